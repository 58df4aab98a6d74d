/*
 * Works out the four tap damages and the critical chance. When nothing is cached,
 * GetTapDamageValue refreshes the stat modifiers before calculating, because the calculation reads
 * them. The normal damage is the avatar's boosted damage plus a share of the passive damage, and
 * the critical and boss values are multiples of it. Asking for the passive damage may fill the
 * passive caches on the way.
 */
namespace Quillmoor.Game.Gameplay.Damage;

public sealed partial class DamageService
{
    private const string IdleToTapIdent = "baseIdleToTap";
    private const float FakeCritChance = 0.4f;

    private TapDamageData? cachedTapDamage;

    /// <summary>
    /// The exponent comes first: 10 times 10 to the power of -3 is 0.01.
    /// </summary>
    private static BigNumber OnePercent => new(-3, 10);

    /// <summary>
    /// By the same notation this is 0.00042, so a ghost with 1,000,000 health gives a base tap of
    /// 420.
    /// </summary>
    private static BigNumber FakeTapShareOfHealth => new(-6, 420);

    public BigNumber GetTapDamageValue(bool isCrit, bool isBossEnemy)
    {
        if (cachedTapDamage == null)
        {
            UpdateCachedStatsModifications();
            cachedTapDamage = CalculateTapDamageValues();
        }

        return new((isCrit, isBossEnemy) switch
        {
            (false, false) => cachedTapDamage.NormalDamage,
            (true, false) => cachedTapDamage.CritDamage,
            (false, true) => cachedTapDamage.BossDamage,
            (true, true) => cachedTapDamage.CritBossDamage,
        });
    }

    public float GetCritChance() => FakeDamage
        ? FakeCritChance
        : CoreBalancing.CritChanceBaseValue + (Find(nameof(StatType.CRIT_CHANCE))?.IncreaseAbsolute.ToFraction() ?? 0f);

    private TapDamageData CalculateTapDamageValues()
    {
        var normal = BaseTapDamage();
        // The bonuses come before the passive share is added, because that share already contains
        // them and would otherwise get them twice.
        ApplyBonusesToAllDamage(normal);

        var baseIdleToTap = Tuning.GetNumberValue(IdleToTapIdent);
        var idleToTap = PlusAbsolute(baseIdleToTap, AbilityData.GetIdent(StatType.TAP_DAMAGE, ItemType.AVATAR));
        // With a boosted tap of 200, passive damage of 5,000 and a rate of 1, this adds 50 and
        // makes 250.
        normal.AddValue(GetPassiveDamageValue() * idleToTap * OnePercent);
        normal.Trim();

        var critFactor = PlusAbsolute(CoreBalancing.CritDefaultMultiplier, nameof(StatType.CRIT_DAMAGE));
        var bossFactor = Find(nameof(StatType.BOSS_DAMAGE_INCREASE))?.IncreasePercentage ?? BigNumber.One;
        // A critical hit on a boss gets both factors: normal 250, critical 10 and boss 2 give
        // 2,500, 500 and 5,000.
        return new(normal, Scaled(critFactor), Scaled(bossFactor), Scaled(critFactor * bossFactor));

        BigNumber Scaled(BigNumber factor)
        {
            var damage = normal * factor;
            damage.Trim();
            return damage;
        }
    }

    /// <summary>
    /// The fake share needs an enemy; without one the avatar's damage counts even in the intro
    /// fight, and an avatar not in the inventory gives zero.
    /// </summary>
    private BigNumber BaseTapDamage()
    {
        if (FakeDamage && Encounter.CurrentOrLastEnemy is { } enemy)
            return enemy.MaxHealth * FakeTapShareOfHealth;

        return PlayerInventory.TryGetAvatar(CurrentPlayer.AvatarId, out var avatar)
            ? avatar.Attributes.GetTapDamageForAvatar(avatar.Level)
            : BigNumber.Zero;
    }

    private BigNumber PlusAbsolute(float value, string key) => BigNumber.FloatToBigNumber(value) + Find(key)?.IncreaseAbsolute;
}
