#if DEBUG
namespace Quillmoor.Play.Tests.Ui;

public sealed class DeveloperMenuTests : PlayTest
{
    [Fact]
    public void SubmenusOpenOneAtATimeAndTheirSwitchesWork()
    {
        Game.Settings["Developer:Menu"] = "true";
        Game.StartFight();
        Game.Runtime.Input.PressKey(Key.F6);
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
}
#endif
