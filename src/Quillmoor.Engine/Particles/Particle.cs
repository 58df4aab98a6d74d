namespace Quillmoor.Engine.Particles;

/// <summary>One live particle, in its emitter's space (origin at the pivot, y up).</summary>
public struct Particle
{
    public Vector2 Position { get; set; }

    public Vector2 Velocity { get; set; }

    /// <summary>In seconds; the particle is gone in the step after this reaches zero.</summary>
    public float RemainingLifetime { get; set; }

    public float StartLifetime { get; set; }

    public float Size { get; set; }

    public float Rotation { get; set; }

    public float Spin { get; set; }

    public Color Color { get; set; }
}

/// <summary>A value that is drawn anew for each use. Converts from one number or from (min, max).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public float Draw() => Min == Max ? Min : Rng.Range(Min, Max);
}

/// <summary>Particles emitted at once, at a time after the emitter starts playing and then at intervals.</summary>
public readonly record struct Burst(Spread Count, float Time = 0, int Cycles = 1, float Interval = 0.01f);
