namespace Quillmoor.Game.Foundation.Sound;

/// <summary>A sound as the game asks for it: a name, and one or more clips of which a random one is played.</summary>
public sealed record CustomAudioClip(string Name, AudioType AudioType, IReadOnlyList<SoundClip> Clips)
{
    public bool Is2D { get; init; } = true;

    public bool Loop { get; init; }

    /// <summary>Seconds into the clip at which playback starts.</summary>
    public float StartTime { get; init; }

    public static CustomAudioClip From(SoundClip clip) =>
        new(clip.Name, clip.IsMusic ? AudioType.Music : AudioType.SFX, clip.Takes) { Loop = clip.Loops };

    public SoundClip GetRandomClip() => Rng.Pick(Clips);
}
