namespace Quillmoor.Engine.Audio;

/// <summary>Sums what the sound sources play for the host's device. Until one is connected, nothing is synthesised.</summary>
public sealed class Mixer
{
    public const int SampleRate = 32000;
    public const int Channels = 2;

    // Above this level the sum is bent towards full scale rather than clipped at it.
    private const float Knee = 0.7f;

    private readonly Lock gate = new();
    private readonly List<Playback> playing = [];
    private bool isConnected;

    /// <summary>Says that <see cref="Mix"/> will be called from now on.</summary>
    public void Connect() => isConnected = true;

    /// <summary>Says that <see cref="Mix"/> will not be called again, and lets go of every clip.</summary>
    public void Disconnect()
    {
        lock (gate)
        {
            isConnected = false;
            playing.ForEach(playback => playback.Clip.Release());
            playing.Clear();
        }
    }

    /// <summary>Synthesises all effects in the background, so that none is late when it is first played.</summary>
    public static void PrepareEffects()
    {
        foreach (var take in SoundLibrary.All.Where(clip => !clip.IsMusic).SelectMany(clip => clip.Takes))
            take.Acquire();
    }

    /// <summary>Fills the buffer with the next interleaved stereo samples. Safe on the device's thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (playing[i].MixInto(output))
                    continue;

                playing[i].Clip.Release();
                playing.RemoveAt(i);
            }
        }

        foreach (ref var sample in output)
        {
            var excess = MathF.Abs(sample) - Knee;
            if (excess > 0)
                sample = MathF.CopySign(Knee + (1 - Knee) * MathF.Tanh(excess / (1 - Knee)), sample);
        }
    }

    internal Playback? Start(SoundClip clip, double offset, bool loops, float volume)
    {
        if (!isConnected)
            return null;

        var playback = new Playback(clip, offset, volume) { Loops = loops };
        lock (gate)
            playing.Add(playback);
        return playback;
    }
}
