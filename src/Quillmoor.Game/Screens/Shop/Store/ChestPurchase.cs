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

    /// <summary>A failure is logged and shown to the player before <paramref name="onFailed"/> runs.</summary>
    public static void Request(ItemChests chest, string buyer, Action<ResponseBaseData> onBought, Action onFailed)
    {
        var order = new BuyChestData { ChestId = (long)chest, DuplicateItemIds = [], OrderId = CurrentPlayer.OpenOrder() };
        order.PlayerData = CurrentPlayer.GetUpdatedPlayerData();
        Backend.PostSealed("api/game/buyChest", order, OnAnswer, OnError);

        void OnAnswer(string answer)
        {
            if (!JsonUtil.TryDeserialize(answer, out ResponseBaseData? receipt))
            {
                OnError(JsonUtil.UnreadableAnswerError);
                return;
            }

            CurrentPlayer.CompleteOrder(order.OrderId);
            onBought(receipt);
        }

        void OnError(string answer)
        {
            DebugMessage.LogErrorFormat("{0}: BuyChest error callback with result: {1}", buyer, answer);
            CurrentPlayer.FailOrder(order.OrderId);
            PopupHost?.ShowServerError(answer);
            onFailed();
        }
    }

    public static void ReportSpending(ItemChests chest, int price) =>
        Analytics.Send("spentPremium", ("purpose", chest.ToString()), ("spentAmount", price.ToInvariant()));
}
