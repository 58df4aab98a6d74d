/*
 * Works out a ghost's health and basic gold from its stage and type. Both raise a growth base to
 * the power of the stage and then pass through WholeForType, which rounds, applies the boss factor
 * and rounds again. The BigNumber is changed in place along the way, so every formula starts from
 * a number of its own.
 */
using static Quillmoor.Game.GameData.Balancing.CoreBalancing;

namespace Quillmoor.Game.Gameplay.Enemies;

// The bases of the powers grow in steps, so the divisions of the stage are whole on purpose.
public sealed partial class EnemyService
{
    private const float BossFactorExponent = 1.1f;

    public EnemyData GenerateEnemy(EnemyDataBaseValues enemyBaseValues, int level)
    {
        var health = GetHealthForEnemy(level, enemyBaseValues.Type);
        // Current and maximum health are separate numbers, so changing one in place cannot alter
        // the other.
        return new() { BaseValues = enemyBaseValues, MaxHealth = health, CurrentHealth = new(health) };
    }

    public BigNumber GetHealthForEnemy(int level, EnemyType enemyType, float additionalExpBaseFactor = 1)
    {
        // Stage 250 adds 2 * 0.01 and stage 1000 adds 10 * 0.01 + 1 * 0.1. The additional factor
        // multiplies this base before the power, so it compounds: 1.1 on stage 2 gives 1.21 times
        // the health.
        var growth = EnemyHpExpBase + GrowthAddon(level) + level / 100 * 0.01f + level / 1000 * 0.1f;
        var health = new BigNumber(0, EnemyHpFactor) * BigNumber.Pow(growth * additionalExpBaseFactor, level);
        return WholeForType(health, enemyType, level);
    }

    /// <summary>The gold before the player's bonuses. It is 0 on the first stage.</summary>
    public BigNumber GetGoldDropForEnemy(int level, EnemyType enemyType)
    {
        // Gold has no steps at the hundreds and thousands, unlike health.
        var growth = GoldDropExpBase * (EnemyGoldBase + GrowthAddon(level));
        var gold = new BigNumber(0, EnemyHpFactor) * BigNumber.Pow(growth, level)
            * BigNumber.FloatToBigNumber(GoldDropHealthFactor);
        return WholeForType(gold, enemyType, level);
    }

    /// <summary>Turns an ordinary ghost's health or gold into that of a boss or reaper, in place.</summary>
    public BigNumber MultiplyBossFactor(BigNumber number, EnemyType enemyType, int level)
    {
        if (enemyType == EnemyType.NORMAL)
            return number;

        // The same position in the cycle picks the boss in GetBossEnemy, so the two must stay in
        // step.
        var factor = ((level - 1) % WavesPerLocation) switch
        {
            0 => EnemyBossHpFactorOne,
            1 => EnemyBossHpFactorTwo,
            2 => EnemyBossHpFactorThree,
            3 => EnemyBossHpFactorFour,
            4 => EnemyBossHpFactorFive,
            _ => 1,
        };
        factor *= level switch
        {
            5 => BossHpFactorLevelFive,
            10 => BossHpFactorLevelTen,
            20 => BossHpFactorLevelTwenty,
            _ => 1,
        };
        if (enemyType == EnemyType.REAPER)
            factor *= ReaperHpFactor;

        // Here the hundreds are rounded up: stage 100 counts as 1 and stage 101 as 2. With a
        // factor of 1 before it, stage 101 gives 2 to the power 1.1, about 2.14, times the base
        // factor.
        factor = MathF.Pow(factor * MathF.Ceiling(level / 100f), BossFactorExponent) * EnemyBossBaseHpFactor;
        number.MultiplyBy(BigNumber.FloatToBigNumber(factor));
        return number;
    }

    private static float GrowthAddon(int level) => EnemyHpExpBaseAddon * (level / EnemyHpExpBaseAddonInterval);

    private BigNumber WholeForType(BigNumber number, EnemyType enemyType, int level)
    {
        // Rounding first makes a boss's value a multiple of the ordinary ghost's whole one; a 0
        // stays 0 whatever the factor.
        number.ToInt();
        MultiplyBossFactor(number, enemyType, level).ToInt();
        return number;
    }
}
