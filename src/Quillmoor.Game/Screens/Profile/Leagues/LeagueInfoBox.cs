/*
 * Shows the player's league card and, while the player is in a running tournament, the time left.
 * Initialize fills the card; OnFrame updates only the timer, so a new league appears after the
 * next Initialize.
 */
namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>The player's league, which opens the list of all leagues, and the time left to play in the tournament.</summary>
public sealed class LeagueInfoBox : Component
{
    private readonly LeagueRankInfoBox rankInfoBox = new();
    private readonly TournamentTimer leagueTimer = new();

    public LeagueInfoBox() => Attach(
        Kit.Column(
            Kit.Pressable("LeagueCard", OpenLeagueInfoPopup, rankInfoBox.Add(Kit.Icon("info", 64))),
            leagueTimer.Hidden()).Gap(Theme.Gap).Named("LeagueInfo"));

    public void Initialize()
    {
        rankInfoBox.Initialize(CurrentPlayer.PlayerLeague, CurrentPlayer.AvatarId);
        // Sets the timer at once instead of leaving it as it was until the next frame.
        OnFrame();
    }

    public void OpenLeagueInfoPopup() =>
        PopupHost?.OpenPopup<AgentRanksPopupView, AgentRanksPopupParams>(new() { UseOverlay = true });

    protected override void OnFrame()
    {
        var state = TournamentRules.GetCurrentTournamentState(out var timer);
        // In any other state, such as PlayerCanJoin, the countdown is hidden.
        var isPlaying = state == TournamentState.PlayerIsPlaying;
        leagueTimer.SetActive(isPlaying);
        if (isPlaying)
            leagueTimer.Show(Constants.LOCA_LEAGUE_TOURNAMENT_ENDS_IN, timer);
    }
}
