/*
 * Holds the scenes' names as constants, so that callers such as SceneLoader.Load need no literals.
 */
namespace Quillmoor.Game.Startup;

public static class SceneNames
{
    public const string Permissions = "Permissions";
    public const string Launcher = "Launcher";
    public const string Battleground = "Battleground";
    public const string ProfileMenu = "ProfileMenu";
    public const string Popups = "Popups";
}
