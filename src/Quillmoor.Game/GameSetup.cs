namespace Quillmoor.Game;

/// <summary>The game's entry point: a host makes a runtime and then calls <see cref="Start"/>.</summary>
public static class GameSetup
{
    public static void Start() => Viewport.Current.Background = Color.Hex(0x140f2b);
}
