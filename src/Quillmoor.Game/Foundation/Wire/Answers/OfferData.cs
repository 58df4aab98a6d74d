namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>An item that the shop features for a while. Times are Unix seconds.</summary>
public sealed class OfferData
{
    public long Id { get; set; }
    public long ItemId { get; set; }
    public long ValidFrom { get; set; }
    public long ValidUntil { get; set; }
}
