namespace Quillmoor.Game.GameData.Stages;

/// <summary>
/// Moves the player through ghosts, bosses, reapers and stages (called levels here). It announces what kind of enemy
/// comes next; the battle chooses the ghost.
/// </summary>
public sealed partial class ProgressDataController : IDataController
{
    private const int NoForcedLocation = -1;

    private EnemyType lastSentEnemyType;

    /// <summary>The stage, location and kind of the next enemy to show.</summary>
    public event Action<int, LocationData, EnemyType>? OnNextEnemy;

    public event Action? OnBossFightTriggeredManually;

    /// <summary>The player record's own progress, not a copy.</summary>
    public PlayerProgressData CurrentProgress { get; private set; } = new();

    /// <summary>True after a lost boss fight: ordinary ghosts keep coming until the player asks for the boss again.</summary>
    public bool IsBossFightReady { get; private set; }

    public PrestigeState CurrentPrestigeState { get; private set; } = PrestigeState.None;

    /// <summary>While true, a kill brings the same position again.</summary>
    public bool IsProgressingBlocked { get; set; }

    /// <summary>The contracts unlocked during this run.</summary>
    public List<ItemDataBaseValues> CurrentContractUnlocks { get; set; } = [];

    public int CurrentEnemy => CurrentProgress.CurrentEnemy;
    public EnemyType CurrentEnemyType => CurrentEnemy >= EnemiesPerLevel ? EnemyType.BOSS : EnemyType.NORMAL;

    /// <summary>The ghosts of a stage, boss included. One ordinary ghost always stays, to farm after a lost fight.</summary>
    public int EnemiesPerLevel => Math.Max(2, CoreBalancing.EnemiesPerWave
        - DamageRules.WholeValueOf(nameof(StatType.REDUCE_WAVE_COUNT)));

    private bool IsReaperWaiting => (CurrentPrestigeState & PrestigeState.ReaperIsToDefeat) != 0;
    private bool IsFightingReaper => (CurrentPrestigeState & PrestigeState.IsFightingTheReaper) != 0;

    /// <summary>Call once the inventory and the skills are loaded, because they decide where the boss stands.</summary>
    /// <param name="isApplicationPlaying">False for tools, which see every location unlocked.</param>
    public void Initialize(PlayerProgressData progressData, List<LocationData> locations, bool isApplicationPlaying)
    {
        CurrentProgress = progressData;
        if (progressData.CurrentLevel <= 0)
        {
            DebugMessage.LogErrorFormat(
                "{0}: Got {1} as current level. Setting it to 1", nameof(ProgressDataController), progressData.CurrentLevel);
            progressData.CurrentLevel = 1;
        }

        // Nobody should come back to a boss timer that is already running.
        if (CurrentEnemyType == EnemyType.BOSS)
            StepBeforeBoss();

        InitializeLocations(locations, isApplicationPlaying);
    }

    public int GetCurrentLevel() => CurrentProgress.CurrentLevel;

    public void AdvanceToNextEnemy()
    {
        if (!IsProgressingBlocked)
            CountKill();

        SendCurrentEnemy(NoForcedLocation);
    }

    public void StartBossFight()
    {
        OnBossFightTriggeredManually?.Invoke();
        if (IsBossFightReady)
            StepBeforeBoss();

        IsBossFightReady = false;
        if (IsReaperWaiting)
        {
            CurrentPrestigeState |= PrestigeState.IsFightingTheReaper;
            SendCurrentEnemy(NoForcedLocation);
        }
        else
        {
            AdvanceToNextEnemy();
        }
    }

    /// <param name="retreatButton">True when the player gave up, false when the timer ran out.</param>
    public void ProcessLostBossFight(bool retreatButton)
    {
        if (!retreatButton)
            PlayerAchievements.OnLostBossFight();

        IsBossFightReady = true;
        CurrentPrestigeState &= ~PrestigeState.IsFightingTheReaper;
        StepBeforeBoss();
        SendCurrentEnemy(NoForcedLocation);
    }

    /// <summary>Announces the current enemy, in a given location (even a locked one) or, with -1, in its own.</summary>
    public void SendCurrentEnemy(int forcedLocationId)
    {
        if (OnNextEnemy == null)
            return;

        var forced = forcedLocationId > 0 ? allLocations.Find(location => location.Id == forcedLocationId) : null;
        var isReaper = forced == null && IsFightingReaper;
        lastSentEnemyType = isReaper ? EnemyType.REAPER : CurrentEnemyType;
        OnNextEnemy(GetCurrentLevel(), (isReaper ? reaperLocation : forced) ?? CurrentLocation, lastSentEnemyType);
    }

    /// <summary>Starts a new run at stage 1.</summary>
    /// <param name="rewardTreats">The treats that the finished run has earned.</param>
    public void RunPrestigeCleanup(out BigNumber rewardTreats)
    {
        rewardTreats = RewardRules.GetPrestigeTreatsAmount(true, GetCurrentLevel());
        CurrentProgress.CurrentEnemy = 1;
        CurrentProgress.CurrentLevel = 1;
        CurrentProgress.IsReaperDefeated = false;
        IsBossFightReady = false;
        CurrentPrestigeState = PrestigeState.None;
        InitializeLocations(allLocations, isApplicationPlaying: true);
    }

    // A mocktail can move the boss's position at any moment, so what was beaten is told by the last announcement.
    private void CountKill()
    {
        if (IsBossFightReady)
        {
            StepBeforeBoss();
        }
        else if (IsFightingReaper)
        {
            CurrentProgress.IsReaperDefeated = true;
            CurrentPrestigeState = PrestigeState.None;
            EnterNextLevel();
        }
        else if (lastSentEnemyType == EnemyType.NORMAL)
        {
            if (CurrentEnemy < EnemiesPerLevel)
                CurrentProgress.CurrentEnemy++;
        }
        else if (GetCurrentLevel() % CoreBalancing.ReaperTriggerLevelOffset == 0)
        {
            CurrentPrestigeState = PrestigeState.ReaperIsToDefeat | PrestigeState.IsFightingTheReaper;
        }
        else
        {
            EnterNextLevel();
        }
    }

    private void StepBeforeBoss() => CurrentProgress.CurrentEnemy = EnemiesPerLevel - 1;

    private void EnterNextLevel()
    {
        CurrentProgress.CurrentLevel++;
        CurrentProgress.CurrentEnemy = 1;
    }
}
