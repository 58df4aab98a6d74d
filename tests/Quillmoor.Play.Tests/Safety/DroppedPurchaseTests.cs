/*
 * Cuts off purchases, the daily reward and gifts at a chosen moment, then checks that goods and
 * diamonds agree on the device and the server. TapAndDrop sets the network fault and taps; it then
 * either closes the error popup and restores the network, or kills and restarts the game.
 * Purchases says how to reach each button and how to tell that the goods arrived, and Cases pairs
 * each purchase with each Drop. Two further tests plant orders in the record and charges on the
 * server, to see how they are settled at the next start.
 */
using Quillmoor.Server.Accounts;

namespace Quillmoor.Play.Tests.Safety;

public sealed class DroppedPurchaseTests : SafetyTest
{
    private const long Knight = 1222;

    /// <summary>
    /// Each check of delivery must be false on a fresh start, or the test would take the goods as
    /// delivered without a purchase.
    /// </summary>
    private static readonly Dictionary<string, Purchase> Purchases = new()
    {
        ["chest"] = new(InBook(MenuType.Shop, "RareChest/Buy"), "OpenPremium", () => CurrentPlayer.PlayerStats.NumChests == 1),
        ["crate"] = new(InBook(MenuType.Shop, "MocktailCrate/Buy"), "OpenPremium", HasMocktails),
        ["daily offer"] = new(InBook(MenuType.Mocktails, "DailyMocktail/Buy"), "OpenPremium", HasMocktails),
        ["gold"] = new(InBook(MenuType.Shop), "InstantGold/Buy", () => !PlayerInventory.GetCurrencyValue(CurrencyType.GOLD).IsZero),
        ["release"] = new(
            InBook(MenuType.Companions, $"Companion{Cat}/Info"), "CompanionPopup/Release",
            () => PlayerInventory.GetAllCompanions().Count == 0),
        ["avatar"] = new(
            InAvatars(game => game.Tap("avatar_knight")), "BuyInfo/Buy", () => PlayerInventory.ContainsItem(Knight, ItemType.AVATAR)),
        ["name"] = new(InAvatars(game => game.Type("AvatarPopup/Name", "Flora")), "Rename", () => CurrentPlayer.PlayerName == "Flora"),
    };

    /// <summary>
    /// xUnit makes a new instance for each case, so the error is expected before any of them starts
    /// the game.
    /// </summary>
    public DroppedPurchaseTests() => Game.ExpectError(Constants.MESSAGE_CODE_ERROR_NETWORK_ERROR);

    /// <summary>
    /// Request fails before the server hears of it, Answer after the server has dealt with it, and
    /// Process ends the game before it can read the reply.
    /// </summary>
    public enum Drop
    {
        Request,
        Answer,
        Process,
    }

    /// <summary>
    /// Seven purchases with three drops each give 21 cases.
    /// </summary>
    public static TheoryData<string, Drop> Cases
    {
        get
        {
            TheoryData<string, Drop> cases = [];
            foreach (var name in Purchases.Keys)
                Array.ForEach(Enum.GetValues<Drop>(), drop => cases.Add(name, drop));
            return cases;
        }
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void ThePlayerHasEitherTheGoodsOrTheDiamondsAndPaysOnce(string name, Drop drop)
    {
        var purchase = Purchases[name];
        Start();
        purchase.Open(Game);
        TapAndDrop(purchase.Button, drop);
        // Leaving, restarting and leaving again gives the game its chances to settle the open
        // order before the outcome is judged.
        Game.LeaveFor(TimeSpan.Zero);
        Game.Restart();
        Game.LeaveFor(TimeSpan.Zero);
        Game.Step(5);

        if (!purchase.IsDelivered())
        {
            // Without the goods, the full 500 diamonds must be there, and buying again must work.
            AssertBalance(Diamonds);
            purchase.Open(Game);
            Game.Tap(purchase.Button);
            Game.WaitUntil(purchase.IsDelivered);
        }

        // The price is not named here: 499 or less shows that something was paid, and the same
        // balance after a restart shows that nothing more was taken or returned.
        var left = CurrentPlayer.PremiumCurrency;
        Assert.InRange(left, 0, Diamonds - 1);
        Game.Restart();
        Assert.True(purchase.IsDelivered());
        AssertBalance(left);
    }

    [Fact]
    public void TheLastDiamondsBuyTheSameThingAgainAfterALostAnswer()
    {
        // Replaces the 500 of the common setup with the exact price. If the lost attempt counted
        // as a separate purchase, nothing would be left for the second tap.
        Start(record => record.Player.Premium = 30);
        Game.OpenPage(MenuType.Shop);
        TapAndDrop("InstantGold/Buy", Drop.Answer);

        Game.Tap("InstantGold/Buy");

        Game.TapThroughRewards();
        AssertBalance(0);
    }

    [Theory]
    [InlineData(Drop.Answer)]
    [InlineData(Drop.Process)]
    public void TheDailyRewardIsHandedOutAfterAllAndPaidOnce(Drop drop)
    {
        Start(record => record.Player.LastRewardDate = 0);
        OpenCalendar();
        TapAndDrop("DailyRewardPopup/Collect", drop);

        // The reward must still be on offer after the drop. Collecting it again ends at 515
        // diamonds, not 530, although the server may have booked the first attempt.
        OpenCalendar();
        Game.Tap("DailyRewardPopup/Collect");

        Game.TapThroughRewards();
        AssertBalance(Diamonds + 15);

        void OpenCalendar() => Game.WaitUntil(() => Game.TryTap("PickUps/DailyReward"));
    }

    // Only an older server charged without naming what was won, and paid back what an older game named as failed.
    [Theory]
    [InlineData(null, Diamonds)]
    [InlineData(0, Diamonds - 60)]
    public void AnOrderThatAnOlderVersionLeftOpenIsPaidBackOnceIfAnOlderServerChargedIt(int? won, int balance)
    {
        // The player starts with 440 diamonds and a charge of 60 under the order's id 7. With null
        // as what was won, the 60 come back and make 500; with 0, the balance stays at 440.
        const int Price = 60;
        Start(record =>
        {
            (record.OpenOrders, record.Player.Premium) = ([7], Diamonds - Price);
            Game.Server.Storage.ChangeAccount(record.Player.Id, account => account.Charges.Add(new Charge(7, Price, won)));
        });

        AssertBalance(balance);
        Game.Restart();
        AssertBalance(balance);
    }

    // The charge is of another day's price, which no price of today equals.
    [Theory]
    [InlineData(OrderKind.Chest)]
    [InlineData(OrderKind.Release)]
    public void AnEarlierOrderIsSettledAtWhatTheServerCharged(OrderKind kind)
    {
        const int Charged = 17;
        Start(record =>
        {
            // Order and charge share the id 9, and the balance already stands at 500 - 17 = 483.
            // Settling must therefore neither take today's price nor pay the 17 back.
            var item = kind == OrderKind.Chest ? (long)ItemChests.RareChest : Cat;
            (record.Orders, record.Player.Premium) = ([new() { Id = 9, Kind = kind, ItemId = item }], Diamonds - Charged);
            Game.Server.Storage.ChangeAccount(record.Player.Id, account => account.Charges.Add(new Charge(9, Charged, 0)));
        });

        Game.WaitUntil(() => CurrentPlayer.GetUpdatedPlayerData().Orders.Count == 0);
        AssertBalance(Diamonds - Charged);
        Game.Restart();
        AssertBalance(Diamonds - Charged);
    }

    [Fact]
    public void GiftsAreHandedOutOnceWhenTheGameEndsDuringTheirConfirmation()
    {
        var mocktail = Game.Server.Catalogue.ItemsOfType(ItemType.MOCKTAIL).First().Id;
        Start(record => record.PendingItems = new() { [mocktail] = 2, [(long)CurrencyType.PREMIUM] = 10 });
        TapAndDrop("LootBox", Drop.Process);

        // The box must still be there after the kill, as the confirmation was never read.
        Game.Tap("LootBox");
        Game.TapThroughRewards();
        Game.Restart();

        Assert.False(Game.IsShown("LootBox"));
        // The level is the number of mocktails held. Handing the gifts out twice would give 4 and
        // 520 diamonds instead of 2 and 510.
        Assert.Equal(2, PlayerInventory.GetAllMocktails()[mocktail].Level);
        AssertBalance(Diamonds + 10);
    }

    private static bool HasMocktails() => PlayerInventory.GetAllMocktails().Count > 0;

    /// <summary>
    /// Returns the steps without running them, so the static table can be built before there is a
    /// game.
    /// </summary>
    private static Action<GameDriver> InBook(MenuType page, params string[] taps) => game =>
    {
        game.OpenPage(page);
        Array.ForEach(taps, game.Tap);
    };

    private static Action<GameDriver> InAvatars(Action<GameDriver> choose) => game =>
    {
        game.OpenProfile("Settings");
        game.Tap("ChangeName");
        choose(game);
    };

    /// <summary>
    /// For Process both network flags stay false, as the kill alone loses the answer, so that path
    /// has nothing to restore before it returns.
    /// </summary>
    private void TapAndDrop(string button, Drop drop)
    {
        (Game.Network.IsDown, Game.Network.LosesAnswers) = (drop == Drop.Request, drop == Drop.Answer);
        Game.Play(2);
        Game.Tap(button);
        if (drop == Drop.Process)
        {
            // The request has left with the tap's frame, and its answer would be read in the next.
            Game.Kill();
            Game.Restart();
            return;
        }

        Game.Tap("InfoPopup/Close");
        (Game.Network.IsDown, Game.Network.LosesAnswers) = (false, false);
    }

    /// <summary>
    /// Open may run twice in one test, so it must work from the battle each time.
    /// </summary>
    private sealed record Purchase(Action<GameDriver> Open, string Button, Func<bool> IsDelivered);
}
