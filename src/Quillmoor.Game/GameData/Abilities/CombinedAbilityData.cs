namespace Quillmoor.Game.GameData.Abilities;

/// <summary>All abilities of one key merged: their factors multiplied, their absolute values added.</summary>
public sealed class CombinedAbilityData
{
    public CombinedAbilityData()
    {
    }

    public CombinedAbilityData(AbilityData ability)
    {
        BaseAbility = ability;
        Ident = ability.GetIdent();
        IncreasePercentage = BigNumber.FloatToBigNumber(ability.BasePercentage);
        IncreaseAbsolute = BigNumber.FloatToBigNumber(ability.StatType is StatType.TAP_DAMAGE or StatType.COST_REDUCTION
            ? ability.GetLeveledAbsoluteIncrease(ability.AbilityLevel)
            : ability.BaseAbsolute);
    }

    public string Ident { get; set; } = "";

    public BigNumber IncreaseAbsolute { get; set; } = BigNumber.Zero;

    /// <summary>A factor: 1 changes nothing.</summary>
    public BigNumber IncreasePercentage { get; set; } = BigNumber.One;

    /// <summary>The first ability of the key. A copy has none.</summary>
    public AbilityData? BaseAbility { get; }

    /// <summary>Merges a further ability of the same key. A factor of zero counts as no factor.</summary>
    public void Merge(AbilityData ability)
    {
        MultiplyFactor(ability.CachedIncreasePercentage);
        if (ability.BaseAbsolute != 0f)
            IncreaseAbsolute.AddValue(BigNumber.FloatToBigNumber(ability.GetLeveledAbsoluteIncrease(ability.AbilityLevel)));
    }

    public void Merge(CombinedAbilityData other)
    {
        MultiplyFactor(other.IncreasePercentage);
        IncreaseAbsolute.AddValue(other.IncreaseAbsolute);
    }

    public CombinedAbilityData GetCopy() =>
        new() { Ident = Ident, IncreaseAbsolute = new(IncreaseAbsolute), IncreasePercentage = new(IncreasePercentage) };

    /// <summary>The one value worth showing: the factor unless it is neutral, otherwise the absolute value.</summary>
    public BigNumber GetModifiedValue() => IncreasePercentage.IsOne ? IncreaseAbsolute : IncreasePercentage;

    public override string ToString()
    {
        var name = BaseAbility != null
            ? LocaHelper.GetLocalizedAbilityName(BaseAbility)
            : GetLocaFromFile(LocaFile.Abilities, Ident);
        var factor = IncreasePercentage.IsOne ? "" : $" P {IncreasePercentage}";
        var absolute = IncreaseAbsolute.IsZero ? "" : $" A {IncreaseAbsolute}";
        return $"{name}:{factor}{absolute}";
    }

    private void MultiplyFactor(BigNumber factor)
    {
        if (factor.IsZero)
            return;

        IncreasePercentage.MultiplyBy(factor);
        IncreasePercentage.Trim();
    }
}
