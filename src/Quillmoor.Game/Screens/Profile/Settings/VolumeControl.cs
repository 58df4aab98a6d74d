namespace Quillmoor.Game.Screens.Profile.Settings;

/// <summary>The row of one kind of sound: its mute button with the mark of a muted sound, its name and its slider.</summary>
public sealed class VolumeControl : Component
{
    public VolumeControl(AudioType type, string icon, Action onMute, Action<float> onVolumeChange)
    {
        Attach(Kit.Row(
            Kit.IconButton("Mute", Tone.Plain, onMute, icon)
                .Add(Kit.Icon("close", 56).Named("Muted").Tinted(Palette.Danger).At(Anchor.BottomRight, 10, -4)
                    .As(out var redCross)),
            Kit.Body().Sized(32).Says(LocaFile.ProfileMenu, $"settings_{type}").Left().Width(230),
            Kit.Slider("Volume").Grow().As(out var slider)).Named(type.ToString()));
        (Slider, RedCross) = (slider, redCross);
        slider.ValueChanged += onVolumeChange;
    }

    public Slider Slider { get; }

    public Image RedCross { get; }
}
