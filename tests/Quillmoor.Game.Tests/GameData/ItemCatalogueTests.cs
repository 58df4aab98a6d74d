/*
 * Checks how catalogue records are stored, loaded and completed from balancing values, and how
 * loot is judged against what the player owns. Most tests alter Data first and then call Start,
 * because loading is what groups contracts, rejects duplicates and fills abilities with their
 * tuned numbers. The serialisation and BalancingService tests need no loaded inventory and work on
 * their objects directly. The loot tests also give Start an inventory, since duplicates and shown
 * chances depend on it.
 */
using static Quillmoor.Game.Tests.GameData.TestCatalogue;

namespace Quillmoor.Game.Tests.GameData;

public sealed class ItemCatalogueTests : CatalogueTest
{
    [Fact]
    public void RecordsTravelAsJsonWithoutARunningGame()
    {
        // With the host gone, neither writing nor reading a record may reach for a game service.
        Host.Kill();
        // The ability level is runtime state. It must leave no trace in the JSON, and the base
        // value of 5 must come back unscaled.
        Data[Tapper].Skills[0].Ability1!.AbilityLevel = 3;

        var json = JsonUtil.Serialize(Data.Items);
        var read = JsonUtil.Deserialize<List<ItemDataBaseValues>>(json)!;

        Assert.Equal(json, JsonUtil.Serialize(read));
        Assert.DoesNotMatch("abilityLevel|cached|current|isDirty", json);
        Assert.Equal(5f, read.Single(item => item.Id == Tapper).Skills[0].Ability1!.BaseAbsolute);
        Assert.Equal("""{"id":7,"level":2}""", JsonUtil.Serialize(new InventoryItemData { Id = 7, Level = 2 }));
    }

    [Fact]
    public void BalancingKeepsTheFirstEntryAndReadsMissingOnesAsZero()
    {
        Host.ExpectError("duplicated balancing entry");
        var balancing = new BalancingService();
        balancing.Initialize([new() { Identifier = "a", FloatValue = 1 }, new() { Identifier = "a", FloatValue = 2 }]);

        // The second entry for "a" is reported and dropped, so the value is 1 and not 2.
        Assert.Equal(1f, balancing.GetNumberValue("a"));
        // Identifiers are case-sensitive, so "A" is missing and reads as 0.
        Assert.Equal(0f, balancing.GetNumberValue("A", hideError: true));
        // An entry that exists without a text gives null, while a missing entry gives an empty
        // string.
        Assert.Null(balancing.GetStringValue("a", showErrors: false));
        Assert.Equal("", balancing.GetStringValue("b", showErrors: false));
        // The lookups above suppress their messages, so the one error logged is the duplicate.
        Assert.Single(Host.LoggedErrors);
    }

    [Fact]
    public void ContractsAreGroupedWithoutDraftsAndDuplicates()
    {
        Host.ExpectError("already contains item");
        // Neither of the two added records may appear: this one repeats an id already taken, and
        // id 99 is left out as a draft.
        Data.Items.Add(new() { Id = Brawler, Type = ItemType.CONTRACT, OrderValue = 70 });
        Data.Items.Add(new() { Id = 99, Type = ItemType.CONTRACT, OrderValue = 11, Image = "xxx.png" });
        Start();

        Assert.Equal(
            [[Brawler, Understudy], [Botanist]],
            ItemCatalogue.GetAllContractGroupsSorted().Select(group => group.ConvertAll(c => c.Id)));
        Assert.Equal([0, 30, 0], ItemCatalogue.GetAllContracts().Select(ItemCatalogue.GetContractUnlockLevel));
    }

    [Fact]
    public void ABaseAbilityGrowsIntoTenSteps()
    {
        // The number in the key is the step counted from 1, so both values land in steps[1]. The
        // factor's key names the contract type and the absolute's key does not; both forms are
        // found.
        Data.Balancing["Contract_AbilityFactor_2_IDLE_DAMAGE_CONTRACT_BIO"] = 1.5f;
        Data.Balancing["Contract_AbilityAbsolute_2_IDLE_DAMAGE_CONTRACT"] = 7f;
        // An ability already present at level 50 fills that step, so the list still has ten
        // entries and not two at level 50.
        Data[Botanist].Abilities.Add(new() { Level = 50, StatType = StatType.COOLNESS });
        Start();

        var steps = Data[Botanist].Abilities;
        Assert.Equal([1, 10, 25, 50, 75, 100, 150, 200, 300, 400], steps.Select(step => step.Level));
        Assert.Equal((1.5f, 7f), (steps[1].BasePercentage, steps[1].BaseAbsolute));
        // Without a balancing entry a step stays neutral, with factor 1 and absolute 0.
        Assert.Equal((1f, 0f), (steps[2].BasePercentage, steps[2].BaseAbsolute));
        Assert.Equal(StatType.COOLNESS, steps[3].StatType);
        Assert.Equal(("SPECIFIC_CONTRACT_DAMAGE_CONTRACT_itemid_10", 3f), (steps[7].GetIdent(), steps[7].BasePercentage));
    }

    [Fact]
    public void ASecondSlotItemOnlyTunesTheValuesThatItsAbilityUses()
    {
        Data.Balancing["ContractItem_AbilityFactor_CRIT_CHANCE_EPIC"] = 9f;
        Data.Balancing["ContractItem_AbilityAbsolute_CRIT_CHANCE_EPIC"] = 0.04f;
        Start();

        var ability = Assert.Single(Data[ContractItem(Brawler, 2, ItemRarity.EPIC)].Abilities);
        // Both keys exist, but critical chance works with the absolute value. The configured
        // factor of 9 is ignored and stays at 1.
        Assert.Equal((1f, 0.04f), (ability.BasePercentage, ability.BaseAbsolute));
    }

    [Theory]
    [InlineData(ItemRarity.COMMON, false)]
    [InlineData(ItemRarity.RARE, true)]
    [InlineData(ItemRarity.EPIC, true)]
    public void ALootedItemIsADuplicateUnlessItIsBetter(ItemRarity ownedRarity, bool isDuplicate)
    {
        var owned = ContractItem(Brawler, 1, ownedRarity);
        // The NIGHTMARE item sits in slot 2 and must not count against a reward for slot 1.
        Start((ContractItem(Brawler, 2, ItemRarity.NIGHTMARE), 1), (owned, 1));
        var reward = new RewardedItem(ContractItem(Brawler, 1, ItemRarity.RARE), BigNumber.One, Brawler);

        var duplicates = ItemCatalogue.GetDuplicatedItems([reward], PlayerInventory.GetAllOwnedContractItems());

        // A RARE reward beats COMMON, but equal rarity already makes it a duplicate.
        Assert.Equal(isDuplicate, duplicates.Contains(reward.Id));
        // GetDuplicatedItems also writes the item now in the slot into the reward, whether or not
        // it is a duplicate.
        Assert.Equal(owned, reward.previousItemId);
    }

    [Fact]
    public void ShownChancesFavourMissingItemsOfHiredAgentsAndSplitEvenlyBetweenKindsOfLoot()
    {
        Data[(long)ItemChests.RareChest].LootItems.AddRange(
        [
            new() { LootType = LootType.GOLD },
            new()
            {
                LootType = LootType.RAND_ITEM,
                RandomLootChances = [new() { ItemType = ItemType.CONTRACT_ITEM, Rarity = ItemRarity.EPIC, Chance = 1f }],
            },
        ]);
        Start((Brawler, 1), (ContractItem(Brawler, 1, ItemRarity.RARE), 1));

        var chances = DropChances.GetLootChancesForChest(ItemChests.RareChest);

        Assert.Equal(8, chances.Count);
        // The gold row takes no share. The epic and the rare row get 0.5 each, however many items
        // each one covers.
        Assert.Equal(0.5f, chances.Where(entry => entry.Key.Rarity == ItemRarity.EPIC).Sum(entry => entry.Value), 0.0001f);
        Assert.Equal(0.5f / 7, chances[Data[ContractItem(Brawler, 1, ItemRarity.RARE)]], 0.0001f);
        // Within the rare half the owned item weighs 1 of 7 and the hired agent's missing one 4 of
        // 7: 0.5 × 1/7 and 0.5 × 4/7 = 2/7.
        Assert.Equal(2f / 7, chances[Data[ContractItem(Brawler, 2, ItemRarity.RARE)]], 0.0001f);
    }
}
