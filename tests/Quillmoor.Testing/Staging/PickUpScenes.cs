/*
 * Stages what waits for a player who comes back: the daily reward, the idle ghost, pending loot
 * and a boss behind the greeting. Both scenes prepare the record, let time pass while the player
 * is away, and then wait for what should have appeared. ShootThree repeats a view in other window
 * shapes, to show how the layout copes.
 */
namespace Quillmoor.Testing.Staging;

public static class PickUpScenes
{
    [Staged]
    public static void ComingBack(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record =>
        {
            record.PlayerProgressData.CurrentLevel = 18;
            record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 20 });
            // The date counts in seconds, and 86,400 of them are one day, so the last reward lies
            // a day further back and the next one is due.
            record.Player.LastRewardDate -= 86_400;
        });
        game.LeaveFor(TimeSpan.FromHours(1));
        game.WaitUntil(() => game.IsShown("PickUps/DailyReward"));
        game.Play(0.5);
        shoot("pick-ups-daily-and-idle-ghost");

        var player = CurrentPlayer;
        player.AddPendingReward(new() { ItemId = Constants.MOCKTAIL_ID_SPOOKPIRINHA, ItemAmount = 2 });
        player.AddPendingReward(new() { ItemId = (long)CurrencyType.PRESTIGE, ItemAmount = 25 });
        game.Show(new RainbowGhostView());
        game.Play(2);
        shoot("pick-ups-loot-and-rainbow-ghost");

        game.Tap("IdleGhost");
        game.Play(0.7);
        shoot("idle-ghost-popup");
    }

    /// <summary>A boss met on coming back after a day, behind the greeting and after it.</summary>
    [Staged]
    public static void BossAtTheStart(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record =>
        {
            // One below the size of a wave, so the single BeatGhost after the restart is enough to
            // bring up the boss.
            var progress = record.PlayerProgressData;
            (progress.CurrentLevel, progress.CurrentEnemy) = (10, CoreBalancing.EnemiesPerWave - 1);
            record.Player.CurrentLinearTutorialIdent = (int)TutorialDialogIdent.Linear_Done;
            record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 5 });
        });
        // The clock moves while the game is closed, so the restart sees a full day gone by and
        // greets the player.
        game.Quit();
        game.Time.Advance(TimeSpan.FromDays(1));
        game.Restart();
        game.BeatGhost();
        // Waits until the boss is the current enemy, because the pictures need it in place before
        // the greeting covers it.
        game.WaitUntil(() => Encounter.GetCurrentEnemyType() == EnemyType.BOSS);
        game.Tap("IdleGhost");
        game.Play(3);
        ShootThree(game, shoot, "boss-behind-greeting");
        game.Tap("IdleGhostPopup/Close");
        game.Play(3);
        ShootThree(game, shoot, "boss-after-greeting");
    }

    /// <summary>
    /// Gives three pictures per name, for example narrow-boss-behind-greeting,
    /// wide-boss-behind-greeting and boss-behind-greeting, the last in the viewport's own size.
    /// </summary>
    private static void ShootThree(GameDriver game, Shoot shoot, string name)
    {
        var viewport = game.Runtime.Viewport;
        // The size is noted before the loop changes it, and put back afterwards, so the taps that
        // follow meet the usual layout.
        var (width, height) = (viewport.PixelWidth, viewport.PixelHeight);
        foreach (var (shape, shapeWidth, shapeHeight) in new[] { ("narrow", 400, 1000), ("wide", 1600, 900) })
        {
            viewport.Resize(shapeWidth, shapeHeight);
            game.Play(0.6);
            shoot($"{shape}-{name}");
        }

        viewport.Resize(width, height);
        game.Play(0.6);
        shoot(name);
    }
}
