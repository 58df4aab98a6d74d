using Quillmoor.Engine.Audio.Synthesis;

namespace Quillmoor.Engine.Audio;

/// <summary>A sound effect or a piece of music. Its samples are synthesised in the background when it is first heard.</summary>
public sealed class SoundClip
{
    // The effects are all asked for at the start, and must not crowd out the loading.
    private static readonly TaskFactory OneAtATime = new(new ConcurrentExclusiveSchedulerPair().ExclusiveScheduler);

    private readonly Score score;
    private readonly float transpose;

    // Effects are small and keep their samples. Music has them while something plays it, then hands them on.
    private readonly Lock gate = new();
    private Task<Samples>? samples;
    private int players;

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
    public short[] Render() => Synthesiser.Render(score, transpose, length => new short[length]).Buffer;

    public override string ToString() => Name;

    /// <summary>The samples for one more player, who hands them back through <see cref="Release"/> when it is done.</summary>
    internal Task<Samples> Acquire()
    {
        lock (gate)
        {
            players += IsMusic ? 1 : 0;
            return samples ??= !IsMusic
                ? OneAtATime.StartNew(() => Synthesiser.Render(score, transpose, length => new short[length]))
                : MusicBuffers.TakeBack(this) is { } kept
                    ? Task.FromResult(kept)
                    : Task.Run(() => Synthesiser.Render(score, transpose, MusicBuffers.Lend));
        }
    }

    /// <summary>Says that a player of <see cref="Acquire"/> reads the samples no longer. Safe on any thread.</summary>
    internal void Release()
    {
        Task<Samples>? unheard;
        lock (gate)
        {
            if (!IsMusic || --players > 0)
                return;
            (unheard, samples) = (samples, null);
        }

        unheard?.ContinueWith(
            (rendering, clip) =>
            {
                if (rendering.IsCompletedSuccessfully)
                    MusicBuffers.GiveBack((SoundClip)clip!, rendering.Result);
            },
            this,
            TaskContinuationOptions.ExecuteSynchronously);
    }
}
