namespace Quillmoor.Engine.Widgets;

/// <summary>The look of a rounded rectangle. Lengths are design pixels; a clear colour leaves its layer out.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0)
{
    /// <summary>When set, the fill runs from <see cref="Fill"/> at the top to this at the bottom.</summary>
    public Color? FillBottom { get; init; }

    public Color Outline { get; init; }

    public float OutlineWidth { get; init; }

    /// <summary>A line just inside the outline.</summary>
    public Color Rim { get; init; }

    public float RimWidth { get; init; }

    /// <summary>The box's side, seen below its face.</summary>
    public Color Lip { get; init; }

    public float LipHeight { get; init; }

    /// <summary>A sheen over the upper part of the face.</summary>
    public Color Gloss { get; init; }

    public Color Shadow { get; init; }

    public float ShadowDrop { get; init; }
}
