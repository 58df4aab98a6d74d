namespace Quillmoor.Game.GameData.PlayerState;

// The server takes the diamonds, but the game hands over the goods. So that a lost answer costs nothing, the record keeps
// an order until its goods have been handed over, and the game sends it again under the same number, which the server
// answers as it did the first time, without a second charge.
public sealed partial class PlayerDataController
{
    private const int RememberedFailedOrders = 16;

    private readonly HashSet<long> takenUpOrders = [];

    /// <summary>
    /// Saves an order, so that it is sent again if the run ends before its answer. An order for the same thing whose
    /// answer never came is taken up again under its number, with these goods.
    /// </summary>
    /// <param name="goods">What a chest was rolled to give.</param>
    public long OpenOrder(OrderKind kind, long itemId, List<OrderedItem>? goods = null)
    {
        var order = currentPlayerData.Orders.Find(
            open => open.Kind == kind && open.ItemId == itemId && !takenUpOrders.Contains(open.Id));
        if (order == null)
        {
            order = new OrderData { Id = Rng.Range(1, int.MaxValue), Kind = kind, ItemId = itemId };
            currentPlayerData.Orders.Add(order);
        }

        order.Goods = goods ?? [];
        Saver.SaveNow();
        return order.Id;
    }

    /// <summary>
    /// The purchases of earlier runs, for sending again. A new order for the same thing is another order from now on:
    /// two answers to one would hand its goods over twice. The day's reward waits until the player asks for it again.
    /// </summary>
    public List<OrderData> TakeUpEarlierPurchases()
    {
        var earlier = currentPlayerData.Orders.FindAll(order => order.Kind != OrderKind.DailyReward);
        takenUpOrders.UnionWith(earlier.Select(order => order.Id));
        return earlier;
    }

    /// <summary>To be called in the frame in which the goods are handed over, so that one save holds both.</summary>
    public void CompleteOrder(long order)
    {
        currentPlayerData.Orders.RemoveAll(open => open.Id == order);
        Saver.MarkChanged();
    }

    /// <summary>
    /// An older version numbered its orders and kept nothing else of them. Those that were open when it ended count as
    /// failed, as they did there, and the server pays back those of the record's failed orders that an older server charged.
    /// </summary>
    public static void FailOrdersOfLastRun(PlayerData record)
    {
        var failed = record.FailedOrders.Concat(record.OpenOrders);
        record.FailedOrders = [.. failed.TakeLast(RememberedFailedOrders)];
        record.OpenOrders.Clear();
    }
}
