/*
 * Runs one video at a time. Play stores the callback and resets the clock, OnFrame advances it,
 * and End, reached by time or by the skip button, hides the picture and reports the result. The
 * stored callback doubles as the playing flag.
 */
namespace Quillmoor.Game.Screens.Shop.Videos;

/// <summary>A word from the moor's own sponsors: five seconds of picture house, to be watched to the end or skipped.</summary>
public sealed partial class IntermissionView : Component
{
    public const float Seconds = 5;

    private static readonly (string Picture, string Slogan)[] Spots =
    [
        ("Rewards/reward_MocktailCrate", "intermission_mocktails"),
        ("Rewards/idle_ghost", "intermission_sheets"),
        ("Rewards/prestige_large", "intermission_treats"),
        ("Rewards/rainbow_ghost", "intermission_weather"),
    ];

    private Action<ShowResult>? callback;
    private float elapsed;
    private int nextSpot;

    public bool IsPlaying => callback is not null;

    public void Play(Action<ShowResult> onEnded)
    {
        (callback, elapsed) = (onEnded, 0);
        // The spots take turns: 0, 1, 2, 3, then 4 % 4 = 0 again.
        var spot = Spots[nextSpot++ % Spots.Length];
        product.Sprite = Kit.Art(spot.Picture);
        slogan.Localize(LocaFile.QM, spot.Slogan);
        progress.FillAmount = 0;
        pictureHouse.SetActive(true);
    }

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        elapsed += Time.Delta;
        progress.FillAmount = elapsed / Seconds;
        if (elapsed >= Seconds)
            End(ShowResult.Finished);
    }

    private void End(ShowResult result)
    {
        // The field is cleared before the call, so IsPlaying is already false inside the callback,
        // and a second End finds null and reports nothing.
        var ended = callback;
        callback = null;
        pictureHouse.SetActive(false);
        ended?.Invoke(result);
    }
}
