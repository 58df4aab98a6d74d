/*
 * Compares pictures drawn in two ways and measures how far apart they are. Screens are rendered by
 * HeadlessHost, and Settled returns the frame that appears once nothing has changed for a while.
 * AssertDrawnAsByTheLibrary holds a rasterised sprite against Svg.Skia. Difference is the mean gap
 * per byte, so one channel of four that is off by 40 everywhere gives 10, and the two bitmaps must
 * have the same size and format.
 */
using System.Text;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Engine.Tests.Drawing;

/// <summary>The quick ways of drawing must give the pictures that the slow ways give.</summary>
public sealed class ShortcutTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ASettledScreenLooksAsItDidAtFirstAndStillFollowsChanges()
    {
        var card = new Box(Theme.CardOf(Palette.Go)).Size(600, 300).At(Anchor.Center);
        var star = Kit.Icon("star", 800).Tinted(Palette.Gold).At(Anchor.Top).Rotated(20);
        host.Show(Kit.Group("screen", card, star));
        // The first change does nothing, so that the untouched screen is compared as well. The
        // last one moves the card and mirrors the star.
        Action[] changes =
        [
            () => { },
            () => card.Color = Palette.Danger,
            () => star.IsGrey = true,
            () => (card.Owner.Offset, star.Owner.Scale) = (new Vector2(41, -300), new Vector2(-1, 1)),
        ];

        SKBitmap? before = null;
        foreach (var change in changes)
        {
            change();
            // This frame is drawn right after the change, before the screen can have settled.
            using var first = host.Render();
            var settled = Settled();
            Assert.InRange(Difference(first, settled), 0, 0.1);
            // The change must really show, or a settled screen that kept its old picture could go
            // unnoticed if the first frame kept it too. The first round has nothing to compare
            // with.
            Assert.True(before is null || Difference(before, settled) > 0.5);
            // The settled picture is kept for the next round, so it isn't disposed here.
            before = settled;
        }
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 10f)]
    public void OnlyWhatIsReallyCoveredIsLeftOut(float alpha, float degrees)
    {
        // White and red both have full red, and so has any blend of them. The cover leaves its
        // background in sight through its round corners, when it is half transparent, and beside
        // its slanted edges; if the red box were left out there, the red channel would drop.
        var cover = new Box(Color.White, radius: 200).DockBottom().Height(900).Rotated(degrees).Faded(alpha);
        host.Show(Kit.Group("screen", new Box(Color.Hex(0xff0000)).Fill(), cover));

        using var picture = Settled();

        // The stage's own black would show through any hole.
        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Red < 250);
    }

    [Theory]
    [InlineData("Ghosts")]
    [InlineData("Locations/castle")]
    [InlineData("Effects")]
    public void TheArtLooksAsAFullSvgLibraryDrawsIt(string folder)
    {
        var paths = Assets.Folder.List($"Art/{folder}").Select(path => Assets.Folder.Locate(path)!)
            .Where(file => file.EndsWith(".svg"));
        // Assert.All passes on an empty list, so a wrong folder name would otherwise go unnoticed.
        Assert.NotEmpty(paths);
        Assert.All(paths.Take(10), file => AssertDrawnAsByTheLibrary(File.ReadAllBytes(file)));
    }

    /// <summary>
    /// The bodies hold a circle, a colour given by name and a skewed group. A shape that was
    /// skipped or put in the wrong place would push the mean difference over its limit.
    /// </summary>
    [Theory]
    [InlineData("""<path d="M0 0H9V9Z" fill="#ff0000"/><circle cx="20" cy="20" r="9" fill="#00ff00"/>""")]
    [InlineData("""<path d="M0 0H30V30Z" fill="blue"/>""")]
    [InlineData("""<g transform="skewX(30)"><path d="M0 0H20V30Z" fill="#ff0000"/></g>""")]
    public void APictureThatNeedsMoreOfSvgIsStillDrawnWhole(string body) => AssertDrawnAsByTheLibrary(Encoding.UTF8.GetBytes(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32" viewBox="0 0 32 32">{body}</svg>"""));

    [Fact]
    public void AFrameLaidOnSeveralCoresIsTheFrameLaidOnOne()
    {
        // Across the seams of the bands: a card, a picture that turns, text, and particles.
        var card = new Box(Theme.CardOf(Palette.Go)).Size(900, 1500).At(Anchor.Center);
        var star = Kit.Icon("star", 700).Tinted(Palette.Gold).At(Anchor.Top).Rotated(20);
        var text = new Label("Ghosts about!").Size(800, 200).At(Anchor.Center, y: -500);
        host.Show(Kit.Group("screen", card, star, text, Bar(rotation: 35).Owner));
        // Settling first makes both draws below start from the same state, so that the way of
        // drawing is the one thing that differs.
        Settled().Dispose();

        var (width, height) = (host.Runtime.Viewport.PixelWidth, host.Runtime.Viewport.PixelHeight);
        using var onOne = new SKBitmap(width, height);
        // Draw has two overloads: a canvas is drawn on one core, a surface on several.
        using (var canvas = new SKCanvas(onOne))
            host.Runtime.Draw(canvas);
        using var onSeveral = new SKBitmap(width, height);
        // The surface writes straight into the bitmap's pixels, and is disposed before they are
        // compared.
        using (var surface = SKSurface.Create(onSeveral.Info, onSeveral.GetPixels(), onSeveral.RowBytes))
            host.Runtime.Draw(surface);

        Assert.Equal(0, Difference(onOne, onSeveral));
        // Two blank pictures would also be equal, so the frame must differ clearly from an empty
        // one.
        Assert.True(Difference(onOne, new SKBitmap(width, height)) > 10);
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(90, false, true)]
    public void AParticleIsDrawnTurnedSizedAndTintedWhereItIs(float rotation, bool showsBeside, bool showsBelow)
    {
        Bar(rotation);
        using var picture = Settled();

        // The bar is 400 by 200 in the stage, 200 by 100 pixels, centred 150 pixels right of the window's middle and 50 up.
        var middle = new SKPointI(host.Runtime.Viewport.PixelWidth / 2 + 150, host.Runtime.Viewport.PixelHeight / 2 - 50);
        // The bar reaches 100 pixels from its middle along its length and 50 across. A point 80
        // away is therefore inside it in one direction and outside in the other, and a quarter
        // turn swaps the two.
        var beside = picture.GetPixel(middle.X + 80, middle.Y);
        var below = picture.GetPixel(middle.X, middle.Y + 80);
        // White times the tint of 1, 0.5 and 0 gives 255, 127.5 rounded to 128, and 0.
        Assert.Equal(new SKColor(255, 128, 0), picture.GetPixel(middle.X, middle.Y));
        Assert.Equal(showsBeside, beside == new SKColor(255, 128, 0));
        Assert.Equal(showsBelow, below == new SKColor(255, 128, 0));
    }

    /// <summary>One white bar, twice as wide as tall, as a particle in an orange tint.</summary>
    private ParticleEmitter Bar(float rotation)
    {
        var sprite = Sprite.Decode("bar", Encoding.UTF8.GetBytes(
            """<svg xmlns="http://www.w3.org/2000/svg" width="40" height="20" viewBox="0 0 40 20"><rect width="40" height="20" fill="white"/></svg>"""))!;
        var emitter = host.Show(new ParticleEmitter(sprite) { StartSize = 400 });
        emitter.Emit(1);
        // Emit makes the particle, and replacing it whole fixes its place, turn and colour. Its
        // lifetime of 100 outlasts the frames that Settled renders.
        emitter.Particles[0] = new Particle
        {
            Position = new Vector2(300, 100),
            Size = 400,
            Rotation = rotation,
            Color = new Color(1, 0.5f, 0, 1),
            RemainingLifetime = 100,
            StartLifetime = 100,
        };
        return emitter;
    }

    private static void AssertDrawnAsByTheLibrary(byte[] bytes)
    {
        const int side = 200;
        var sprite = Sprite.Decode("picture", bytes)!;
        // The sprite is asked for a square whatever its shape, which is why the library's canvas
        // below is scaled separately in x and y.
        using var image = sprite.Rasterise(side, side);
        using var drawn = SKBitmap.FromImage(image);
        using var expected = new SKBitmap(side, side);
        using var canvas = new SKCanvas(expected);
        using var svg = new SKSvg();
        // Both pictures have to lie on a transparent ground, as the alpha bytes are compared too.
        canvas.Clear();
        canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
        canvas.DrawPicture(svg.Load(new MemoryStream(bytes)));
        Assert.InRange(Difference(expected, drawn), 0, 0.5);
    }

    /// <summary>On average over all channels, from 0 to 255.</summary>
    private static double Difference(SKBitmap a, SKBitmap b) => a.Bytes.Zip(b.Bytes, (x, y) => Math.Abs(x - y)).Average();

    /// <summary>
    /// Eight frames are thrown away and the ninth is returned. The caller owns it.
    /// </summary>
    private SKBitmap Settled()
    {
        for (var i = 0; i < 8; i++)
            host.Render().Dispose();
        return host.Render();
    }
}
