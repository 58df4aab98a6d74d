/*
 * Plays boss and reaper fights to their outcome and checks what a loss, a win or a prestige leaves
 * behind. StartAt prepares the save, Beat and LoseOnTime settle the fights, and the results are
 * read from Encounter, Progress, the inventory and at times the server's stored record.
 * FightUpToTheReaper trains a contract first, so a test that wants to lose afterwards has to
 * weaken it again.
 */
namespace Quillmoor.Play.Tests.Gameplay;

public sealed class BossFightTests : FightTest
{
    private const string BossButton = "FightBoss";

    [Fact]
    public void ALostBossWaitsWhileThePlayerFarmsAndFallsOnTheRetry()
    {
        StartAt(3, avatarLevel: 10);
        Beat();
        // Kept to prove that the retry brings back the same boss and not another one.
        var boss = Encounter.CurrentEnemy!.BaseValues;
        LoseOnTime();

        var goldBefore = Gold;
        Beat();
        Beat();
        // After a lost boss, kills no longer move the stage on: two more wins leave the player at
        // stage 3 among normal ghosts.
        Assert.Equal((3, EnemyType.NORMAL), (CurrentStage, Encounter.GetCurrentEnemyType()));
        Game.WaitUntil(() => Gold > goldBefore);

        // Asked for in the pause after a kill, the boss must not be swept away by the advance that was due.
        Encounter.DamageEnemy(Encounter.CurrentEnemy.MaxHealth, DamageSource.Debug);
        Game.Tap(BossButton);
        Game.Play(1);
        Assert.Equal((3, boss), (CurrentStage, Encounter.CurrentEnemy.BaseValues));

        Beat();
        Assert.Equal((4, 1), (CurrentStage, Progress.CurrentEnemy));
    }

    [Fact]
    public void APlayerBeatsTheGoldenReaperLosesToTheNextPrestigesAndAdvancesAgain()
    {
        StartAt(100, avatarLevel: 50, record =>
            record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 5 }));
        FightUpToTheReaper();
        Assert.Equal(Constants.ENEMY_ID_GOLDEN_REAPER, Encounter.CurrentEnemy!.BaseValues.Id);
        Beat();
        Assert.Equal(101, CurrentStage);

        (Progress.CurrentProgress.CurrentLevel, Progress.CurrentProgress.CurrentEnemy) = (200, CoreBalancing.EnemiesPerWave - 1);
        FightUpToTheReaper();
        Assert.NotEqual(Constants.ENEMY_ID_GOLDEN_REAPER, Encounter.CurrentEnemy.BaseValues.Id);
        // The training for this fight would beat the reaper, so the level goes back to 5. The
        // damage values are cached and must be recomputed, or the old strength would still apply
        // and the fight could not be lost on time.
        PlayerInventory.GetAllContracts()[Constants.CONTRACT_ID_BARNABY].Level = 5;
        DamageRules.UpdateAllCachedDamageValues();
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
            (1, 200, 1), (CurrentStage, CurrentPlayer.PlayerStats.MaxPrestigeStage, CurrentPlayer.PlayerStats.NumPrestiges));
        Assert.Equal((new BigNumber(0, 90), BigNumber.Zero), (Treats, Gold));
        Assert.Empty(PlayerInventory.GetAllContracts());
        Assert.True(DamageRules.GetTapDamageValue(false, false) < new BigNumber(0, 10));
        // Reading the server's record shows that the prestige was pushed as well as applied in the
        // running game.
        Assert.Equal(1, Game.Server.StoredRecordOf(CurrentPlayer.PlayerId)!.PlayerProgressData.CurrentLevel);

        Beat();
        Assert.Equal(2, Progress.CurrentEnemy);
    }

    [Fact]
    public void APrestigeSurvivesACrashInTheSameInstant()
    {
        StartAt(120);
        Game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: false);
        // No frame is stepped between the prestige and the kill, so what the restart finds must
        // have been saved within RunPrestigeProgress itself.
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
                ObjectRegistry.GetSceneComponent<ContractSelectionTemplate>(),
                ObjectRegistry.GetSceneComponent<TrapsListView>(),
            ],
            Assert.NotNull);
        // Counted before the prestige. The lower bound of 1 below keeps the comparison from
        // passing with nothing unlocked.
        var passed = Progress.CurrentContractUnlocks.Count;

        Game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: false);
        Game.TapThroughRewards();
        Game.OpenPage(MenuType.Contracts);

        Assert.InRange(passed, 1, CurrentPlayer.PlayerStats.NumContractsUnlocked);
        Assert.Empty(PlayerInventory.GetAllContracts());
        Assert.Empty(Game.FindAll($"Contract_{Constants.CONTRACT_ID_BARNABY}"));
    }

    /// <summary>Trains Barnaby until he could beat the stage's reaper in five seconds, and beats the ghosts before it.</summary>
    private void FightUpToTheReaper()
    {
        var health = EnemyCatalogue.GetHealthForEnemy(CurrentStage, EnemyType.REAPER);
        // With a health of 1000, passive damage of 150 gives 750 in five seconds and earns another
        // 25 levels, while 200 gives 1000 and ends the loop. The cache has to be refreshed inside
        // the loop, or the condition would read the same damage for ever.
        while (DamageRules.GetPassiveDamageValue() * new BigNumber(0, 5) < health)
        {
            PlayerInventory.LevelUpItem(Constants.CONTRACT_ID_BARNABY, ItemType.CONTRACT, 25);
            DamageRules.UpdateAllCachedDamageValues();
        }

        // Two enemies stand before the reaper, so the caller must have the stage at its last but
        // one.
        Beat();
        Beat();
        Assert.Equal(EnemyType.REAPER, Encounter.GetCurrentEnemyType());
    }
}
