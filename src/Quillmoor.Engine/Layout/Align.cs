namespace Quillmoor.Engine.Layout;

/// <summary>A place along an axis, read from the left or from the top.</summary>
public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Across a row or column: children without a fixed size fill it, the others are centred.</summary>
    Stretch,
}

internal static class AlignExtensions
{
    public static float Fraction(this Align align) => align switch
    {
        Align.Start => 0,
        Align.End => 1,
        _ => 0.5f,
    };
}
