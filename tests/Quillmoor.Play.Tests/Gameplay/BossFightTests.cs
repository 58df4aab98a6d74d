namespace Quillmoor.Play.Tests.Gameplay;

public sealed class BossFightTests : FightTest
{
    private const string BossButton = "FightBoss";

    [Fact]
    public void ALostBossWaitsWhileThePlayerFarmsAndFallsOnTheRetry()
    {
        StartAt(3, avatarLevel: 10);
        Beat();
        var boss = Enemies.CurrentEnemy!.BaseValues;
        LoseOnTime();

        var goldBefore = Gold;
        Beat();
        Beat();
        Assert.Equal((3, EnemyType.NORMAL), (CurrentStage, Enemies.GetCurrentEnemyType()));
        Game.WaitUntil(() => Gold > goldBefore);

        // Asked for in the pause after a kill, the boss must not be swept away by the advance that was due.
        Enemies.DamageEnemy(Enemies.CurrentEnemy.MaxHealth, DamageSource.Debug);
        Game.Tap(BossButton);
        Game.Play(1);
        Assert.Equal((3, boss), (CurrentStage, Enemies.CurrentEnemy.BaseValues));

        Beat();
        Assert.Equal((4, 1), (CurrentStage, Progress.CurrentEnemy));
    }

    [Fact]
    public void APlayerBeatsTheGoldenReaperLosesToTheNextPrestigesAndAdvancesAgain()
    {
        StartAt(100, avatarLevel: 50, record =>
            record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 5 }));
        FightUpToTheReaper();
        Assert.Equal(Constants.ENEMY_ID_GOLDEN_REAPER, Enemies.CurrentEnemy!.BaseValues.Id);
        Beat();
        Assert.Equal(101, CurrentStage);

        (Progress.CurrentProgress.CurrentLevel, Progress.CurrentProgress.CurrentEnemy) = (200, CoreBalancing.EnemiesPerWave - 1);
        FightUpToTheReaper();
        Assert.NotEqual(Constants.ENEMY_ID_GOLDEN_REAPER, Enemies.CurrentEnemy.BaseValues.Id);
        Inventory.GetAllContracts()[Constants.CONTRACT_ID_BARNABY].Level = 5;
        Damage.UpdateAllCachedDamageValues();
        LoseOnTime();

        Game.Tap("ContractsTab");
        Game.Tap("ForcedPopup/Next");
        Game.Tap("ForcedPopup/Next");
        Game.Tap("ForcedPopup/Okay");
        Game.Tap("PrestigeEntry/Prestige");
        Game.Tap("PrestigePopup/Prestige");
        Game.Tap("PrestigePopup/Prestige");
        TapThroughDialogsAndRewards();
        Assert.Equal(
            (1, 200, 1), (CurrentStage, Player.PlayerStats.MaxPrestigeStage, Player.PlayerStats.NumPrestiges));
        Assert.Equal((new BigNumber(0, 90), BigNumber.Zero), (Treats, Gold));
        Assert.Empty(Inventory.GetAllContracts());
        Assert.True(Damage.GetTapDamageValue(false, false) < new BigNumber(0, 10));
        Assert.Equal(1, Game.Server.StoredRecordOf(Player.PlayerId)!.PlayerProgressData.CurrentLevel);

        Beat();
        Assert.Equal(2, Progress.CurrentEnemy);
    }

    [Fact]
    public void APrestigeSurvivesACrashInTheSameInstant()
    {
        StartAt(120);
        Game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: false);
        Game.Kill();
        Game.Restart();

        Assert.Equal((1, new BigNumber(0, 29)), (CurrentStage, Treats));
    }

    [Fact]
    public void APrestigeResetsPagesThatWereNeverOpenedAndUnlocksTheContractsPassed()
    {
        StartAt(400, edit: record => record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 5 }));
        Assert.All<Component?>(
            [
                ObjectRegistry.GetSceneComponent<ContractsListViewDynamic>(),
                ObjectRegistry.GetSceneComponent<AvatarInContractListView>(),
                ObjectRegistry.GetSceneComponent<TrapsListView>(),
            ],
            Assert.NotNull);
        int passed = Progress.CurrentContractUnlocks.Count;

        Game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: false);
        Game.TapThroughRewards();
        Game.OpenPage(MenuType.Contracts);

        Assert.InRange(passed, 1, Player.PlayerStats.NumContractsUnlocked);
        Assert.Empty(Inventory.GetAllContracts());
        Assert.Empty(Game.FindAll($"Contract_{Constants.CONTRACT_ID_BARNABY}"));
    }

    /// <summary>Trains Barnaby until he could beat the stage's reaper in five seconds, and beats the ghosts before it.</summary>
    private void FightUpToTheReaper()
    {
        var health = ObjectRegistry.GetService<EnemyService>().GetHealthForEnemy(CurrentStage, EnemyType.REAPER);
        while (Damage.GetPassiveDamageValue() * new BigNumber(0, 5) < health)
        {
            Inventory.LevelUpItem(Constants.CONTRACT_ID_BARNABY, ItemType.CONTRACT, 25);
            Damage.UpdateAllCachedDamageValues();
        }

        Beat();
        Beat();
        Assert.Equal(EnemyType.REAPER, Enemies.GetCurrentEnemyType());
    }
}
