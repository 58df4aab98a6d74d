/*
 * Builds the stage strip and moves its four tiles. Entering the Next state refills the tiles
 * first, with the preceding location in tile 1, and then slides the middle from tile 1 to tile 2.
 * Reset jumps back to tile 1.
 */
namespace Quillmoor.Game.Gameplay.Locations;

public sealed partial class LocationPreviewBar
{
    private const float TilePitch = 132;
    private const float SideScale = 0.68f;

    private readonly LocationPreviewElement[] previewElements = [new(), new(), new(), new()];
    private readonly Box dynamicConnectionLine;
    private readonly Animator previewAnimator;

    public LocationPreviewBar()
    {
        Attach(Kit.Group("StageStrip",
                Line().Pivot(Anchor.Left),
                Line().At(Anchor.Center, x: ShortLine / 2).Pivot(Anchor.Right).As(out dynamicConnectionLine))
            .Add(previewElements).Size(3 * TilePitch, ScreenPlan.TopBarHeight - 10));

        previewAnimator = new Animator()
            .State("First", onEnter: () => CenterOn(1))
            .State("Next", new Clip().Call(UpdateCurrentState).Tween(t => CenterOn(1 + t), 0.7f, Ease.InOut))
            .OnTrigger("Reset", to: "First")
            .OnTrigger("Next", to: "Next");
        Owner.With(previewAnimator);

        static Box Line() => Kit.Surface("Line", new BoxStyle(Palette.Brass) { Outline = Palette.Night, OutlineWidth = 4 })
            .Size(ShortLine, 18).At(Anchor.Center);
    }

    /// <summary>
    /// The tile may be fractional during the slide. At 1 the offsets are -132, 0, 132 and 264, and
    /// tile 3 has alpha 0; at 2 tile 3 has come in at 132 and tile 0 has faded out.
    /// </summary>
    private void CenterOn(float tile)
    {
        for (var i = 0; i < previewElements.Length; i++)
        {
            var (node, distance) = (previewElements[i].Owner, Math.Abs(i - tile));
            node.Offset = new Vector2((i - tile) * TilePitch, 0);
            node.Scale = new Vector2(float.Lerp(1, SideScale, Math.Min(distance, 1)));
            node.Alpha = Math.Clamp(2 - distance, 0, 1);
            previewElements[i].SetEmphasis(Math.Max(0, 1 - distance));
        }
    }
}
