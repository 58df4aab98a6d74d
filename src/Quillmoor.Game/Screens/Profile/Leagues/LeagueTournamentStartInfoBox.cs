namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>Invites the player into the open tournament, or says when the next one starts. Joining starts a new run.</summary>
public sealed class LeagueTournamentStartInfoBox : Component
{
    /// <summary>A run that is given up at or below this stage is neither paid nor counted as a prestige.</summary>
    private const int HighestUnpaidStage = 100;

    private readonly KitButton joinButton;
    private readonly TournamentTimer timer = new();
    private readonly ButtonLoadingIndicator loadingIndicator = new();

    public LeagueTournamentStartInfoBox() => Attach(
        Kit.Well(
            Kit.Group("Prize", Kit.Rays(Palette.Gold.WithAlpha(0.4f), 380), Kit.Icon("trophy", 230).Bob(8)).Height(300),
            Kit.Title().Says(LocaFile.Tournaments, "join_invitation"),
            timer,
            Kit.TextButton("Join", Tone.Go, OnStartTournament, LocaFile.Tournaments, "join").Width(480)
                .With(loadingIndicator).As(out joinButton),
            Kit.Body().Says(LocaFile.Tournaments, "join_warning").Tinted(Palette.Treats)).Named("JoinBox").Gap(24).Pad(40));

    public void Initialize() => OnFrame();

    public void OnStartTournament() => PlayerLeague.StartTournament();

    // It listens while hidden too: the run must be reset even if the menu was closed before the answer came.
    protected override void OnCreated() => PlayerLeague.OnTournamentStarted += OnTournamentStarted;

    protected override void OnDestroyed() => PlayerLeague.OnTournamentStarted -= OnTournamentStarted;

    protected override void OnFrame()
    {
        var canJoin = TournamentRules.GetCurrentTournamentState(out var remaining) == TournamentState.PlayerCanJoin;
        joinButton.Interactable = canJoin && !loadingIndicator.IsSpinning;
        if (canJoin)
            timer.Show(Constants.LOCA_LEAGUE_TOURNAMENT_JOINING_ENDS, remaining);
        else if (TournamentRules.GetNextTournament() is { } next)
            timer.Show(Constants.LOCA_LEAGUE_TOURNAMENT_STARTS_IN, next.TournamentStartTime - TimeHelper.UnixTimestampNow());
        else
            timer.Show(Constants.LOCA_LEAGUE_TOURNAMENT_UNAVAILABLE, 0);
    }

    private void OnTournamentStarted(RankingsDTO? rankings, long tournamentId)
    {
        loadingIndicator.OnStopLoading();
        if (tournamentId == 0)
            return;

        (CurrentPlayer.MaxStageCurrentTournament, CurrentPlayer.DurationToTournamentMaxStage) = (1, 0);
        Gamestate!.RunPrestigeProgress(CurrentPlayer.PlayerProgressData.CurrentLevel <= HighestUnpaidStage);
        Owner.SetActive(false);
    }
}
