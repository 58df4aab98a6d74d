/*
 * Shows the book's contract and trap pages with little and with much owned, a level-up at a
 * milestone, and the reveal of contract items. Each scene first edits the player record in the
 * callback of StartAtBattle, then changes the running game through the inventory or by taps, and
 * lets time play before a picture so that pages and popups can settle. ItemOf looks up contract
 * items for these scenes and for the rewards in ShopScenes.
 */
namespace Quillmoor.Testing.Staging;

public static class BookScenes
{
    /// <summary>
    /// The id serves twice: as the inventory item put into the record and as part of control names
    /// such as Contract_1/Info.
    /// </summary>
    private const long Barnaby = 1;

    [Staged]
    public static void EarlyGame(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record =>
        {
            // The record keeps gold in its JSON form, so the number has to be converted before it
            // is assigned.
            record.Player.Gold = new BigNumber(0, 400).ToJson();
            record.InventoryItems.Add(new() { Id = Barnaby, Level = 8 });
        });
        game.OpenPage(MenuType.Contracts);
        game.Play(0.8);
        shoot("book-contracts-early");
        game.Tap("ContractOffer/Alternative0/Info");
        game.Play(0.8);
        shoot("book-contract-popup-early");
        game.Tap("ContractInfoPopup/Close");
        game.OpenPage(MenuType.Traps);
        game.Play(0.8);
        shoot("book-traps-early");
    }

    [Staged]
    public static void LateGame(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record =>
        {
            (record.Player.Gold, record.Player.Scrap) = (new BigNumber(150, 888).ToJson(), 1250);
            (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.IsReaperDefeated) = (888, true);
            // This reaches only the items that the record already holds. Whatever the inventory
            // receives after the start gets its own numbers below.
            record.InventoryItems.ForEach(avatar => avatar.Level = 1480);
        });
        CurrentPlayer.PlayerLeague = League.GOLD3;
        var catalogue = ItemCatalogue;
        var inventory = PlayerInventory;
        // The last group is left out. Groups at index 2, 5, 8 and so on use their second entry and
        // the others their first, so those groups need at least two entries.
        foreach (var (index, group) in catalogue.GetAllContractGroupsSorted().SkipLast(1).Index())
        {
            var id = group[index % 3 == 2 ? 1 : 0].Id;
            // The number falls by 129 per group: 2212, 2083, 1954. At index 17 it is still 19, but
            // at index 18 it would be -110, so a longer catalogue needs a smaller step.
            inventory.AddItem(id, ItemType.CONTRACT, 2212 - (index * 129));
            // The rarities cycle through the values 0 to 6, with slot 2 three ahead of slot 1:
            // index 0 gives 3 and 6, index 4 gives 0 and 3. ItemOf throws if the catalogue lacks
            // one of these combinations.
            inventory.AddContractItem(ItemOf(id, 1, (ItemRarity)((index + 3) % 7)).Id);
            inventory.AddContractItem(ItemOf(id, 2, (ItemRarity)((index + 6) % 7)).Id);
        }

        // The numbers count down from 10 in sorted order, so an eleventh trap would get 0.
        foreach (var (index, trap) in catalogue.GetAllTrapsSorted().Index())
            inventory.AddNewTrap(trap.Id, 10 - index);

        game.OpenPage(MenuType.Contracts);
        game.Tap("AmountToggle");
        game.Tap("Resize");
        game.Play(0.8);
        shoot("book-contracts-late-end");
        // The picture before this shows the list where it stood after opening and resizing. The
        // jump has to come after that picture and before the next.
        game.Get<ContractsListViewDynamic>().JumpToTop();
        game.Play(0.8);
        shoot("book-contracts-late");
        game.Tap($"Contract_{Barnaby}/Info");
        game.Play(0.8);
        shoot("book-contract-popup-late");
        game.Tap("Slot1/Upgrade");
        game.Play(0.8);
        shoot("book-item-upgrade");
        game.Tap("UpgradeWindow/Upgrade");
        game.Play(0.8);
        shoot("book-item-upgraded");
        game.Tap("UpgradeWindow/Done");
        game.Play(0.3);
        game.Tap("ContractInfoPopup/Close");
        game.OpenPage(MenuType.Traps);
        game.Tap("TrapsPage/ShowMore");
        game.Play(0.8);
        shoot("book-traps-late");
    }

    [Staged]
    public static void Purchase(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record =>
        {
            record.Player.Gold = new BigNumber(3, 1).ToJson();
            // Level 24 is one short of 25, so a single tap on LevelUp brings the milestone.
            record.InventoryItems.Add(new() { Id = Barnaby, Level = 24 });
        });
        game.OpenPage(MenuType.Contracts);
        game.Play(1);
        game.Tap($"Contract_{Barnaby}/LevelUp");
        game.Play(0.2);
        shoot("book-milestone");
    }

    [Staged]
    public static void ItemReveal(GameDriver game, Shoot shoot)
    {
        const long grannyMorag = 1101;
        game.StartAtBattle(record => record.InventoryItems.Add(new() { Id = Barnaby, Level = 8 }));
        // The order matters: an epic item, then a rare one for the same contract and slot, then
        // one for a contract that this scene has not added to the record. The step names in the
        // loop below follow that order.
        ItemDataBaseValues[] drops =
            [ItemOf(Barnaby, 2, ItemRarity.EPIC), ItemOf(Barnaby, 2, ItemRarity.RARE),
                ItemOf(grannyMorag, 1, ItemRarity.LEGENDARY)];
        game.Get<PopupManager>().TriggerReward(
            PopupType.NONE, LootSource.SPECIAL_BOSS,
            [.. drops.Select(item => KeyValuePair.Create(item, BigNumber.One))], false, null, -1);
        game.WaitUntil(() => game.IsShown("ContractItemReward"));
        // Five steps cover three drops, so a drop can take more than one tap. Each picture is
        // taken before the tap that moves on.
        foreach (var step in new[] { "new", "equipped", "duplicate", "scrapped", "locked" })
        {
            game.Play(1.8);
            shoot($"book-reveal-{step}");
            game.TapAt(default);
        }
    }

    /// <summary>
    /// A failed lookup ends the scene at once with the contract, slot and rarity in the message, so
    /// a change in the catalogue is easy to trace.
    /// </summary>
    public static ItemDataBaseValues ItemOf(long contractId, int slot, ItemRarity rarity) =>
        ItemCatalogue.TryGetContractItem(contractId, slot, rarity, out var item)
            ? item
            : throw new DriverException($"Contract {contractId} has no {rarity} item in slot {slot}.");
}
