#if DEBUG
namespace Quillmoor.Play.Tests.Ui;

public sealed class DeveloperMenuTests : PlayTest
{
    [Fact]
    public void SubmenusOpenOneAtATimeAndTheirSwitchesWork()
    {
        OpenMenuInAFight();
        Game.Tap("Cheats >");
        Game.Tap("Overlays >");
        Assert.False(Game.IsShown("Cheats"));

        Game.Tap("Overlays/Scenery");
        Assert.Equal("Scenery: True", Game.TextOf("Overlays/Scenery"));
        Game.Runtime.Input.PressKey(Key.F6);
        Game.Tap("LocationDebugger/-");
        Game.Step();
        Game.Tap(Game.Find("LocationDebugger/Entries").Children[0]);
        Assert.False(Game.Get<LocationView>().Owner.IsActive);
    }

    [Fact]
    public void TheLongListIsAnOverlayOfItsOwn()
    {
        OpenMenuInAFight();
        Game.Tap("Overlays >");
        Assert.Equal("Long list: False", Game.TextOf("Overlays/Long list"));

        Game.Tap("Overlays/Long list");
        Game.Play(1);

        Assert.Equal("Long list: True", Game.TextOf("Overlays/Long list"));
        Assert.InRange(Game.FindAll("LongList/Content/Row").Count(HeadlessHost.IsShown), 8, 14);
    }

    private void OpenMenuInAFight()
    {
        Game.Settings["Developer:Menu"] = "true";
        Game.StartFight();
        Game.Runtime.Input.PressKey(Key.F6);
    }
}
#endif
