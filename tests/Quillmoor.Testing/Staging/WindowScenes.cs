/*
 * Shoots the game's screens twice each, in a wide and in a narrow window. Playing starts in a
 * fight and Starting at the first launch. Both bring up one screen after another and hand it to
 * ShootBoth, which puts the window size back, so the play between pictures runs at the size it
 * began with.
 */
namespace Quillmoor.Testing.Staging;

/// <summary>The main screens in windows that are much narrower and much wider than the column.</summary>
public static class WindowScenes
{
    [Staged]
    public static void Playing(GameDriver game, Shoot shoot)
    {
        game.StartFight(stage: 13, ghost: 5, Constants.TRAP_PHOTO_ID, Constants.CONTRACT_ID_BARNABY);
        game.Play(3);
        ShootBoth(game, shoot, "battle");
        game.OpenPage(MenuType.Contracts);
        ShootBoth(game, shoot, "book");
        DailyRewardView.OpenCalendar();
        ShootBoth(game, shoot, "popup");
        game.Tap("DailyRewardPopup/Close");
        game.OpenProfile("Settings");
        ShootBoth(game, shoot, "profile");
        game.CloseProfile();
        game.Reward(LootSource.SPECIAL_BOSS, (Constants.MOCKTAIL_ID_SPOOKPIRINHA, 3));
        game.WaitForReward();
        ShootBoth(game, shoot, "reward");
    }

    [Staged]
    public static void Starting(GameDriver game, Shoot shoot)
    {
        game.Launch();
        ShootBoth(game, shoot, "terms");
        game.AcceptTerms();
        game.WaitUntil(() => Preferences.HasKey(Constants.APP_SUCCESSFULLY_STARTED));
        // No settling time, since the game would go on loading and could leave this screen before
        // the second picture.
        ShootBoth(game, shoot, "loading", settleSeconds: 0);
        game.WaitForBattle();
        ShootBoth(game, shoot, "door");
        game.KnockOnDoor(4);
        game.TapGhost(45);
        ShootBoth(game, shoot, "destroyer");
        game.FightDestroyer();
        game.WaitUntil(() => game.OpenDialog is not null);
        ShootBoth(game, shoot, "story", settleSeconds: 3);
    }

    private static void ShootBoth(GameDriver game, Shoot shoot, string name, double settleSeconds = 0.6)
    {
        var viewport = game.Runtime.Viewport;
        // Taken before the first Resize, for the last one to restore. A call lets the settling
        // time pass twice, 1.2 seconds in all by default.
        var (width, height) = (viewport.PixelWidth, viewport.PixelHeight);
        viewport.Resize(1600, 900);
        game.Play(settleSeconds);
        shoot($"wide-{name}");
        viewport.Resize(400, 1000);
        game.Play(settleSeconds);
        shoot($"narrow-{name}");
        viewport.Resize(width, height);
    }
}
