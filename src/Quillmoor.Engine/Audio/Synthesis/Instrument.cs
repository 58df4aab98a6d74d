namespace Quillmoor.Engine.Audio.Synthesis;

/// <summary>How one note sounds. Times are in seconds; frequencies are multiples of the note's pitch.</summary>
internal sealed record Instrument
{
    /// <summary>The levels of the fundamental and its whole multiples.</summary>
    public float[] Harmonics { get; init; } = [];

    public Overtone[] Overtones { get; init; } = [];

    public float Noise { get; init; }

    public Envelope Envelope { get; init; } = new(0.005f, 0.2f, 1, 0.05f);

    public FilterSweep? Filter { get; init; }

    /// <summary>A wobble of the pitch, its depth in semitones.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>A wobble of the level, its depth from 0 to 1.</summary>
    public Wobble Tremolo { get; init; }

    /// <summary>How far a second oscillator is tuned from the first, in semitones; 0 for none.</summary>
    public float Chorus { get; init; }

    /// <summary>How far off its pitch a note starts, in semitones: the knock of a drum, the scoop of a whistle.</summary>
    public float Bend { get; init; }

    public float BendTime { get; init; } = 1;
}

/// <summary>A sine that dies away by itself, as the partials of bells and bars do.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);

internal readonly record struct Wobble(float Rate, float Depth)
{
    public float At(float time) => Depth == 0 ? 0 : Depth * MathF.Sin(MathF.Tau * Rate * time);
}

internal readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public float At(float time, float heldFor)
    {
        var rise = MathF.Min(1, time / Attack);
        var fall = Sustain + (1 - Sustain) * MathF.Exp(-MathF.Max(0, time - Attack) / Decay);
        var left = Math.Clamp(1 - (time - heldFor) / Release, 0, 1);
        return rise * fall * left * left;
    }
}

internal enum FilterKind
{
    LowPass,
    BandPass,
    HighPass,
}

internal sealed record FilterSweep(FilterKind Kind, float From, float To, float Time, float Resonance)
{
    public float At(float time) => To + (From - To) * MathF.Exp(-time / Time);
}
