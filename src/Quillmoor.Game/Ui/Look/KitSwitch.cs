/*
 * Draws a toggle as a knob on a lit bar, moving one shared position towards the current state each
 * frame and deriving both knob offset and light from it.
 */
namespace Quillmoor.Game.Ui.Look;

/// <summary>An on-off switch whose knob slides.</summary>
public sealed class KitSwitch : Toggle
{
    private const float Travel = 34;
    private const float SlideSeconds = 0.12f;

    private readonly Box light;
    private readonly Box knob;
    private float position;

    public KitSwitch()
    {
        var track = Kit.Bar(out light, Palette.Go, 68,
            Kit.Surface("Knob", Theme.Raised(Palette.Parchment) with { Radius = 999, LipHeight = 7 })
                .Size(72).At(Anchor.Center).As(out knob));
        Owner.Size(140, 80).Add(track).With(new PressFeedback(track.Owner)).With(new ToggleAudioPlayer(Kit.ClickSound));
    }

    /// <summary>
    /// Starts at the end that matches the state, so enabling shows no slide.
    /// </summary>
    protected override void OnEnabled() => position = IsOn ? 1 : 0;

    protected override void OnFrameEnd()
    {
        // Unscaled time ignores the time scale. A 0.03 s frame adds 0.03 / 0.12 = 0.25, taking the
        // knob from -34 to -17.
        position = Math.Clamp(position + (IsOn ? 1 : -1) * Time.UnscaledDelta / SlideSeconds, 0, 1);
        knob.Owner.Offset = new Vector2(float.Lerp(-Travel, Travel, position), 0);
        light.Owner.Alpha = position;
    }
}
