using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Startup.Launcher;

/// <summary>Settles whether a returning player goes on with the server's record or the device's.</summary>
public static class RecordChoice
{
    /// <summary>The newer of the two, completed with what only the other side knows.</summary>
    public static PlayerData Reconcile(PlayerData server)
    {
        var charges = server.RecentCharges ?? [];
        var refundable = server.RefundableOrders ?? [.. charges.Keys];
        var record = Choose(server);
        (record.RecentCharges, record.RefundableOrders) = (null, null);

        // The server pays these orders of an older version back as soon as it sees the record: those that the record
        // names as failed, and an older server charged.
        PlayerDataController.FailOrdersOfLastRun(record);
        record.Player.Premium += record.FailedOrders.Intersect(refundable).Sum(order => charges.GetValueOrDefault(order));
        KeepChargedOrders(record, charges);
        return record;
    }

    /// <summary>
    /// The device's record, moved over to an account that this server has only just made: the server's data or the device's
    /// key has been lost. Null when the account is in use or the device has no progress of its own.
    /// </summary>
    public static PlayerData? RescueProgress(PlayerData server)
    {
        if (server.Player.LastUpdate > 0 || !DeviceRecord.IsOfCurrentServer || DeviceRecord.GetLocalPlayerData() is not { } local
            || local.Player.CurrentLinearTutorialIdent <= (int)TutorialDialogIdent.IntroSecond
            || (!server.Player.IsCreated && local.Player.Id == server.Player.Id))
        {
            return null;
        }

        local.Player.Id = server.Player.Id;
        local.Player.Vip = Math.Min(local.Player.Vip, local.Photos.Count);
        local.AchievementCollectedMap = server.AchievementCollectedMap;
        CopyServerValues(server, local);
        return local;
    }

    private static PlayerData Choose(PlayerData server)
    {
        var local = DeviceRecord.GetLocalPlayerData();
        if (!IsPlayerUpdateNeeded(server, local, out var isDifferentServer))
        {
            DebugMessage.Log("Using Local Playerdata because it is newer!");
            CopyServerValues(server, local);
            return local;
        }

        DebugMessage.Log("Using Playerdata from Server because it is null, newer or from a different player!");
        if (!isDifferentServer && local?.Player.Id == server.Player.Id)
        {
            CopyDeviceValues(local, server);
        }
        else
        {
            DeviceRecord.SetRecordAside();

            // This device has shown none of the points yet; they all arrive as the server's difference.
            server.Player.Vip = 0;
        }

        return server;
    }

    private static bool IsPlayerUpdateNeeded(
        PlayerData server, [NotNullWhen(false)] PlayerData? local, out bool isDifferentServer)
    {
        isDifferentServer = DeviceRecord.SwitchToCurrentServer();
        return isDifferentServer || local is null || local.Player.Id != server.Player.Id || IsNewer(server.Player, local.Player);
    }

    // A later stamp that this record has borne before, or that lies in this device's future, means that the clock was put
    // back. Then only play time tells the order.
    private static bool IsNewer(Player server, Player local) =>
        server.LastUpdate > local.LastUpdate
        && (server.LastUpdate > local.HighestUpdate || server.Playtime > local.Playtime)
        && (server.LastUpdate <= TimeHelper.UnixTimestampNow() || server.Playtime >= local.Playtime);

    // A purchase that the server has not charged never reached it, and is forgotten. One that it has charged goes out
    // again and is paid when its answer comes, as if that were the first; until then the balance leaves its price out.
    // The day's reward costs nothing, and waits for the player to ask again.
    private static void KeepChargedOrders(PlayerData record, Dictionary<long, int> charges)
    {
        record.Orders.RemoveAll(order => order.Kind != OrderKind.DailyReward && !charges.ContainsKey(order.Id));
        record.Player.Premium += record.Orders.Sum(order => charges.GetValueOrDefault(order.Id));
    }

    private static void CopyServerValues(PlayerData server, PlayerData local)
    {
        local.Player.Name = server.Player.Name;
        local.Player.Premium = server.Player.Premium;
        local.Player.League = server.Player.League;
        KeepUnheardGifts(server, local);
        local.PendingItems = server.PendingItems;
        TournamentLists.DropUnheardJoins(server.CurrentTournaments ?? [], local.CurrentTournaments);
        TournamentLists.DropUnheardResults(server.CurrentTournaments ?? [], local.CurrentTournaments);
        local.CurrentTournaments = server.CurrentTournaments;
        local.Features = server.Features;
        local.CurrentAchievements = server.CurrentAchievements;
    }

    // The server drops a gift once it is confirmed, even if the answer is lost. Diamonds it has credited by itself.
    private static void KeepUnheardGifts(PlayerData server, PlayerData local)
    {
        var items = local.PendingItems.Where(gift => gift is { Key: not (long)CurrencyType.PREMIUM, Value: > 0 });
        foreach (var (id, amount) in items)
            server.PendingItems.TryAdd(id, amount);
    }

    private static void CopyDeviceValues(PlayerData local, PlayerData server)
    {
        server.Player.CurrentLinearTutorialIdent = local.Player.CurrentLinearTutorialIdent;
        server.Player.Vip = local.Player.Vip;
        server.Player.NumConsecutiveLogins = local.Player.NumConsecutiveLogins;
        server.PendingRewards = local.PendingRewards;
        server.PendingVipInfo = local.PendingVipInfo;
        server.Orders = local.Orders;
    }
}
