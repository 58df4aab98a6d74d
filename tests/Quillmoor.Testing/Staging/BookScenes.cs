namespace Quillmoor.Testing;

public static class BookScenes
{
    private const long Barnaby = 1;

    [Staged]
    public static void EarlyGame(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record =>
        {
            record.Player.Gold = new BigNumber(0, 400).ToJson();
            record.InventoryItems.Add(new() { Id = Barnaby, Level = 8 });
        });
        game.OpenPage(MenuType.Contracts);
        shoot("book-contracts-early");
        game.Tap("ContractOffer/Alternative0/Info");
        shoot("book-contract-popup-early");
        game.Tap("ContractInfoPopup/Close");
        game.OpenPage(MenuType.Traps);
        shoot("book-traps-early");
    }

    [Staged]
    public static void LateGame(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record =>
        {
            (record.Player.Gold, record.Player.Scrap) = (new BigNumber(150, 888).ToJson(), 1250);
            (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.IsReaperDefeated) = (888, true);
            record.InventoryItems.ForEach(avatar => avatar.Level = 1480);
        });
        var catalogue = ObjectRegistry.GetService<InventoryService>();
        var inventory = ObjectRegistry.GetController<InventoryDataController>();
        foreach (var (index, group) in catalogue.GetAllContractGroupsSorted().SkipLast(1).Index())
        {
            var id = group[index % 2].Id;
            inventory.AddItem(id, ItemType.CONTRACT, 2212 - (index * 129));
            inventory.AddContractItem(ItemOf(id, 1, (ItemRarity)((index + 3) % 7)).Id);
            inventory.AddContractItem(ItemOf(id, 2, (ItemRarity)((index + 6) % 7)).Id);
        }

        foreach (var (index, trap) in catalogue.GetAllTrapsSorted().Index())
            inventory.AddNewTrap(trap.Id, 10 - index);

        game.OpenPage(MenuType.Contracts);
        game.Tap("AmountToggle");
        game.Tap("Resize");
        shoot("book-contracts-late-end");
        game.Get<ContractsListViewDynamic>().JumpToTop();
        shoot("book-contracts-late");
        game.Tap($"Contract_{Barnaby}/Info");
        shoot("book-contract-popup-late");
        game.Tap("Slot1/Upgrade");
        shoot("book-item-upgrade");
        game.Tap("UpgradeWindow/Upgrade");
        shoot("book-item-upgraded");
        game.Tap("UpgradeWindow/Done");
        game.Play(0.3);
        game.Tap("ContractInfoPopup/Close");
        game.OpenPage(MenuType.Traps);
        game.Tap("TrapsPage/ShowMore");
        shoot("book-traps-late");
    }

    public static ItemDataBaseValues ItemOf(long contractId, int slot, ItemRarity rarity) =>
        ObjectRegistry.GetService<InventoryService>().TryGetContractItem(contractId, slot, rarity, out var item)
            ? item
            : throw new DriverException($"Contract {contractId} has no {rarity} item in slot {slot}.");
}
