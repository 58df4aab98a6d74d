namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>
/// An order that has gone to the server and whose goods the game has not handed over yet. Until it has, it sends the
/// order again under the same number, which the server answers as before without charging it twice.
/// </summary>
public sealed class OrderData
{
    public long Id { get; set; }
    public OrderKind Kind { get; set; }

    /// <summary>The chest bought or the companion released; 0 for the day's reward.</summary>
    public long ItemId { get; set; }

    /// <summary>What the chest was rolled to give, in the order of the reveal.</summary>
    public List<OrderedItem> Goods { get; set; } = [];
}
