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
}
