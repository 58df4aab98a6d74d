namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>What the server tells the device in return for a pushed player record.</summary>
public sealed class UpdatePlayerDTO
{
    public int NumVipPoints { get; set; }
    public int NumConsecutiveLogins { get; set; }
    public bool ConsecutiveLoginsReset { get; set; }
    public List<long>? PurchasedItems { get; set; }
    public Dictionary<string, bool>? Features { get; set; }
}
