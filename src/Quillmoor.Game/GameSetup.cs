/*
 * Fills the registries for templates, effects, portraits and looks, then ties each scene name to a
 * delegate that builds that scene's nodes, and last loads the permissions scene.
 */
namespace Quillmoor.Game;

/// <summary>The game's entry point: a host makes a runtime and then calls <see cref="Start"/>.</summary>
public static class GameSetup
{
    public static void Start()
    {
        Precompiler.Start(typeof(GameSetup).Assembly, JsonRehearsal.Run);
        Viewport.Current.Background = Palette.Night;
        LocationTemplates.Register();
        TrapEffects.Register();
        CompanionSkillEffects.Register();
        RewardGhostTemplates.Register();
        AgentPortraits.Register();
        StoryLook.RegisterCharacters();
        RewardTemplates.Register();
        ButtonHighlights.Register();

        SceneLoader.Register(SceneNames.Permissions, () => [new PermissionsScene(), new SaveFailureBanner()]);
        SceneLoader.Register(SceneNames.Launcher, LauncherScene.Build);
        SceneLoader.Register(SceneNames.Battleground, BattlegroundScene.Build);
        SceneLoader.Register(SceneNames.ProfileMenu, ProfileMenuScene.Build);
        SceneLoader.Register(SceneNames.Popups, PopupsScene.Build);
        // Stands last, so that the registrations above are in place before the first scene is
        // asked for.
        SceneLoader.Load(SceneNames.Permissions);
    }
}
