namespace Quillmoor.Game.Ui.TextStyles;

/// <summary>A text style preset. Rich labels take only its size and colour.</summary>
/// <param name="Tag">Such as "Font_Gold_28"; matched without regard to case.</param>
/// <param name="Size">In design pixels, which need not be the nominal size in the tag.</param>
/// <param name="TextColor">The colour of the text.</param>
public sealed record FontData(string Tag, int Size, Color TextColor)
{
    public FontWeight TargetFont { get; init; } = FontWeight.Bold;

    public bool IsOutlined => OutlineSize > 0;

    public Color OutlineColor { get; init; }

    /// <summary>As a fraction of the font size.</summary>
    public float OutlineSize { get; init; }
}
