/*
 * Supplies item records and balancing values from which the tests can work out expected results by
 * hand. The two collections are filled when an instance is created, through small factory methods
 * that fix prices, skills and abilities, and tests may edit them freely until Load passes them to
 * Tuning and ItemCatalogue. Contract items get computed ids, so a test can name one by contract,
 * slot and rarity without searching.
 */
namespace Quillmoor.Game.Tests.GameData;

/// <summary>A small catalogue with round numbers. Change its lists before it is loaded to stage a case.</summary>
public sealed class TestCatalogue
{
    /// <summary>
    /// Ids have to stay distinct and below 10,000, where the computed contract item ids begin,
    /// because the indexer returns the first record that matches.
    /// </summary>
    public const long Brawler = 1;
    public const long Understudy = 2;
    public const long Botanist = 10;
    public const long Avatar = 20;
    /// <summary>
    /// Where an id comes from Constants, game code that refers to the same constant meets this
    /// record.
    /// </summary>
    public const long Tapper = Constants.TRAP_SUCKOMATIC_ID;
    public const long Camera = Constants.TRAP_PHOTO_ID;
    public const long Mocktail = Constants.MOCKTAIL_ID_SPOOKPIRINHA;
    public const long Cat = 1040;
    public const long Owl = 1041;
    public const long Gambler = Constants.COMPANION_ID_BIGGAMBLE;
    public const long LeaguePet = 2156;
    public const long MasterKey = Constants.ITEM_ID_MASTERKEY;

    /// <summary>
    /// List order and OrderValue differ on purpose of use: Botanist comes first with 40, ahead of
    /// Brawler with 10 and Understudy with 25. Understudy has no contract items, Camera's skill
    /// carries no ability, and LeaguePet is given neither price nor skill, so choose another record
    /// when a test needs one of these.
    /// </summary>
    public List<ItemDataBaseValues> Items { get; } =
    [
        Currency(CurrencyType.PREMIUM, ItemRarity.RARE),
        Currency(CurrencyType.GOLD, ItemRarity.COMMON),
        Currency(CurrencyType.PRESTIGE, ItemRarity.UNCOMMON),
        Currency(CurrencyType.SCRAP, ItemRarity.EPIC),
        Contract(Botanist, 40, ContractType.BIO, Factor(StatType.IDLE_DAMAGE, 1f, ItemType.CONTRACT, ContractType.BIO)),
        Contract(Brawler, 10, ContractType.INFERNAL, Absolute(StatType.CRIT_CHANCE, 0.01f)),
        Contract(Understudy, 25, ContractType.INFERNAL, Factor(StatType.GOLD_INCOME, 1.1f)),
        .. ContractItems(Brawler),
        .. ContractItems(Botanist),
        new() { Id = Avatar, Type = ItemType.AVATAR, Image = "rookie.png" },
        Caster(Camera, ItemType.TRAP, Constants.SKILL_PHOTO_ID, null),
        Caster(Tapper, ItemType.TRAP, 4, Absolute(StatType.AUTOTAP, 5f, perLevel: 2f)),
        Caster(Mocktail, ItemType.MOCKTAIL, 5, Factor(StatType.IDLE_DAMAGE, 2f)),
        Caster(Cat, ItemType.COMPANION, 6, Absolute(StatType.AUTOTAP, 8f)),
        Caster(Owl, ItemType.COMPANION, 7, Absolute(StatType.COOLDOWN_REDUCTION, 0.5f)),
        Caster(Gambler, ItemType.COMPANION, Constants.SKILL_BIG_GAMBLE_ID, Absolute(StatType.REMOVE_HP, 30f)),
        new() { Id = LeaguePet, Type = ItemType.COMPANION, ContractType = ContractType.INFERNAL, OrderValue = 9000 },
        new() { Id = MasterKey, Type = ItemType.PURCHASED },
        new() { Id = (long)ItemChests.RareChest, Type = ItemType.ITEM_CHEST, LootItems = [new() { LootType = LootType.RARE }] },
    ];

    /// <summary>
    /// The index is shifted by one to build the keys, so Contract_AbilityLevel_1 is 1,
    /// Contract_AbilityLevel_2 is 10 and Contract_AbilityLevel_10 is 400. The dictionary is built
    /// from a sequence of pairs, and a repeated key throws as soon as a catalogue is created. To
    /// change a value for one test, assign through the indexer instead of adding a pair.
    /// </summary>
    public Dictionary<string, float> Balancing { get; } = new(
    [
        .. new[] { 1, 10, 25, 50, 75, 100, 150, 200, 300, 400 }
            .Select((level, i) => Value($"Contract_AbilityLevel_{i + 1}", level)),
        .. Enum.GetValues<ItemRarity>().Select(rarity => Value($"ContractItem_IdleDamage_Self_{rarity}", 2 + (int)rarity)),
        Value("Contract_AbilityFactor_6", 2),
        Value("Contract_AbilityFactor_8", 3),
        Value("Contract_UnlockLvl_OV25", 30),
        Value(Constants.MAX_CONTRACTS_LEVEL, 5000),
        Value(Constants.MAX_AVATAR_LEVEL, 5000),
        Value(Constants.COMPANION_MAX_RELEASE_COST, 100),
        Value("baseIdleToTap", 10),
    ]);

    /// <summary>
    /// Throws when no record has the id, so a mistyped id fails here and not later in a service.
    /// </summary>
    public ItemDataBaseValues this[long id] => Items.First(item => item.Id == id);

    /// <summary>
    /// Contract, slot and rarity occupy separate digits: slot 1 of Botanist (10) gives 10,000 +
    /// 1,000 + 10 = 11,010 plus the rarity value. Ids stay unique as long as slot and rarity each
    /// fit in one digit.
    /// </summary>
    public static long ContractItem(long contract, int slot, ItemRarity rarity) =>
        10_000 + (contract * 100) + (slot * 10) + (int)rarity;

    /// <summary>
    /// Fills the multiplying part of an ability, so 1.1 means ten percent more and 1 changes
    /// nothing.
    /// </summary>
    public static AbilityData Factor(
        StatType stat, float factor, ItemType itemType = ItemType.NONE, ContractType contractType = ContractType.NONE) =>
        new() { StatType = stat, BasePercentage = factor, BuffedItemType = itemType, BuffedContractType = contractType };

    /// <summary>
    /// Fills the adding part; perLevel is the growth for levels after the first and stays 0 unless
    /// given.
    /// </summary>
    public static AbilityData Absolute(StatType stat, float value, ItemType itemType = ItemType.NONE, float perLevel = 0f) =>
        new() { StatType = stat, BaseAbsolute = value, IncreaseAbsolute = perLevel, BuffedItemType = itemType };

    /// <summary>Hands the records to the services of the running game.</summary>
    public void Load()
    {
        // The projection is lazy, so the pairs are read when Tuning walks through them, with
        // whatever edits the test made before.
        Tuning.Initialize(Balancing.Select(entry => new BalancingData { Identifier = entry.Key, FloatValue = entry.Value }));
        ItemCatalogue.Initialize(Items);
    }

    private static KeyValuePair<string, float> Value(string ident, float value) => new(ident, value);

    /// <summary>
    /// A price refers to its currency by the enum value, which is also the id that Currency gives
    /// the record, so the two must keep using the same conversion.
    /// </summary>
    private static List<PriceData> Ten(CurrencyType currency) => [new() { CurrencyItemId = (long)currency, Quantity = 10 }];

    private static ItemDataBaseValues Currency(CurrencyType type, ItemRarity rarity) =>
        new() { Id = (long)type, Type = ItemType.CURRENCY, Rarity = rarity };

    // Costs 10 gold and deals 100 a second at level 1.
    private static ItemDataBaseValues Contract(long id, int order, ContractType type, AbilityData ability)
    {
        // Writes into the ability that was passed in, so each contract should get an instance of
        // its own.
        ability.Name = "Knack (Base)";
        return new()
        {
            Id = id,
            Type = ItemType.CONTRACT,
            ContractType = type,
            OrderValue = order,
            Value = 100,
            Prices = Ten(CurrencyType.GOLD),
            Abilities = [ability],
        };
    }

    /// <summary>
    /// Yields one item for each rarity in slot 1, then the same for slot 2. OrderValue repeats the
    /// slot, and CanBeUsedByItemId ties the item to its contract.
    /// </summary>
    private static IEnumerable<ItemDataBaseValues> ContractItems(long contract) =>
        from slot in Enumerable.Range(1, 2)
        from rarity in Enum.GetValues<ItemRarity>()
        select new ItemDataBaseValues
        {
            Id = ContractItem(contract, slot, rarity),
            Name = $"{contract} {slot} {rarity}",
            Type = ItemType.CONTRACT_ITEM,
            CanBeUsedByItemId = contract,
            OrderValue = slot,
            Rarity = rarity,
        };

    // Costs 10, and its skill is active for 30 seconds and cools down for 60.
    private static ItemDataBaseValues Caster(long id, ItemType type, long skillId, AbilityData? ability) => new()
    {
        Id = id,
        Type = type,
        OrderValue = (int)skillId,
        MaxLevel = 10,
        Prices = Ten(type switch
        {
            ItemType.TRAP => CurrencyType.GOLD,
            ItemType.COMPANION => CurrencyType.PRESTIGE,
            _ => CurrencyType.PREMIUM,
        }),
        Skills = [new() { Id = skillId, BaseDurationSec = 30, BaseCooldownSec = 60, MaxLevel = 5, Ability1 = ability }],
    };
}
