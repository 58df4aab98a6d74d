namespace Quillmoor.Engine.Animation;

/// <summary>Maps progress from 0 to 1 onto a value, usually also from 0 to 1.</summary>
public delegate float Easing(float t);

public static class Ease
{
    public static readonly Easing Linear = t => t;
    public static readonly Easing In = t => t * t * t;
    public static readonly Easing Out = t => 1 - MathF.Pow(1 - t, 3);
    public static readonly Easing InOut = t => 0.5f - 0.5f * MathF.Cos(MathF.PI * t);

    /// <summary>Overshoots a little and settles.</summary>
    public static readonly Easing OutBack = t => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2);
    public static readonly Easing InBack = t => 1 - OutBack(1 - t);
    public static readonly Easing OutElastic = t => 1 - MathF.Pow(1 - t, 3) * MathF.Cos(3.5f * MathF.PI * t);
    public static readonly Easing OutBounce = t => 1 - MathF.Pow(1 - t, 1.5f) * Math.Abs(MathF.Cos(2.5f * MathF.PI * t * t));

    /// <summary>Out to 1 and smoothly back to 0.</summary>
    public static readonly Easing ThereAndBack = t => 0.5f - 0.5f * MathF.Cos(MathF.Tau * t);

    /// <summary>One swing: 0, 1, 0, -1, 0.</summary>
    public static readonly Easing Wave = t => MathF.Sin(MathF.Tau * t);

    /// <summary>Swings between -1 and 1 several times, dying away to 0.</summary>
    public static readonly Easing Shake = t => MathF.Sin(4 * MathF.Tau * t) * (1 - t);

    /// <summary>A smooth curve through points given in order of time; it holds its ends beyond them.</summary>
    public static Easing Through(params (float Time, float Value)[] keys) => t =>
    {
        for (var i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (t < to.Time)
                return float.Lerp(from.Value, to.Value, InOut(Math.Max(0, (t - from.Time) / (to.Time - from.Time))));
        }

        return keys[^1].Value;
    };
}
