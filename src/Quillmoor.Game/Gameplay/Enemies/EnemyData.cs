namespace Quillmoor.Game.Gameplay.Enemies;

/// <summary>One ghost in battle.</summary>
public sealed class EnemyData
{
    private const float GoldrushFactor = 1.5f;

    private BigNumber? cachedGoldDrop;

    public BigNumber CurrentHealth { get; set; } = BigNumber.Zero;

    public BigNumber MaxHealth { get; set; } = BigNumber.Zero;

    public EnemyDataBaseValues BaseValues { get; set; } = new();

    /// <summary>A new number with the ghost's gold, at least 1. The first call fixes it for the rest of the fight.</summary>
    /// <param name="level">The stage.</param>
    /// <param name="ignoreType">Asks what an ordinary ghost would pay instead, which is always worked out afresh.</param>
    public BigNumber GetGoldDrop(int level, bool ignoreType) => ignoreType
        ? CalculateGoldDrop(level, EnemyType.NORMAL)
        : new(cachedGoldDrop ??= CalculateGoldDrop(level, BaseValues.Type));

    /// <summary>What a ghost of a stage and type pays with the player's present bonuses.</summary>
    public static BigNumber CalculateGoldDrop(int level, EnemyType type)
    {
        var gold = EnemyCatalogue.GetGoldDropForEnemy(level, type);
        if (type != EnemyType.NORMAL)
            DamageRules.Amplify(gold, nameof(StatType.BOSS_GOLD));

        DamageRules.Amplify(gold, nameof(StatType.GOLD_INCOME));
        if (FeatureFlags.IsFeatureActive(Constants.FEATURE_GOLDRUSH))
            gold.MultiplyBy(BigNumber.FloatToBigNumber(GoldrushFactor));

        gold.ToInt();
        return gold.IsZero ? BigNumber.One : gold;
    }
}
