/*
 * Shows what the game lays over the fight: banners, a toast, badges and the steps of a prestige.
 * The scenes wait for a banner to appear and then play a measured moment, because a banner passes
 * and a picture taken too early or too late would miss it.
 */
namespace Quillmoor.Testing.Staging;

public static class ShellScenes
{
    [Staged]
    public static void BannersAndChatter(GameDriver game, Shoot shoot)
    {
        game.StartFight(stage: 5, ghost: 9, Constants.CONTRACT_ID_BARNABY);
        game.Play(3);
        game.BeatGhost();
        game.WaitUntil(() => game.IsShown("BossBanner"));
        game.Play(1.3);
        shoot("shell-boss");
        // Retreating leaves the boss unbeaten, which is why the toast can be shown in between and
        // FightBoss can take the fight up again.
        game.Tap("Retreat");
        game.Get<ToastManager>().AddToast(GetLocaFromFile(LocaFile.Errors, "error.networkError"));
        game.Play(1);
        shoot("shell-toast");
        game.Tap("FightBoss");
        game.Play(7);
        // Beating the boss this time is what leads to the banner of the next stage.
        game.BeatGhost();
        game.WaitUntil(() => game.IsShown("StageBanner"));
        game.Play(1.4);
        shoot("shell-new-location");
        game.Play(1);
        game.Summon(Constants.ENEMY_ID_GOLDEN_REAPER);
        game.Play(1);
        shoot("shell-reaper");
    }

    [Staged]
    public static void Badges(GameDriver game, Shoot shoot)
    {
        // The chained assignment gives gold and prestige the same JSON value.
        game.StartAtBattle(record => record.Player.Gold = record.Player.Prestige = new BigNumber(9, 5).ToJson());
        PlayerInventory.AddItem(Constants.MOCKTAIL_ID_SPOOKPIRINHA, ItemType.MOCKTAIL, 150);
        PlayerPhotos.SetPhotoState(Constants.ENEMY_ID_PIPERGHOST, PhotoState.New);
        // The mocktails and the photo arrive after the start, and the five seconds let their
        // badges appear.
        game.Play(5);
        shoot("shell-badges");
    }

    [Staged]
    public static void Prestige(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record =>
            (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.IsReaperDefeated) = (240, true));
        game.OpenPage(MenuType.Contracts);
        // Prestige takes three taps: this one opens the offer, the first in the popup asks for
        // confirmation, and the second, on the same control, carries it out.
        game.Tap("PrestigeEntry/Prestige");
        game.Play(0.5);
        shoot("prestige-offer");
        game.Tap("PrestigePopup/Prestige");
        game.Step();
        shoot("prestige-confirm");
        game.Tap("PrestigePopup/Prestige");
        game.Play(4.5);
        shoot("prestige-fireworks");
    }
}
