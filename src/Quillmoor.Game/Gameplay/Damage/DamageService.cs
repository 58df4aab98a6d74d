namespace Quillmoor.Game.Gameplay.Damage;

/// <summary>Turns the player's items and stat modifiers into tap damage, passive damage and the critical chance.</summary>
public sealed partial class DamageService : IService
{
    /// <summary>Set for the intro fight: no passive damage, taps take a fixed share of the ghost, many are critical.</summary>
    public bool FakeDamage;

    public event Action? OnTapDamageUpdated;

    public event Action? OnPassiveDamageUpdated;

    /// <summary>Recomputes everything. The argument only lets the method listen to skill changes.</summary>
    public void UpdateAllCachedDamageValues(SkillData? changedSkill = null)
    {
        UpdateCachedStatsModifications();
        CalculatePassiveDamageValue();
        cachedTapDamage = CalculateTapDamageValues();
        OnTapDamageUpdated?.Invoke();
        OnPassiveDamageUpdated?.Invoke();
    }

    public void UpdateCachedTapDamage(bool notifyListeners)
    {
        UpdateCachedStatsModifications();
        cachedTapDamage = CalculateTapDamageValues();
        if (notifyListeners)
            OnTapDamageUpdated?.Invoke();
    }

    public void UpdateCachedPassiveDamage(bool notifyListeners)
    {
        DebugMessage.LogFormat("{0}: Updating cached passive damage.", nameof(DamageService));
        UpdateCachedStatsModifications();
        CalculatePassiveDamageValue();
        if (notifyListeners)
            OnPassiveDamageUpdated?.Invoke();
    }

    public void RunPrestigeCleanup()
    {
        DropCaches();
        UpdateAllCachedDamageValues();
    }

    /// <summary>Forgets all results, so that the next question is answered afresh. Raises nothing.</summary>
    public void DropCaches()
    {
        cachedStatsModifications = null;
        cachedPassiveDamage = null;
        cachedNonModifiedPassiveDamage = null;
        cachedTapDamage = null;
    }

    private void ApplyBonusesToAllDamage(BigNumber damage)
    {
        this.Amplify(damage, nameof(StatType.COMPANION_DAMAGE));
        damage.MultiplyBy(PlayerVip.GetVipDamage());
    }
}
