using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Engine.Audio;

/// <summary>A sound effect or a piece of music. Its samples are synthesised in the background when it is first heard.</summary>
public sealed class SoundClip
{
    // The effects are all asked for at the start, and must not crowd out the loading.
    private static readonly TaskFactory OneAtATime = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Score score;
    private readonly float transpose;

    // Effects are small and keep their samples. Music has them only while something plays it.
    private readonly WeakReference<Task<short[]>?> recent = new(null);
    private Task<short[]>? kept;

    internal SoundClip(string name, bool isMusic, Score score)
        : this(name, isMusic, score, score.Takes[0]) =>
        Takes = [this, .. score.Takes[1..].Select(semitones => new SoundClip(name, isMusic, score, semitones))];

    private SoundClip(string name, bool isMusic, Score score, float transpose)
    {
        (Name, IsMusic, this.score, this.transpose) = (name, isMusic, score, transpose);
        Takes = [this];
    }

    public string Name { get; }

    public bool IsMusic { get; }

    /// <summary>In seconds.</summary>
    public float Length => score.Length;

    /// <summary>It was written to be repeated without a seam.</summary>
    public bool Loops => score.Loops;

    /// <summary>This clip and its variants, to pick from so that a frequent sound does not tire the ear.</summary>
    public IReadOnlyList<SoundClip> Takes { get; }

    /// <summary>Synthesises the clip on the calling thread: interleaved stereo at <see cref="Mixer.SampleRate"/>.</summary>
    public short[] Render() => Synthesiser.Render(score, transpose);

    public override string ToString() => Name;

    internal Task<short[]> RenderInBackground()
    {
        if (IsMusic && recent.TryGetTarget(out var playing))
            return playing;

        var samples = kept ?? (IsMusic ? Task.Run(Render) : OneAtATime.StartNew(Render));
        if (IsMusic)
            recent.SetTarget(samples);
        else
            kept = samples;
        return samples;
    }
}
