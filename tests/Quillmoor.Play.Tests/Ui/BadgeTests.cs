using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Ui;

public sealed class BadgeTests : IDisposable
{
    private readonly GameDriver game = new();

    private static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();
    private static InventoryService Catalogue => ObjectRegistry.GetService<InventoryService>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheNextAgentIsMarkedWhileAffordableUntilSeenAndAgainAfterAHire()
    {
        game.StartFight();
        SetGold(PriceOfGroup(0) - BigNumber.One);
        Assert.False(IsMarked(MenuType.Contracts));
        SetGold(PriceOfGroup(0));
        Assert.True(IsMarked(MenuType.Contracts));

        game.OpenPage(MenuType.Contracts);
        Assert.False(IsMarked(MenuType.Contracts));
        game.Tap("ContractOffer/LevelUp");
        game.Tap("CloseBook");
        SetGold(PriceOfGroup(0));
        Assert.False(IsMarked(MenuType.Contracts));
        SetGold(PriceOfGroup(1));
        Assert.True(IsMarked(MenuType.Contracts));
    }

    [Fact]
    public void AfterAPrestigeTheFirstPricesCountAgain()
    {
        game.StartFight(stage: 120, items: [Constants.CONTRACT_ID_BARNABY, .. BattleMoves.Traps]);
        SetGold(new BigNumber(60, 1));
        Assert.False(IsMarked(MenuType.Traps));

        game.Get<CoreGamestate>().RunPrestigeProgress(ignoreStats: true);
        game.Step(2);
        Assert.False(IsMarked(MenuType.Contracts));
        SetGold(PriceOfGroup(0));
        Assert.True(IsMarked(MenuType.Contracts));
        SetGold(Catalogue.GetAllTrapsSorted()[0].GetCostInRange(0, 1));
        Assert.True(IsMarked(MenuType.Traps));

        game.OpenPage(MenuType.Traps);
        Assert.False(IsMarked(MenuType.Traps));
    }

    [Fact]
    public void CountsGrowUntilTheirPageIsOpened()
    {
        game.StartFight();
        Inventory.AddItem(Constants.MOCKTAIL_ID_SPOOKPIRINHA, ItemType.MOCKTAIL, 150);
        foreach (var ghost in ObjectRegistry.GetService<EnemyService>().GetEnemiesForGroup(4).Take(3))
        {
            ObjectRegistry.GetController<PhotoCollectionController>().SetPhotoState(ghost.Id, PhotoState.New);
            game.Step();
        }

        Assert.Equal(("99+", "3"), (game.TextOf("MocktailsTab/Badge"), game.TextOf("GhostsTab/Badge")));
        game.OpenPage(MenuType.Ghosts);
        game.OpenPage(MenuType.Mocktails);
        Inventory.LevelUpItem(Constants.MOCKTAIL_ID_SPOOKPIRINHA, ItemType.MOCKTAIL, 1);
        Assert.False(IsMarked(MenuType.Mocktails) || IsMarked(MenuType.Ghosts));
    }

    [Fact]
    public void TheFreeChestIsMarkedWhileReadyAndItsButtonOpensTheShop()
    {
        game.StartAtBattle(record => record.Player.LastFreeChestDate = TimeHelper.UnixTimestampNow());
        game.Play(3.5);
        Assert.False(IsMarked(MenuType.Shop) || game.IsShown("Shortcuts/FreeChest"));

        game.Skip(TimeSpan.FromDays(1));
        game.WaitUntil(() => IsMarked(MenuType.Shop), 1.1);
        game.Tap("Shortcuts/FreeChest");
        game.WaitUntil(() => game.IsShown("ShopPage/Scroll"), 1);
    }

    [Fact]
    public void TheVipButtonOpensTheShopBelowItsTop()
    {
        game.StartFight();
        game.Tap("VipButton");
        game.WaitUntil(() => game.IsShown("ShopPage/Scroll") && game.Find("ShopPage/Scroll").GetComponent<ScrollView>()!.Distance > 0, 1);
    }

    private static BigNumber PriceOfGroup(int group) => Catalogue.GetAllContractGroupsSorted()[group][0].GetCostInRange(0, 1);

    private bool IsMarked(MenuType menu) => game.IsShown($"{menu}Tab/Badge");

    private void SetGold(BigNumber gold)
    {
        Inventory.SetGoldToZero();
        Inventory.AddCurrencyValue(CurrencyType.GOLD, gold);
        game.Step(2);
    }
}
