/*
 * Checks that the shipped items fit the ids, order values and enum values that code relies on, and
 * that prices, skills and unlocks agree with each other. Item looks up one id and fails unless
 * exactly one item has it, while Items gives all of one type in database order; AssertType and
 * Price build on them. Much of this rests on position: the first skill, the first price, the first
 * agent of a group. Reordering such a list in the data can therefore break a test without any
 * value having changed.
 */
using static Quillmoor.Server.Tests.Content.ShippedContent;

namespace Quillmoor.Server.Tests.Content;

public class ItemContentTests
{
    /// <summary>
    /// Leaves out the lowest enum value, so the rest must each be the type of some group's first
    /// agent and be boosted by some adoptable companion.
    /// </summary>
    private static readonly ContractType[] AgentTypes = Enum.GetValues<ContractType>()[1..];

    [Fact]
    public void TheItemsThatTheCodeNamesExist()
    {
        AssertType(ItemType.CONTRACT, [Constants.CONTRACT_ID_BARNABY, Constants.CONTRACT_ID_KRAZYKOW]);
        AssertType(ItemType.TRAP, [Constants.TRAP_POTOFGOLD_ID, Constants.TRAP_SUCKOMATIC_ID]);
        AssertType(ItemType.TRAP, [Constants.TRAP_GUILLOTINE_ID, Constants.TRAP_BLACKHOLE_ID]);
        AssertType(ItemType.MOCKTAIL, [Constants.MOCKTAIL_ID_SPOOKPIRINHA]);
        AssertType(ItemType.COMPANION, [Constants.COMPANION_ID_MACKITTEY, .. Constants.COMPANION_IDS_NEEDHAVEEARLY]);
        // These enum values are themselves item ids, so a new member needs an item with the same
        // number.
        AssertType(ItemType.PURCHASED, [.. Enum.GetValues<Constants.PurchaseItemBalancing>().Select(item => (long)item)]);
        // The first chest value is skipped, as no item has to exist for it.
        AssertType(ItemType.ITEM_CHEST, [.. Enum.GetValues<ItemChests>()[1..].Select(chest => (long)chest)]);

        // The camera is found by its place as the trap with the lowest OrderValue, then compared
        // with the id that code uses for it.
        var camera = Items(ItemType.TRAP).MinBy(trap => trap.OrderValue)!;
        Assert.Equal((Constants.TRAP_PHOTO_ID, Constants.SKILL_PHOTO_ID), (camera.Id, camera.Skills[0].Id));
        Assert.Equal(Constants.SKILL_BIG_GAMBLE_ID, Item(Constants.COMPANION_ID_BIGGAMBLE).Skills[0].Id);
        Assert.Equal(
            [(3, ItemRarity.RARE), (4, ItemRarity.COMMON), (5, ItemRarity.UNCOMMON), (2155, ItemRarity.EPIC)],
            Items(ItemType.CURRENCY).Select(currency => (currency.Id, currency.Rarity)));

        // The id list must run through the first five rarities in enum order, and all kilts must
        // share one agent and one OrderValue.
        var kilts = Constants.CONTRACTITEM_IDS_KILT.Select(id => Item(id)).ToList();
        Assert.Equal(Enum.GetValues<ItemRarity>()[..5], kilts.Select(kilt => kilt.Rarity));
        Assert.Single(kilts.DistinctBy(kilt => (kilt.CanBeUsedByItemId, kilt.OrderValue)));
    }

    [Fact]
    public void AgentGroupsFollowEachOtherAndTheirAlternativesUnlockLater()
    {
        // Integer division puts order values 10 to 39 into group 0 and 40 to 69 into group 1.
        // Sorting first makes First() the group's lowest order value, its leading agent.
        var groups = Items(ItemType.CONTRACT).OrderBy(agent => agent.OrderValue)
            .GroupBy(agent => (agent.OrderValue - 10) / 30).ToList();

        Assert.Equal(Constants.CONTRACT_ID_BARNABY, groups[0].First().Id);
        // The first agent must cost something, but less than 50.
        Assert.InRange(Price(groups[0].First()), 1, 49);
        Assert.Equal(AgentTypes, groups.Select(group => group.First().ContractType).Distinct().Order());
        // Comparing the groups with a sorted copy shows that leading prices don't fall. The sort
        // is stable, so equal neighbours pass.
        Assert.Equal(groups, groups.OrderBy(group => Price(group.First())));
        Assert.Equal(groups, groups.OrderBy(group => group.First().Value * Math.Pow(10, group.First().ValueExponent)));
        Assert.All(groups, (group, index) =>
        {
            // Group 2 must start at exactly 70, so a gap or a missing leading agent shows up here.
            Assert.Equal(10 + (30 * index), group.First().OrderValue);
            Assert.InRange(group.Count(), 2, 3);
            // Each alternative needs a positive unlock level under a key made from its OrderValue;
            // changing that value means renaming the key too.
            Assert.All(group.Skip(1), agent => Assert.True(Number($"Contract_UnlockLvl_OV{agent.OrderValue}") > 0));
        });
    }

    [Fact]
    public void WhateverLevelsUpHasAPriceInItsCurrency()
    {
        (ItemType, CurrencyType)[] currencies =
        [
            (ItemType.CONTRACT, CurrencyType.GOLD),
            (ItemType.TRAP, CurrencyType.GOLD),
            (ItemType.COMPANION, CurrencyType.PRESTIGE),
            (ItemType.MOCKTAIL, CurrencyType.PREMIUM),
        ];
        foreach (var (type, currency) in currencies)
        {
            // One positive price in the expected currency is enough; further prices in other
            // currencies are allowed.
            Assert.All(Items(type), item =>
                Assert.Contains(item.Prices, price => price.CurrencyItemId == (long)currency && price.Quantity > 0));
        }
    }

    [Fact]
    public void CompanionsCoverTheLeaguesTheIntroAndTheEarlyAdoptions()
    {
        var companions = Items(ItemType.COMPANION);
        // The INFERNAL companions are set apart because they must be exactly the tournament
        // rewards; the others can be adopted.
        var adoptable = companions.FindAll(companion => companion.ContractType != ContractType.INFERNAL);

        Assert.All(companions, companion => Assert.NotEmpty(companion.Abilities));
        Assert.Equal(Constants.TOURNAMENT_REWARD_COMPANIONS, companions.Except(adoptable).Select(companion => companion.Id));

        // The first six adoptions draw from one damage companion of each type, so none may stand for two types.
        var boostedTypes = adoptable
            .Select(companion => companion.Abilities.FindAll(ability =>
                ability.StatType == StatType.IDLE_DAMAGE && ability.BuffedContractType != ContractType.NONE))
            .Where(boosts => boosts.Count > 0)
            .Select(boosts => Assert.Single(boosts).BuffedContractType);
        // Each agent type needs at least one adoptable companion that boosts its idle damage, or
        // the early draw would lack a candidate for it.
        Assert.Equal(AgentTypes, boostedTypes.Distinct().Order());

        // The intro's last 18 seconds allow one strike each.
        Assert.All(Constants.COMPANION_IDS_TUTORIALSKILLS.Select(id => Item(id).Skills[0]), skill =>
            Assert.True(skill is { BaseDurationSec: 0, BaseCooldownSec: > 18, Ability1.StatType: StatType.IDLE_DAMAGE }));
    }

    [Fact]
    public void MocktailsAndInstantStrikesDoNotGrowWithTheirLevel()
    {
        var mocktails = Items(ItemType.MOCKTAIL).Select(mocktail => mocktail.Skills[0]);
        // A base duration of 0 marks a skill that strikes once; skills that run for a time may
        // grow and are left out.
        var strikes = Items(ItemType.COMPANION).Select(item => item.Skills[0]).Where(skill => skill.BaseDurationSec == 0);

        Assert.All(mocktails.Concat(strikes), skill =>
        {
            Assert.True(skill is { DurationIncreasePerLevel: 0, CooldownDecreasePerLevel: 0 });
            // Modifiers skips empty ability slots, so a skill with fewer than three abilities
            // passes.
            Assert.All(Modifiers(skill), ability => Assert.True(ability is { IncreaseAbsolute: 0, IncreasePercentage: 0 }));
        });
    }

    [Fact]
    public void AvatarsAreFreeWonOrBought()
    {
        // An UnlockedItemId of 0 means that the achievement gives no item.
        var won = Database.achievements.Select(achievement => achievement.UnlockedItemId).Where(id => id != 0).ToList();
        var others = Items(ItemType.AVATAR).FindAll(avatar => !won.Contains(avatar.Id));

        AssertType(ItemType.AVATAR, [.. won]);
        Assert.Distinct(Items(ItemType.AVATAR).Select(avatar => avatar.Image));
        // Among the avatars that no achievement unlocks, there must be at least one without a
        // price and at least one with a price.
        Assert.Contains(others, avatar => avatar.Prices.Count == 0);
        Assert.Contains(others, avatar => avatar.Prices.Count > 0);
    }

    /// <summary>
    /// Reads only the first price, as value times a power of ten: 3 with exponent 2 is 300. An item
    /// without prices throws.
    /// </summary>
    private static double Price(ItemDataBaseValues item) =>
        item.Prices[0].Quantity * Math.Pow(10, item.Prices[0].QuantityExponent);

    private static void AssertType(ItemType type, long[] ids) => Assert.All(ids, id => Assert.Equal(type, Item(id).Type));
}
