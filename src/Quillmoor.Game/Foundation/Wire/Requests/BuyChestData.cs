namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>Asks to open a chest for premium currency.</summary>
public sealed class BuyChestData
{
    /// <summary>The rolled items that the player already owns.</summary>
    public List<long>? DuplicateItemIds { get; set; }

    public long ChestId { get; set; }
    public long OrderId { get; set; }
    public PlayerData? PlayerData { get; set; }
}
