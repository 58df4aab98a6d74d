namespace Quillmoor.Engine.Audio;

/// <summary>
/// The buffers that hold the music's samples, megabytes each. A piece hands its buffer back once nothing plays it, and
/// a later piece takes it over, so that the music does not fill the large object heap, which only a full collection
/// clears. Until then the piece may have it back as it was. Safe on any thread.
/// </summary>
internal static class MusicBuffers
{
    // Pieces differ by seconds, so a buffer is a little longer than asked for, to serve other pieces as well.
    private const int Step = Mixer.SampleRate * Mixer.Channels * 8;

    // A boss's piece and the next location's take these over in turn; a third one would be rarely used.
    private const int Kept = 2;

    private static readonly Lock Gate = new();

    // The one given back first comes first.
    private static readonly List<(SoundClip Clip, Samples Samples)> Free = [];

    /// <summary>The clip's own samples, if they are still here.</summary>
    public static Samples? TakeBack(SoundClip clip)
    {
        lock (Gate)
        {
            var index = Free.FindIndex(free => free.Clip == clip);
            if (index < 0)
                return null;

            var samples = Free[index].Samples;
            Free.RemoveAt(index);
            return samples;
        }
    }

    /// <summary>A buffer of at least this many samples, which may hold those of another clip.</summary>
    public static short[] Lend(int length)
    {
        lock (Gate)
        {
            var index = Free.FindIndex(free => free.Samples.Buffer.Length >= length);
            if (index >= 0)
            {
                var buffer = Free[index].Samples.Buffer;
                Free.RemoveAt(index);
                return buffer;
            }
        }

        return new short[(length + Step - 1) / Step * Step];
    }

    /// <summary>Takes back the samples of a clip that nothing plays any longer.</summary>
    public static void GiveBack(SoundClip clip, Samples samples)
    {
        lock (Gate)
        {
            Free.Add((clip, samples));
            if (Free.Count > Kept)
                Free.Remove(Free.MinBy(free => free.Samples.Buffer.Length));
        }
    }
}
