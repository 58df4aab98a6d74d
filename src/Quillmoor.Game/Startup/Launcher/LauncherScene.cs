namespace Quillmoor.Game.Startup.Launcher;

/// <summary>The scene "Launcher". It stays the main scene for the rest of the run; only the launcher's own object goes.</summary>
public static class LauncherScene
{
    // The launcher signs in as soon as it is created, so the server client has to come first.
    public static IEnumerable<INode> Build() => [new WebRequest(), new GameLauncher()];
}
