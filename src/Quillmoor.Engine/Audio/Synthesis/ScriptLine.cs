using System.Globalization;

namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>One line of a sound script, split into words, which knows where it came from for error messages.</summary>
internal sealed record ScriptLine(string Source, int Number, string[] Words)
{
    public string Keyword => Words[0];

    /// <summary>Splits a script into its lines, leaving out blank ones and everything after "//".</summary>
    public static IEnumerable<ScriptLine> Read(string source, string text)
    {
        var number = 0;
        foreach (var line in text.Split('\n'))
        {
            number++;
            var words = line.Split("//")[0].Split([' ', '\t', '\r'], StringSplitOptions.RemoveEmptyEntries);
            if (words.Length > 0)
                yield return new ScriptLine(source, number, words);
        }
    }

    public string Word(int index) => index < Words.Length ? Words[index] : throw Error($"'{Keyword}' needs more values");

    public float Value(int index) => ToNumber(Word(index));

    public float[] Values(int from) => [.. Words[from..].Select(ToNumber)];

    /// <summary>Reads a decimal number or a fraction such as 1/3.</summary>
    public float ToNumber(string word)
    {
        if (word.Split('/') is [var top, var bottom])
            return ToNumber(top) / ToNumber(bottom);

        return float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out var value)
            ? value
            : throw Error($"'{word}' is not a number");
    }

    public FormatException Error(string problem) => new($"{Source}, line {Number}: {problem}.");
}
