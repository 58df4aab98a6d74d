using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData.Items;

public sealed partial class ItemDataBaseValues
{
    private static readonly PerRun<Dictionary<int, BigNumber>> levelMultiplicatorCache = new(() => []);

    private readonly Dictionary<int, BigNumber> cachedTapDamages = [];
    private readonly Dictionary<int, BigNumber> cachedPassiveDamages = [];
    private BigNumber? cachedBasePassiveDamageForContract;

    // The damage service replaces its table on every rebuild, so the reference tells whether the caches above still hold.
    private IReadOnlyDictionary<string, CombinedAbilityData>? cachedForModifiers;

    /// <summary>A contract's damage per second at level 1, before any modifier.</summary>
    [JsonIgnore]
    public BigNumber BasePassiveDamage => new(ValueExponent, Value);

    /// <summary>The real time of the record's last change. Views redraw when it moves past their own stamp.</summary>
    [JsonIgnore]
    public double LastUpdateTime { get; private set; } = -1;

    /// <summary>Whether <see cref="ItemDataUpdater"/> still has to refresh the record.</summary>
    [JsonIgnore]
    public bool IsDirty { get; private set; } = true;

    public void SetItemDirty() => IsDirty = true;

    public void ClearCache()
    {
        cachedForModifiers = null;
        cachedBasePassiveDamageForContract = null;
        cachedPassiveDamages.Clear();
        IsDirty = false;
        LastUpdateTime = Time.RealTime;
    }

    public BigNumber GetTapDamageForAvatar(int level)
    {
        if (!cachedTapDamages.TryGetValue(level, out var damage))
            cachedTapDamages[level] = damage = new(0, (level * ((level / 5) + 1)) + 1);

        return new(damage);
    }

    public BigNumber GetAvatarDamageInRange(int fromLevel, int toLevel) =>
        GetTapDamageForAvatar(toLevel) - GetTapDamageForAvatar(fromLevel);

    /// <summary>The damage per second at level 1, with the modifiers that aim at this contract or at its type.</summary>
    public BigNumber GetBasePassiveDamageForContract() => new(CurrentBaseDamage());

    public BigNumber GetPassiveDamageForContract(int level)
    {
        if (level <= 0)
            return BigNumber.Zero;

        var baseDamage = CurrentBaseDamage();
        if (level == 1)
            return new(baseDamage);

        if (!cachedPassiveDamages.TryGetValue(level, out var damage))
        {
            damage = baseDamage * new BigNumber(0, level) * MilestoneFactor(level);
            damage.ToInt();
            cachedPassiveDamages[level] = damage;
        }

        return new(damage);
    }

    public BigNumber GetPassiveContractDamageInRange(int fromLevel, int toLevel) =>
        GetPassiveDamageForContract(toLevel) - GetPassiveDamageForContract(fromLevel);

    private static BigNumber MilestoneFactor(int level)
    {
        var band = level - (level % CoreBalancing.CONTRACT_LEVEL_BONUS_INTERVAL);
        if (!levelMultiplicatorCache.Value.TryGetValue(band, out var factor))
        {
            factor = BigNumber.One;
            foreach (var bonus in CoreBalancing.DpsLevelMultiplicators)
                factor.MultiplyBy(BigNumber.Pow(bonus.Multiplicator, band / bonus.LevelInterval));

            levelMultiplicatorCache.Value[band] = factor;
        }

        return factor;
    }

    private BigNumber CurrentBaseDamage()
    {
        var modifiers = DamageRules.GetAllStatModifcations();
        if (modifiers == cachedForModifiers && cachedBasePassiveDamageForContract is not null)
            return cachedBasePassiveDamageForContract;

        var damage = CalculateBaseDamage(modifiers);
        if (cachedBasePassiveDamageForContract is not null && damage != cachedBasePassiveDamageForContract)
        {
            cachedPassiveDamages.Clear();
            LastUpdateTime = Time.RealTime;
        }

        cachedForModifiers = modifiers;
        return cachedBasePassiveDamageForContract = damage;
    }

    private BigNumber CalculateBaseDamage(IReadOnlyDictionary<string, CombinedAbilityData> modifiers)
    {
        var damage = BasePassiveDamage;
        if (modifiers.TryGetValue(AbilityData.GetIdent(StatType.SPECIFIC_CONTRACT_DAMAGE, Type, itemId: Id), out var own))
            damage.MultiplyBy(own.IncreasePercentage);

        if (modifiers.TryGetValue($"{StatType.IDLE_DAMAGE}_{Type}_{EffectiveContractType(modifiers)}", out var ofType))
            damage.MultiplyBy(ofType.IncreasePercentage);

        damage.Cleanup(6, 3);
        return damage;
    }

    // While a type is channelled, every contract takes the bonus of that type in place of its own.
    private ContractType EffectiveContractType(IReadOnlyDictionary<string, CombinedAbilityData> modifiers)
    {
        foreach (var type in Enum.GetValues<ContractType>())
        {
            if (modifiers.ContainsKey($"{StatType.CHANNELING}_{Type}_{type}"))
                return type;
        }

        return ContractType;
    }
}
