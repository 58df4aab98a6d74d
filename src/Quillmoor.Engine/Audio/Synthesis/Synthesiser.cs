namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>
/// Performs a score into interleaved stereo samples. Safe on any thread; the same score always sounds the same.
/// </summary>
internal static class Synthesiser
{
    private const float Ceiling = 0.89f;
    private const int LoudestWindow = Mixer.SampleRate / 10;
    private const int ReverbMemory = Mixer.SampleRate * 3;

    public static short[] Render(Score score, float transpose)
    {
        var frames = (int)MathF.Round(score.Length * Mixer.SampleRate);
        float[][] channels = [new float[frames], new float[frames]];
        PlayNotes(score, transpose, channels[0], channels[1]);

        for (var i = 0; i < channels.Length; i++)
        {
            if (score.Reverb > 0)
                AddReverb(channels[i], new Reverb(spread: i * 23), score);
            if (!score.Loops)
                FadeOut(channels[i], seconds: score.Reverb > 0 ? 0.5f : 0.005f);
        }

        var gain = GainFor(score, channels) * short.MaxValue;
        var samples = new short[frames * 2];
        for (var i = 0; i < samples.Length; i++)
            samples[i] = (short)MathF.Round(channels[i % 2][i / 2] * gain);
        return samples;
    }

    private static void PlayNotes(Score score, float transpose, float[] left, float[] right)
    {
        float[] buffer = [];
        foreach (var sameTone in score.Notes.GroupBy(note => note.Tone))
        {
            var samples = ToneRenderer.Render(sameTone.Key, transpose, ref buffer);
            foreach (var note in sameTone)
            {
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

    private static void AddReverb(float[] channel, Reverb hall, Score score)
    {
        // A loop begins in a hall that still rings with its end.
        if (score.Loops)
        {
            for (var i = -ReverbMemory; i < 0; i++)
                hall.Next(channel[(i % channel.Length + channel.Length) % channel.Length]);
        }

        foreach (ref var sample in channel.AsSpan())
            sample += hall.Next(sample) * score.Reverb;
    }

    private static void FadeOut(float[] channel, float seconds)
    {
        var count = Math.Min(channel.Length, (int)(seconds * Mixer.SampleRate));
        for (var i = 0; i < count; i++)
            channel[^(i + 1)] *= (float)i / count;
    }

    /// <summary>The gain that gives the score its stated loudness, or as much of it as fits under the ceiling.</summary>
    private static float GainFor(Score score, float[][] channels)
    {
        var frames = channels[0].Length;
        var window = score.Loops ? frames : LoudestWindow;
        double energy = 0, mostEnergy = 0;
        var peak = 0f;
        for (var i = 0; i < frames; i++)
        {
            energy += EnergyAt(i) - (i >= window ? EnergyAt(i - window) : 0);
            mostEnergy = Math.Max(mostEnergy, energy);
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(channels[0][i]), MathF.Abs(channels[1][i])));
        }

        var wanted = MathF.Pow(10, score.Loudness / 20) / (float)Math.Sqrt(mostEnergy / (window * 2));
        return MathF.Min(wanted, Ceiling / peak);

        double EnergyAt(int frame) => channels[0][frame] * channels[0][frame] + channels[1][frame] * channels[1][frame];
    }
}
