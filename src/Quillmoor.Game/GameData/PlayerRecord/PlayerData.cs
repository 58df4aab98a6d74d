using System.Text.Json.Serialization;

namespace Quillmoor.Game.GameData.PlayerRecord;

/// <summary>The whole saved state of one player, as the device stores it and the server receives it.</summary>
public sealed class PlayerData : IJsonOnDeserializing, IJsonOnDeserialized
{
    public Player Player { get; set; } = new();
    public PlayerProgressData PlayerProgressData { get; set; } = new();
    public PlayerStatistics PlayerStatistics { get; set; } = new();
    public List<InventoryItemData> InventoryItems { get; set; } = [];

    /// <summary>The Unix time at which each achievement's reward was collected, by achievement id.</summary>
    public Dictionary<long, long> AchievementCollectedMap { get; set; } = [];

    public List<CurrentAchievementDTO> CurrentAchievements { get; set; } = [];

    /// <summary>The enemy ids of the ghosts in the album.</summary>
    public List<long> Photos { get; set; } = [];

    public List<SkillSaveData> Buffs { get; set; } = [];
    public VersionInfoData VersionInfo { get; set; } = new();

    /// <summary>Amounts by item id that the server has granted and the player has not seen yet.</summary>
    public Dictionary<long, int> PendingItems { get; set; } = [];

    /// <summary>Loot of a special boss that has not been picked up yet.</summary>
    public List<PendingRewardData> PendingRewards { get; set; } = [];

    /// <summary>The orders whose goods have not been handed over yet.</summary>
    public List<OrderData> Orders { get; set; } = [];

    /// <summary>From an older version of the game, whose orders were numbers alone: those still open at its end.</summary>
    public List<long> OpenOrders { get; set; } = [];

    /// <summary>
    /// From an older version of the game: the latest orders whose goods never came. The server pays back what an older
    /// server charged for them.
    /// </summary>
    public List<long> FailedOrders { get; set; } = [];

    /// <summary>From the server: the premium currency that each of the latest orders was charged.</summary>
    public Dictionary<long, int>? RecentCharges { get; set; }

    /// <summary>
    /// From the server: those of <see cref="RecentCharges"/> that an older server made, which it pays back once the record
    /// names their orders as failed. Missing from an older server's record.
    /// </summary>
    public List<long>? RefundableOrders { get; set; }

    public PlayerPendingVipInfo PendingVipInfo { get; set; } = new();
    public List<TournamentDTO>? CurrentTournaments { get; set; }
    public TournamentResultDTO? TournamentResult { get; set; }
    public Dictionary<string, bool>? Features { get; set; }

    /// <summary>
    /// True when the text that this record was read from lacked its player, progress, stage, statistics or inventory, or
    /// gave one as null. The reader fills such a part with its default, which afterwards cannot be told from the part itself.
    /// </summary>
    [JsonIgnore]
    public bool LackedAPart { get; private set; }

    void IJsonOnDeserializing.OnDeserializing() =>
        (Player, PlayerProgressData, PlayerStatistics, InventoryItems) = (null!, null!, null!, null!);

    void IJsonOnDeserialized.OnDeserialized()
    {
        LackedAPart = Player is null || PlayerProgressData is not { LackedItsStage: false } || PlayerStatistics is null
            || InventoryItems is null;
        Player ??= new();
        PlayerProgressData ??= new();
        PlayerStatistics ??= new();
        InventoryItems ??= [];
    }
}
