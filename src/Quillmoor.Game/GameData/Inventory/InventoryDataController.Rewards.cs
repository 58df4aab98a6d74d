/*
 * Turns rewards into inventory changes and keeps the stock of mocktails and purchased items.
 * AddChestItemsToInventory sends each pending item to Grant, which picks the path by the
 * catalogue's type for the id. The amount is a level for a companion, a count for a mocktail and a
 * sum for a currency; contract items and purchased items ignore it.
 */
namespace Quillmoor.Game.GameData.Inventory;

public sealed partial class InventoryDataController
{
    public event Action<ItemChests>? OnChestOpened;

    /// <summary>Grants rewards. Contracts, avatars and premium currency are left out: they never come from the device.</summary>
    public void AddChestItemsToInventory(ItemChests lootedChest, IEnumerable<PendingItem> pendingItems)
    {
        // The pending items are only read here, so taking them off their list is left to the
        // caller.
        foreach (var pending in pendingItems)
            Grant(pending.Id, pending.amount);

        // Raised after the grants, so listeners see the new items. Rewards passed with
        // ItemChests.Null raise no chest event.
        if (lootedChest != ItemChests.Null)
            OnChestOpened?.Invoke(lootedChest);
    }

    public void AddPurchasedItem(long itemId, int level)
    {
        // A repeat is ignored quietly, where AddItem alone would log an error.
        if (!ContainsItem(itemId, ItemType.PURCHASED))
            AddItem(itemId, ItemType.PURCHASED, level);
    }

    public void AddMocktail(long mocktailId, int amount)
    {
        if (TryGetItem(mocktailId, ItemType.MOCKTAIL, out var mocktail))
        {
            // Level is the owned amount, so owning 3 and getting 2 makes 5, with no MaxLevel
            // applied.
            mocktail.Level += amount;
            OnItemLevelChanged?.Invoke(mocktail, amount, false);
        }
        else
        {
            AddItem(mocktailId, ItemType.MOCKTAIL, amount);
        }
    }

    /// <summary>Uses up mocktails, by default one, without raising an event.</summary>
    public void DecreaseMocktailAmount(long mocktailId, BigNumber? amount = null)
    {
        if (!TryGetItem(mocktailId, ItemType.MOCKTAIL, out var mocktail))
        {
            DebugMessage.LogErrorFormat("{0}: Cannot decrease mocktail amount of mocktail '{1}' because amount is 0!",
                nameof(InventoryDataController), mocktailId);
            return;
        }

        mocktail.Level -= amount?.GetValueAtExponent(0) ?? 1;
        // Using 3 of 3 leaves 0 and drops the entry, so a later AddMocktail goes through AddItem
        // again.
        if (mocktail.Level <= 0)
            RemoveItem(mocktailId, ItemType.MOCKTAIL);
    }

    /// <summary>
    /// Whether nothing is left to grant. A reward leaves the pending list in the step that grants it, so what is still
    /// listed is still owed, even to a player who got the same items elsewhere.
    /// </summary>
    public bool IsPendingVipRewardAlreadyAwarded(PlayerPendingVipInfo info) =>
        info.PendingVipRewards.TrueForAll(level => level.PendingRewards.Count == 0);

    private void Grant(long itemId, BigNumber amount)
    {
        var item = ItemCatalogue.GetItemData(itemId);
        // An id that the catalogue does not know gives null, matches no case and grants nothing.
        switch (item?.Type)
        {
            case ItemType.COMPANION:
                AddCompanion(itemId, amount.GetValueAtExponent(0));
                break;
            case ItemType.CONTRACT_ITEM:
                GrantContractItem(item);
                break;
            case ItemType.MOCKTAIL:
                AddMocktail(itemId, amount.GetValueAtExponent(0));
                break;
            case ItemType.PURCHASED:
                AddPurchasedItem(itemId, 1);
                break;
            case ItemType.CURRENCY when ItemCatalogue.TryGetCurrencyTypeFromId(itemId, out var currency):
                GrantCurrency(currency, amount);
                break;
        }
    }

    private void GrantContractItem(ItemDataBaseValues item)
    {
        // AddContractItem silently drops an item that is not rarer, so the test is made here first
        // to pay scrap instead. Equal rarity also pays scrap.
        if (IsBetterThanEquipped(item))
            AddContractItem(item.Id);
        else
            GrantCurrency(CurrencyType.SCRAP, new(0, ItemCatalogue.GetDuplicateReturnValue(item.Rarity)));
    }

    private void GrantCurrency(CurrencyType currency, BigNumber amount)
    {
        // Premium currency is only reported to analytics here; no balance changes.
        if (currency == CurrencyType.PREMIUM)
        {
            var received = amount.GetValueAtExponent(0).ToInvariant();
            Analytics.Send("receivePremium", ("source", "reward"), ("receiveAmount", received));
        }
        else if (currency == CurrencyType.SCRAP)
        {
            // A negative stored balance is read as 0, so -5 plus 10 gives 10. The sum goes
            // straight to the player record, without OnCurrencyValueAdded.
            CurrentPlayer.ScrapCurrency = (GetCurrencyValue(currency) + amount).ConvertToInt();
        }
        else
        {
            AddCurrencyValue(currency, amount);
        }
    }
}
