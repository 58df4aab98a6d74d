/*
 * Sums the damage of the player's contracts and applies the stat and VIP bonuses to get the
 * passive damage. The getters first call EnsurePassiveDamage, which computes the raw and the
 * boosted sum together if either is missing. Both stay cached until DropCaches clears them or an
 * update method recomputes them. BigNumber is changed in place by AddValue and MultiplyBy, so the
 * getters return new numbers instead of the cached ones.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Gameplay.Damage;

public sealed partial class DamageService
{
    private static readonly TimeSpan dawn = TimeSpan.FromHours(8);
    private static readonly TimeSpan dusk = TimeSpan.FromHours(20);

    private BigNumber? cachedPassiveDamage;
    private BigNumber? cachedNonModifiedPassiveDamage;

    /// <summary>The damage per second of all agents.</summary>
    public BigNumber GetPassiveDamageValue()
    {
        // The caches are left alone here, so they hold the real damage whatever the flag says.
        if (FakeDamage)
            return BigNumber.Zero;

        EnsurePassiveDamage();
        return new(cachedPassiveDamage);
    }

    public bool HasPassiveDamage()
    {
        EnsurePassiveDamage();
        return !FakeDamage && !cachedPassiveDamage.IsZero;
    }

    /// <summary>The sum of the contracts' own damage, before the bonuses that apply to all of them.</summary>
    public BigNumber GetNonModifiedPassiveDamage()
    {
        EnsurePassiveDamage();
        return new(cachedNonModifiedPassiveDamage);
    }

    /// <summary>The own damage of the contracts of one type, and its share (0 to 1) of that of all contracts.</summary>
    public BigNumber GetContractTypeIdleDamage(ContractType type, out float percentage)
    {
        var damage = SumDamage(
            PlayerInventory.GetAllContracts().Values.Where(contract => contract.Attributes.ContractType == type));
        // Both sides are sums without bonuses, so 30 out of 120 gives 0.25 whatever modifiers the
        // player has.
        percentage = damage.GetPercentOf(GetNonModifiedPassiveDamage());
        return damage;
    }

    private static BigNumber SumDamage(IEnumerable<InventoryItemData> contracts)
    {
        var sum = BigNumber.Zero;
        foreach (var contract in contracts)
            sum.AddValue(contract.Attributes.GetPassiveDamageForContract(contract.Level));

        return sum;
    }

    /// <summary>
    /// The attribute tells the compiler that both fields are set on return, so callers need no null
    /// checks.
    /// </summary>
    [MemberNotNull(nameof(cachedPassiveDamage), nameof(cachedNonModifiedPassiveDamage))]
    private void EnsurePassiveDamage()
    {
        if (cachedPassiveDamage is null || cachedNonModifiedPassiveDamage is null)
            CalculatePassiveDamageValue();
    }

    [MemberNotNull(nameof(cachedPassiveDamage), nameof(cachedNonModifiedPassiveDamage))]
    private void CalculatePassiveDamageValue()
    {
        var damage = SumDamage(PlayerInventory.GetAllContracts().Values);
        // The raw sum is set aside first, because the steps below multiply the other number in
        // place.
        var unmodified = new BigNumber(damage);
        unmodified.Trim();

        var time = Clock.LocalNow.TimeOfDay;
        // Both comparisons are strict, so exactly 8:00 and exactly 20:00 count as night.
        var shift = dawn < time && time < dusk ? StatType.DAY_DAMAGE : StatType.NIGHT_DAMAGE;
        // The factors multiply each other and a missing key changes nothing: 100 with factors 2
        // and 1.5 becomes 300.
        this.Amplify(damage, AbilityData.GetIdent(StatType.IDLE_DAMAGE, ItemType.CONTRACT));
        this.Amplify(damage, AbilityData.GetIdent(StatType.IDLE_DAMAGE));
        this.Amplify(damage, AbilityData.GetIdent(shift, ItemType.CONTRACT));
        ApplyBonusesToAllDamage(damage);
        damage.Trim();

        cachedNonModifiedPassiveDamage = unmodified;
        cachedPassiveDamage = damage;
    }
}
