/*
 * Asks the server for the list of tournaments and for a place in one, and reports the outcome
 * through events. Each request raises its own flag, and both its success and failure paths lower
 * it, so repeated calls do nothing while an answer is pending. A fetched list is corrected by
 * TournamentLists and stored in TournamentRules before listeners hear of it. A join clears the old
 * result and standings, then stamps the start time. Initialize has to come first, because finding
 * the player's row and pricing the ranks need the id and league set there.
 */
namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>The player's part in the tournaments, as the server tells it. One request of each kind runs at a time.</summary>
public sealed partial class TournamentDataController : IDataController
{
    private const string Name = nameof(TournamentDataController);

    private long playerId;

    /// <summary>The league whose reward table applies.</summary>
    private League currentLeague;

    private bool isFetchingCurrentTournaments;
    private bool isCurrentlyStartingTournament;

    public event Action<List<TournamentDTO>>? OnTournamentsUpdated;

    /// <summary>Ends every attempt to join. A tournament id of 0 means that it failed.</summary>
    public event Action<RankingsDTO?, long>? OnTournamentStarted;

    /// <param name="unclaimedResult">
    /// Ignored: the record's copy does not say whether the reward has been handed out, so it could pay twice.
    /// </param>
    public void Initialize(long playerId, TournamentResultDTO? unclaimedResult, League currentLeague)
    {
        this.playerId = playerId;
        // This is only the starting value: DropResult replaces it with the NewLeague of a result
        // when that result is let go.
        this.currentLeague = currentLeague;
        // A result saved in an earlier run is picked up here, so HasCachedResults can be true
        // before any request is made.
        cachedResult = StorageService.LoadOrDiscard<TournamentResultDTO>(Constants.LEAGUE_RESULT);
    }

    public void FetchCurrentTournaments()
    {
        if (isFetchingCurrentTournaments)
            return;

        isFetchingCurrentTournaments = true;
        Post(Constants.API_CALL_LEAGUE_TOURNAMENTS, OnTournamentsFetched, error =>
        {
            isFetchingCurrentTournaments = false;
            DebugMessage.LogErrorFormat("{0}: Couldn't fetch current tournaments from server! Error: {1}", Name, error);
        });
    }

    public void StartTournament()
    {
        if (isCurrentlyStartingTournament)
            return;

        isCurrentlyStartingTournament = true;
        Post(Constants.API_CALL_LEAGUE_START, OnJoined,
            error => FailToJoin("{0}: Couldn't start league tournament! Error: {1}", error));
    }

    private static void Post(string path, JsonResponseDelegate success, JsonResponseDelegate error, string body = "{}") =>
        Backend.PostJson(path, body, success, error);

    private void OnTournamentsFetched(string answer)
    {
        // Lowered before the answer is examined, so that an empty or unreadable one does not block
        // the next fetch.
        isFetchingCurrentTournaments = false;
        if (string.IsNullOrEmpty(answer))
        {
            DebugMessage.LogErrorFormat("{0}: Got empty current tournaments response from server!", Name);
        }
        else if (JsonUtil.TryDeserialize(answer, out List<TournamentDTO>? tournaments))
        {
            // Has to run before TournamentRules takes the list: a start time above 0 counts as
            // joined there, and would keep the player from joining again.
            TournamentLists.DropUnheardJoins(tournaments, CurrentPlayer.CurrentTournaments);
            TournamentRules.Initialize(tournaments);
            OnTournamentsUpdated?.Invoke(tournaments);
        }
    }

    private void OnJoined(string answer)
    {
        if (string.IsNullOrEmpty(answer))
        {
            FailToJoin("{0}: Got null response from successfully started league tournament!");
            return;
        }

        // Comes before HoldRankings because it may move currentLeague on, and the rewards in the
        // new standings depend on that league.
        DropResult();
        if (TournamentRules.GetCurrentTournament() is not { } tournament)
        {
            FailToJoin("{0}: Tried to set start time of current tournament, but couldn't find any.");
            return;
        }

        isCurrentlyStartingTournament = false;
        tournament.PlayerTournamentStartTime = TimeHelper.UnixTimestampNow();
        (cachedRankings, ownBestStage) = (null, 0);
        // An unreadable answer still counts as a join: the event then carries null standings with
        // a real id, and the next TryGetRankings requests them.
        if (JsonUtil.TryDeserialize(answer, out RankingsDTO? rankings) && rankings.RankingData is not null)
            HoldRankings(rankings);
        OnTournamentStarted?.Invoke(rankings, tournament.TournamentId);
    }

    private void FailToJoin(string message, string error = "")
    {
        // Lowered before the event, so a listener may call StartTournament again at once.
        isCurrentlyStartingTournament = false;
        DebugMessage.LogErrorFormat(message, Name, error);
        OnTournamentStarted?.Invoke(null, 0);
    }
}
