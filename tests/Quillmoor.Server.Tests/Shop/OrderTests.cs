/*
 * Checks that an order is charged once however often it is sent, and that naming it as failed does
 * not return premium that was rightly spent. The tests send orders with ids they choose, push
 * records that list failed ones, and compare balances. One test writes a charge straight into
 * storage, to stand for one left by an older server.
 */
using Quillmoor.Server.Accounts;

namespace Quillmoor.Server.Tests.Shop;

/// <summary>Orders as a hostile client sends them: again and again, or named as failed after their answer came.</summary>
public sealed class OrderTests : ServerTest
{
    private const long Cat = 1610;

    public static TheoryData<string> Endpoints => ["buyChest", "releaseCompanion"];

    [Theory]
    [MemberData(nameof(Endpoints))]
    public void AnOrderSentAgainIsAnsweredAsBeforeAndChargedOnce(string endpoint)
    {
        var player = Player(premium: 500);
        var first = Order(player, endpoint, orderId: 41);
        // Taken from the balance rather than the catalogue, so the same test serves both
        // endpoints.
        var price = 500 - PremiumOf(player);
        Assert.True(price > 0);

        Assert.Equal(first.Body, Order(player, endpoint, orderId: 41).Body);
        Assert.Equal(500 - price, PremiumOf(player));

        Order(player, endpoint, orderId: 42).EnsureSuccess();
        Assert.Equal(500 - 2 * price, PremiumOf(player));
    }

    [Fact]
    public void OrdersNamedAsFailedAfterTheirAnswerGiveNothingBack()
    {
        var price = PriceOf(ItemChests.RareChest);
        // The premium covers exactly twenty chests. Any refund would leave the balance above 0 at
        // the end, or pay twice for an order.
        var player = Player(premium: 20 * price);
        for (var order = 1; order <= 20; order++)
        {
            Order(player, "buyChest", order).EnsureSuccess();
            player.Record.FailedOrders = [order];
            player.Push();
        }

        // Names all twenty once more in a single push, after each was already named alone.
        player.Record.FailedOrders = [.. Enumerable.Range(1, 20).Select(order => (long)order)];
        player.Push();
        Assert.Equal(0, PremiumOf(player));
        Assert.Equal(price, player.SignIn().RecentCharges![20]);
    }

    [Fact]
    public void AChargeOfAnOlderServerIsPaidBackOnceWhenAnOlderGameNamesItAsFailed()
    {
        var player = Player(premium: 100);
        // Records order 7 with a charge of 60 but leaves the balance at 100. The first push pays
        // it back and clears it, so the second finds nothing to return and the balance stays at
        // 160.
        Server.Storage.ChangeAccount(player.Id, account => account.Charges.Add(new Charge(7, 60)));
        player.Record.FailedOrders = [7];

        player.Push();
        player.Push();

        Assert.Equal(160, PremiumOf(player));
        Assert.Empty(player.SignIn().RecentCharges!);
    }

    private ServerAnswer Order(ServerAccount player, string endpoint, long orderId)
    {
        if (endpoint == "buyChest")
        {
            return player.PostSealed("api/game/buyChest", new BuyChestData
            {
                ChestId = (long)ItemChests.RareChest,
                DuplicateItemIds = [],
                OrderId = orderId,
                PlayerData = player.Record,
            });
        }

        // Tests order repeatedly with the same record, so the companion is added only when it is
        // missing.
        if (!player.Record.InventoryItems.Exists(item => item.Id == Cat))
            player.Record.InventoryItems.Add(new() { Id = Cat, Level = 1 });
        return player.PostSealed(
            "api/game/releaseCompanion",
            new ReleaseCompanionData { PremiumCurrencyAmount = 51, OrderId = orderId, PlayerData = player.Record });
    }
}
