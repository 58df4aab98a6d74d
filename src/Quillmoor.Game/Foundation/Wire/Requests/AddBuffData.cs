namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>Names a buff to add to the player.</summary>
public sealed class AddBuffData
{
    public long BuffItemId { get; set; }
    public PlayerData? PlayerData { get; set; }
}
