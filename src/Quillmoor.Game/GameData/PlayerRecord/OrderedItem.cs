namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>An amount of one item of the catalogue, among the goods of an order.</summary>
public sealed class OrderedItem
{
    public long Id { get; set; }
    public BigNumber Amount { get; set; } = BigNumber.Zero;
}
