using SkiaSharp;

namespace Quillmoor.Engine.Tests.Widgets;

public sealed class WidgetTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Fact]
    public void ARowSharesItsRoomAndIsAsTallAsItsWrappedText()
    {
        var row = host.Show(Kit.Row(Kit.Group("fixed").Size(100, 20), Kit.Body(out var text).Grow())
            .Gap(10).Pad(5).Width(420).At(Anchor.TopLeft));
        text.Text = "boo";
        var oneLine = row.Size.Y - 10;

        text.Text = "a ghost that goes on and on about the old days";

        Assert.Equal(300, text.Owner.Size.X);
        Assert.Equal(3 * oneLine, row.Size.Y - 10, 2f);
        Assert.Equal(new Vector2(-425, 955), new Vector2(text.Owner.WorldBounds.Min.X, text.Owner.WorldBounds.Max.Y));
    }

    [Theory]
    [InlineData("<b>boo</b> <color=#ff0000ff>hoo</color>", 7)]
    [InlineData("1 < 2 > 0", 9)]
    [InlineData("<colour=red>x", 13)]
    public void OnlyKnownTagsAreLeftOutOfTheText(string text, int printed) =>
        Assert.Equal(printed, new Label(text).CharacterCount);

    [Fact]
    public void AnEscapedNameIsAsWideAsThePlainOneAndTextShrinksToFit()
    {
        const string name = "<b>Rob & Roy</b>";
        Assert.Equal(new Label(name) { IsRich = false }.MeasureWidth(), new Label(RichText.Escape(name)).MeasureWidth());
        Assert.InRange(host.Show(new Label("Geisterjägerzentrale").Size(200, 50)).FittedFontSize, 14, 24);
    }

    [Fact]
    public void CoveredClippedAndHiddenControlsCannotBeTapped()
    {
        var canvas = new Canvas(5);
        host.Show(new SceneObject("cover").Size(200).Blocking().With(canvas));
        host.Show(new Button().Named("under").Size(100));
        host.Show(new SceneObject("window").Size(100).At(Anchor.Top).Clipped()
            .Add(new Button().Named("outside").Size(50).At(Anchor.Center, 0, -200)));
        Assert.Contains("cover", Assert.Throws<DriverException>(() => host.Tap("under")).Message);
        Assert.False(host.CanTap("outside"));

        canvas.Enabled = false;

        Assert.True(host.CanTap("under"));
    }

    [Fact]
    public void AToggleGoesOffBeforeTheNextComesOnAlsoFromCode()
    {
        var (group, events) = (new ToggleGroup { AllowSwitchOff = true }, new List<string>());
        var toggles = "ab".Select(name => new Toggle { Group = group }.Named($"{name}")
            .Set(t => t.ValueChanged += on => events.Add($"{name} {on}")).Grow()).ToList();
        host.Show(Kit.Row(toggles).AlignItems(Align.Stretch));

        host.Tap("a");
        toggles[1].IsOn = true;
        host.Tap("b");

        Assert.Equal(["a True", "a False", "b True", "b False"], events);
    }

    [Fact]
    public void ADragScrollsWithInertiaAndPressesNothing()
    {
        var clicks = 0;
        var scroll = host.Show(Kit.Scroll(Enumerable.Range(0, 40).Select(_ => new Button().Height(100).OnClick(() => clicks++)))
            .Size(400, 600));
        Assert.Equal(1, scroll.NormalizedPosition);

        host.Drag(new Vector2(0, -200), new Vector2(0, 100));
        var released = scroll.Distance;
        host.Play(3);
        Assert.Equal(0, clicks);
        Assert.True(scroll.Distance > released + 100);

        host.Scroll("Scroll", 100);
        host.Play(1);
        Assert.Equal(1, scroll.NormalizedPosition, 0.001);
    }

    [Fact]
    public void ATextFieldKeepsItsLimitComposesAccentsAndMasks()
    {
        var field = host.Show(Kit.TextField("name").Set(f => (f.CharacterLimit, f.IsMasked) = (6, true)));

        host.Type("name", "Zoe\u0308\nMacLeod");
        host.Runtime.Input.PressKey(Key.Home);
        host.Runtime.Input.PressKey(Key.Delete);
        host.Step();

        Assert.Equal("oëMac", field.Text);
        Assert.Equal("•••••", host.TextOf("name"));
    }

    [Theory]
    [InlineData("icons/STAR", true)]
    [InlineData("Icons/../Icons/star", false)]
    [InlineData("/Icons/star", false)]
    public void PicturesAreFoundInAnyCaseButOnlyInsideTheContent(string path, bool found) =>
        Assert.Equal(found, Assets.LoadSprite(path) is not null);

    [Fact]
    public void AnUnchangingScreenAllocatesNothing()
    {
        host.Show(Kit.Panel("panel",
            Kit.Title().Set(l => l.Text = "Boo <color=#ff0000>hoo</color>"),
            Kit.Button("button", Tone.Go, null, Kit.Icon("star").Pulse()),
            Kit.Bar(out _, Palette.Go),
            Kit.Scroll(Kit.Switch("switch"), Kit.Slider("slider")).Grow()));
        host.Runtime.Input.PointerMove(new Vector2(200, 80));
        using var bitmap = host.Render();
        using var canvas = new SKCanvas(bitmap);
        RunFrames();

        var before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void RunFrames()
        {
            for (var i = 0; i < 40; i++)
            {
                host.Runtime.Step(HeadlessHost.FrameSeconds);
                host.Runtime.Draw(canvas);
            }
        }
    }
}
