namespace Quillmoor.Game.GameData.PlayerState;

// The server takes the diamonds, but the game hands over the goods. So that a lost answer costs nothing, the record names
// the orders whose goods it never got, and the server pays those back.
public sealed partial class PlayerDataController
{
    private const int RememberedFailedOrders = 16;

    /// <summary>Numbers an order and saves it as open, so that it counts as failed if the run ends before its answer.</summary>
    public long OpenOrder()
    {
        long order = Rng.Range(1, int.MaxValue);
        currentPlayerData.OpenOrders.Add(order);
        Saver.SaveNow();
        return order;
    }

    /// <summary>To be called in the frame in which the goods are handed over, so that one save holds both.</summary>
    public void CompleteOrder(long order)
    {
        currentPlayerData.OpenOrders.Remove(order);
        Saver.MarkChanged();
    }

    public void FailOrder(long order)
    {
        CompleteOrder(order);
        RememberAsFailed([order]);
    }

    private void FailOrdersOfLastRun()
    {
        RememberAsFailed(currentPlayerData.OpenOrders);
        currentPlayerData.OpenOrders.Clear();
    }

    private void RememberAsFailed(List<long> orders) =>
        currentPlayerData.FailedOrders = [.. currentPlayerData.FailedOrders.Concat(orders).TakeLast(RememberedFailedOrders)];
}
