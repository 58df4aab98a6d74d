/*
 * Carries the battle from one ghost to the next. A kill schedules the advance after a pause;
 * OnNextEnemy then stops the old countdown, chooses a ghost and hands it to Encounter, which
 * announces it. Any ghost other than a normal one also gets a countdown, and when that runs out
 * with the ghost still alive the fight is lost. Encounter.ForcedBossId brings an unbeaten boss
 * back, and lastBossId tells its return from a first meeting.
 */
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
        // A boss met before skips GetEnemy, and with it the roll for a special ghost, so its
        // return is not marked as special. If its id has no record the result is null and the id
        // stays set.
        if (type == EnemyType.BOSS && Encounter.ForcedBossId > 0)
        {
            if (EnemyCatalogue.GetEnemyById(Encounter.ForcedBossId) is { } record)
                return EnemyCatalogue.GenerateEnemy(record, level);

            DebugMessage.LogErrorFormat("{0}: Cannot find enemy base values for specific enemy with id {1}!",
                nameof(CoreGamestate), Encounter.ForcedBossId);
            return null;
        }

        var enemy = EnemyCatalogue.GetEnemy(level, location.Id, type, out isSpecial);
        // Goes by the type in the record, because a kill clears the id only for a ghost of type
        // BOSS.
        if (enemy?.BaseValues.Type == EnemyType.BOSS && Encounter.ForcedBossId == 0)
            Encounter.ForcedBossId = enemy.BaseValues.Id;

        return enemy;
    }

    private static void CheckForContractUnlocks()
    {
        var level = Progress.GetCurrentLevel();
        var best = CurrentPlayer.PlayerStats.MaxPrestigeStage;
        // Takes the stages strictly between the best one and the present one: with a best of 40 on
        // stage 43, contracts of 41 and 42 count, those of 40 and 43 do not.
        Progress.CurrentContractUnlocks = ItemCatalogue.GetAllContracts()
            .FindAll(contract => ItemCatalogue.GetContractUnlockLevel(contract) is var stage && best < stage && stage < level);
    }

    private void OnEnemyKilled(EnemyData killedEnemy)
    {
        // Stops an advance still waiting, so that two kills in quick succession move on only once.
        CancelNextLevel();
        advanceLevelRoutine = CallLater(CoreBalancing.PauseBetweenEnemies, Progress.AdvanceToNextEnemy);
        SpawnRainbowGhost();
    }

    private void OnNextEnemy(int nextLevel, LocationData nextLocation, EnemyType nextEnemyType)
    {
        Tracker.TrackStage(nextLevel);
        bossTimerRoutine?.Stop();
        bossTimerRoutine = null;

        var enemy = ChooseEnemy(nextLevel, nextLocation, nextEnemyType, out bool isSpecial);
        // Compared after the choice, which may set the id, and before lastBossId takes it over. A
        // beaten boss leaves 0 behind, so the next boss counts as new even with the same id.
        var isNewBoss = Encounter.ForcedBossId > 0 && Encounter.ForcedBossId != lastBossId;
        lastBossId = Encounter.ForcedBossId;
        if (enemy is null)
        {
            DebugMessage.LogErrorFormat("{0}: Got null enemy for level {1}, location {2} and enemy type {3}!",
                nameof(CoreGamestate), nextLevel, nextLocation.Name, nextEnemyType);
            return;
        }

        // Agents dealing 100 a second set this off against more than 600 health. The rate is the
        // one DealPassiveDamage kept last, before its boss bonus.
        if (isNewBoss && FeatureFlags.IsFeatureActive(Constants.FEATURE_CRAZY_GAMBLE)
            && currentPassiveDPS * new BigNumber(0, CrazyGambleSeconds) < enemy.MaxHealth)
        {
            PlayerSkills.TriggerCrazyGamble();
        }

        DebugMessage.LogFormat("Stage {0}, ghost {1}: {2}", nextLevel, Progress.CurrentProgress.CurrentEnemy, nextEnemyType);
        Encounter.SetEnemy(enemy, nextLevel, isSpecial);
        // A listener to the new ghost may already have killed or replaced it, and then no
        // countdown must start.
        if (enemy.BaseValues.Type != EnemyType.NORMAL && Encounter.CurrentEnemy == enemy)
            bossTimerRoutine = StartRoutine(BossTimerRoutine());

        CheckForContractUnlocks();
    }

    private IEnumerator BossTimerRoutine()
    {
        CountBossFight();
        var bossTimerIncrease = DamageRules.WholeValueOf(nameof(StatType.BOSS_TIMER_INCREASE));
        Encounter.CurrentBossTimer = Encounter.CurrentBossMaxTime = CoreBalancing.BossFightDuration + bossTimerIncrease;
        while (Encounter.CurrentBossTimer > 0)
        {
            // A phone stops the game behind a video; the player should not lose the boss to one, nor to the greeting.
            if (!IsBossFightHeld)
                Encounter.CurrentBossTimer -= Time.Delta;
            yield return null;
        }

        // The countdown goes on after a kill until the next ghost comes. With no ghost, or one
        // without health, the fight was won and running out means nothing.
        if (Encounter.CurrentEnemy is { CurrentHealth.IsZero: false })
            LoseBossFight();
    }

    private void LoseBossFight()
    {
        Encounter.CurrentBossTimer = EnemyDataController.NoTimer;
        // This routine is the one now ending. Forgetting it first keeps OnNextEnemy from stopping
        // it if the loss leads straight to another ghost.
        bossTimerRoutine = null;
        if (TutorialStep != TutorialDialogIdent.IntroFirst)
        {
            Progress.ProcessLostBossFight(retreatButton: false);
            return;
        }

        // In the first tutorial step a lost boss leads to the prestige, run from the popup's
        // callback, instead of the ordinary loss.
        PopupHost?.OpenPopup<TutorialIntroPopup, TutorialIntroPopupParams>(
            new() { InitFinishedCallback = () => RunPrestigeProgress(ignoreStats: true) });
        AudioController.PlayMusic("Intro");
    }
}
