namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>What an order asks the server for. Saves keep these numbers.</summary>
public enum OrderKind
{
    Chest = 0,
    Release = 1,
    DailyReward = 2,
}
