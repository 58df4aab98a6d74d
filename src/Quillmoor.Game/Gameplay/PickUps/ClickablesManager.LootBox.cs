/*
 * Fills, shows and empties the loot box. OnEnemyKilled adds a boss's drop to the player's
 * PendingRewards, and OnPendingRewardsChanged sorts the server's pending items by the sign of
 * their amount and shows or hides the box. A tap hands out boss loot at once if the server has
 * nothing waiting. Otherwise the items are confirmed first, and OnPendingItemsConfirmed then books
 * premium currency and hands out the gifts.
 */
namespace Quillmoor.Game.Gameplay.PickUps;

// The loot box holds what the special bosses dropped and what the server has granted.
public sealed partial class ClickablesManager
{
    /// <summary>The items taken back in this run. They stay pending until the server has heard of it.</summary>
    private readonly HashSet<long> withdrawnItems = [];
    /// <summary>
    /// The server's pending items with an amount of 0 or more, rebuilt by OnPendingRewardsChanged.
    /// Above 0 is a gift, and 0 is an item that is taken back when the box is tapped.
    /// </summary>
    private List<PendingRewardData> serverRewards = [];
    private bool isConfirming;

    private bool HasLoot => CurrentPlayer.PendingRewards.Count > 0 || serverRewards.Count > 0;

    public void OnLootboxClick()
    {
        if (isConfirming)
            return;

        if (!HasLoot)
        {
            throw new InternalException(
                "There are no current Pending Rewards/Items. The loot box should not be visible in this case!");
        }

        if (serverRewards.Count == 0)
        {
            HandOut([]);
            return;
        }

        Withdraw(serverRewards.Where(item => item.ItemAmount == 0));
        ConfirmPendingItems();
    }

    private static void OnEnemyKilled(EnemyData killedEnemy)
    {
        if (killedEnemy.BaseValues.Type != EnemyType.BOSS)
            return;

        var owned = PlayerInventory.GetAllItems();
        if (!RewardRules.TryGetChestIndexForEnemy(killedEnemy, owned, CurrentPlayer.PendingRewards, out var chest, out int index))
            return;

        // An unknown chest and an index beyond its items both end in null here, and so in the
        // exception.
        var loot = ItemCatalogue.GetItemChestBaseValues(chest)?.LootItems.ElementAtOrDefault(index)
            ?? throw new InternalException($"Chest does not contain {index} lootItem(s)");
        var step = CurrentPlayer.CurrentLinearTutorialIdent;
        var pendingIds = CurrentPlayer.PendingRewards.ConvertAll(reward => reward.ItemId);
        // Only the first generated item is used, and an empty result throws.
        if (RewardRules.GenerateRewardItems(loot, owned, CurrentStage,
            killedEnemy, pendingIds, step) is not [var (item, amount), ..])
            throw new InternalException($"Could not generate any item from chest with Id: {(long)chest}");

        CurrentPlayer.AddPendingReward(new()
        {
            ItemId = item.Id,
            ItemAmount = chest == ItemChests.MocktailMonsterChest
                ? RewardRules.GetMocktailAmountFromMocktailMonster(step)
                : amount.ConvertToInt(),
        });
    }

    private static void HandOut(List<PendingRewardData> gifts)
    {
        List<KeyValuePair<ItemDataBaseValues, BigNumber>> loot = [];
        foreach (var reward in CurrentPlayer.PendingRewards.Concat(gifts))
        {
            if (ItemCatalogue.PendingRewardToItem(reward) is ({ } item, var amount))
                loot.Add(new(item, amount));
        }

        if (loot.Count > 0)
            PopupHost?.TriggerReward(PopupType.NONE, LootSource.SPECIAL_BOSS, [.. loot], false, null, -1);

        // This comes last because the loop above reads the same list. Rewards that match no
        // catalogue item are dropped with the rest.
        CurrentPlayer.ClearPendingRewards();
    }

    private static bool IsBossLootWaiting(ItemType type) =>
        CurrentPlayer.PendingRewards.Exists(reward => ItemCatalogue.GetItemData(reward.ItemId)?.Type == type);

    private void OnPendingRewardsChanged()
    {
        var pendingItems = CurrentPlayer.GetPendingItems();
        serverRewards = pendingItems.FindAll(item => item.ItemAmount >= 0);
        // Amounts below 0 need no tap. With -1 and 5 pending, the first is withdrawn now and the
        // confirmation waits; with -1 alone the confirmation is sent as well.
        Withdraw(pendingItems.Where(item => item.ItemAmount < 0));

        // A confirmation covers every pending item, so it has to wait for the tap while a gift is among them.
        if (pendingItems.Count > 0 && serverRewards.Count == 0 && !isConfirming)
            ConfirmPendingItems();

        lootBoxMocktails.SetActive(IsBossLootWaiting(ItemType.MOCKTAIL));
        lootBoxTreats.SetActive(IsBossLootWaiting(ItemType.CURRENCY));
        if (HasLoot)
            AddClickable(lootBoxButton.Owner, CoreBalancing.LootBoxSortOrder);
        else
            RemoveClickable(CoreBalancing.LootBoxSortOrder);
    }

    // The avatar that the player wears stays, because a player always wears one that they own.
    private void Withdraw(IEnumerable<PendingRewardData> items)
    {
        // The worn avatar is skipped before its id is noted, so a later call can still withdraw it
        // once the player wears another.
        foreach (var id in items.Select(item => item.ItemId).Where(id => id != CurrentPlayer.AvatarId))
        {
            // The id is noted first, even if the item is not owned, so an item that is still
            // pending is not removed again should the player regain it.
            if (withdrawnItems.Add(id) && ItemCatalogue.GetItemData(id) is { } item
                && PlayerInventory.ContainsItem(id, item.Type))
            {
                PlayerInventory.RemoveItem(id, item.Type);
                DamageRules.UpdateAllCachedDamageValues();
            }
        }
    }

    private void ConfirmPendingItems()
    {
        isConfirming = true;
        ObjectRegistry.GetSceneComponent<WebRequest>()?.PostJsonQueued(
            "api/game/confirmPendingItems", "{}", _ => OnPendingItemsConfirmed(), answer =>
        {
            // Lets the next tap or change of the pending items try again.
            isConfirming = false;
            DebugMessage.Log("Error: Pending Items could not be confirmed! " + answer);
        });
    }

    private void OnPendingItemsConfirmed()
    {
        // Read before ClearPendingItems, because the currency and the gifts below come from this
        // list.
        var confirmed = CurrentPlayer.GetPendingItems();
        isConfirming = false;
        CurrentPlayer.ClearPendingItems();

        // The server has just booked this. The reward popup only shows premium currency.
        ItemCatalogue.TryGetCurrencyIdFromType(CurrencyType.PREMIUM, out long premiumId);
        // A negative amount cannot push the balance below 0: 30 with -50 gives 0, not -20.
        if (confirmed.Find(item => item.ItemId == premiumId) is { } premium)
            CurrentPlayer.PremiumCurrency = Math.Max(0, CurrentPlayer.PremiumCurrency + premium.ItemAmount);

        if (confirmed.FindAll(item => item.ItemAmount > 0) is { Count: > 0 } gifts)
            HandOut(gifts);
    }
}
