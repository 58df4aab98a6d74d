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
            using var first = host.Render();
            var settled = Settled();
            Assert.InRange(Difference(first, settled), 0, 0.1);
            Assert.True(before is null || Difference(before, settled) > 0.5);
            before = settled;
        }
    }

    [Theory]
    [InlineData(1f, 0f)]
    [InlineData(0.5f, 0f)]
    [InlineData(1f, 10f)]
    public void OnlyWhatIsReallyCoveredIsLeftOut(float alpha, float degrees)
    {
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
        Assert.NotEmpty(paths);
        Assert.All(paths.Take(10), file => AssertDrawnAsByTheLibrary(File.ReadAllBytes(file)));
    }

    [Theory]
    [InlineData("""<path d="M0 0H9V9Z" fill="#ff0000"/><circle cx="20" cy="20" r="9" fill="#00ff00"/>""")]
    [InlineData("""<path d="M0 0H30V30Z" fill="blue"/>""")]
    [InlineData("""<g transform="skewX(30)"><path d="M0 0H20V30Z" fill="#ff0000"/></g>""")]
    public void APictureThatNeedsMoreOfSvgIsStillDrawnWhole(string body) => AssertDrawnAsByTheLibrary(Encoding.UTF8.GetBytes(
        $"""<svg xmlns="http://www.w3.org/2000/svg" width="32" height="32" viewBox="0 0 32 32">{body}</svg>"""));

    private static void AssertDrawnAsByTheLibrary(byte[] bytes)
    {
        const int side = 200;
        var sprite = Sprite.Decode("picture", bytes)!;
        using var image = sprite.Rasterise(side, side);
        using var drawn = SKBitmap.FromImage(image);
        using var expected = new SKBitmap(side, side);
        using var canvas = new SKCanvas(expected);
        using var svg = new SKSvg();
        canvas.Clear();
        canvas.Scale(side / sprite.Size.X, side / sprite.Size.Y);
        canvas.DrawPicture(svg.Load(new MemoryStream(bytes)));
        Assert.InRange(Difference(expected, drawn), 0, 0.5);
    }

    /// <summary>On average over all channels, from 0 to 255.</summary>
    private static double Difference(SKBitmap a, SKBitmap b) => a.Bytes.Zip(b.Bytes, (x, y) => Math.Abs(x - y)).Average();

    private SKBitmap Settled()
    {
        for (var i = 0; i < 8; i++)
            host.Render().Dispose();
        return host.Render();
    }
}
