namespace Quillmoor.Game.Startup.Launcher;

public sealed partial class GameLauncher
{
    private readonly List<SceneLoad> sceneLoads = [];
    private bool allScenesReady;

    // The scenes are held back until every service and controller is ready, so that their components may rely on them.
    private IEnumerator LoadGameScenes()
    {
        foreach (var scene in new[] { SceneNames.Battleground, SceneNames.ProfileMenu, SceneNames.Popups })
        {
            var load = SceneLoader.LoadAdditive(scene);
            load.AllowActivation = false;
            sceneLoads.Add(load);
            yield return Wait.Until(() => load.Progress >= SceneLoad.HeldProgress);
        }

        allScenesReady = true;
        yield return Wait.Until(() => sceneLoads.TrueForAll(load => load.IsDone) && Gamestate is not null);

        Saver.Init();
        if (CurrentPlayer.CurrentLinearTutorialIdent == TutorialDialogIdent.None)
            CurrentPlayer.CurrentLinearTutorialIdent = TutorialDialogIdent.IntroFirst;

        if (CurrentPlayer.CurrentLinearTutorialIdent == TutorialDialogIdent.IntroFirst)
        {
            PopupHost?.OpenPopup<TutorialTapTapPopup, TutorialTapTapPopupParams>(new TutorialTapTapPopupParams());
            AudioController.PlayMusic("Intro");
        }
        else
        {
            yield return null;
            ObjectRegistry.GetSceneComponent<TutorialManager>()?.StartLinearTutorial(CurrentPlayer.CurrentLinearTutorialIdent);
        }

        // The battle and the closed book are drawn once behind the curtain, so that neither the battle's first frame nor
        // the book's first opening has to make their stamps.
        var battle = sceneLoads.Find(load => load.Name == SceneNames.Battleground)?.Scene;
        var book = ObjectRegistry.GetSceneComponent<InventoryStateView>()?.FirstOpening ?? [];
        var rehearsal = Rehearsal.Of(battle is null ? [] : [battle, .. book]);
        if (!rehearsal.IsDone)
            yield return Wait.Until(() => rehearsal.IsDone);

        Application.SettleMemory();
        DebugMessage.Log("The battle is on.");
        Owner.Destroy();
    }

    private IEnumerator StartGame()
    {
        while (!allScenesReady)
            yield return null;

        sceneLoads.ForEach(load => load.AllowActivation = true);
    }
}
