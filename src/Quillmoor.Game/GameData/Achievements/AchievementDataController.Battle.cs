/*
 * Turns events of the fight into changes of the player's statistics. Each handler writes its
 * counter first and then announces it: through Advance where the event also counts towards
 * time-limited achievements, or through NotifyListeners alone for best values, streaks and
 * unlocked contracts. Lost fights, retreats and boss wins go on to CheckHiddenAchievement, which
 * may collect a reward at once. The counter has to come first, because listeners are called
 * synchronously and may read it back.
 */
namespace Quillmoor.Game.GameData.Achievements;

public sealed partial class AchievementDataController
{
    public event Action<int>? OnNewMaxTournamentStageReached;

    public void OnEnemyKilled(EnemyData enemy)
    {
        switch (enemy.BaseValues.Type)
        {
            case EnemyType.NORMAL:
                playerStatistics.TrappedGhosts++;
                Advance(AchievementType.TRAP_GHOST, 1);
                break;
            // Bosses and reapers share one counter; an enemy of a type not listed here counts
            // nowhere.
            case EnemyType.BOSS or EnemyType.REAPER:
                playerStatistics.TrappedBosses++;
                Advance(AchievementType.TRAP_BOSS, 1);
                break;
        }
    }

    public void OnNextEnemy(int level, LocationData location, EnemyType enemyType)
    {
        // Going back to a lower stage leaves the best one standing, though listeners are told
        // either way.
        playerStatistics.MaxStage = Math.Max(level, playerStatistics.MaxStage);
        NotifyListeners(AchievementType.MAX_STAGE);

        // The comparison comes first, so the tournament is looked up only for a new best. Stage
        // and time change together: stage 41 reached after 900 seconds stores 41 and 900, and a
        // later stage 39 changes neither.
        if (level > playerStatistics.MaxStageCurrentTournament
            && TournamentRules.GetCurrentTournamentState() == TournamentState.PlayerIsPlaying
            && TournamentRules.GetCurrentTournament() is { } tournament)
        {
            playerStatistics.MaxStageCurrentTournament = level;
            playerStatistics.DurationToTournamentMaxStage = TimeHelper.UnixTimestampNow() - tournament.PlayerTournamentStartTime;
            OnNewMaxTournamentStageReached?.Invoke(level);
        }
    }

    public void OnTapRegistered()
    {
        playerStatistics.NumTaps++;
        Advance(AchievementType.AMOUNT_TAP, 1);
    }

    public void OnCritHit()
    {
        playerStatistics.NumCrits++;
        Advance(AchievementType.AMOUNT_CRIT, 1);
    }

    public void OnRainbowGhostTapped()
    {
        playerStatistics.NumRainbowGhosts++;
        Advance(AchievementType.AMOUNT_RAINBOW, 1);
    }

    public void UpdatePassiveDamage(BigNumber passiveDamage)
    {
        // Damage equal to the stored best is no new record, so listeners are not told.
        if (passiveDamage <= BestPassiveDamage)
            return;

        (playerStatistics.MaxIdleDPSExponent, playerStatistics.MaxIdleDPSValue) = TopGroup(passiveDamage);
        NotifyListeners(AchievementType.IDLE_DPS);
    }

    public void OnLostBossFight()
    {
        playerStatistics.CurrentDefeatedAmount++;
        NotifyListeners(AchievementType.AMOUNT_DEFEATED);
        CheckHiddenAchievement(Constants.ACHIEVEMENT_ID_AMOUNT_DEFEATED, playerStatistics.CurrentDefeatedAmount);
    }

    public void OnRetreatedBossFight()
    {
        playerStatistics.CurrentRetreatAmount++;
        NotifyListeners(AchievementType.AMOUNT_RETREAT);
        CheckHiddenAchievement(Constants.ACHIEVEMENT_ID_RETREAT, playerStatistics.CurrentRetreatAmount);
    }

    /// <summary>Ends the streaks of lost and abandoned fights; called when a boss or a reaper falls.</summary>
    public void OnNewEnemy()
    {
        playerStatistics.CurrentDefeatedAmount = 0;
        NotifyListeners(AchievementType.AMOUNT_DEFEATED);
        playerStatistics.CurrentRetreatAmount = 0;
        NotifyListeners(AchievementType.AMOUNT_RETREAT);
    }

    public void OnBossDefeated(float secondsLeft)
    {
        // Less is better here, and 0 stands for no win yet. Wins with 7.5, 4 and 9 seconds left
        // store 7.5, then 4, and then keep 4.
        var closest = playerStatistics.SmallestSecondsBossWin;
        playerStatistics.SmallestSecondsBossWin = closest == 0 ? secondsLeft : Math.Min(closest, secondsLeft);
        NotifyListeners(AchievementType.TIME_LEFT);
        CheckHiddenAchievement(Constants.ACHIEVEMENT_ID_TIME_LEFT, playerStatistics.SmallestSecondsBossWin);
    }

    public void AddPrestigeInfo(int contractUnlockAmount)
    {
        playerStatistics.NumContractsUnlocked += contractUnlockAmount;
        NotifyListeners(AchievementType.CONTRACTS_UNLOCKED);
        playerStatistics.NumPrestiges++;
        Advance(AchievementType.AMOUNT_PRESTIGE, 1);
    }
}
