namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>
/// What every record has, from a player's first start on: the player, the progress with its stage, the inventory and the
/// statistics. A record without one of them has been damaged, and taking it for true would wipe that part, on the device
/// and on the server. The worn avatar is not among them: an earlier version dropped it from the inventory when the server
/// took it back, so the inventory mends that as it is restored.
/// </summary>
public static class WholeRecord
{
    public static bool IsWhole(PlayerData record) =>
        !record.LackedAPart && record.PlayerProgressData.CurrentLevel >= 1;

    /// <summary>Reads a record's text, and throws <see cref="InvalidDataException"/> when it is not whole.</summary>
    public static PlayerData Read(string json) => JsonUtil.Deserialize<PlayerData>(json) is { } record && IsWhole(record)
        ? record
        : throw new InvalidDataException("The record lacks a part that every record has.");
}
