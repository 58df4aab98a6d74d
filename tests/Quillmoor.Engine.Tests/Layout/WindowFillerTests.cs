/*
 * Lays out a foot in a narrow, a column-shaped and a wide window, and checks that it follows the
 * window's height but not its width.
 */
namespace Quillmoor.Engine.Tests.Layout;

public sealed class WindowFillerTests : IDisposable
{
    private readonly HeadlessHost host = HeadlessHost.Start();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(400, 1000)]
    [InlineData(540, 960)]
    [InlineData(1600, 900)]
    public void AFootStandsOnTheWindowsLowerEdgeButStaysInTheColumn(int width, int height)
    {
        host.Show(Kit.Group("Foot",
                new Button().Named("Tab").Height(100).DockBottom(),
                new Button().Named("Beside").Size(100).At(Anchor.BottomLeft, -150))
            .FillWindowHeight());
        // Laying out once before the resize shows that the foot follows a change of the window,
        // not just its first size.
        host.Step();

        host.Runtime.Viewport.Resize(width, height);
        host.Step();

        var tab = host.Find("Tab").WorldBounds;
        // The origin is the window's middle and y points up, so the lower edge is at minus half
        // the height.
        Assert.Equal(-host.Runtime.Viewport.WindowSize.Y / 2, tab.Min.Y, 0.01f);
        Assert.Equal(Viewport.ColumnSize.X, tab.Size.X, 0.01f);
        Assert.True(host.CanTap("Tab"));
        // This button lies left of the column, where it must not take taps even if the window is
        // wide enough to show it.
        Assert.False(host.CanTap("Beside"));
    }
}
