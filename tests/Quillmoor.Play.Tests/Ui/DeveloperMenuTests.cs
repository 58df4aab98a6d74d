#if DEBUG
using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Ui;

public class DeveloperMenuTests
{
    [Fact]
    public void SubmenusOpenOneAtATimeAndTheirSwitchesWork()
    {
        using var game = new GameDriver { Settings = { ["Developer:Menu"] = "true" } };
        game.StartFight();
        game.Runtime.Input.PressKey(Key.F6);
        game.Tap("Cheats >");
        game.Tap("Overlays >");
        Assert.False(game.IsShown("Cheats"));

        game.Tap("Overlays/Scenery");
        Assert.Equal("Scenery: True", game.TextOf("Overlays/Scenery"));
        game.Runtime.Input.PressKey(Key.F6);
        game.Tap("LocationDebugger/-");
        game.Step();
        game.Tap(game.Find("LocationDebugger/Entries").Children[0]);
        Assert.False(game.Get<LocationView>().Owner.IsActive);
    }
}
#endif
