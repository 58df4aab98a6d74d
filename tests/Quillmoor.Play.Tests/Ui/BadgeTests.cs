/*
 * Checks when the tabs carry a badge and where two shortcuts lead. A badge follows the state of
 * gold, items, photos or the free chest, and opening its page takes it away until there is
 * something new. SetGold and IsMarked do the repeated work: one sets an exact amount and lets the
 * game take steps, the other looks at the tab.
 */
namespace Quillmoor.Play.Tests.Ui;

public sealed class BadgeTests : PlayTest
{
    [Fact]
    public void TheNextAgentIsMarkedWhileAffordableUntilSeenAndAgainAfterAHire()
    {
        Game.StartFight();
        // One coin short, to test the exact edge of being affordable.
        SetGold(PriceOfGroup(0) - BigNumber.One);
        Assert.False(IsMarked(MenuType.Contracts));
        SetGold(PriceOfGroup(0));
        Assert.True(IsMarked(MenuType.Contracts));

        Game.OpenPage(MenuType.Contracts);
        Assert.False(IsMarked(MenuType.Contracts));
        Game.Tap("ContractOffer/LevelUp");
        Game.Tap("CloseBook");
        // The first group's agent is now hired, so its price no longer buys the next one; the mark
        // returns at the second group's price.
        SetGold(PriceOfGroup(0));
        Assert.False(IsMarked(MenuType.Contracts));
        SetGold(PriceOfGroup(1));
        Assert.True(IsMarked(MenuType.Contracts));
    }

    [Fact]
    public void AfterAPrestigeTheFirstPricesCountAgain()
    {
        Game.StartFight(stage: 120, items: [Constants.CONTRACT_ID_BARNABY, .. BattleMoves.Traps]);
        SetGold(new BigNumber(60, 1));
        Assert.False(IsMarked(MenuType.Traps));

        // Runs the prestige itself, without its popup and dialog, since just the badges are of
        // interest here.
        Game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: true);
        Game.Step(2);
        Assert.False(IsMarked(MenuType.Contracts));
        SetGold(PriceOfGroup(0));
        Assert.True(IsMarked(MenuType.Contracts));
        // Owning the traps kept this tab unmarked before; after the prestige the first trap's
        // price is enough to mark it.
        SetGold(ItemCatalogue.GetAllTrapsSorted()[0].GetCostInRange(0, 1));
        Assert.True(IsMarked(MenuType.Traps));

        Game.OpenPage(MenuType.Traps);
        Assert.False(IsMarked(MenuType.Traps));
    }

    [Fact]
    public void CountsGrowUntilTheirPageIsOpened()
    {
        Game.StartFight();
        PlayerInventory.AddItem(Constants.MOCKTAIL_ID_SPOOKPIRINHA, ItemType.MOCKTAIL, 150);
        foreach (var ghost in EnemyCatalogue.GetEnemiesForGroup(4).Take(3))
        {
            PlayerPhotos.SetPhotoState(ghost.Id, PhotoState.New);
            Game.Step();
        }

        // 150 mocktails are shown as 99+, while three new photos are shown as they are.
        Assert.Equal(("99+", "3"), (Game.TextOf("MocktailsTab/Badge"), Game.TextOf("GhostsTab/Badge")));
        Game.OpenPage(MenuType.Ghosts);
        Game.OpenPage(MenuType.Mocktails);
        // One more item while its page is open must not bring the badge back.
        PlayerInventory.LevelUpItem(Constants.MOCKTAIL_ID_SPOOKPIRINHA, ItemType.MOCKTAIL, 1);
        Assert.False(IsMarked(MenuType.Mocktails) || IsMarked(MenuType.Ghosts));
    }

    [Fact]
    public void TheFreeChestIsMarkedWhileReadyAndItsButtonOpensTheShop()
    {
        // A chest taken just now starts the cooldown, so neither badge nor shortcut may appear
        // during the next seconds.
        Game.StartAtBattle(record => record.Player.LastFreeChestDate = TimeHelper.UnixTimestampNow());
        Game.Play(3.5);
        Assert.False(IsMarked(MenuType.Shop) || Game.IsShown("Shortcuts/FreeChest"));

        Game.Skip(TimeSpan.FromDays(1));
        Game.WaitUntil(() => IsMarked(MenuType.Shop), 1.1);
        Game.Tap("Shortcuts/FreeChest");
        Game.WaitUntil(() => Game.IsShown("ShopPage/Scroll"), 1);
    }

    [Fact]
    public void TheVipButtonOpensTheShopBelowItsTop()
    {
        Game.StartFight();
        Game.Tap("VipButton");
        // A visible page is not enough: a distance above zero shows that it was scrolled down from
        // the top.
        Game.WaitUntil(
            () => Game.IsShown("ShopPage/Scroll") && Game.Find("ShopPage/Scroll").GetComponent<ScrollView>()!.Distance > 0, 1);
    }

    private static BigNumber PriceOfGroup(int group) => ItemCatalogue.GetAllContractGroupsSorted()[group][0].GetCostInRange(0, 1);

    /// <summary>
    /// The tab is found by the enum's name, so Shop becomes ShopTab/Badge; renaming either breaks
    /// the lookup.
    /// </summary>
    private bool IsMarked(MenuType menu) => Game.IsShown($"{menu}Tab/Badge");

    private void SetGold(BigNumber gold)
    {
        // Gold can only be added to here, so it is emptied first to make the amount exact.
        PlayerInventory.SetGoldToZero();
        PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, gold);
        Game.Step(2);
    }
}
