namespace Quillmoor.Game.Screens.Shop.Store;

/// <summary>A chest's price, and the request that has the server charge it.</summary>
internal static class ChestPurchase
{
    /// <summary>In premium currency; 0 for a chest that has no such price.</summary>
    public static int PriceOf(ItemChests chest) =>
        ItemCatalogue.GetItemChestBaseValues(chest)?.Prices
            .Find(price => price.CurrencyItemId == (long)CurrencyType.PREMIUM) is { } premium
            ? new BigNumber(premium.QuantityExponent, premium.Quantity).GetValueAtExponent(0)
            : 0;

    /// <summary>
    /// Orders the chest, or takes up the order for it whose answer never came. A failure is logged and shown to the player
    /// before <paramref name="onFailed"/> runs.
    /// </summary>
    /// <param name="goods">What the chest was rolled to give. Should the run end before the answer, the next one gives it.</param>
    public static void Request(
        ItemChests chest, IEnumerable<RewardedItem> goods, string buyer, Action<ResponseBaseData> onBought, Action onFailed)
    {
        var ordered = goods.Select(item => new OrderedItem { Id = item.lootedItemAttributes?.Id ?? item.Id, Amount = item.Amount });
        var order = CurrentPlayer.OpenOrder(OrderKind.Chest, (long)chest, [.. ordered]);
        Send(order, chest, onBought, answer =>
        {
            DebugMessage.LogErrorFormat("{0}: BuyChest error callback with result: {1}", buyer, answer);
            PopupHost?.ShowServerError(answer);
            onFailed();
        });
    }

    /// <summary>Sends an order of an earlier run again, and hands over its goods when the answer comes.</summary>
    public static void Settle(OrderData order)
    {
        var chest = (ItemChests)order.ItemId;
        Send(order.Id, chest, OnBought, answer => DebugMessage.LogFormat("An earlier order stays open: {0}", answer));

        // The balance has left out what the server charged, which need not be the price of today.
        void OnBought(ResponseBaseData receipt)
        {
            CurrentPlayer.PremiumCurrency = receipt.Premium ?? CurrentPlayer.PremiumCurrency + receipt.Value - PriceOf(chest);
            var goods = order.Goods.Select(item => (Item: ItemCatalogue.GetItemData(item.Id), item.Amount))
                .Where(item => item.Item is not null)
                .Select(item => KeyValuePair.Create(item.Item!, item.Amount))
                .ToArray();
            if (goods.Length == 0)
                return;

            PopupHost?.OpenPopup<RewardPopupView, RewardPopupParams>(new()
            {
                GlowType = EnumConversions.GetGlowFromChest(chest),
                ItemChest = chest,
                Source = chest == ItemChests.InstantGold ? LootSource.INSTANT_GOLD : LootSource.CHEST,
                SpecificItems = goods,
                VipLevelToRemove = -1,
                UseOverlay = true,
            });
        }
    }

    public static void ReportSpending(ItemChests chest, int price) =>
        Analytics.Send("spentPremium", ("purpose", chest.ToString()), ("spentAmount", price.ToInvariant()));

    private static void Send(long order, ItemChests chest, Action<ResponseBaseData> onBought, Action<string> onFailed)
    {
        var request = new BuyChestData { ChestId = (long)chest, DuplicateItemIds = [], OrderId = order };
        request.PlayerData = CurrentPlayer.GetUpdatedPlayerData();
        Backend.PostSealed("api/game/buyChest", request, OnAnswer, answer => onFailed(answer));

        void OnAnswer(string answer)
        {
            if (!JsonUtil.TryDeserialize(answer, out ResponseBaseData? receipt))
            {
                onFailed(JsonUtil.UnreadableAnswerError);
                return;
            }

            CurrentPlayer.CompleteOrder(order);
            onBought(receipt);
        }
    }
}
