/*
 * Renders a tone block by block into a buffer that the caller lends. Render first builds a wave
 * table that suits the pitch, then for each block adds up the sources, filters the sum and shapes
 * its level, in that order. Phases, filter state and the noise generator live for the whole tone,
 * so that one block runs on smoothly from the last.
 */
namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>Turns one note into mono samples: oscillators and noise, through the filter, under the envelope.</summary>
internal static class ToneRenderer
{
    private const int TableSize = 2048;
    private const float HighestFrequency = Mixer.SampleRate * 0.45f;

    // Pitch, cut-off and level change slowly, so they are worked out once for this many samples.
    private const int BlockSize = 16;
    private const float BlockTime = (float)BlockSize / Mixer.SampleRate;

    private static readonly float[] Sine = [.. Enumerable.Range(0, TableSize).Select(i => MathF.Sin(MathF.Tau * i / TableSize))];

    /// <summary>How many samples <see cref="Render"/> makes of the tone.</summary>
    public static int LengthOf(Tone tone) => (int)MathF.Ceiling(tone.Length / BlockTime) * BlockSize;

    /// <param name="buffer">At least <see cref="LengthOf"/> the tone; it serves note after note.</param>
    /// <returns>The part of the buffer that holds the tone.</returns>
    public static Span<float> Render(Tone tone, float transpose, Span<float> buffer)
    {
        var instrument = tone.Instrument;
        var samples = buffer[..LengthOf(tone)];
        // The buffer still holds the previous tone, and the sources below only add to it.
        samples.Clear();

        Span<float> table = stackalloc float[TableSize];
        // The higher end of a glide decides, so that a harmonic which fits at the low end does not
        // alias at the high one.
        FillTable(table, instrument.Harmonics, Pitches.ToFrequency(MathF.Max(tone.Pitch, tone.EndPitch) + transpose));
        var chorusRatio = MathF.Pow(2, instrument.Chorus / 12);
        var overtonePhases = new float[instrument.Overtones.Length];
        // Seeded from the pitch, so the same tone gets the same noise each time it is rendered.
        var noise = new Random((int)(tone.Pitch * 100));
        var filter = new ResonantFilter();
        // The chorus starts a third of a cycle ahead, so the two waves do not begin in step.
        float phase = 0, chorusPhase = TableSize / 3f;

        // LengthOf rounds up to whole blocks, so the last slice is never short.
        for (var start = 0; start < samples.Length; start += BlockSize)
        {
            var block = samples.Slice(start, BlockSize);
            var time = (float)start / Mixer.SampleRate;
            var frequency = Pitches.ToFrequency(PitchAt(tone, time) + transpose);

            if (instrument.Harmonics.Length > 0)
                AddWave(block, table, ref phase, frequency, 1);
            if (instrument.Chorus != 0)
                AddWave(block, table, ref chorusPhase, frequency * chorusRatio, 0.6f);

            for (var i = 0; i < overtonePhases.Length; i++)
            {
                // An overtone falls to 1/e of its level in every decay time. The limit of 20 stops
                // the fall at about 2e-9, well above the slow denormal numbers.
                var (ratio, level, decay) = instrument.Overtones[i];
                AddWave(block, Sine, ref overtonePhases[i], frequency * ratio, level * MathF.Exp(-MathF.Min(time / decay, 20)));
            }

            if (instrument.Noise > 0)
                AddNoise(block, noise, instrument.Noise);
            // The cut-off is a multiple of the note's frequency, so it follows the pitch. The
            // limit keeps it below half the sample rate, as the filter requires.
            if (instrument.Filter is { } sweep)
                filter.Apply(block, sweep.Kind, MathF.Min(frequency * sweep.At(time), HighestFrequency), sweep.Resonance);

            // Each block ends its ramp at the level where the next begins, which avoids audible
            // steps.
            Ramp(block, LevelAt(tone, time), LevelAt(tone, time + BlockTime));
        }

        return samples;
    }

    private static float PitchAt(Tone tone, float time)
    {
        var instrument = tone.Instrument;
        // The glide is even in semitones and stays at its end pitch during the release. The bend
        // starts in full and dies away, while the vibrato takes a quarter of a second to grow in.
        return float.Lerp(tone.Pitch, tone.EndPitch, MathF.Min(1, time / tone.Duration))
            + instrument.Bend * MathF.Exp(-time / instrument.BendTime)
            + instrument.Vibrato.At(time) * MathF.Min(1, time * 4);
    }

    private static float LevelAt(Tone tone, float time)
    {
        var tremolo = tone.Instrument.Tremolo;
        // With a depth of 0.4, a tremolo value of 0.4 leaves the level alone and one of -0.4
        // lowers it to 0.6.
        return tone.Instrument.Envelope.At(time, tone.Duration) * (1 - (tremolo.Depth - tremolo.At(time)) / 2);
    }

    /// <summary>One cycle of the wave, without the harmonics that would alias at this frequency.</summary>
    private static void FillTable(Span<float> table, float[] harmonics, float frequency)
    {
        for (var n = 1; n <= harmonics.Length && n * frequency < HighestFrequency; n++)
        {
            // Harmonic n steps through the sine n entries at a time: for n = 3, entry 1000 reads
            // 3000 % 2048 = 952.
            for (var i = 0; i < TableSize; i++)
                table[i] += harmonics[n - 1] * Sine[n * i % TableSize];
        }
    }

    private static void AddWave(Span<float> block, ReadOnlySpan<float> table, ref float phase, float frequency, float level)
    {
        if (frequency >= HighestFrequency)
            return;

        // The phase counts table entries. The check above keeps a step under half the table, so
        // one subtraction is enough to wrap it.
        var step = frequency * TableSize / Mixer.SampleRate;
        foreach (ref var sample in block)
        {
            var index = (int)phase;
            // Blends neighbouring entries: a phase of 2047.25 takes three quarters of entry 2047
            // and one quarter of entry 0.
            sample += level * float.Lerp(table[index], table[(index + 1) % TableSize], phase - index);
            phase += step;
            if (phase >= TableSize)
                phase -= TableSize;
        }
    }

    private static void AddNoise(Span<float> block, Random noise, float level)
    {
        foreach (ref var sample in block)
            sample += level * (noise.NextSingle() * 2 - 1);
    }

    private static void Ramp(Span<float> block, float from, float to)
    {
        for (var i = 0; i < block.Length; i++)
            block[i] *= float.Lerp(from, to, (float)i / block.Length);
    }
}
