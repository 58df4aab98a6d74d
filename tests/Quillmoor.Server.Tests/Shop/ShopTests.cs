/*
 * Checks the server's shop rules by posting purchases as a test player and comparing the answer
 * with the balance afterwards. Balances are set from catalogue prices, so the expected remainders
 * hold if a price changes. The two private helpers send the player's record along with the
 * purchase, so edits made to it in a test reach the server too. Chests, avatars, companion
 * releases and the daily offer are covered.
 */
namespace Quillmoor.Server.Tests.Shop;

public sealed class ShopTests : ServerTest
{
    [Theory]
    [InlineData(ItemChests.RareChest)]
    [InlineData(ItemChests.DailyOffer)]
    [InlineData(ItemChests.InstantGold)]
    public void AChestCostsItsCataloguePrice(ItemChests chest)
    {
        // One short of two chests: at a price of 100 the player holds 199, pays once, keeps 99 and
        // is refused the second time.
        var player = Player(premium: 2 * PriceOf(chest) - 1);
        Assert.Equal(0, BuyChest(player, (long)chest).Read<ResponseBaseData>().Value);

        // Travels with the purchase that is about to be refused; the stored 0 below shows that a
        // refusal saves nothing of the record sent.
        player.Record.Player.Scrap = 99;
        AssertRefused(409, "error.notEnoughPremium", BuyChest(player, (long)chest));
        Assert.Equal(PriceOf(chest) - 1, PremiumOf(player));
        Assert.Equal(0, Server.StoredRecordOf(player.Id)!.Player.Scrap);
    }

    [Fact]
    public async Task FiftyPurchasesAtOnceOnABalanceForOneBuyOne()
    {
        var player = Player(premium: PriceOf(ItemChests.EpicChest));
        // Holds the buyers back until all 50 have arrived. LongRunning asks for a thread each, as
        // blocked pool threads would delay the rest.
        using var start = new Barrier(50);
        var answers = await Task.WhenAll(Enumerable.Range(0, 50).Select(_ => Task.Factory.StartNew(
            () =>
            {
                start.SignalAndWait();
                return BuyChest(player, (long)ItemChests.EpicChest);
            },
            TaskCreationOptions.LongRunning)));

        Assert.Equal((1, 49), (answers.Count(answer => answer.Status == 200), answers.Count(answer => answer.Status == 409)));
        Assert.Equal(0, PremiumOf(player));
    }

    [Fact]
    public void AnAvatarIsPaidOnceAndStaysOwned()
    {
        var avatar = Catalogue.ItemsOfType(ItemType.AVATAR).First(item => ServerCatalogue.PremiumPrice(item) != null);
        var player = Player(premium: ServerCatalogue.PremiumPrice(avatar)!.Value - 1);
        AssertRefused(409, "error.notEnoughPremium", BuyItem(player, avatar.Id));
        Assert.Empty(player.Push().PurchasedItems!);

        // The player was one short, so 4 more leave 3 after paying. The second purchase succeeds
        // but still leaves 3.
        Server.GivePremium(player.Id, 4);
        Assert.Equal(3, BuyItem(player, avatar.Id).Open<PlayerData>().Player.Premium);
        Assert.Equal(3, BuyItem(player, avatar.Id).Open<PlayerData>().Player.Premium);
        Assert.Equal([avatar.Id], player.Push().PurchasedItems!);
    }

    [Fact]
    public void WhatHasNoPriceIsNotSold()
    {
        var player = Player(premium: 10_000);
        // The large balance rules out lack of money as the reason. A chest's id is refused as an
        // item, too.
        Assert.All(
            [
                BuyChest(player, (long)ItemChests.VipLevel9), BuyChest(player, -1),
                BuyItem(player, Catalogue.StarterAvatarId), BuyItem(player, (long)ItemChests.RareChest),
            ],
            answer => AssertRefused(400, "error.notForSale", answer));
    }

    [Theory]
    [InlineData(1, 51, null)]
    [InlineData(5, 75, null)]
    [InlineData(5, 51, "error.wrongPrice")]
    [InlineData(1, -51, "error.wrongPrice")]
    public void ReleasingACompanionCostsWhatTheNumberOwnedDictates(int owned, int offered, string? error)
    {
        var player = Player(premium: 100);
        player.Record.InventoryItems.Add(new() { Id = 2156, Level = 1 });
        // Ids below 2156 keep the companion added above from being added twice, so the player
        // holds owned + 1.
        foreach (var companion in Catalogue.ItemsOfType(ItemType.COMPANION).Where(item => item.Id < 2156).Take(owned))
            player.Record.InventoryItems.Add(new() { Id = companion.Id, Level = 1 });

        var request = new ReleaseCompanionData { PremiumCurrencyAmount = offered, PlayerData = player.Record };
        Assert.Equal(error, player.PostSealed("api/game/releaseCompanion", request).Error);
        // An accepted 51 leaves 49 and an accepted 75 leaves 25; a wrong offer, even a negative
        // one, leaves 100.
        Assert.Equal(error == null ? 100 - offered : 100, PremiumOf(player));
    }

    [Fact]
    public void TheDailyOfferIsAMocktailThatLastsUntilMidnight()
    {
        var player = Player();
        var noon = player.Post("api/game/dailyOffer");
        var offer = noon.Read<LootData>();
        Assert.Equal(ItemType.MOCKTAIL, Catalogue.Item(offer.LootItemId)!.Type);
        Assert.Equal(DateTime.UnixEpoch.AddSeconds(Now + 12 * Hour), offer.ValidUntil);

        // The clock starts at noon: at 23:59:59 the answer is unchanged, and one second later, at
        // ValidUntil itself, the item differs.
        Now += 12 * Hour - 1;
        Assert.Equal(noon.Body, player.Post("api/game/dailyOffer").Body);
        Now += 1;
        Assert.NotEqual(offer.LootItemId, player.Post("api/game/dailyOffer").Read<LootData>().LootItemId);
        Assert.NotNull(player.Post("api/game/offers").Read<OffersData>().Offers);
    }

    private static ServerAnswer BuyChest(ServerAccount player, long id) => player.PostSealed(
        "api/game/buyChest", new BuyChestData { ChestId = id, DuplicateItemIds = [], PlayerData = player.Record });

    private static ServerAnswer BuyItem(ServerAccount player, long id) =>
        player.PostSealed("api/game/buyItem", new BuyItemData { ItemId = id, PlayerData = player.Record });
}
