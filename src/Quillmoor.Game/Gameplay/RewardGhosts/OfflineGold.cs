namespace Quillmoor.Game.Gameplay.RewardGhosts;

/// <summary>What the agents earn while the player is away: they beat the ghost that stands there, over and over.</summary>
public static class OfflineGold
{
    /// <summary>How many powers of ten health and damage may lie apart and still be divided as plain numbers.</summary>
    private const int ComparableExponents = 3;

    /// <summary>The gold for some seconds away. A long enough absence pays one kill even if the agents managed none.</summary>
    public static BigNumber For(float seconds, EnemyData enemy, int level)
    {
        var maxKills = (int)Tuning.GetNumberValue(Constants.MAX_OFFLINE_KILLS);
        var kills = Math.Min(maxKills, KillsIn(seconds, enemy.MaxHealth, DamageRules.GetPassiveDamageValue()));

        var killGold = enemy.GetGoldDrop(level, ignoreType: false);
        var gold = killGold * BigNumber.FloatToBigNumber(kills);
        DamageRules.Amplify(gold, nameof(StatType.IDLE_GOLD));
        return gold.IsZero && seconds >= Tuning.GetNumberValue(Constants.OFFLINE_SECONDS_FREEGOLD) ? killGold : gold;
    }

    /// <summary>The kills, fractions included, counting the pauses between ghosts. Less than 2% of a ghost is none.</summary>
    public static float KillsIn(float seconds, BigNumber health, BigNumber damagePerSecond)
    {
        var share = (damagePerSecond * BigNumber.FloatToBigNumber(seconds)).GetPercentOf(health);
        var lead = damagePerSecond.BiggestExponent - health.BiggestExponent;
        if (share == 0 || lead < -ComparableExponents)
            return share;

        var fightSeconds = lead > ComparableExponents ? 0 : SecondsToBeat(health, damagePerSecond);
        return seconds / (Math.Max(CoreBalancing.EnemyDisolveDuration, fightSeconds) + CoreBalancing.PauseBetweenEnemies);
    }

    private static float SecondsToBeat(BigNumber health, BigNumber damagePerSecond)
    {
        var exponent = Math.Min(health.BiggestExponent, damagePerSecond.BiggestExponent);
        return health.IsZero
            ? throw new InternalException("Enemy Health is 0 in idle gold calculation!")
            : (float)health.GetValueAtExponent(exponent) / damagePerSecond.GetValueAtExponent(exponent);
    }
}
