namespace Quillmoor.Play.Tests.Gameplay;

/// <summary>The base of tests that play the battle's rules in the whole game.</summary>
public abstract class FightTest : PlayTest
{
    protected const string Push = "updatePlayer";

    protected static int CountOf(long itemId) => PlayerInventory.GetAllItems().Find(item => item.Id == itemId)?.Level ?? 0;

    /// <summary>Starts one ghost before the stage's boss.</summary>
    protected void StartAt(int stage, int avatarLevel = 1, Action<PlayerData>? edit = null) => Game.StartAtBattle(record =>
    {
        record.PlayerProgressData.CurrentLevel = stage;
        record.PlayerProgressData.CurrentEnemy = CoreBalancing.EnemiesPerWave - 1;
        record.InventoryItems.Single(item => item.Id == record.Player.AvatarId).Level = avatarLevel;
        edit?.Invoke(record);
    });

    /// <summary>Taps the current ghost until it is beaten, and waits for the next.</summary>
    protected void Beat()
    {
        var ghost = Encounter.CurrentEnemy!;
        for (var taps = 0; taps < 900 && Encounter.CurrentEnemy == ghost; taps++)
            Game.TapGhost();

        Assert.Same(ghost, Encounter.LastEnemy);
        Game.WaitUntil(() => Encounter.CurrentEnemy is not null);
    }

    protected void LoseOnTime()
    {
        Assert.NotEqual(EnemyType.NORMAL, Encounter.GetCurrentEnemyType());
        Game.WaitUntil(() => Encounter.GetCurrentEnemyType() == EnemyType.NORMAL, CoreBalancing.BossFightDuration + 1);
        Assert.True(Progress.IsBossFightReady);
    }

    /// <summary>Taps on, through any dialog, until the reward popup has opened and closed again.</summary>
    protected void TapThroughDialogsAndRewards()
    {
        var popup = Game.Get<RewardPopupView>();
        TapUntil(() => popup.IsOpened);
        TapUntil(() => !popup.IsOpened);
    }

    private void TapUntil(Func<bool> isDone)
    {
        for (var taps = 0; taps < 100 && !Game.TryWaitUntil(isDone, 0.3); taps++)
        {
            if (!Game.TryTap("TutorialDialog/Next"))
                Game.TapAt(new(0, -300));
        }

        Assert.True(isDone());
    }
}
