/*
 * Checks that things not yet on show are prepared, so that showing them costs no drawing work. The
 * tests look into the caches for proof: a sprite's rasters for pictures, and StampCache.Count for
 * boxes. A rehearsal advances with the frames that the host renders, and one that gets no drawn
 * frame must end all the same.
 */
namespace Quillmoor.Engine.Tests.Drawing;

public sealed class RehearsalTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start(runsAsShipped: true);

    public void Dispose() => host.Dispose();

    [Fact]
    public void APictureThatIsSwitchedOffHasItsPixelsReadyAtTheSizeItWillShow()
    {
        var picture = Kit.Picture("Effects/aura_boss").Size(300, 150).Set(image => image.Fit = ImageFit.Stretch);
        host.Show(new SceneObject("effect").Add(picture).Hidden().WithPicturesReady());

        // Pixels are made in the background, so the cache must have finished before the sprite's
        // rasters are counted.
        Assert.True(RasterCache.WaitForPending());
        var raster = Assert.Single(picture.Sprite!.Rasters);
        // The raster is measured in pixels and the picture in stage units: at a scale of 0.5 it
        // would be 150 by 75.
        Assert.Equal(new Vector2(300, 150) * host.Runtime.Viewport.Scale, raster.Size);
    }

    // A page as wide as the book's moves by whole pixels, so the stamps of its resting place serve the whole slide.
    [Fact]
    public void AWidePageRehearsedWhileClosedAndCoveredSlidesInWithoutStampingAnything()
    {
        var canvas = new Canvas { Enabled = false };
        var page = host.Show(Kit.Group("Page",
                new Box(Theme.CardOf(Palette.Go)).Size(1000, 300).At(Anchor.Top),
                new Box(Theme.CardOf(Palette.Danger)).Size(960, 300).At(Anchor.Bottom))
            .Size(1000, 1200).With(canvas));
        // The page is now hidden in three ways: its canvas is off, it lies far below the window,
        // and a cover fills the window.
        page.Offset = new Vector2(0, -2000);
        var cover = host.Show(new Box(Palette.Night).FillWindow());

        var before = StampCache.Count;
        var rehearsal = Rehearsal.Of(page);
        for (var frame = 0; !rehearsal.IsDone; frame++)
        {
            // Without this bound a rehearsal that never finished would hang the test.
            Assert.InRange(frame, 0, 20);
            host.Render().Dispose();
        }

        var stamps = StampCache.Count;
        // One stamp for each of the two boxes.
        Assert.Equal(2, stamps - before);

        canvas.Enabled = true;
        cover.Owner.SetActive(false);
        // Six frames at fractions of a unit, from -1.7 to about -0.2. A box drawn at such a
        // fraction would need a stamp of its own and raise the count.
        for (var y = -1.7f; y < 0; y += 0.3f)
        {
            page.Offset = new Vector2(0, y);
            host.Render().Dispose();
        }

        Assert.Equal(stamps, StampCache.Count);
    }

    // A minimised window draws no frames, and the loading screen must not wait for one.
    [Fact]
    public void ARehearsalThatNoFrameDrawsIsGivenUpInTheNextFrame()
    {
        var rehearsal = Rehearsal.Of(host.Show(new Box(Theme.CardOf(Palette.Go)).Size(300)).Owner);
        Assert.False(rehearsal.IsDone);

        // Step runs a frame without drawing it, as a minimised window does.
        host.Step();

        Assert.True(rehearsal.IsDone);
    }
}
