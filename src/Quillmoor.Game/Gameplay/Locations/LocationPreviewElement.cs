/*
 * Shows a location's picture in a frame, with a stage number and a progress bar for the tile of
 * the current location. SetPreviewSprite hides both, so a tile that is to show them needs
 * SetProgress after each new picture. SetEmphasis colours the frame by how near the tile is to the
 * middle of the strip.
 */
namespace Quillmoor.Game.Gameplay.Locations;

/// <summary>One location's tile in the stage strip.</summary>
public sealed class LocationPreviewElement : Component
{
    private static readonly BoxStyle Frame = new(Color.Clear, 24)
    {
        Outline = Palette.Night,
        OutlineWidth = Theme.Line,
        Rim = Color.White,
        RimWidth = 7,
    };

    private readonly Image previewImage;
    private readonly Box frame;
    /// <summary>
    /// The whole bar, which is shown and hidden; progressImage is only the part that fills.
    /// </summary>
    private readonly Box progressElementRoot;
    private readonly Box progressImage;
    private readonly Label levelText;

    public LocationPreviewElement() => Attach(Kit.Group("Tile",
            Kit.Picture(out previewImage).Fill(9),
            Kit.Surface("Frame", Frame).As(out frame),
            Kit.Number(out levelText).Named("Stage").Sized(Theme.HeadingSize).Fill(new Edges(14, 0, 14, 8)).Hidden(),
            Kit.Bar(out progressImage, Palette.Ectoplasm, 28).Width(116).CenteredAt(Anchor.Bottom, y: 2)
                .Hidden().As(out progressElementRoot))
        .Size(128).At(Anchor.Center));

    public void SetProgress(int wave, int level)
    {
        // Without the cast this would be an integer division and give 0 until the last wave. Wave
        // 3 of 10 fills 0.3.
        progressImage.FillAmount = (float)wave / CoreBalancing.WavesPerLocation;
        levelText.Text = level.ToInvariant();
        ShowProgress(true);
    }

    public void SetPreviewSprite(Sprite? previewSprite)
    {
        previewImage.Sprite = previewSprite;
        ShowProgress(false);
    }

    /// <summary>From 0 at the side of the strip to 1 in its middle.</summary>
    public void SetEmphasis(float emphasis) => frame.Color = Color.Lerp(Palette.Rim, Palette.Gold, emphasis);

    private void ShowProgress(bool isShown)
    {
        progressElementRoot.SetActive(isShown);
        levelText.SetActive(isShown);
    }
}
