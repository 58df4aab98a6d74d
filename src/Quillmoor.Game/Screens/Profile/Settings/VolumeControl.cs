namespace Quillmoor.Game.Screens.Profile.Settings;

/// <summary>The mute button and the slider of one kind of sound.</summary>
public sealed class VolumeControl : Component
{
    /// <summary>Unmuting must be heard, even when the slider was at zero.</summary>
    private const float QuietVolume = 0.1f;

    private readonly AudioType type;
    private readonly Slider slider;
    private readonly Image redCross;

    public VolumeControl(AudioType type, string icon)
    {
        this.type = type;
        Attach(Kit.Row(
            Kit.IconButton("Mute", Tone.Plain, OnMute, icon)
                .Add(Kit.Icon("close", 56).Named("Muted").Tinted(Palette.Danger).At(Anchor.BottomRight, 10, -4).As(out redCross)),
            Kit.Body().Sized(32).Says(LocaFile.ProfileMenu, $"settings_{type}").Left().Width(230),
            Kit.Slider("Volume").Grow().As(out slider)).Named(type.ToString()));
        slider.ValueChanged += OnVolumeChange;
    }

    private static AudioController Audio => AudioController.instance;

    protected override void OnEnabled()
    {
        slider.SetValueSilently(Audio.GetAudioTypeVolume(type));
        ShowMuteState();
    }

    private void OnVolumeChange(float volume)
    {
        Audio.SetAudioTypeVolume(type, volume);
        ShowMuteState();
    }

    private void OnMute()
    {
        var mutes = !Audio.IsAudioTypeMuted(type);
        Audio.SetAudioTypeMuted(type, mutes);
        if (!mutes && Audio.GetAudioTypeVolume(type) == 0)
            slider.Value = QuietVolume;
        ShowMuteState();
    }

    private void ShowMuteState() => redCross.SetActive(Audio.IsAudioTypeMuted(type));
}
