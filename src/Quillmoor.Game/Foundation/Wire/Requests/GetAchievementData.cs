namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>Asks for an achievement's reward.</summary>
public sealed class GetAchievementData
{
    public long AchievementId { get; set; }
    public PlayerData? PlayerData { get; set; }
}
