namespace Quillmoor.Game.Screens.Profile.Leagues;

// The server books a result once, so the device keeps it, across restarts, until its reward has been handed out.
public sealed partial class TournamentDataController
{
    private TournamentResultDTO? cachedResult;
    private bool isCurrentlyUpdatingLeagueResult;

    /// <summary>Null when the request failed.</summary>
    public event Action<TournamentResultDTO?>? OnTournamentResultsReceived;

    public bool HasCachedResults() => cachedResult is not null;

    /// <summary>Null while the result has yet to arrive through <see cref="OnTournamentResultsReceived"/>.</summary>
    public TournamentResultDTO? GetLeagueResult()
    {
        if (cachedResult is { RewardCollected: true })
            return cachedResult;
        if (isCurrentlyUpdatingLeagueResult)
            return null;

        var stored = PlayerPrefsDB.LoadEncryptedPlayer();
        if (stored.IsEmpty)
            throw new InternalException("encryptedData or iv is null, try to refresh player from server!!!!!!!!!");

        isCurrentlyUpdatingLeagueResult = true;
        Post(Constants.API_CALL_LEAGUE_RESULT, OnResultFetched, OnResultFailed, JsonUtil.Serialize(stored));
        return null;
    }

    /// <summary>Forgets the tournament whose reward has been handed out.</summary>
    public void TerminateCurrentLeague()
    {
        // After a crash, the record may be from before the result came.
        if (TournamentRules.GetCurrentTournament() is { } tournament && tournament.TournamentId == cachedResult?.TournamentId)
            tournament.RewardClaimed = true;

        DropResult();
        cachedRankings = null;
        isCurrentlyUpdatingLeagueResult = isCurrentlyStartingTournament = isCurrentlyUpdatingRankings = false;
        DebugMessage.Log(nameof(TerminateCurrentLeague));
        FetchCurrentTournaments();
    }

    private void OnResultFetched(string answer)
    {
        isCurrentlyUpdatingLeagueResult = false;
        if (string.IsNullOrEmpty(answer))
        {
            DebugMessage.LogErrorFormat("{0}: Got empty league result response from server!", Name);
            return;
        }

        if (JsonUtil.TryDeserialize(answer, out TournamentResultDTO? result))
        {
            AddRewardsToRankings(result.RankingsDTO);
            cachedResult = result;
            StorageService.Save(Constants.LEAGUE_RESULT, result);
        }

        OnTournamentResultsReceived?.Invoke(result);
    }

    private void OnResultFailed(string error)
    {
        isCurrentlyUpdatingLeagueResult = false;
        DebugMessage.LogErrorFormat("{0}: Couldn't load league result from server! Error: {1}", Name, error);
        if (error.Contains("error.rewardAlreadyCollected"))
        {
            DropResult();

            // The list at hand still offers the reward, and would have it asked for again and again.
            FetchCurrentTournaments();
        }

        OnTournamentResultsReceived?.Invoke(null);
    }

    private void DropResult()
    {
        currentLeague = cachedResult?.NewLeague ?? currentLeague;
        cachedResult = null;
        StorageService.DeleteEntry(Constants.LEAGUE_RESULT);
    }
}
