/*
 * Keeps a volume and a mute state for each audio type, in the preferences and in two dictionaries
 * filled on first read. The setters write both places, then push the result to the effect sources.
 * Muting never touches the stored volume, so unmuting brings the old level back.
 */
namespace Quillmoor.Game.Foundation.Sound;

// The player's settings. They are cached, since the music fade reads them every frame.
public sealed partial class AudioController
{
    /// <summary>
    /// These numbers are what the preferences store, so changing them would alter the meaning of
    /// settings already saved.
    /// </summary>
    private const int Muted = 0;
    private const int Audible = 1;

    private readonly Dictionary<AudioType, float> cachedVolumes = [];
    private readonly Dictionary<AudioType, int> cachedMutes = [];

    /// <summary>From 0 to 1.</summary>
    public float GetAudioTypeVolume(AudioType audioType, bool considerMuteState = false)
    {
        if (!cachedVolumes.TryGetValue(audioType, out var volume))
        {
            // With nothing stored, Master starts at 1 and the others at 0.5. The default is cached
            // but not written.
            volume =
                Preferences.GetFloat(Key(audioType, Constants.SETTING_VOLUME_SUFFIX), audioType == AudioType.Master ? 1f : 0.5f);
            cachedVolumes[audioType] = volume;
        }
        return considerMuteState && IsAudioTypeMuted(audioType) ? 0 : volume;
    }

    /// <summary>
    /// The value is stored unclamped, so the caller must keep it between 0 and 1.
    /// </summary>
    public void SetAudioTypeVolume(AudioType audioType, float value)
    {
        Preferences.SetFloat(Key(audioType, Constants.SETTING_VOLUME_SUFFIX), value);
        cachedVolumes[audioType] = value;
        UpdateAllVolumes();
    }

    public bool IsAudioTypeMuted(AudioType audioType)
    {
        if (!cachedMutes.TryGetValue(audioType, out var state))
            cachedMutes[audioType] = state = Preferences.GetInt(Key(audioType, Constants.SETTING_MUTE_SUFFIX), Audible);
        return state == Muted;
    }

    /// <summary><see cref="AudioType.Master"/> takes the other two with it.</summary>
    public void SetAudioTypeMuted(AudioType audioType, bool isMuted)
    {
        // Unmuting Master likewise unmutes every type, including one that was muted on its own.
        foreach (var type in audioType == AudioType.Master ? Enum.GetValues<AudioType>() : [audioType])
        {
            cachedMutes[type] = isMuted ? Muted : Audible;
            Preferences.SetInt(Key(type, Constants.SETTING_MUTE_SUFFIX), cachedMutes[type]);
        }
        UpdateAllVolumes();
    }

    public void SetAllMuted(bool isMuted) => SetAudioTypeMuted(AudioType.Master, isMuted);

    /// <summary>Applies the settings to the effects; the music follows them through its fade.</summary>
    public void UpdateAllVolumes()
    {
        foreach (var effect in sfxSources)
            effect.AudioSource.Volume = VolumeUnderMaster(AudioType.SFX);
    }

    /// <summary>
    /// The member's name is part of the stored key, so renaming an AudioType member would orphan
    /// its saved settings.
    /// </summary>
    private static string Key(AudioType type, string suffix) =>
        Constants.SETTING_PREFIX + type.ToString().ToUpperInvariant() + suffix;

    /// <summary>
    /// The two levels multiply: 0.5 under a Master of 0.5 gives 0.25, and muting either gives 0.
    /// </summary>
    private float VolumeUnderMaster(AudioType type) =>
        GetAudioTypeVolume(type, considerMuteState: true) * GetAudioTypeVolume(AudioType.Master, considerMuteState: true);
}
