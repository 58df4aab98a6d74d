namespace Quillmoor.Game.GameData.Balancing;

/// <summary>The tuning values that are built into the game rather than downloaded. Durations are in seconds.</summary>
public static partial class CoreBalancing
{
    public static int EnemiesPerWave => 10;
    public static int WavesPerLocation => 5;
    public static float SpecialGhostChanceBaseValue => 0.01f;
    public static int EnemyHpFactor => 25;
    public static float EnemyHpExpBase => 1.185f;
    public static float EnemyGoldBase => 1.22f;
    public static int EnemyHpExpBaseAddonInterval => 25;

    /// <summary>How much the health and gold bases grow every <see cref="EnemyHpExpBaseAddonInterval"/> stages.</summary>
    public static float EnemyHpExpBaseAddon => 0.002f;

    /// <summary>A ghost's gold as a share of its health.</summary>
    public static float GoldDropHealthFactor => 0.03f;

    public static float GoldDropExpBase => 0.985f;

    /// <summary>The share of a ghost's gold that one tap pays.</summary>
    public static float DefaultTapGoldPercentage => 0.001f;

    public static float EnemyDisolveDuration => 0.5f;
    public static float PauseBetweenEnemies => 0.75f;

    /// <summary>What is left of a price while a server event has it on sale.</summary>
    public static float EventPriceFactor => 0.75f;

    public static float BossFightDuration => 30f;
    public static float EnemyBossBaseHpFactor => 1f;

    /// <summary>Boss health on the first of every five stages; the next four factors cover the others.</summary>
    public static float EnemyBossHpFactorOne => 2f;

    public static float EnemyBossHpFactorTwo => 3f;
    public static float EnemyBossHpFactorThree => 4f;
    public static float EnemyBossHpFactorFour => 5f;
    public static float EnemyBossHpFactorFive => 6f;

    /// <summary>Extra boss health on stage 5 only, like the factors for stages 10 and 20.</summary>
    public static float BossHpFactorLevelFive => 3f;

    public static float BossHpFactorLevelTen => 4f;
    public static float BossHpFactorLevelTwenty => 5f;
    public static float ReaperHpFactor => 2.4f;

    /// <summary>A reaper follows the boss of every stage that is a multiple of this.</summary>
    public static int ReaperTriggerLevelOffset => 100;

    public static float MaxTapPerSeconds => 30f;
    public static float TapDmgLocationTransitionBlockTime => 0.5f;
    public static float CritChanceBaseValue => 0.05f;
    public static float CritDefaultMultiplier => 1.5f;
    public static float IdleHitRatePerContract => 0.75f;

    public static float TapDmgBaseGoldCostFactor => 0.07f;
    public static float TapDmgLevelFactor => 2.1f;
    public static float TapBaseDpsExpBase => 1.05f;
}
