/*
 * Runs the change of location and shifts the fight while the book is open. An enemy in a new
 * location makes OnNewEnemy block taps, hide the ghost and start the fade; ChangeLocation then
 * builds the scenery from lastLocation, shows the ghost and lifts the block after a delay. Apart
 * from that, OnFrame eases the locations towards ContainerHeight, which depends on the book and
 * the window's shape.
 */
namespace Quillmoor.Game.Gameplay.Battle;

/// <summary>The battle screen. It changes the location, and moves the fight up while the book is open.</summary>
public sealed partial class BattlegroundView : Component
{
    private const float ThinScreen = 0.5f;
    private const float WideScreen = 0.7f;

    /// <summary>
    /// Null until the first location is accepted. It is set when a change begins, so for a while it
    /// names a location whose scenery is not built yet.
    /// </summary>
    private LocationData? lastLocation;
    private bool isCurrentlyShrinked;

    /// <summary>The window's width over its height.</summary>
    public static float ScreenShape => (float)Viewport.Current.PixelWidth / Viewport.Current.PixelHeight;

    /// <summary>Taps are refused while this holds.</summary>
    public bool IsInLocationTransition { get; private set; }

    public float PortraitThinnestScreenOffsety { get; init; }

    public float PortraitNormalScreenOffsety { get; init; } = -100;

    public float PortraitWideScreenOffsety { get; init; } = -200;

    public float ShrinkedLocationMinPosition { get; init; } = 416.9f;

    /// <summary>Taken off the shrunk position, times the screen's shape.</summary>
    public float ShrinkedLocationMaxPosition { get; init; } = 385.7f;

    public float LerpTime { get; init; } = 10;

    /// <summary>
    /// The shrunk arm comes first and so wins over every shape. With the constructor's values it
    /// gives 440 - 0 * shape = 440 in any window. Otherwise 1080 by 1920 has the shape 0.5625 and
    /// takes the normal arm, and a shape of exactly 0.7 already counts as wide.
    /// </summary>
    private float ContainerHeight => ScreenShape switch
    {
        var shape when isCurrentlyShrinked => ShrinkedLocationMinPosition - ShrinkedLocationMaxPosition * shape,
        < ThinScreen => PortraitThinnestScreenOffsety,
        < WideScreen => PortraitNormalScreenOffsety,
        _ => PortraitWideScreenOffsety,
    };

    public void SetBackgroundShrinked(bool isShrinked)
    {
        if (isShrinked == isCurrentlyShrinked)
            return;

        isCurrentlyShrinked = isShrinked;
        battlegroundAnimator.SetBool("IsShrinked", isShrinked);
        enemyView.SetShrinked(isShrinked);
    }

    /// <summary>Builds the new location while the fade covers the screen.</summary>
    public void ChangeLocation()
    {
        var gamestate = Gamestate!;
        if (lastLocation is not null
            && Pictures.TryGetLocationTemplate(lastLocation.Image, out var template))
        {
            hitButton.Color = template.Instantiate<LocationView>(locationContainer).BackgroundColor;
            gamestate.LoadGhostsForLocationAsync(lastLocation.Id);
        }

        enemyView.SetGhostVisible(true);

        // The next change may have begun by then, after a reaper that fell at once.
        var built = lastLocation;
        // The delayed call compares the location built here with the current one. If they differ,
        // a newer change is under way and the block stays on for it.
        gamestate.CallDelayed(
            () => IsInLocationTransition = lastLocation != built, CoreBalancing.TapDmgLocationTransitionBlockTime);
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        Progress.OnNextEnemy += OnNewEnemy;
    }

    /// <summary>
    /// The share is capped at 1, so that a long frame lands on the target and does not overshoot.
    /// With a LerpTime of 10, a frame of 0.016 s covers 16 percent of the way left, and one of 0.1
    /// s covers all of it.
    /// </summary>
    protected override void OnFrame() => locationContainer.AnchoredPosition =
        Vector2.Lerp(locationContainer.AnchoredPosition, new Vector2(0, ContainerHeight), Math.Min(1, Time.Delta * LerpTime));

    protected override void OnDestroyed()
    {
        Progress.OnNextEnemy -= OnNewEnemy;
        ObjectRegistry.RemoveSceneComponent(this);
    }

    private void OnNewEnemy(int level, LocationData location, EnemyType enemyType)
    {
        // While the ident is None the event is ignored and lastLocation stays as it is, so a later
        // event for the same location still starts the transition.
        if (CurrentPlayer.CurrentLinearTutorialIdent == TutorialDialogIdent.None)
            return;

        Progress.EnemyEncounteredInLocation(location);
        if (location == lastLocation)
            return;

        IsInLocationTransition = true;
        enemyView.SetGhostVisible(false);
        if (lastLocation is not null)
            healthBars.SetActive(false);

        // Must be set before the fade starts, because ChangeLocation builds from this field.
        lastLocation = location;
        LocationTemplates.Prepare(location);
        var transitions = ObjectRegistry.GetSceneComponent<TransitionView>()!;
        transitions.ShowTransition(TransitionView.TransitionType.STAGE, location.Id);
        transitions.FadeOutLocation();
    }
}
