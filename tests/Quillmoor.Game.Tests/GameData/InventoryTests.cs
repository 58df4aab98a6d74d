using static Quillmoor.Game.Tests.GameData.TestCatalogue;

namespace Quillmoor.Game.Tests.GameData;

public sealed class InventoryTests : CatalogueTest
{
    [Fact]
    public void LoadingDropsUnknownItemsAndFoldsTwinsIntoOne()
    {
        Host.ExpectError("Cannot find item with id 777");
        var original = ContractItem(Brawler, 1, ItemRarity.COMMON);
        Data.Items.Add(new() { Id = 99_999, Type = ItemType.CONTRACT_ITEM, CanBeUsedByItemId = Brawler, OrderValue = 1 });
        Start((777, 1), (99_999, 3), (original, 1), (Brawler, 4));

        Assert.Equal([(original, 3), (Brawler, 4)], Inventory.GetAllItems().Select(item => (item.Id, item.Level)));
    }

    [Fact]
    public void TablesKeepTheirOrderAfterARemoval()
    {
        Start((Cat, 1), (Owl, 1));
        Inventory.RemoveCompanion(Cat);
        Inventory.AddCompanion(Gambler, 1);

        Assert.Equal([Owl, Gambler], Inventory.GetAllCompanions().Keys);
    }

    [Fact]
    public void GoldIsALiveBalanceThatStopsAtZero()
    {
        Start();
        var gold = Inventory.GetCurrencyValue(CurrencyType.GOLD);
        List<(int, int)> spendings = [];
        Inventory.OnCurrencyValueSubtracted += (_, delta, total) => spendings.Add((delta.ConvertToInt(), total.ConvertToInt()));

        Inventory.AddCurrencyValue(CurrencyType.GOLD, Number(300));
        Assert.Equal(Number(300), gold);
        Inventory.SetGoldToZero();
        Inventory.SubtractCurrencyValue(CurrencyType.GOLD, Number(500));

        Assert.Equal([(300, 0), (500, 0)], spendings);
    }

    [Fact]
    public void ScrapIsTheBalanceOfThePlayerRecord()
    {
        Start();
        Player.ScrapCurrency = 40;
        Inventory.AddCurrencyValue(CurrencyType.SCRAP, Number(10));
        Inventory.SubtractCurrencyValue(CurrencyType.SCRAP, Number(5));

        Assert.Equal(45, Player.ScrapCurrency);
        Assert.Equal(Number(45), Inventory.GetCurrencyValue(CurrencyType.SCRAP));
    }

    [Fact]
    public void LevellingAnnouncesEachAbilityOnceAndStopsAtTheCap()
    {
        Data[Brawler].MaxLevel = 60;
        Start((Brawler, 9));
        List<int> unlocked = [];
        Inventory.OnAbilityUnlocked += (_, ability) => unlocked.Add(ability.Level);

        Inventory.LevelUpItem(Brawler, ItemType.CONTRACT, 25);
        Inventory.LevelUpItem(Brawler, ItemType.CONTRACT, 100);

        Assert.Equal([10, 25, 50], unlocked);
        Assert.Equal(60, Owned(Brawler).Level);
    }

    [Fact]
    public void AChestGrantsEverythingButContractsAndPremiumCurrency()
    {
        Start((Mocktail, 1));
        List<ItemChests> opened = [];
        Inventory.OnChestOpened += opened.Add;
        var premium = Player.PremiumCurrency;
        long[] ids =
        [
            Mocktail, Cat, MasterKey, Brawler,
            (long)CurrencyType.PREMIUM, (long)CurrencyType.PRESTIGE, (long)CurrencyType.SCRAP,
        ];

        Inventory.AddChestItemsToInventory(ItemChests.RareChest, ids.Select(id => new PendingItem(id, ItemType.NONE, Number(3))));
        Inventory.AddChestItemsToInventory(ItemChests.Null, []);

        Assert.Equal(
            [(Mocktail, 4), (Cat, 3), (MasterKey, 1)], Inventory.GetAllItems().Select(item => (item.Id, item.Level)).Order());
        Assert.Equal((premium, 3), (Player.PremiumCurrency, Player.ScrapCurrency));
        Assert.Equal(Number(3), Inventory.GetCurrencyValue(CurrencyType.PRESTIGE));
        Assert.Equal([ItemChests.RareChest], opened);

        Inventory.DecreaseMocktailAmount(Mocktail, Number(3));
        Inventory.DecreaseMocktailAmount(Mocktail);
        Assert.Empty(Inventory.GetAllMocktails());
    }

    [Fact]
    public void ASlotHoldsOnlyItsBestItem()
    {
        static long Item(ItemRarity rarity) => ContractItem(Brawler, 1, rarity);
        Start();
        foreach (var rarity in new[] { ItemRarity.RARE, ItemRarity.SPOOKY, ItemRarity.EPIC })
            Inventory.AddContractItem(Item(rarity));

        Assert.Equal(Item(ItemRarity.SPOOKY), Assert.Single(Inventory.GetAllOwnedContractItems()).Id);
        Assert.False(Inventory.CanUpgradeContractItem(Item(ItemRarity.LEGENDARY), out _));
        Assert.True(Inventory.CanUpgradeContractItem(Item(ItemRarity.SPOOKY), out var best));

        Inventory.UpgradeItem(Item(ItemRarity.SPOOKY), best);
        Assert.Equal(Item(ItemRarity.NIGHTMARE), Assert.Single(Inventory.GetAllOwnedContractItems()).Id);
        Assert.False(Inventory.CanUpgradeContractItem(best, out _));
    }

    [Fact]
    public void APendingVipRewardIsOwedEvenWhenTheSameItemsAreOwned()
    {
        Start((Mocktail, 5));
        var info = new PlayerPendingVipInfo
        {
            PendingVipRewards = [new() { VipLevel = 1, PendingRewards = [new() { ItemId = Mocktail, ItemAmount = 2 }] }],
        };

        Assert.False(Inventory.IsPendingVipRewardAlreadyAwarded(info));
    }

    [Fact]
    public void APrestigeTakesTheRunAndLeavesTheCollection()
    {
        Start((Brawler, 30), (Tapper, 2), (Avatar, 40), (Cat, 3));
        Inventory.AddCurrencyValue(CurrencyType.GOLD, Number(5));
        Inventory.AddCurrencyValue(CurrencyType.PRESTIGE, Number(7));

        Inventory.RunPrestigeCleanup();

        Assert.Equal([(Avatar, 1), (Cat, 3)], Inventory.GetAllItems().Select(item => (item.Id, item.Level)));
        Assert.True(Inventory.GetCurrencyValue(CurrencyType.GOLD).IsZero);
        Assert.Equal(Number(7), Inventory.GetCurrencyValue(CurrencyType.PRESTIGE));
        Assert.Equal(-1, Inventory.GetRandomContractId());
    }

    [Fact]
    public void ANewAgentSpeaksFirstAndThenEveryoneGetsATurn()
    {
        Start((Brawler, 1));
        Inventory.AddNewContract(Botanist);
        Assert.Equal(Botanist, Inventory.GetRandomContractId());
        Inventory.ResetLastAddedContract();
        Assert.Equal(Botanist, Inventory.GetRandomContractId());

        var brawlerTurns = Enumerable.Range(0, 200).Count(_ => Inventory.GetRandomContractId() == Brawler);

        Assert.InRange(brawlerTurns, 70, 130);
        Assert.Equal(600, Inventory.ContractRandomChance.Sum(entry => entry.Weight));
    }

    [Fact]
    public void TheAmountToggleCyclesAndSurvivesABrokenPreference()
    {
        Inventory.ToggleLevelAmount(17);
        foreach (var amount in new[] { 1, 10, 25, 100, -1, 1 })
        {
            Assert.Equal(amount, Inventory.AmountToggleValue);
            Inventory.ToggleLevelAmount(-1);
        }
    }

    [Fact]
    public void ANewLookTakesOverTheAvatarsLevel()
    {
        Data.Items.Add(new() { Id = 21, Type = ItemType.AVATAR, Image = "lass.png" });
        Start((Avatar, 40));

        Player.SetNewNameAndIcon("Isla", "lass");
        Inventory.LevelUpItem(21, ItemType.AVATAR, 2);
        Player.SetNewNameAndIcon("Isla", "rookie");

        Assert.Equal(("Isla", Avatar, 42), (Player.PlayerName, Player.AvatarId, Owned(Avatar).Level));
    }
}
