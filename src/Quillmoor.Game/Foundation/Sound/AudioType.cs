namespace Quillmoor.Game.Foundation.Sound;

/// <summary>The kinds of sound. <see cref="Master"/> has no clips; it exists for the volume and mute settings.</summary>
public enum AudioType
{
    Music,
    SFX,
    Master,
}
