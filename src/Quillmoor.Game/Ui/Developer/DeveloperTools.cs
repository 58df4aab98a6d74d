namespace Quillmoor.Game.Ui.Developer;

/// <summary>The game's only way into this folder, the rest of which is compiled into Debug builds alone.</summary>
public static class DeveloperTools
{
    /// <summary>The menu and its overlays, when the setting "Developer:Menu" is "true".</summary>
    public static IEnumerable<INode> BuildMenu()
    {
#if DEBUG
        if (bool.TryParse(Application.Setting("Developer:Menu"), out var isWanted) && isWanted)
            return DeveloperMenu.Build();
#endif
        return [];
    }

    /// <summary>Only when the game was started with "--debug".</summary>
    public static void AddLanguageSwitcher(SceneObject owner)
    {
#if DEBUG
        if (Application.IsDebugBuild)
            owner.AddComponent<RuntimeLanguageSwitcherGUIToolForQA>();
#endif
    }
}
