namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>One player's share of a score: the settings of its "voice" line and the lines of notes below it.</summary>
internal sealed class Voice
{
    private static readonly string[] Settings = ["level", "pan", "hold", "octave", "transpose", "from", "to"];

    private readonly Dictionary<string, float> values = [];

    public Voice(ScriptLine header, IReadOnlyDictionary<string, Instrument> instruments)
    {
        Header = header;
        Instrument = instruments.GetValueOrDefault(header.Word(1))
            ?? throw header.Error($"unknown instrument '{header.Word(1)}'");
        for (var i = 2; i < header.Words.Length; i += 2)
        {
            var setting = header.Words[i];
            values[setting] = Settings.Contains(setting)
                ? header.Value(i + 1)
                : throw header.Error($"unknown setting '{setting}'");
        }
    }

    public ScriptLine Header { get; }

    public Instrument Instrument { get; }

    public List<ScriptLine> Lines { get; } = [];

    public float Level => values.GetValueOrDefault("level", 1);

    public float Pan => values.GetValueOrDefault("pan");

    /// <summary>For how much of its written length a note is held: below 1 is staccato, above 1 rings on.</summary>
    public float Hold => values.GetValueOrDefault("hold", 1);

    /// <summary>The octave in which chord degrees are played.</summary>
    public float Octave => values.GetValueOrDefault("octave", 4);

    public float Transpose => values.GetValueOrDefault("transpose");

    public float FirstBar => values.GetValueOrDefault("from", 1);

    public float? LastBar => values.TryGetValue("to", out var bar) ? bar : null;
}
