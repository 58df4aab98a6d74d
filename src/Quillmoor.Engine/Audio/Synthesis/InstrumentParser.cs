/*
 * Builds a dictionary of instruments by name from script lines. An "instrument" line opens an
 * entry with default settings, and the lines after it each change one setting of that entry until
 * the next such line. A repeated name, an unknown setting or a setting before the first instrument
 * throws an error made by the line.
 */
namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>Reads the instruments that all scores share. The format is described in content/Sound/README.md.</summary>
internal static class InstrumentParser
{
    private const int HarmonicCount = 32;

    public static Dictionary<string, Instrument> Parse(string source, string text)
    {
        var instruments = new Dictionary<string, Instrument>();
        string? current = null;
        foreach (var line in ScriptLine.Read(source, text))
        {
            if (line.Keyword == "instrument")
            {
                current = line.Word(1);
                if (!instruments.TryAdd(current, new Instrument()))
                    throw line.Error($"'{current}' is defined twice");
            }
            else
            {
                var name = current ?? throw line.Error("expected 'instrument'");
                // Instruments are immutable records, so the changed copy has to be stored back
                // under the name.
                instruments[name] = Apply(line, instruments[name]);
            }
        }

        return instruments;
    }

    /// <summary>
    /// Overtones add up line by line, while other settings replace what was there: "wave" and
    /// "harmonics" overwrite each other, and so do the three filters.
    /// </summary>
    private static Instrument Apply(ScriptLine line, Instrument to) => line.Keyword switch
    {
        "wave" => to with { Harmonics = Wave(line) },
        "harmonics" => to with { Harmonics = line.Values(1) },
        "overtone" => to with { Overtones = [.. to.Overtones, new(line.Value(1), line.Value(2), line.Value(3))] },
        "noise" => to with { Noise = line.Value(1) },
        "envelope" => to with { Envelope = new(line.Value(1), line.Value(2), line.Value(3), line.Value(4)) },
        "lowpass" => to with { Filter = Sweep(FilterKind.LowPass, line) },
        "bandpass" => to with { Filter = Sweep(FilterKind.BandPass, line) },
        "highpass" => to with { Filter = Sweep(FilterKind.HighPass, line) },
        "vibrato" => to with { Vibrato = new(line.Value(1), line.Value(2)) },
        "tremolo" => to with { Tremolo = new(line.Value(1), line.Value(2)) },
        "chorus" => to with { Chorus = line.Value(1) },
        "bend" => to with { Bend = line.Value(1), BendTime = line.Value(2) },
        _ => throw line.Error($"unknown setting '{line.Keyword}'"),
    };

    /// <summary>
    /// The values are start, end, time and resonance. A sweep from 8 to 2 with time 0.1 has come
    /// down to about 4.2 after 0.1 seconds.
    /// </summary>
    private static FilterSweep Sweep(FilterKind kind, ScriptLine line) =>
        new(kind, line.Value(1), line.Value(2), line.Value(3), line.Value(4));

    private static float[] Wave(ScriptLine line)
    {
        // Here n % 2 silences the even harmonics: a square gives 1, 0, 1/3, 0, 1/5 and a triangle
        // 1, 0, 1/9. The float cast keeps the division from truncating to 0.
        Func<int, float> levelOf = line.Word(1) switch
        {
            "sine" => n => n == 1 ? 1 : 0,
            "triangle" => n => n % 2 / (float)(n * n),
            "square" => n => n % 2 / (float)n,
            "saw" => n => 1f / n,
            var other => throw line.Error($"unknown wave '{other}'"),
        };
        // Counting from 1 puts the fundamental at index 0 and avoids a division by zero.
        return [.. Enumerable.Range(1, HarmonicCount).Select(levelOf)];
    }
}
