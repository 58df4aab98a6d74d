/*
 * Checks the loot and prices of the chests in the shipped database. General rules run over all
 * items of the chest type, while particular chests are looked up by using their ItemChests member
 * as the item id. Several chests are checked line by line, so moving a line in the content can
 * fail a test even when the chest still gives the same things.
 */
using static Quillmoor.Server.Tests.Content.ShippedContent;

namespace Quillmoor.Server.Tests.Content;

public class ChestContentTests
{
    [Fact]
    public void EveryLineOfLootGivesSomething()
    {
        Assert.All(Items(ItemType.ITEM_CHEST), chest => Assert.NotEmpty(chest.LootItems));
        Assert.All(Items(ItemType.ITEM_CHEST).SelectMany(chest => chest.LootItems), loot =>
        {
            Assert.True(loot.Quantity > 0);
            Assert.NotEqual(LootType.PREMIUM, loot.LootType);
            // Holds in both directions: an ITEM line must name an existing item, and a line of
            // another type must not carry an id that belongs to one.
            Assert.Equal(loot.LootType == LootType.ITEM, Database.items.Exists(item => item.Id == loot.LootItemId));
            // Random chances must add up to more than zero on RAND_ITEM lines and must not do so
            // on others.
            Assert.Equal(loot.LootType == LootType.RAND_ITEM, loot.RandomLootChances.Sum(chance => chance.Chance) > 0);
        });
    }

    [Theory]
    [InlineData(ItemChests.UncommonChest)]
    [InlineData(ItemChests.RareChest)]
    [InlineData(ItemChests.EpicChest)]
    [InlineData(ItemChests.MocktailCrate)]
    [InlineData(ItemChests.DailyOffer)]
    [InlineData(ItemChests.InstantGold)]
    public void ShopChestsHaveAPremiumPriceAndPayNoneBack(ItemChests chest)
    {
        var price = Assert.Single(Item((long)chest).Prices);

        // The uncommon chest is the free one, so its price line exists with quantity 0; the others
        // must cost something.
        Assert.Equal(chest == ItemChests.UncommonChest, price.Quantity == 0);
        Assert.DoesNotContain(Loot(chest), loot => loot.LootItemId == (long)CurrencyType.PREMIUM);
    }

    [Fact]
    public void ChestsThatAreReadByPositionHaveTheirLinesInPlace()
    {
        Assert.Equal(
            ItemType.COMPANION, Assert.Single(Assert.Single(Loot(ItemChests.RandomCompanion)).RandomLootChances).ItemType);
        Assert.Equal(LootType.GOLD, Assert.Single(Loot(ItemChests.RainbowGhost)).LootType);
        // The index is the point here: this line must come first, whatever follows it.
        Assert.Equal(LootType.RAND_MOCKTAIL, Loot(ItemChests.MocktailMonsterChest)[0].LootType);
        Assert.Equal(
            [(long)CurrencyType.PRESTIGE, Constants.COMPANION_ID_MACKITTEY],
            Loot(ItemChests.CompanionCageChest).Select(loot => loot.LootItemId));
        Assert.Equal(LootType.RAND_ITEM, Loot(ItemChests.GoldenMimicChest)[0].LootType);
        Assert.Equal(Constants.CONTRACTITEM_IDS_KILT[0], Loot(ItemChests.GoldenMimicChest)[1].LootItemId);
        Assert.All(Loot(ItemChests.DailyOffer), loot => Assert.Equal(ItemType.MOCKTAIL, Item(loot.LootItemId).Type));
        Assert.Equal(14, Loot(ItemChests.DailyRewards).Count);
        Assert.DoesNotContain(Loot(ItemChests.DailyRewards), loot => loot.LootType == LootType.GOLD);
    }

    [Fact]
    public void VipChestsBeginWithTwoLinesThatThePageCanShowAndHoldTheKeepsakes()
    {
        // The range compares the members' numbers, so a member numbered between VipLevel1 and
        // VipLevel9 would be checked as a VIP chest too.
        var chests = Enum.GetValues<ItemChests>().Where(chest => chest is >= ItemChests.VipLevel1 and <= ItemChests.VipLevel9)
            .Select(Loot).ToList();

        // A chest with fewer than two lines throws here. The item is looked up only when the loot
        // type is neither EPIC nor LEGENDARY.
        Assert.All(chests.SelectMany(lines => new[] { lines[0], lines[1] }), loot => Assert.True(
            loot.LootType is LootType.EPIC or LootType.LEGENDARY
            || Item(loot.LootItemId).Type is ItemType.MOCKTAIL or ItemType.COMPANION));
        // Counted over all VIP chests together, each purchased item must appear on exactly one
        // line, neither left out nor given twice.
        Assert.All(Items(ItemType.PURCHASED), keepsake =>
            Assert.Single(chests.SelectMany(lines => lines), loot => loot.LootItemId == keepsake.Id));
    }
}
