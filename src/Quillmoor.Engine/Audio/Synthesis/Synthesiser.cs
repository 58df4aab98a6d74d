/*
 * Mixes the notes of a score into two separate channels of floats, then scales and interleaves
 * them as 16-bit samples. PlayNotes adds up the notes, AddReverb and FadeOut change each channel
 * in place, and GainFor measures the result, so it has to come after them. Loops take a different
 * path throughout: their tails wrap round to the start, their echo is warmed up beforehand, and
 * they are not faded.
 */
namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>
/// Performs a score into interleaved stereo samples. Safe on any thread; the same score always sounds the same.
/// </summary>
internal static class Synthesiser
{
    private const float Ceiling = 0.89f;
    private const int LoudestWindow = Mixer.SampleRate / 10;
    private const int ReverbMemory = Mixer.SampleRate * 3;

    /// <param name="lend">Gives a buffer of at least the samples' length.</param>
    public static Samples Render(Score score, float transpose, Func<int, short[]> lend)
    {
        var frames = (int)MathF.Round(score.Length * Mixer.SampleRate);
        using var channels = new NativeBuffer<float>(frames * 2);
        var left = channels.Span[..frames];
        var right = channels.Span[frames..];
        PlayNotes(score, transpose, left, right);

        for (var i = 0; i < Mixer.Channels; i++)
        {
            var channel = i == 0 ? left : right;
            // The fade follows the echo so that the echo, too, ends in silence. The right
            // channel's longer delays make its echo differ from the left's.
            if (score.Reverb > 0)
                AddReverb(channel, new Reverb(spread: i * 23), score);
            if (!score.Loops)
                FadeOut(channel, seconds: score.Reverb > 0 ? 0.5f : 0.005f);
        }

        var gain = GainFor(score, left, right) * short.MaxValue;
        var samples = new Samples(lend(frames * 2), frames * 2);
        for (var i = 0; i < frames; i++)
        {
            samples.Buffer[2 * i] = (short)MathF.Round(left[i] * gain);
            samples.Buffer[2 * i + 1] = (short)MathF.Round(right[i] * gain);
        }

        return samples;
    }

    private static void PlayNotes(Score score, float transpose, Span<float> left, Span<float> right)
    {
        var longest = score.Notes.Select(note => ToneRenderer.LengthOf(note.Tone)).DefaultIfEmpty().Max();
        using var buffer = new NativeBuffer<float>(longest);
        // Equal tones are rendered once and mixed in at each of their starts. The buffer is
        // shared, so a tone must be fully mixed before the next is rendered.
        foreach (var sameTone in score.Notes.GroupBy(note => note.Tone))
        {
            var samples = ToneRenderer.Render(sameTone.Key, transpose, buffer.Span);
            foreach (var note in sameTone)
            {
                // The squares of the two gains add up to 1, which keeps the power even across the
                // stereo field: a pan of 0 gives both sides 0.707, and -1 gives the left 1 and the
                // right 0.
                var (rightGain, leftGain) = MathF.SinCos((note.Pan + 1) * MathF.PI / 4);
                var frame = (int)Math.Round(note.Start * Mixer.SampleRate);
                foreach (var sample in samples)
                {
                    // What rings past the end of a loop sounds at its beginning, which hides the seam.
                    if (frame >= left.Length)
                    {
                        if (!score.Loops)
                            break;
                        frame = 0;
                    }

                    left[frame] += sample * note.Level * leftGain;
                    right[frame++] += sample * note.Level * rightGain;
                }
            }
        }
    }

    private static void AddReverb(Span<float> channel, Reverb hall, Score score)
    {
        // A loop begins in a hall that still rings with its end.
        if (score.Loops)
        {
            // Plays the last three seconds before the start into the hall and drops the output.
            // The double remainder keeps the index in range and repeats a shorter loop: -1 gives
            // the last sample. This must happen before the channel is changed below.
            for (var i = -ReverbMemory; i < 0; i++)
                hall.Next(channel[(i % channel.Length + channel.Length) % channel.Length]);
        }

        foreach (ref var sample in channel)
            sample += hall.Next(sample) * score.Reverb;
    }

    private static void FadeOut(Span<float> channel, float seconds)
    {
        var count = Math.Min(channel.Length, (int)(seconds * Mixer.SampleRate));
        // Counts back from the end, so the very last sample is multiplied by 0.
        for (var i = 0; i < count; i++)
            channel[^(i + 1)] *= (float)i / count;
    }

    /// <summary>The gain that gives the score its stated loudness, or as much of it as fits under the ceiling.</summary>
    private static float GainFor(Score score, ReadOnlySpan<float> left, ReadOnlySpan<float> right)
    {
        var frames = left.Length;
        var window = score.Loops ? frames : LoudestWindow;
        double energy = 0, mostEnergy = 0;
        var peak = 0f;
        for (var i = 0; i < frames; i++)
        {
            // A running sum over the latest window of frames. A loop's window is its whole length,
            // so nothing is ever taken off and the sum ends as the total.
            energy += EnergyAt(left, right, i) - (i >= window ? EnergyAt(left, right, i - window) : 0);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(left[i]), MathF.Abs(right[i])));
        }

        // Turns decibels into an amplitude, -20 giving 0.1, and divides it by the root mean square
        // of the loudest window. The 2 stands for the two channels.
        var wanted = MathF.Pow(10, score.Loudness / 20) / (float)Math.Sqrt(mostEnergy / (window * 2));
        return MathF.Min(wanted, Ceiling / peak);
    }

    private static double EnergyAt(ReadOnlySpan<float> left, ReadOnlySpan<float> right, int frame) =>
        left[frame] * left[frame] + right[frame] * right[frame];
}
