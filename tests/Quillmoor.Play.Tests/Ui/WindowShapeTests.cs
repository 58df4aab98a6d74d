/*
 * Checks for several window shapes that tabs, book and skill bar touch without gaps. The origin
 * lies in the middle of the window, so the lower edge is minus half its height, and each bar's top
 * must meet the next one's bottom within half a unit.
 */
namespace Quillmoor.Play.Tests.Ui;

public sealed class WindowShapeTests : PlayTest
{
    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void TheTabsAndTheBookStandOnTheWindowsLowerEdgeAndTheBookGrowsUpToTheTopBar(int width, int height)
    {
        Game.StartFight(stage: 13, ghost: 5, Constants.CONTRACT_ID_BARNABY);
        Game.ResizeWindow(width, height);

        Assert.Equal(-Game.Runtime.Viewport.WindowSize.Y / 2, Bounds("TabBar").Min.Y, 0.5f);
        Assert.Equal(Bounds("TabBar").Max.Y, Bounds("SkillBar").Min.Y, 0.5f);

        Game.OpenPage(MenuType.Contracts);
        Game.Play(0.5);
        Assert.Equal(Bounds("TabBar").Max.Y, Bounds("Book").Min.Y, 0.5f);
        // The open book takes the skill bar's place above the tabs, and the bar moves up onto the
        // book.
        Assert.Equal(Bounds("Book").Max.Y, Bounds("SkillBar").Min.Y, 0.5f);

        Game.Tap("Resize");
        Game.Play(0.5);
        Assert.Equal(ScreenPlan.TopBarHeight, Viewport.ColumnSize.Y / 2 - Bounds("Book").Max.Y, 0.5f);
    }

    private Rect Bounds(string path) => Game.Find(path).WorldBounds;
}
