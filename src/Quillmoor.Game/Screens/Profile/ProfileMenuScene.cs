/*
 * Builds the profile menu's two nodes, new ones on every call.
 */
namespace Quillmoor.Game.Screens.Profile;

/// <summary>The scene "ProfileMenu".</summary>
public static class ProfileMenuScene
{
    public static IEnumerable<INode> Build() => [new ProfileMenuView(), new TournamentListRefresher()];
}
