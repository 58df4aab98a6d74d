/*
 * Takes a chest from the press of a button to rewards in the inventory. OnOpenChest rolls the
 * contents first and then settles the price: free and companion chests are confirmed at once,
 * others go through a server purchase, and the RainbowGhost chest needs a watched video. The paths
 * meet in GrantLoots, which must run before the reveal because it records the scrap the player had
 * without the rewards. A failed purchase or an unfinished video closes the popup with nothing
 * granted.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

public sealed partial class RewardPopupView
{
    /// <summary>
    /// Called by the free, premium and video buttons alike.
    /// </summary>
    public void OnOpenChest()
    {
        // The day's offer may have run out while the popup stood open.
        if (Chest == ItemChests.DailyOffer && possibleLoots.Exists(offer => offer.ValidUntil < Clock.UtcNow))
        {
            Close();
            PopupHost?.ShowInfo(TextOf("offer_expired"));
            return;
        }

        HideOffer();
        // Rolled before payment, because an empty roll must cost nothing and the purchase request
        // carries the contents.
        loots = RewardRules.GenerateRandomRewardItems(
            Chest, containedItems.ConvertAll(slot => slot.containedItemInfo), possibleLoots,
            PlayerInventory.GetAllItems(), Progress.GetCurrentLevel(), Encounter.CurrentOrLastEnemy);
        if (loots.Count == 0)
        {
            CloseEmptyHanded();
        }
        else if (popupParams.Cost <= 0)
        {
            OnOpenChestConfirmed();
        }
        else if (isCompanionLoot)
        {
            // Companion chests are paid in PRESTIGE and taken from the inventory here, without a
            // server request.
            PlayerInventory.SubtractCurrencyValue(CurrencyType.PRESTIGE, new BigNumber(0, popupParams.Cost));
            OnOpenChestConfirmed();
        }
        else
        {
            BuyChestServerCall();
        }
    }

    /// <summary>
    /// Fixed items, or the contents of a chest that is given away; null for whatever the player has to ask for.
    /// </summary>
    private static List<RewardedItem>? RollPresent(RewardPopupParams opening)
    {
        // Fixed items take precedence over the chest, whatever the other parameters say.
        if (opening.SpecificItems.Length > 0)
            return RewardRules.GenerateSpecificRewardItems(opening.SpecificItems);

        // Chests with a price and the RainbowGhost chest, which needs a video, are not rolled
        // here.
        if (opening is not { OpenChestDirectly: true, Cost: <= 0, ItemChest: not ItemChests.RainbowGhost })
            return null;

        var contents = RewardRules.GetPossibleLootsFromChest(ItemCatalogue.GetItemChestBaseValues(opening.ItemChest));
        var lines = contents.ConvertAll(loot => new ContainedItemInfo(loot.LootType, true, loot.Quantity, SpecificItemOf(loot)));
        return RewardRules.GenerateRandomRewardItems(opening.ItemChest, lines, contents,
            PlayerInventory.GetAllItems(), Progress.GetCurrentLevel(), Encounter.CurrentOrLastEnemy);
    }

    private static ItemDataBaseValues? SpecificItemOf(LootData loot) =>
        loot.LootType == LootType.ITEM ? ItemCatalogue.GetItemData(loot.LootItemId) : null;

    private static Grant AddItemsToPlayerInventory(RewardPopupParams opening, List<RewardedItem> rewards)
    {
        // The scrap is read before the items are added; afterwards it would already contain what
        // they bring.
        var grant = new Grant(rewards, CurrentPlayer.ScrapCurrency);
        if (!opening.OnlyShowItems && rewards.Count > 0)
        {
            // Has to look at the inventory before the new items are in it.
            NoteWhatTheItemsMeet(rewards);
            PlayerInventory.AddChestItemsToInventory(opening.ItemChest, RewardRules.GeneratePendingItems(rewards, []));
            Saver.MarkChanged();
        }

        // Does not depend on the condition above, so the level is settled even when the items are
        // only shown.
        if (opening.VipLevelToRemove > 0)
            CurrentPlayer.RemoveVipRewardForLevel(opening.VipLevelToRemove);
        return grant;
    }

    /// <summary>
    /// Tells each contract item what its slot will hold when its turn comes, which may be an item of the same opening.
    /// </summary>
    private static void NoteWhatTheItemsMeet(List<RewardedItem> rewards)
    {
        // Must come before the loop, which reads previousItemId.
        ItemCatalogue.GetDuplicatedItems(rewards, PlayerInventory.GetAllOwnedContractItems());
        // Items compete for a slot when both the looted item id and the OrderValue agree.
        var slots = rewards
            .Where(item => item.lootedItemAttributes is { Type: ItemType.CONTRACT_ITEM })
            .GroupBy(item => (item.lootedItemId, item.lootedItemAttributes!.OrderValue));
        // Pairs each item with the next in its slot: A, B, C gives (A, B) and (B, C). They are
        // handled in order, so B's own entry is already corrected when C is compared with it.
        foreach (var (earlier, later) in slots.SelectMany(slot => slot.Zip(slot.Skip(1))))
        {
            // An earlier item that meets one of equal or higher rarity does not replace it. If
            // item 7 is in the slot and a less rare item 8 comes first, the later one still meets
            // 7; if 8 is rarer, or the slot was empty, it meets 8.
            var wasDuplicate = earlier.previousItemId > 0
                && ItemCatalogue.GetItemData(earlier.previousItemId)?.Rarity >= earlier.lootedItemAttributes!.Rarity;
            later.previousItemId = wasDuplicate ? earlier.previousItemId : earlier.Id;
        }
    }

    // Not at once: the popup may be in the middle of being opened.
    private void CloseEmptyHanded() => CallLater(0, Close);

    private void HideOffer()
    {
        // Hides the balance together with the offer.
        HideChest(true);
        ShowButtons(ButtonState.None);
    }

    private void BuyChestServerCall()
    {
        ChestPurchase.ReportSpending(Chest, popupParams.Cost);
        serverSpinner.SetActive(true);
        // The rolled loots go along but are not granted until OnChestBought runs.
        ChestPurchase.Request(Chest, loots, nameof(RewardPopupView), OnChestBought, OnServerFailed);
    }

    private void OnChestBought(ResponseBaseData receipt)
    {
        serverSpinner.SetActive(false);
        // The balance changes by the receipt's value less the cost: a value of 0 and a cost of 50
        // take 50 away.
        CurrentPlayer.PremiumCurrency += receipt.Value - popupParams.Cost;
        FacebookAdapter.LogSpentCreditsEvent("buyChest", popupParams.Cost);
        // Updates the text even while the balance is hidden, so it is right when it is shown
        // again.
        UpdateCurrency(CurrencyType.PREMIUM, null);
        OnOpenChestConfirmed();
    }

    /// <summary>
    /// Shared by the purchase and the video; both get here before anything is granted.
    /// </summary>
    private void OnServerFailed()
    {
        serverSpinner.SetActive(false);
        Close();
    }

    private void OnOpenChestConfirmed()
    {
        // The rewards are granted only after the video, in OnVideoRewarded.
        if (Chest == ItemChests.RainbowGhost)
        {
            RewardedVideo.Show("RainbowGhost", OnVideoWatched);
            return;
        }

        GrantLoots();
        ShowOpening();
    }

    private void ShowOpening()
    {
        // The reveal reads loots[0] on its first frame, so an empty list must not get that far.
        if (loots.Count == 0)
        {
            CloseEmptyHanded();
        }
        else if (Chest is >= ItemChests.RareChest and <= ItemChests.MocktailCrate
            && Pictures.TryGetRewardItemTemplate(Chest, true, out var open))
        {
            // The reveal then waits for the chest's animation to call OnChestOpened. Chests
            // outside the range, or without a template, go there directly; the range relies on the
            // order of the ItemChests members.
            ShowChestModel(open);
            AudioController.PlayClip(Chest == ItemChests.MocktailCrate ? "Reward_mocktailcrate_open" : "Reward_chest_open");
        }
        else
        {
            OnChestOpened();
        }
    }

    private void GrantLoots() => scrapValueBeforeFirstItem = AddItemsToPlayerInventory(popupParams, loots).ScrapBefore;

    private void OnVideoWatched(ShowResult result)
    {
        if (result == ShowResult.Finished)
            WatchedVideoCall();
        else
            Close();
    }

    private void WatchedVideoCall()
    {
        serverSpinner.SetActive(true);
        Backend.PostSealed("api/game/watchedAd", CurrentPlayer.GetUpdatedPlayerData(), OnVideoRewarded, _ => OnServerFailed());
    }

    // Gold stays as it was rolled: the battle has gone on during the video, and a second look would give another amount.
    private void OnVideoRewarded(string answer)
    {
        // An answer that cannot be opened is treated like a failed request.
        if (!AesCryptoUtil.TryOpen(answer, out VideoAdRewardData? earned))
        {
            OnServerFailed();
            return;
        }

        serverSpinner.SetActive(false);
        DebugMessage.Log($"Watched video ad success, {earned.RewardType}");
        if (earned is { RewardType: LootType.PREMIUM, PlayerData: { } record })
        {
            CurrentPlayer.PremiumCurrency = record.Player.Premium;
            // The server decides on the premium amount, so its quantity replaces what was rolled.
            loots = [RewardRules.GetVideoCurrencyReward(LootType.PREMIUM, earned.Quantity, 0, null)];
        }
        else if (earned.RewardType != LootType.GOLD)
        {
            Log.Exception(new InternalException(
                "Video Ad was watched successfully, but according to the server we should not have been allowed to watch one!"));
        }

        // No chest is animated after a video; the reveal starts at once.
        GrantLoots();
        OnChestOpened();
    }

    /// <summary>Rewards that are in the inventory already, and the scrap that the player had without them.</summary>
    private sealed record Grant(List<RewardedItem> Loots, int ScrapBefore);
}
