/*
 * Tests the mocktails page: buying the daily offer, drinking up to the limit of three at once,
 * cards that follow the stock, and how long an offer lasts. The private Start gives 500 premium
 * and one of each listed mocktail, then opens the page. Time is moved with Game.Skip, and Reopen
 * leaves and re-enters the page where a fresh visit matters.
 */
namespace Quillmoor.Play.Tests.Screens.Items;

public sealed class MocktailTests : PlayTest
{
    private const long FiveMinutes = 1033;
    private const long ThreeMinutes = 1031;
    private const long TenMinutes = 1034;
    private const long Spare = 1035;

    private static LootData? Offer => ShopOffers.CurrentDailyMocktail;

    [Fact]
    public void TheDailyMocktailIsBoughtAndDrunkUpToTheLimit()
    {
        Start(FiveMinutes, ThreeMinutes, Spare);
        // Copied before buying, so that the later checks do not depend on the offer still being
        // there.
        var (daily, quantity) = (Offer!.LootItemId, Offer.Quantity);
        var price = ItemCatalogue.GetItemChestBaseValues(ItemChests.DailyOffer)!.Prices[0].Quantity;
        Game.Tap("DailyMocktail/Buy");
        Game.Tap("RewardPopup/OpenPremium");
        Game.TapThroughRewards();
        Game.Tap("RewardPopup/Close");
        Assert.Equal(500 - price, CurrentPlayer.PremiumCurrency);
        Assert.Equal($"x{quantity}", Game.TextOf($"Mocktail{daily}/Amount"));

        // Three different drinks reach the limit, so the spare one shows the limit sign and no
        // drink button is left on the page.
        foreach (var id in new[] { daily, FiveMinutes, ThreeMinutes })
            Game.Tap($"Mocktail{id}/Drink");
        Game.Step();
        Assert.Equal(quantity - 1, Stock(daily));
        Assert.True(Game.IsShown($"Mocktail{Spare}/Limit"));
        Assert.False(Game.IsShown("MocktailsPage/Drink"));
        // The running drinks are listed by time left, shortest first, not in the order they were
        // drunk. Each minute has two allowed values because a moment may already have passed, such
        // as 03:00 or 02:59.
        Assert.Matches(@"^0[23]:.*\n0[45]:.*\n(09|10):.*$", Game.TextOf("ActiveMocktails"));

        Game.Restart();
        Game.OpenPage(MenuType.Mocktails);
        Assert.Equal(3, Game.FindAll("ActiveMocktail").Count);
        // 190 seconds outlast the three-minute drink but not the other two, so one place becomes
        // free.
        Game.Skip(TimeSpan.FromSeconds(190));
        Game.WaitUntil(() => Game.IsShown($"Mocktail{Spare}/Drink"));
        Assert.Equal(2, Game.FindAll("ActiveMocktail").Count);
    }

    [Fact]
    public void ARefusedDrinkIsNotUsedUp()
    {
        Start(FiveMinutes, ThreeMinutes, TenMinutes, Spare);
        // Brings the stock of this kind to two, so that its second press is refused because it is
        // already active and not for lack of stock.
        PlayerInventory.AddMocktail(FiveMinutes, 1);

        // Presses within one frame, before any card has redrawn.
        foreach (var id in new[] { FiveMinutes, FiveMinutes, ThreeMinutes, TenMinutes, Spare })
            Game.Find($"Mocktail{id}/Drink").GetComponent<Button>()!.Click();

        // The second five-minute press and the spare one are refused, and neither may cost stock:
        // one five-minute drink remains of two, and the spare is untouched.
        Assert.Equal(3, PlayerSkills.GetActiveMocktailSkills().Count);
        Assert.Equal((1, 0, 1), (Stock(FiveMinutes), Stock(TenMinutes), Stock(Spare)));
    }

    [Fact]
    public void ACardFollowsAKindThatRanOutAndCameBack()
    {
        Start(FiveMinutes, ThreeMinutes);
        Game.Tap($"Mocktail{FiveMinutes}/Drink");
        Game.Tap($"Mocktail{ThreeMinutes}/Drink");
        Assert.Equal("x0", Game.TextOf($"Mocktail{FiveMinutes}/Amount"));

        // Restocks the kind while its earlier drink is still active, so its card goes from x0 to
        // two.
        PlayerInventory.AddMocktail(FiveMinutes, 2);
        Game.WaitUntil(() => PlayerSkills.GetMocktailState(ThreeMinutes) == SkillState.Active);
        // Six minutes end both drinks. The three-minute kind has no stock either, so its card goes
        // away, and it must return with the right amount once stock is added.
        Game.Skip(TimeSpan.FromMinutes(6));
        Game.Tap($"Mocktail{FiveMinutes}/Drink");
        Assert.Equal("x1", Game.TextOf($"Mocktail{FiveMinutes}/Amount"));
        Assert.False(Game.IsShown($"Mocktail{ThreeMinutes}"));

        PlayerInventory.AddMocktail(ThreeMinutes, 4);
        Assert.Equal("x4", Game.TextOf($"Mocktail{ThreeMinutes}/Amount"));
    }

    [Fact]
    public void AnOfferOutlastsAFailedRequestButNotItsDay()
    {
        // Leaves three minutes of the offer's day. The skips of 61 seconds and two minutes add up
        // to 181 seconds, so the day ends while the purchase popup is open.
        Game.Time.ShiftWallClock(TimeSpan.FromHours(12) - TimeSpan.FromMinutes(3));
        Start();
        Assert.True(Game.IsShown("NoMocktails"));
        Reopen();
        // Coming back at once reuses the offer already fetched and sends no second request.
        Assert.Equal(1, Game.Network.CountOf("dailyOffer"));

        // After a minute a visit asks again. That request fails, and the earlier offer must remain
        // for sale.
        Game.Skip(TimeSpan.FromSeconds(61));
        Game.Network.IsDown = true;
        Reopen();
        Assert.Equal(2, Game.Network.CountOf("dailyOffer"));
        Game.Network.IsDown = false;
        Game.Tap("DailyMocktail/Buy");

        Game.Skip(TimeSpan.FromMinutes(2));
        Game.Tap("RewardPopup/OpenPremium");
        Game.Play(0.5);
        // Confirming after the day has ended withdraws the offer, with nothing delivered and
        // nothing charged.
        Assert.Null(Offer);
        Assert.True(Game.IsShown("DailyMocktail/NoOffers"));
        Assert.False(Game.IsShown("DailyMocktail/Buy"));
        Assert.Empty(PlayerInventory.GetAllMocktails());
        Assert.Equal(500, CurrentPlayer.PremiumCurrency);

        Game.Tap("InfoPopup/Close");
        Reopen();
        Assert.True(Game.IsShown("DailyMocktail/Buy"));
    }

    /// <summary>
    /// A kind that is not in the inventory counts as zero.
    /// </summary>
    private static int Stock(long id) => PlayerInventory.GetAllMocktails().GetValueOrDefault(id)?.Level ?? 0;

    private void Start(params long[] owned)
    {
        Game.StartAtBattle(record =>
        {
            // The tab appears with the first mocktail.
            (record.Player.Premium, record.PlayerStatistics.MocktailUsed) = (500, 1);
            record.InventoryItems.AddRange(owned.Select(id => new InventoryItemData { Id = id, Level = 1 }));
        });
        Game.OpenPage(MenuType.Mocktails);
    }

    /// <summary>
    /// Goes through another page, so that the mocktails page is shown anew and decides again
    /// whether to request the offer.
    /// </summary>
    private void Reopen()
    {
        Game.OpenPage(MenuType.Traps);
        Game.OpenPage(MenuType.Mocktails);
    }
}
