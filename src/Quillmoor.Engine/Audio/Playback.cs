namespace Quillmoor.Engine.Audio;

/// <summary>One clip on its way to the device. The main thread sets its controls; the device's thread mixes it.</summary>
internal sealed class Playback(SoundClip clip, double startSeconds, float volume)
{
    // The level never jumps, which would click: a full swing takes 10 ms.
    private const float LargestStep = 100f / Mixer.SampleRate;

    private readonly Task<Samples> rendering = clip.Acquire();
    private int cursor = (int)(startSeconds * Mixer.SampleRate) * Mixer.Channels;
    private float level = startSeconds > 0 ? 0 : volume;

    /// <summary>Whose samples this plays, until the mixer lets them go.</summary>
    public SoundClip Clip { get; } = clip;

    public float Volume { get; set; } = volume;

    public bool Loops { get; set; }

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    /// <summary>Adds the next samples to the output; false once there will be no more.</summary>
    public bool MixInto(Span<float> output)
    {
        if (!rendering.IsCompletedSuccessfully)
            return !IsStopped && !rendering.IsCompleted;

        var (samples, length) = rendering.Result;
        var isHalting = IsPaused || IsStopped;
        var target = isHalting ? 0 : Volume;
        for (var i = 0; i < output.Length; i += Mixer.Channels)
        {
            if (isHalting && level == 0)
                return !IsStopped;

            if (cursor >= length)
            {
                if (!Loops)
                    return false;
                cursor %= length;
            }

            level += Math.Clamp(target - level, -LargestStep, LargestStep);
            output[i] += samples[cursor++] * level / short.MaxValue;
            output[i + 1] += samples[cursor++] * level / short.MaxValue;
        }

        return true;
    }
}
