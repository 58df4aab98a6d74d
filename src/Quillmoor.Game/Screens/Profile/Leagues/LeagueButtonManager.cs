/*
 * Keeps the league button in step with the tournament. Each frame OnFrame asks for the state and
 * the seconds left, lets a waiting result overrule the state, and has UpdateState show or hide the
 * parts. The countdown text is rewritten only when the second changes. A click opens the profile
 * menu on its highscores tab with the league page selected.
 */
namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>The battle screen's way to the league page. It shows while a tournament can be joined, played or claimed.</summary>
public sealed class LeagueButtonManager : Component
{
    private readonly Button button;
    private readonly SceneObject highlight;
    private readonly Box timerObject;
    private readonly Label timerText;
    /// <summary>
    /// The second the text was last written for; -1 makes the first one count as new.
    /// </summary>
    private long shownSeconds = -1;

    public LeagueButtonManager() => Attach(
        Kit.Group("League",
            Kit.Pressable("LeagueButton", OnClick,
                Kit.Group("Body",
                    Kit.Group("Highlight", Kit.Rays(Palette.Gold.WithAlpha(0.8f), 280)).As(out highlight),
                    Kit.Surface("Plate", Theme.MarkedCard with { Radius = 999, Rim = Palette.Brass }, Kit.Icon("trophy", 100))
                        .Size(140).At(Anchor.Top),
                    Kit.Pill(Kit.Number(out timerText).Sized(Theme.CaptionSize)).Pad((14, 4))
                        .At(Anchor.Bottom).As(out timerObject)))
                .PopIn().Hidden().As(out button))
            .Size(180, 170).At(Anchor.TopLeft, 14, -ScreenPlan.HudBottom - 14).OnLayer(Layers.Hud));

    public void OnClick()
    {
        // The page is selected before the menu opens. Each step is skipped if its view is not in
        // the scene.
        ObjectRegistry.GetSceneComponent<ProfileMenuView>()?.SelectLeaguePage();
        ObjectRegistry.GetSceneComponent<InterfaceView>()?.OnProfileMenuOpen(ProfileMenuView.HighscoresTab);
    }

    protected override void OnFrame()
    {
        var state = TournamentRules.GetCurrentTournamentState(out var seconds);

        // A result that has arrived ends the tournament, but its reward may still be waiting.
        if (PlayerLeague.HasCachedResults())
            state = TournamentState.PlayerCanClaimRewards;
        // The unlock check comes last, so a player without access sees no button even when a
        // result is cached.
        UpdateState(TournamentRules.IsUnlocked ? state : TournamentState.None);

        // Nothing is remembered while the timer is hidden, so a changed time is written as soon as
        // it shows again.
        if (seconds == shownSeconds || !timerObject.Owner.IsActiveInScene)
            return;

        shownSeconds = seconds;
        // At 0 seconds the text still reads as one second.
        timerText.Text = Formats.GetDynamicTimeString(Math.Max(1, seconds));
    }

    private void UpdateState(TournamentState state)
    {
        // Hides the button but not this component, so that OnFrame can bring it back.
        button.SetActive(state != TournamentState.None);
        highlight.SetActive(state == TournamentState.PlayerCanClaimRewards);
        timerObject.SetActive(state != TournamentState.PlayerCanClaimRewards);
    }
}
