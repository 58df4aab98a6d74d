using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData.Abilities;

public sealed partial class AbilityData
{
    private const float NothingSaved = -1f;

    private BigNumber? cachedIncreasePercentage;

    /// <summary>The level of the owning item or skill, or 0 when the ability is not levelled.</summary>
    [JsonIgnore]
    public int AbilityLevel { get; set; }

    /// <summary>The <see cref="BaseAbsolute"/> to return to after an override, or -1 when there is none.</summary>
    [JsonIgnore]
    public float OriginalAbsolute { get; set; } = NothingSaved;

    /// <summary><see cref="BasePercentage"/> as it stood when this was first read.</summary>
    [JsonIgnore]
    public BigNumber CachedIncreasePercentage => cachedIncreasePercentage ??= BigNumber.FloatToBigNumber(BasePercentage);

    /// <summary>The key under which abilities of this stat and these restrictions are merged.</summary>
    public static string GetIdent(
        StatType stat, ItemType itemType = ItemType.NONE, ContractType contractType = ContractType.NONE, long itemId = 0)
    {
        var ident = stat.ToString();
        if (itemType != ItemType.NONE)
            ident += $"_{itemType}";

        if (contractType != ContractType.NONE)
            ident += $"_{contractType}";

        return itemId == 0 ? ident : Invariant($"{ident}_itemid_{itemId}");
    }

    public string GetIdent() => GetIdent(StatType, BuffedItemType, BuffedContractType, BuffedItemId);

    public AbilityData GetCopy()
    {
        var copy = (AbilityData)MemberwiseClone();
        copy.cachedIncreasePercentage = null;
        copy.OriginalAbsolute = NothingSaved;
        return copy;
    }

    public float GetLeveledAbsoluteIncrease(int level) => BaseAbsolute + (Math.Max(0, level - 1) * IncreaseAbsolute);

    public float GetLeveledPercentageIncrease(int level) => BasePercentage + (Math.Max(0, level - 1) * IncreasePercentage);

    /// <summary>Replaces <see cref="BaseAbsolute"/> until <see cref="RestoreAbsolute"/> is called.</summary>
    public void OverrideAbsolute(float value)
    {
        RestoreAbsolute();
        OriginalAbsolute = BaseAbsolute;
        BaseAbsolute = value;
    }

    public void RestoreAbsolute()
    {
        if (OriginalAbsolute == NothingSaved)
            return;

        BaseAbsolute = OriginalAbsolute;
        OriginalAbsolute = NothingSaved;
    }

    /// <summary>A copy that holds the values of the present level and no longer grows.</summary>
    public AbilityData GetFrozenCopy()
    {
        var copy = GetCopy();
        if (AbilityLevel <= 0)
            return copy;

        if (BasePercentage > 0f)
            (copy.BasePercentage, copy.IncreasePercentage) = (GetLeveledPercentageIncrease(AbilityLevel), 0f);

        if (BaseAbsolute > 0f)
            (copy.BaseAbsolute, copy.IncreaseAbsolute) = (GetLeveledAbsoluteIncrease(AbilityLevel), 0f);

        copy.AbilityLevel = 0;
        return copy;
    }
}
