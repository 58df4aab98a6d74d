/*
 * Follows contract items through upgrading, duplicate refunds and the reveal after a reward.
 * Barnaby is the agent throughout, and Kilt picks his item for slot 1 in a given rarity. Rewards
 * are handed out through the popup manager or Game.Reward, and the outcome is read from the
 * inventory, in two of the tests after a restart.
 */
namespace Quillmoor.Play.Tests.Screens.Items;

public sealed class ContractItemTests : BookTest
{
    /// <summary>
    /// Also asserts that exactly one item is owned, so an upgrade or a duplicate that left a second
    /// one behind would fail here.
    /// </summary>
    private static ItemRarity Equipped => Assert.Single(PlayerInventory.GetOwnedContractItems(Barnaby)).Attributes.Rarity;

    [Theory]
    [InlineData(false, 20)]
    [InlineData(true, 35)]
    public void ScrapUpgradesAnItemForGood(bool isOnSale, int scrapLeft)
    {
        // Turns the event on or off before the game starts. From 80 scrap the upgrade leaves 20
        // without the event, a price of 60, and 35 with it, a price of 45, which is three
        // quarters.
        Game.Settings[SaleSetting] = $"{isOnSale}";
        Start(BigNumber.Zero, barnabyLevel: 1, record => record.Player.Scrap = 80);
        PlayerInventory.AddContractItem(Kilt(ItemRarity.UNCOMMON).Id);
        Game.OpenPage(MenuType.Contracts);
        Game.Tap("Contract_1/Info");
        Game.Tap("Slot1/Upgrade");
        Game.Tap("UpgradeWindow/Upgrade");
        Game.Tap("UpgradeWindow/Done");
        Game.Play(0.3);
        Assert.Equal($"{scrapLeft}", Game.TextOf("ContractInfoPopup/Scrap"));

        // The scrap left does not pay for another step, so this press must not start an upgrade or
        // change the total.
        Game.Tap("Slot1/Upgrade");
        Game.Play(1.2);
        Assert.False(Game.IsShown("Upgrading"));

        Game.Restart();
        Assert.Equal((ItemRarity.RARE, scrapLeft), (Equipped, CurrentPlayer.ScrapCurrency));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ADuplicatePaysItsScrapOnceWhetherOrNotItsRevealIsWatched(bool watches)
    {
        Start(BigNumber.Zero, barnabyLevel: 1);
        var refund = ItemCatalogue.GetDuplicateReturnValue(ItemRarity.RARE);
        // The epic comes first and takes the slot, so the rare that follows is the duplicate and
        // is paid out as scrap.
        Game.Get<PopupManager>().TriggerReward(PopupType.NONE, LootSource.SPECIAL_BOSS,
            [new(Kilt(ItemRarity.EPIC), BigNumber.One), new(Kilt(ItemRarity.RARE), BigNumber.One)], false, null, -1);
        Game.WaitUntil(() => Game.IsShown("ContractItemReward"));
        // Taps through the reveal until the refund appears, at most 30 times. If the reveal is not
        // watched the loop never runs, and the restart comes while the reveal is still open.
        for (var taps = 0; watches && taps < 30 && !Game.IsShown("Refund"); taps++)
        {
            Game.Play(0.3);
            Game.TapAt(default);
            Game.Step(3);
        }

        if (watches)
            Assert.Equal($"+ {refund}", Game.TextOf("Refund"));
        Game.Restart();
        Assert.Equal((ItemRarity.EPIC, refund), (Equipped, CurrentPlayer.ScrapCurrency));
    }

    [Fact]
    public void ARevealShowsTheOtherSlotAsItWasBeforeALaterItem()
    {
        Start(BigNumber.Zero, barnabyLevel: 1);
        var before = BookScenes.ItemOf(Barnaby, 2, ItemRarity.COMMON);
        PlayerInventory.AddContractItem(before.Id);
        Game.Reward(LootSource.VIP, (Kilt(ItemRarity.RARE).Id, 1), (BookScenes.ItemOf(Barnaby, 2, ItemRarity.EPIC).Id, 1));
        Game.WaitUntil(() => Game.IsShown("ContractItemReward"));

        var slots = Game.Find("ContractItemReward/Agent").GetComponentsInChildren<ContractItemSlotView>();
        // The kilt is revealed first, with its own slot still empty. Slot 2 must show the common
        // item and not the epic one that arrives later in the same reward.
        Assert.Equal([null, before], slots.Select(slot => slot.ItemData));
    }

    private static ItemDataBaseValues Kilt(ItemRarity rarity) => BookScenes.ItemOf(Barnaby, 1, rarity);
}
