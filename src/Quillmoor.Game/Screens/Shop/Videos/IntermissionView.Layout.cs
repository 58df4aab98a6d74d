/*
 * Builds the intermission's tree once, in the constructor, and keeps hold of the parts that
 * playback changes: the picture, the slogan, the bar and the picture house as a whole. The tree
 * starts hidden; Play shows it and End hides it again, so the same nodes serve each video.
 */
namespace Quillmoor.Game.Screens.Shop.Videos;

public sealed partial class IntermissionView
{
    private readonly SceneObject pictureHouse;
    private readonly Image product;
    private readonly Label slogan;
    private readonly Box progress;

    /// <summary>
    /// Darkness fills the window and blocks what lies beneath. The skip button ends the video
    /// through the same End as a full run, with Skipped as the result.
    /// </summary>
    public IntermissionView() => Attach(Kit.Group("Intermission",
        Kit.Group("PictureHouse",
            new Box(Palette.Night).Named("Darkness").FillWindow().Blocking(),
            Kit.Glow(Palette.Brass.WithAlpha(0.35f), 1500).Shimmer(0.7f, 0.5f),
            Kit.Column(
                Kit.Ribbon(Kit.Heading().Says(LocaFile.QM, "intermission_title")),
                Kit.Surface("Frame", Theme.Leather,
                    Kit.Surface("Screen", Theme.Parchment,
                        Kit.Rays(Palette.Brass.WithAlpha(0.6f), 1200),
                        Kit.Group("Product", Kit.Picture(out product).Bob(16, 1.6f).Sway(5, 2.2f))
                            .Size(480).At(Anchor.Center, 0, 100).PopIn(0.15f),
                        Kit.Ink(out slogan).Sized(44).Height(190).DockBottom(24, 40).PopIn(0.6f)).Fill(26).Clipped()).Height(860),
                Kit.Bar(out progress, Palette.Gold),
                Kit.Body().Says(LocaFile.QM, "intermission_hint"),
                Kit.TextButton("Skip", Tone.Plain, () => End(ShowResult.Skipped), LocaFile.QM, "intermission_skip").Width(400))
                .Gap(Theme.LargeGap).Width(Theme.DialogWidth).At(Anchor.Center))
            .Animate(house => new Clip().Fade(house, 0, 1, 0.2f))
                .Set(house => house.Bleeds = true).Hidden().As(out pictureHouse)).OnLayer(Layers.Video));
}
