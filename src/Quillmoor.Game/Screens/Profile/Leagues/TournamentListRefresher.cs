namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>Asks for the tournaments again when a long session has outlasted those that came with the sign-in.</summary>
public sealed class TournamentListRefresher : Component
{
    private const int RetrySeconds = 60;

    private long nextAttempt;

    protected override void OnFrame()
    {
        var now = TimeHelper.UnixTimestampNow();
        if (now < nextAttempt
            || TournamentRules.GetNextTournament() is not null
            || TournamentRules.GetCurrentTournamentState() != TournamentState.None)
        {
            return;
        }

        nextAttempt = now + RetrySeconds;
        if (WebRequest.InternetReachability != NetworkReachability.NotReachable)
            PlayerLeague.FetchCurrentTournaments();
    }
}
