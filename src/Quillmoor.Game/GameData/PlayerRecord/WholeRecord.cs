namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>
/// What every record has, from a player's first start on: the player, the progress with its stage, the inventory with
/// the avatar that the player wears, and the statistics. A record without one of them has been damaged, and taking it
/// for true would wipe that part, on the device and on the server.
/// </summary>
public static class WholeRecord
{
    /// <summary>Whether a record, as it has been read, has its avatar and a stage.</summary>
    public static bool IsWhole(PlayerData record) =>
        record.PlayerProgressData.CurrentLevel >= 1 && HasAvatar(record.InventoryItems, record.Player.AvatarId);

    /// <summary>
    /// Whether a record's text has every part. A reader fills a part that is missing or null with its default, which the
    /// record read from the text cannot tell from the part itself.
    /// </summary>
    public static bool IsWhole(string json) => JsonUtil.Deserialize<Parts>(json) is
    {
        Player: { } player, PlayerProgressData.CurrentLevel: >= 1, InventoryItems: { } items, PlayerStatistics: not null,
    } && HasAvatar(items, player.AvatarId);

    private static bool HasAvatar(IEnumerable<InventoryItemData?> items, long avatarId) => items.Any(item => item?.Id == avatarId);

    // The same names as in the record, read by the same rules, but with nothing filled in.
    private sealed class Parts
    {
        public Player? Player { get; set; }
        public ProgressPart? PlayerProgressData { get; set; }
        public List<InventoryItemData?>? InventoryItems { get; set; }
        public object? PlayerStatistics { get; set; }
    }

    private sealed class ProgressPart
    {
        public int? CurrentLevel { get; set; }
    }
}
