/*
 * Checks what PlayerInventory holds and how it changes: loading, currencies, levelling, chests,
 * contract items, prestige and the choice of the agent who speaks. Start loads id and level pairs,
 * the test then calls the inventory and compares the resulting items, balances or events. Some
 * state lives in the CurrentPlayer record instead, such as scrap and the avatar in use, so those
 * tests read both sides. Event handlers are attached after Start, which keeps the loading out of
 * what they record.
 */
using static Quillmoor.Game.Tests.GameData.TestCatalogue;

namespace Quillmoor.Game.Tests.GameData;

public sealed class InventoryTests : CatalogueTest
{
    [Fact]
    public void LoadingDropsUnknownItemsAndFoldsTwinsIntoOne()
    {
        Host.ExpectError("Cannot find item with id 777");
        var original = ContractItem(Brawler, 1, ItemRarity.COMMON);
        // This record shares agent, slot and rarity with the original, which makes it a twin.
        // Levels 1 and 3 fold into 3 under the original's id: the higher level is kept, not the
        // sum of 4.
        Data.Items.Add(new() { Id = 99_999, Type = ItemType.CONTRACT_ITEM, CanBeUsedByItemId = Brawler, OrderValue = 1 });
        Start((777, 1), (99_999, 3), (original, 1), (Brawler, 4));

        Assert.Equal([(original, 3), (Brawler, 4)], PlayerInventory.GetAllItems().Select(item => (item.Id, item.Level)));
    }

    [Fact]
    public void TablesKeepTheirOrderAfterARemoval()
    {
        Start((Cat, 1), (Owl, 1));
        PlayerInventory.RemoveCompanion(Cat);
        // A plain Dictionary reuses the entry freed by a removal, which would list Gambler before
        // Owl. The table has to append instead.
        PlayerInventory.AddCompanion(Gambler, 1);

        Assert.Equal([Owl, Gambler], PlayerInventory.GetAllCompanions().Keys);
    }

    [Fact]
    public void GoldIsALiveBalanceThatStopsAtZero()
    {
        Start();
        // Fetched once, before any gold is added, and compared again after the deposit: the
        // inventory has to change this same object, not replace it.
        var gold = PlayerInventory.GetCurrencyValue(CurrencyType.GOLD);
        List<(int, int)> spendings = [];
        PlayerInventory.OnCurrencyValueSubtracted += (_, delta, total) => spendings.Add((delta.ConvertToInt(), total.ConvertToInt()));

        PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, Number(300));
        Assert.Equal(Number(300), gold);
        PlayerInventory.SetGoldToZero();
        // The balance is already zero here. The event still reports the full 500 asked for, while
        // the total stays at 0 and does not go negative.
        PlayerInventory.SubtractCurrencyValue(CurrencyType.GOLD, Number(500));

        Assert.Equal([(300, 0), (500, 0)], spendings);
    }

    [Fact]
    public void ScrapIsTheBalanceOfThePlayerRecord()
    {
        Start();
        // Written straight to the player record, past the inventory. The later calls must start
        // from it: 40 + 10 - 5 = 45.
        CurrentPlayer.ScrapCurrency = 40;
        PlayerInventory.AddCurrencyValue(CurrencyType.SCRAP, Number(10));
        PlayerInventory.SubtractCurrencyValue(CurrencyType.SCRAP, Number(5));

        Assert.Equal(45, CurrentPlayer.ScrapCurrency);
        Assert.Equal(Number(45), PlayerInventory.GetCurrencyValue(CurrencyType.SCRAP));
    }

    [Fact]
    public void LevellingAnnouncesEachAbilityOnceAndStopsAtTheCap()
    {
        Data[Brawler].MaxLevel = 60;
        Start((Brawler, 9));
        List<int> unlocked = [];
        PlayerInventory.OnAbilityUnlocked += (_, ability) => unlocked.Add(ability.Level);

        // 9 + 25 = 34 passes the steps at 10 and 25. The next call asks for 134 but stops at 60,
        // so it passes 50 and never reaches the step at 75.
        PlayerInventory.LevelUpItem(Brawler, ItemType.CONTRACT, 25);
        PlayerInventory.LevelUpItem(Brawler, ItemType.CONTRACT, 100);

        Assert.Equal([10, 25, 50], unlocked);
        Assert.Equal(60, Owned(Brawler).Level);
    }

    [Fact]
    public void AChestGrantsEverythingButContractsAndPremiumCurrency()
    {
        Start((Mocktail, 1));
        List<ItemChests> opened = [];
        PlayerInventory.OnChestOpened += opened.Add;
        var premium = CurrentPlayer.PremiumCurrency;
        long[] ids =
        [
            Mocktail, Cat, MasterKey, Brawler,
            (long)CurrencyType.PREMIUM, (long)CurrencyType.PRESTIGE, (long)CurrencyType.SCRAP,
        ];

        // The type is NONE for each entry, so the kind of loot has to be found from the id.
        // Mocktail goes from 1 to 4, while MasterKey ends at level 1 although three were granted.
        PlayerInventory.AddChestItemsToInventory(ItemChests.RareChest, ids.Select(id => new PendingItem(id, ItemType.NONE, Number(3))));
        // A Null chest raises no event, which is why only RareChest is recorded below.
        PlayerInventory.AddChestItemsToInventory(ItemChests.Null, []);

        Assert.Equal(
            [(Mocktail, 4), (Cat, 3), (MasterKey, 1)], PlayerInventory.GetAllItems().Select(item => (item.Id, item.Level)).Order());
        Assert.Equal((premium, 3), (CurrentPlayer.PremiumCurrency, CurrentPlayer.ScrapCurrency));
        Assert.Equal(Number(3), PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE));
        Assert.Equal([ItemChests.RareChest], opened);

        // Four mocktails less three leaves one; the call without an amount takes that last one,
        // and the entry disappears instead of staying at zero.
        PlayerInventory.DecreaseMocktailAmount(Mocktail, Number(3));
        PlayerInventory.DecreaseMocktailAmount(Mocktail);
        Assert.Empty(PlayerInventory.GetAllMocktails());
    }

    [Fact]
    public void ASlotHoldsOnlyItsBestItem()
    {
        static long Item(ItemRarity rarity) => ContractItem(Brawler, 1, rarity);
        Start();
        // EPIC arrives last but ranks below SPOOKY, so it must not displace it.
        foreach (var rarity in new[] { ItemRarity.RARE, ItemRarity.SPOOKY, ItemRarity.EPIC })
            PlayerInventory.AddContractItem(Item(rarity));

        Assert.Equal(Item(ItemRarity.SPOOKY), Assert.Single(PlayerInventory.GetAllOwnedContractItems()).Id);
        // The slot holds the SPOOKY item, so an item that is not owned cannot be upgraded,
        // whatever its rarity.
        Assert.False(PlayerInventory.CanUpgradeContractItem(Item(ItemRarity.LEGENDARY), out _));
        Assert.True(PlayerInventory.CanUpgradeContractItem(Item(ItemRarity.SPOOKY), out var best));

        // The out value of the check is the target of the upgrade. It is the NIGHTMARE item, and
        // asking about that one again finds nothing higher.
        PlayerInventory.UpgradeItem(Item(ItemRarity.SPOOKY), best);
        Assert.Equal(Item(ItemRarity.NIGHTMARE), Assert.Single(PlayerInventory.GetAllOwnedContractItems()).Id);
        Assert.False(PlayerInventory.CanUpgradeContractItem(best, out _));
    }

    [Fact]
    public void APendingVipRewardIsOwedEvenWhenTheSameItemsAreOwned()
    {
        Start((Mocktail, 5));
        var info = new PlayerPendingVipInfo
        {
            PendingVipRewards = [new() { VipLevel = 1, PendingRewards = [new() { ItemId = Mocktail, ItemAmount = 2 }] }],
        };

        // Owning five covers the two pending ones, but the amount owned is no proof that the
        // reward was paid out.
        Assert.False(PlayerInventory.IsPendingVipRewardAlreadyAwarded(info));
    }

    [Fact]
    public void APrestigeTakesTheRunAndLeavesTheCollection()
    {
        Start((Brawler, 30), (Tapper, 2), (Avatar, 40), (Cat, 3));
        PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, Number(5));
        PlayerInventory.AddCurrencyValue(CurrencyType.PRESTIGE, Number(7));

        PlayerInventory.RunPrestigeCleanup();

        // The avatar stays but falls back to level 1, the companion keeps its level, and the
        // contract and the trap are gone.
        Assert.Equal([(Avatar, 1), (Cat, 3)], PlayerInventory.GetAllItems().Select(item => (item.Id, item.Level)));
        Assert.True(PlayerInventory.GetCurrencyValue(CurrencyType.GOLD).IsZero);
        Assert.Equal(Number(7), PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE));
        // With no contracts left there is nobody to pick, and -1 says so.
        Assert.Equal(-1, PlayerInventory.GetRandomContractId());
    }

    [Fact]
    public void ANewAgentSpeaksFirstAndThenEveryoneGetsATurn()
    {
        Start((Brawler, 1));
        PlayerInventory.AddNewContract(Botanist);
        Assert.Equal(Botanist, PlayerInventory.GetRandomContractId());
        PlayerInventory.ResetLastAddedContract();
        // The first pick after the reset is still Botanist; the random turns are counted only from
        // here on.
        Assert.Equal(Botanist, PlayerInventory.GetRandomContractId());

        var brawlerTurns = Enumerable.Range(0, 200).Count(_ => PlayerInventory.GetRandomContractId() == Brawler);

        // An even split of 200 picks gives 100 each; the wide range allows for chance.
        Assert.InRange(brawlerTurns, 70, 130);
        Assert.Equal(600, PlayerInventory.ContractRandomChance.Sum(entry => entry.Weight));
    }

    [Fact]
    public void TheAmountToggleCyclesAndSurvivesABrokenPreference()
    {
        // 17 is not one of the amounts, so the toggle reads 1. As an argument -1 means step on to
        // the next amount, while as a value it is itself one stop in the cycle.
        PlayerInventory.ToggleLevelAmount(17);
        foreach (var amount in new[] { 1, 10, 25, 100, -1, 1 })
        {
            Assert.Equal(amount, PlayerInventory.AmountToggleValue);
            PlayerInventory.ToggleLevelAmount(-1);
        }
    }

    [Fact]
    public void ANewLookTakesOverTheAvatarsLevel()
    {
        Data.Items.Add(new() { Id = 21, Type = ItemType.AVATAR, Image = "lass.png" });
        Start((Avatar, 40));

        // The icon name picks the avatar by its image without the extension. Record 21 takes over
        // level 40, gains 2, and hands 42 back when the look returns to Avatar.
        CurrentPlayer.SetNewNameAndIcon("Isla", "lass");
        PlayerInventory.LevelUpItem(21, ItemType.AVATAR, 2);
        CurrentPlayer.SetNewNameAndIcon("Isla", "rookie");

        Assert.Equal(("Isla", Avatar, 42), (CurrentPlayer.PlayerName, CurrentPlayer.AvatarId, Owned(Avatar).Level));
    }
}
