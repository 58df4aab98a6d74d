/*
 * Keeps the league page in step with the tournament. FollowTournament runs on each frame the page
 * is shown and asks for a refresh when something changed; InitializeLeaguePage then chooses the
 * boxes during that refresh.
 */
namespace Quillmoor.Game.Screens.Profile.Rankings;

// The league page, which shows whichever boxes the tournament's state calls for.
public sealed partial class ProfileMenuHighscoresView
{
    private TournamentState lastTournamentState;
    private bool hadResult;

    public void OnShowTournamentRules() =>
        PopupHost?.OpenPopup<TournamentRulesPopupView, TournamentRulesPopupParams>(new() { UseOverlay = true });

    private void FollowTournament(TournamentState state, long timer)
    {
        // The |= keeps a refresh that was already asked for. OnFrame tests needsUpdate right after
        // this call, so a change shows in the same frame.
        needsUpdate |= state != lastTournamentState || PlayerLeague.HasCachedResults() != hadResult;
        (lastTournamentState, hadResult) = (state, PlayerLeague.HasCachedResults());
        if (state == TournamentState.PlayerIsWaitingForReward)
            rewardTimer.Show(Constants.LOCA_LEAGUE_TOURNAMENT_REWARDS_IN, timer);
    }

    /// <returns>Whether the page goes on with the standings.</returns>
    private bool InitializeLeaguePage()
    {
        var state = TournamentRules.GetCurrentTournamentState();
        var isUnlocked = TournamentRules.IsUnlocked;
        // Four outcomes: a locked player sees only reachMinStageInfo; a claim, also from cached
        // results, shows only the claim box; None or PlayerCanJoin shows the card with the start
        // box; any other state shows the card and returns true for the standings.
        var claims = isUnlocked && (state == TournamentState.PlayerCanClaimRewards || PlayerLeague.HasCachedResults());
        var showsCard = isUnlocked && !claims;
        var joins = showsCard && state is TournamentState.None or TournamentState.PlayerCanJoin;

        reachMinStageInfo.SetActive(!isUnlocked);
        rewardTimer.SetActive(showsCard && state == TournamentState.PlayerIsWaitingForReward);
        leagueTournamentClaimInfoBox.SetActive(claims);
        leagueTournamentStartInfoBox.SetActive(joins);
        leagueInfoBox.SetActive(showsCard);
        if (claims)
            leagueTournamentClaimInfoBox.Initialize();
        if (showsCard)
            leagueInfoBox.Initialize();
        if (joins)
            leagueTournamentStartInfoBox.Initialize();
        return showsCard && !joins;
    }
}
