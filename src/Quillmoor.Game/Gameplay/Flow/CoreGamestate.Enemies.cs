namespace Quillmoor.Game.Gameplay.Flow;

// From a kill to the next ghost, and the countdown of a boss.
public sealed partial class CoreGamestate
{
    /// <summary>A boss that the agents cannot beat in this many seconds sets off the gambling event.</summary>
    private const int CrazyGambleSeconds = 6;

    private Routine? advanceLevelRoutine;
    private Routine? bossTimerRoutine;
    private long lastBossId;

    /// <summary>Calls off the advance that follows a kill.</summary>
    public void CancelNextLevel()
    {
        advanceLevelRoutine?.Stop();
        advanceLevelRoutine = null;
    }

    private static EnemyData? ChooseEnemy(int level, LocationData location, EnemyType type, out bool isSpecial)
    {
        isSpecial = false;
        if (type == EnemyType.BOSS && Enemies.ForcedBossId > 0)
        {
            if (Ghosts.GetEnemyById(Enemies.ForcedBossId) is { } record)
                return Ghosts.GenerateEnemy(record, level);

            DebugMessage.LogErrorFormat("{0}: Cannot find enemy base values for specific enemy with id {1}!",
                nameof(CoreGamestate), Enemies.ForcedBossId);
            return null;
        }

        var enemy = Ghosts.GetEnemy(level, location.Id, type, out isSpecial);
        if (enemy?.BaseValues.Type == EnemyType.BOSS && Enemies.ForcedBossId == 0)
            Enemies.ForcedBossId = enemy.BaseValues.Id;

        return enemy;
    }

    private static void CheckForContractUnlocks()
    {
        int level = Progress.GetCurrentLevel();
        int best = PlayerState.PlayerStats.MaxPrestigeStage;
        Progress.CurrentContractUnlocks = Catalogue.GetAllContracts()
            .FindAll(contract => Catalogue.GetContractUnlockLevel(contract) is var stage && best < stage && stage < level);
    }

    private void OnEnemyKilled(EnemyData killedEnemy)
    {
        CancelNextLevel();
        advanceLevelRoutine = CallLater(CoreBalancing.PauseBetweenEnemies, Progress.AdvanceToNextEnemy);
        SpawnRainbowGhost();
    }

    private void OnNextEnemy(int nextLevel, LocationData nextLocation, EnemyType nextEnemyType)
    {
        Tracking.TrackStage(nextLevel);
        bossTimerRoutine?.Stop();
        bossTimerRoutine = null;

        var enemy = ChooseEnemy(nextLevel, nextLocation, nextEnemyType, out bool isSpecial);
        bool isNewBoss = Enemies.ForcedBossId > 0 && Enemies.ForcedBossId != lastBossId;
        lastBossId = Enemies.ForcedBossId;
        if (enemy is null)
        {
            DebugMessage.LogErrorFormat("{0}: Got null enemy for level {1}, location {2} and enemy type {3}!",
                nameof(CoreGamestate), nextLevel, nextLocation.Name, nextEnemyType);
            return;
        }

        if (isNewBoss && Features.IsFeatureActive(Constants.FEATURE_CRAZY_GAMBLE)
            && currentPassiveDPS * new BigNumber(0, CrazyGambleSeconds) < enemy.MaxHealth)
        {
            Skills.TriggerCrazyGamble();
        }

        DebugMessage.LogFormat("Stage {0}, ghost {1}: {2}", nextLevel, Progress.CurrentProgress.CurrentEnemy, nextEnemyType);
        Enemies.SetEnemy(enemy, nextLevel, isSpecial);
        if (enemy.BaseValues.Type != EnemyType.NORMAL && Enemies.CurrentEnemy == enemy)
            bossTimerRoutine = StartRoutine(BossTimerRoutine());

        CheckForContractUnlocks();
    }

    private IEnumerator BossTimerRoutine()
    {
        var enemies = Enemies;
        int bossTimerIncrease = Damage.WholeValueOf(nameof(StatType.BOSS_TIMER_INCREASE));
        enemies.CurrentBossTimer = enemies.CurrentBossMaxTime = CoreBalancing.BossFightDuration + bossTimerIncrease;
        while (enemies.CurrentBossTimer > 0)
        {
            enemies.CurrentBossTimer -= Time.Delta;
            yield return null;
        }

        if (enemies.CurrentEnemy is { CurrentHealth.IsZero: false })
            LoseBossFight();
    }

    private void LoseBossFight()
    {
        Enemies.CurrentBossTimer = EnemyDataController.NoTimer;
        bossTimerRoutine = null;
        if (TutorialStep != TutorialDialogIdent.IntroFirst)
        {
            Progress.ProcessLostBossFight(retreatButton: false);
            return;
        }

        Popups?.OpenPopup<TutorialIntroPopup, TutorialIntroPopupParams>(
            new() { InitFinishedCallback = () => RunPrestigeProgress(ignoreStats: true) });
        AudioController.PlayMusic("Intro");
    }
}
