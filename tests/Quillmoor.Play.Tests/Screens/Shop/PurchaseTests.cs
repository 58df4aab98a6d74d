/*
 * Plays purchases in the shop through its buttons, from the tap on a price to the paid-out reward.
 * Tests start with a diamond balance chosen so that what is left over proves the price, then tap
 * through the rewards and read balances and inventory. Restarts show that purchases and the
 * chest's countdown were saved, and a server that is down shows that a failed purchase leaves the
 * balance alone.
 */
namespace Quillmoor.Play.Tests.Screens.Shop;

public sealed class PurchaseTests : ShopTest
{
    [Fact]
    public void TheFreeChestOpensAndItsCountdownSurvivesARestart()
    {
        StartInShop(0);
        Game.Tap("UncommonChest/Buy");
        Game.Tap("OpenFree");
        Game.TapThroughRewards();
        Assert.Equal(0, OpenPopups);

        Game.Restart();
        Game.OpenPage(MenuType.Shop);
        Assert.NotEmpty(PlayerInventory.GetAllOwnedContractItems());
        // The cooldown is four hours, 14,400 seconds; the range leaves 100 seconds for opening the
        // rewards and restarting.
        Assert.InRange(CurrentPlayer.GetRemainingFreeChestCooldown(), 14_300, 14_400);
        // A little of the four hours has passed by now, so the label's countdown contains 59.
        Assert.Contains("59", Game.TextOf("UncommonChest/Buy"));
        Assert.False(Game.IsEnabled("UncommonChest/Buy"));

        Game.Skip(TimeSpan.FromHours(4));
        Assert.Equal("Free", Game.TextOf("UncommonChest/Buy"));
    }

    [Fact]
    public void ShortcutsScrollToTheVipSectionAndBackToTheFreeChest()
    {
        Game.StartAtBattle();
        Game.Tap("VipButton");
        Game.Play(2.5);
        var window = Game.Find("ShopPage").WorldBounds;
        // Scrolling has to bring the VIP section into the window and push the free chest out of
        // reach.
        Assert.True(window.Contains(Game.Find("VipStanding").WorldBounds.Center));
        Assert.False(Game.CanTap("UncommonChest/Buy"));

        Game.Tap("CloseBook");
        Game.Play(0.5);
        Game.Tap("Shortcuts/FreeChest");
        Game.Play(0.5);
        Assert.True(Game.CanTap("UncommonChest/Buy"));
    }

    [Fact]
    public void CratesAreBoughtUntilTheyAreUnaffordable()
    {
        // Two crates take 95 diamonds down to 15, so one costs 40 and a third is out of reach.
        // They bring five Mocktail levels apiece, ten in all.
        StartInShop(95);
        Game.Tap("MocktailCrate/Buy");
        for (var crate = 0; crate < 2; crate++)
        {
            Game.Tap("OpenPremium");
            Game.TapThroughRewards();
        }

        Game.Tap("LoginForMore");
        Assert.False(Game.IsEnabled("OpenPremium"));
        Assert.Equal("15", Game.TextOf("RewardPopup/Balance"));

        Game.Restart();
        Assert.Equal((15, 10), (CurrentPlayer.PremiumCurrency, Mocktails));
    }

    [Theory]
    [InlineData("RareChest/Buy", "OpenPremium")]
    [InlineData("InstantGold/Buy")]
    public void WithTheServerDownAPurchaseShowsAnErrorAndChargesNothing(params string[] taps)
    {
        StartInShop(100);
        Game.Network.IsDown = true;
        Game.ExpectError("BuyChest error callback");
        Array.ForEach(taps, Game.Tap);

        Game.WaitUntil(() => Game.Get<InfoPopupView>().IsOpened);
        Assert.Equal((100, 0), (CurrentPlayer.PremiumCurrency, OpenPopups));
        Assert.Empty(PlayerInventory.GetAllOwnedContractItems());
        Assert.True(Gold.IsZero);
    }

    [Fact]
    public void InstantGoldPaysWhatItShows()
    {
        StartInShop(30);
        Game.Tap("InstantGold/Buy");
        Game.TapThroughRewards();
        Assert.Equal((0, 5000), (CurrentPlayer.PremiumCurrency, Gold.ConvertToInt()));
        Assert.False(Game.IsEnabled("InstantGold/Buy"));
    }

    [Fact]
    public void InstantGoldCannotBeBoughtAgainInTheFrameThatItsAnswerArrives()
    {
        StartInShop(30);
        Game.Tap("InstantGold/Buy");
        // Stepping frame by frame stops in the very frame in which the price is taken, which a
        // longer wait would run past.
        while (CurrentPlayer.PremiumCurrency > 0)
            Game.Step();

        Assert.False(Game.IsEnabled("InstantGold/Buy"));
    }

    [Fact]
    public void InstantGoldOffersItsMinimumBeforeThereIsAnyGhost()
    {
        StartInShop(0);
        var enemies = Encounter;
        // Reflection clears both the current and the last enemy, which leaves the view no ghost to
        // reckon the gold from, so it has to show its minimum of 5,000.
        enemies.GetType().GetProperty(nameof(enemies.CurrentEnemy))!.SetValue(enemies, null);
        enemies.GetType().GetProperty(nameof(enemies.LastEnemy))!.SetValue(enemies, null);

        Assert.Contains("+5 K", Game.Show(new InstantGoldView()).Owner.GetComponentsInChildren<Label>()
            .Select(label => label.Text));
    }
}
