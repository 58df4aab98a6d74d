namespace Quillmoor.Game.Screens.Items.Companions;

/// <summary>The request that has the server charge for releasing a companion, and the release that follows its answer.</summary>
internal static class CompanionRelease
{
    /// <summary>Orders the release, or takes up the order for it whose answer never came.</summary>
    public static void Request(InventoryItemData companion, Action onReleased, Action<string> onFailed) =>
        Send(CurrentPlayer.OpenOrder(OrderKind.Release, companion.Id), companion, onReleased, onFailed);

    /// <summary>Sends an order of an earlier run again, and releases the companion when the answer comes.</summary>
    public static void Settle(OrderData order)
    {
        if (PlayerInventory.GetAllCompanions().GetValueOrDefault(order.ItemId) is { } companion)
            Send(order.Id, companion, () => { }, answer => DebugMessage.LogFormat("An earlier order stays open: {0}", answer));
        else
            CurrentPlayer.CompleteOrder(order.Id);
    }

    private static void Send(long order, InventoryItemData companion, Action onReleased, Action<string> onFailed)
    {
        var costs = PlayerCompanions.ReleaseCost().ConvertToInt();
        var request = new ReleaseCompanionData { PremiumCurrencyAmount = costs, OrderId = order };
        request.PlayerData = CurrentPlayer.GetUpdatedPlayerData();
        Backend.PostSealed("api/game/releaseCompanion", request, OnAnswer, answer => onFailed(answer));

        // An order of an earlier run was charged at the price of its day, which the balance has left out.
        void OnAnswer(string answer)
        {
            CurrentPlayer.CompleteOrder(order);
            Release(companion, costs);
            if (JsonUtil.TryDeserialize(answer, out ResponseBaseData? receipt) && receipt.Premium is { } balance)
                CurrentPlayer.PremiumCurrency = balance;
            onReleased();
        }
    }

    private static void Release(InventoryItemData companion, int costs)
    {
        CurrentPlayer.PremiumCurrency -= costs;

        // Without the event, which would count the refund as treats earned.
        PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE).AddValue(PlayerCompanions.ThisCompanionCost(companion));
        PlayerInventory.RemoveCompanion(companion.Id);
    }
}
