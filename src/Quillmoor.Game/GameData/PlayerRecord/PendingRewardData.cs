namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>A reward waiting to be picked up.</summary>
public sealed class PendingRewardData
{
    public long ItemId { get; set; }

    /// <summary>Negative for an item that the server takes back.</summary>
    public int ItemAmount { get; set; }
}
