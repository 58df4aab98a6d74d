namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>Asks for the day's calendar reward, which is either an item or a currency.</summary>
public sealed class GetDailyRewardData
{
    public long OrderId { get; set; }
    public PlayerData? PlayerData { get; set; }
    public int NumDayReward { get; set; }
    public long LootItemId { get; set; }

    /// <summary>The currency's new total as big-number text.</summary>
    public string? UpdatedCurrency { get; set; }

    public bool WatchedAd { get; set; }
}
