namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>Asks to buy an avatar for premium currency.</summary>
public sealed class BuyItemData
{
    public long ItemId { get; set; }
    public PlayerData? PlayerData { get; set; }
}
