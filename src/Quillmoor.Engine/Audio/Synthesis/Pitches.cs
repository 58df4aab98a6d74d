namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>Reads note and chord names. A pitch is counted in semitones, with the A of 440 Hz at 69.</summary>
internal static class Pitches
{
    private const string Letters = "C D EF G A B";

    public static float ToFrequency(float pitch) => 440 * MathF.Pow(2, (pitch - 69) / 12);

    /// <summary>Reads a note such as F#4 or Bb2, or a frequency in hertz.</summary>
    public static float Parse(string word, ScriptLine line)
    {
        if (word.Length > 0 && char.IsAsciiDigit(word[0]))
            return 69 + 12 * MathF.Log2(line.ToNumber(word) / 440);

        var (semitone, octave) = SplitRoot(word, line);
        return semitone + 12 * (line.ToNumber(octave) + 1);
    }

    /// <summary>Reads a chord such as G, F#m, Bdim or Dsus into its root, third and fifth, in semitones from C.</summary>
    public static int[] ParseChord(string word, ScriptLine line)
    {
        var (root, quality) = SplitRoot(word, line);

        // Roots from G up are taken an octave lower, so that an accompaniment stays in one register.
        if (root >= 7)
            root -= 12;

        return quality switch
        {
            "" => [root, root + 4, root + 7],
            "m" => [root, root + 3, root + 7],
            "dim" => [root, root + 3, root + 6],
            "sus" => [root, root + 5, root + 7],
            _ => throw line.Error($"unknown chord '{word}'"),
        };
    }

    /// <summary>The pitch of a chord's degree (1, 3, 5, then 8, 10, 12 and so on) in the given octave.</summary>
    public static float OfDegree(int[] chord, int degree, float octave, ScriptLine line)
    {
        var (octavesUp, step) = Math.DivRem(degree - 1, 7);
        if (step is not (0 or 2 or 4))
            throw line.Error($"a chord has no degree {degree}");

        return chord[step / 2] + 12 * (octave + 1 + octavesUp);
    }

    private static (int Semitone, string Remainder) SplitRoot(string word, ScriptLine line)
    {
        var semitone = word.Length == 0 ? -1 : Letters.IndexOf(word[0]);
        if (semitone < 0)
            throw line.Error($"'{word}' is not a note");

        return word[1..] switch
        {
            ['#', .. var rest] => (semitone + 1, rest),
            ['b', .. var rest] => (semitone - 1, rest),
            var rest => (semitone, rest),
        };
    }
}
