/*
 * Keeps the strip of location tiles in step with the level. OnNextEnemy records the new location
 * and level and decides whether the strip has to slide. An ordinary change is drawn at once, while
 * a slide waits for a later call of ShowNextState, which makes the animator run UpdateCurrentState
 * and move the tiles. Until then currentLevel holds the level last drawn and nextLevel the one to
 * draw.
 */
namespace Quillmoor.Game.Gameplay.Locations;

/// <summary>The strip at the top: the last, this and the next location, and the stage.</summary>
public sealed partial class LocationPreviewBar : Component
{
    private const float ShortLine = 116;
    private const float LongLine = 148;

    private int currentLevel = 1;
    private int nextLevel;
    private LocationData? currentLocation;
    private LocationData? reaperLocation;
    private bool isInitialized;
    private bool isMovingForward;
    private bool isBeyondFirstLocation;

    public void ShowNextState()
    {
        if (isMovingForward)
            previewAnimator.SetTrigger("Next");
        else
            UpdateCurrentState();
    }

    public void UpdateCurrentState()
    {
        if (currentLocation is null)
            return;

        // FillTiles hides the progress on the tiles it fills, so SetProgress has to come after it.
        FillTiles(currentLocation, isMovingForward);
        // Waves count from 1: with 10 to a location, level 10 is wave 10 and level 11 is wave 1.
        var wave = (nextLevel - 1) % CoreBalancing.WavesPerLocation + 1;
        if (reaperLocation is null)
            previewElements[isBeyondFirstLocation ? 2 : 1].SetProgress(wave, nextLevel);

        if (currentLevel == 1 && isBeyondFirstLocation)
            ActivateDynamicConnectionLine();

        (currentLevel, isInitialized) = (nextLevel, true);
    }

    /// <summary>
    /// The right end stays at 58, so widening moves only the left end, from -58 within the middle
    /// tile to -90 at the edge of the tile on the left.
    /// </summary>
    public void ActivateDynamicConnectionLine() => dynamicConnectionLine.Width(LongLine);

    public void RunPrestigeCleanup()
    {
        dynamicConnectionLine.Width(ShortLine);
        (currentLevel, isInitialized) = (1, false);
        // A Next still waiting would otherwise slide the strip after the reset.
        previewAnimator.ResetTrigger("Next");
        previewAnimator.SetTrigger("Reset");
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        Progress.OnNextEnemy += OnNextEnemy;
    }

    protected override void OnEnabled() => ShowNextState();

    protected override void OnDestroyed()
    {
        Progress.OnNextEnemy -= OnNextEnemy;
        ObjectRegistry.RemoveSceneComponent(this);
    }

    // Locations come round in a circle. The intro's is not among them, and counts as the one before the first.
    private static LocationData Neighbour(LocationData location, int steps)
    {
        var all = Progress.SortedLocations;
        // Three extra rounds keep the sum from going negative: the intro has index -1, and two
        // steps back among 4 locations gives (-1 - 2 + 12) % 4 = 1.
        return steps == 0 ? location : all[(all.IndexOf(location) + steps + 3 * all.Count) % all.Count];
    }

    private void OnNextEnemy(int level, LocationData locationData, EnemyType enemyType)
    {
        var hadLocation = currentLocation is not null;
        var isReaper = (Progress.CurrentPrestigeState & PrestigeState.IsFightingTheReaper) != 0;
        (currentLocation, reaperLocation) = isReaper ? (currentLocation, locationData) : (locationData, null);

        isBeyondFirstLocation = level > CoreBalancing.WavesPerLocation;
        var entersLocation = currentLevel < level && level % CoreBalancing.WavesPerLocation == 1;

        // The intro jumps from the first stage into the middle of a far location.
        var hasJumped = isBeyondFirstLocation && (!isInitialized || currentLevel <= CoreBalancing.WavesPerLocation);
        isMovingForward = entersLocation || isReaper || hasJumped;
        nextLevel = level;

        // A move forward waits for the fade that covers the change of location.
        if (!hadLocation || !isMovingForward)
            ShowNextState();
    }

    private void FillTiles(LocationData location, bool forward)
    {
        // A slide ends with tile 2 in the middle, so a later redraw without one fills tiles 1 to
        // 3. In the first location tile 1 is the middle and tile 0 is hidden.
        var hasPast = currentLevel > CoreBalancing.WavesPerLocation;
        var first = hasPast && !forward ? 1 : 0;
        var back = forward ? -1 : 0;
        previewElements[0].SetActive(hasPast);
        if (hasPast)
            Show(first, Neighbour(location, back - 1));

        Show(first + 1, (forward ? null : reaperLocation) ?? Neighbour(location, back));
        Show(first + 2, (forward ? reaperLocation : null) ?? Neighbour(location, back + 1));
        if (forward)
            Show(3, Neighbour(location, 1));
    }

    private void Show(int tile, LocationData location)
    {
        Pictures.TryGetPreviewSprite(location.Image, out var sprite);
        previewElements[tile].SetPreviewSprite(sprite);
    }
}
