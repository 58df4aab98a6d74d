namespace Quillmoor.Game.Platform;

/// <summary>A short message from the device rather than from the game's world, above everything else in any scene.</summary>
public sealed class DeviceToast : Component
{
    private const float ShowSeconds = 3.5f;
    private const float FadeSeconds = 0.2f;

    private static readonly PerRun<DeviceToast?> current = new();

    private DeviceToast(string text) => Attach(Kit.Card("DeviceToast", Kit.Body().Set(label => label.Text = text).Grow())
        .Styled(Theme.Toast).Pad((36, 26)).DockBottom(380, 70).OnLayer(Layers.Info).PassThrough()
        .Animate(card => new Clip().Fade(card, 0, 1, FadeSeconds)));

    /// <summary>Takes the place of the message that is showing.</summary>
    public static void Show(string text)
    {
        if (current.Value is { IsDestroyed: false } showing)
            showing.Owner.Destroy();

        current.Value = new DeviceToast(text);
        current.Value.Owner.KeepAcrossScenes();
    }

    protected override void OnCreated() => StartRoutine(FadeAway());

    private IEnumerator FadeAway()
    {
        yield return Wait.Seconds(ShowSeconds);
        yield return StartRoutine(new Clip().FadeTo(Owner, 0, FadeSeconds).Play());
        Owner.Destroy();
    }
}
