namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>Pays premium currency to release a companion.</summary>
public sealed class ReleaseCompanionData
{
    public int PremiumCurrencyAmount { get; set; }
    public long OrderId { get; set; }
    public PlayerData? PlayerData { get; set; }
}
