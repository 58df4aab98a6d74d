namespace Quillmoor.Game.Gameplay.Enemies;

/// <summary>Holds the ghost being fought. Every hit, whatever its source, goes through here.</summary>
public sealed class EnemyDataController : IDataController
{
    /// <summary>The value of the boss timers while no countdown runs.</summary>
    public const float NoTimer = -1;

    private const int HealthExponents = 6;
    private const float BossTapGoldFactor = 0.1f;

    private int currentLevel = 1;
    private BigNumber? cachedTapGoldDrop;

    /// <summary>Raised with the ghost and whether it is a special one.</summary>
    public event Action<EnemyData, bool>? OnNewEnemy;

    public event Action<BigNumber, DamageSource>? OnEnemyDamaged;

    /// <summary>Raised while the ghost is still <see cref="CurrentEnemy"/>.</summary>
    public event Action<EnemyData>? OnEnemyKilled;

    /// <summary>Null between a kill and the next ghost.</summary>
    public EnemyData? CurrentEnemy { get; private set; }

    /// <summary>The ghost killed last.</summary>
    public EnemyData? LastEnemy { get; private set; }

    public EnemyData? CurrentOrLastEnemy => CurrentEnemy ?? LastEnemy;

    /// <summary>The seconds left in the boss fight.</summary>
    public float CurrentBossTimer { get; set; } = NoTimer;

    public float CurrentBossMaxTime { get; set; } = NoTimer;

    /// <summary>The boss that comes until it is beaten; 0 for none.</summary>
    public long ForcedBossId { get; set; }

    /// <summary>The gold that a tap on the current ghost pays. It is the cached number itself: do not change it.</summary>
    public BigNumber CachedTapGoldDrop
    {
        get
        {
            if (cachedTapGoldDrop is null)
                UpdateCachedTapGoldDrop(currentLevel);

            return cachedTapGoldDrop ?? BigNumber.Zero;
        }
    }

    public EnemyType GetCurrentEnemyType() => CurrentOrLastEnemy?.BaseValues.Type ?? EnemyType.NORMAL;

    /// <summary>Starts the fight against a ghost at full health; null calls the fight off.</summary>
    public void SetEnemy(EnemyData? enemyData, int level, bool isSpecial)
    {
        cachedTapGoldDrop = null;
        CurrentEnemy = enemyData;
        if (enemyData is null)
            return;

        currentLevel = level;
        enemyData.CurrentHealth = new(enemyData.MaxHealth);
        OnNewEnemy?.Invoke(enemyData, isSpecial);
    }

    public void DamageEnemy(BigNumber damageData, DamageSource damageSource)
    {
        // A listener may strike again while the kill is still being announced. A held boss fight stands still.
        if (CurrentEnemy is not { CurrentHealth.IsZero: false } enemy || Gamestate is { IsBossFightHeld: true })
            return;

        var health = enemy.CurrentHealth - damageData;
        health.Round(HealthExponents);
        enemy.CurrentHealth = health;
        OnEnemyDamaged?.Invoke(damageData, damageSource);
        if (health.IsZero)
            Kill(enemy);
    }

    public void UpdateCachedTapGoldDrop(int currentLevel)
    {
        if (CurrentEnemy is null)
            return;

        this.currentLevel = currentLevel;
        var gold = CurrentEnemy.GetGoldDrop(currentLevel, false)
            * BigNumber.FloatToBigNumber(CoreBalancing.DefaultTapGoldPercentage);
        DamageRules.Amplify(gold, nameof(StatType.TAP_GOLD));
        if (CurrentEnemy.BaseValues.Type != EnemyType.NORMAL)
            gold.MultiplyBy(BigNumber.FloatToBigNumber(BossTapGoldFactor));

        cachedTapGoldDrop = gold.BiggestExponent < 0 ? BigNumber.Zero : gold;
    }

    private void Kill(EnemyData enemy)
    {
        if (enemy.BaseValues.Type == EnemyType.REAPER)
            EnemyCatalogue.SetCurrentReaper(null);
        else if (enemy.BaseValues.Type == EnemyType.BOSS)
            ForcedBossId = 0;

        OnEnemyKilled?.Invoke(enemy);
        LastEnemy = enemy;
        if (CurrentEnemy == enemy)
            CurrentEnemy = null;
    }
}
