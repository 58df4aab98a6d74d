using Quillmoor.Server.Achievements;
using Quillmoor.Server.Leagues;

namespace Quillmoor.Server.Players;

/// <summary>
/// Takes in the records that games upload, and hands them out again with the server's own values laid over them.
/// </summary>
internal sealed class PlayerRecords(
    AccountStore accounts,
    Tournaments tournaments,
    TimedAchievements timedAchievements,
    FeatureSchedule features,
    ServerSettings settings,
    ServerCatalogue catalogue,
    TimeProvider time)
{
    private const int LastIntroStep = 2;

    /// <summary>The intro stages a fight at stage 1337, so the statistics of such a record count for nothing.</summary>
    public static bool IsFromIntro(PlayerData record) => record.Player.CurrentLinearTutorialIdent <= LastIntroStep;

    /// <summary>
    /// Refuses an upload that is missing, is not whole (<see cref="WholeRecord"/>: its text lacked a part or a stage), has
    /// holes in its lists or belongs to somebody else. Stored, such a record would wipe the good copy that a game whose own
    /// record is damaged goes on from. A record without the avatar that its player wears is taken, as earlier versions of
    /// the game wrote such records; the game mends it when it reads it.
    /// </summary>
    public static PlayerData Verify(Account account, PlayerData? upload)
    {
        if (upload == null || !WholeRecord.IsWhole(upload) || HasHoles(upload))
            throw Refusal.Malformed;

        return upload.Player.Id == account.Id ? upload : throw Refusal.ForeignRecord;
    }

    /// <summary>Verifies an upload and stores it, unless it is older than the stored record.</summary>
    public PlayerData Accept(Account account, PlayerData? upload)
    {
        var record = Verify(account, upload);
        account.Refund(record.FailedOrders);
        account.BringBackFutureDates(time.UnixNow());

        // A photo is of a ghost that exists, and a second one of it is no photo more.
        record.Photos = [.. record.Photos.Distinct().Where(catalogue.IsEnemy)];
        account.PhotoCount = Math.Max(account.PhotoCount, record.Photos.Count);
        tournaments.TakeScore(account, record);
        if (IsStale(account, record))
            return record;

        account.LastUpdate = record.Player.LastUpdate;
        account.Playtime = record.Player.Playtime;
        account.HasLeftIntro |= !IsFromIntro(record);
        account.MaxStage = IsFromIntro(record) ? 0 : Math.Max(1, record.PlayerStatistics.MaxStage);
        if (catalogue.Item(record.Player.AvatarId)?.Type == ItemType.AVATAR)
            account.AvatarId = record.Player.AvatarId;

        record.Player.AccessToken = null;
        accounts.SaveRecord(account.Id, record);
        return record;
    }

    /// <summary>The player's record as the server vouches for it.</summary>
    public PlayerData Compose(Account account)
    {
        var record = accounts.GetRecord(account.Id) ?? new PlayerData
        {
            Player = { AvatarId = account.AvatarId },
            InventoryItems = [new() { Id = account.AvatarId, Level = 1 }],
        };

        var player = record.Player;
        player.Id = account.Id;
        player.IsCreated = false;
        player.Name = account.Name;
        player.Premium = account.Premium;
        player.Vip = account.VipPoints;
        player.League = account.League;
        player.LastTournamentId = account.LastTournamentId;
        player.LastRewardDate = Math.Max(player.LastRewardDate, account.LastDailyRewardTime);

        record.AchievementCollectedMap = timedAchievements.WithoutExpired(account.CollectedAchievements);
        record.CurrentAchievements = timedAchievements.Current();
        record.PendingItems = account.Gifts.Where(gift => gift.IsDelivered).GroupBy(gift => gift.ItemId)
            .ToDictionary(gifts => gifts.Key, gifts => gifts.Sum(gift => gift.Amount));
        record.RecentCharges = account.Charges.ToDictionary(charge => charge.OrderId, charge => charge.Premium);
        record.RefundableOrders = [.. account.Charges.Where(charge => charge.Won == null).Select(charge => charge.OrderId)];
        record.CurrentTournaments = tournaments.ListFor(account);
        record.TournamentResult = null;
        record.Features = features.Current();
        record.VersionInfo = new() { MinAppVersion = settings.MinAppVersion, DbVersion = catalogue.Document.dbVersion };
        return record;
    }

    // A device's clock must not shut its player out: an earlier stamp with more play behind it comes from a clock that was
    // put back, and a stored stamp far ahead from one that was wrong.
    private bool IsStale(Account account, PlayerData record) =>
        record.Player.LastUpdate < account.LastUpdate
        && record.Player.Playtime <= account.Playtime
        && account.LastUpdate <= time.UnixNow() + ServerTime.SecondsPerDay;

    private static bool HasHoles(PlayerData record) =>
        HasNull(record.InventoryItems) || HasNull(record.Buffs) || HasNull(record.PendingRewards)
        || HasNull(record.CurrentTournaments ?? []) || HasNull(record.PlayerStatistics.CurrentAchievementsProgress)
        || HasNull(record.PendingVipInfo.PendingVipRewards) || HasNull(record.Orders)
        || record.Orders.Exists(order => HasNull(order.Goods));

    private static bool HasNull(IEnumerable<object?> entries) => entries.Contains(null);
}
