using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Startup.Launcher;

/// <summary>Settles whether a returning player goes on with the server's record or the device's.</summary>
public static class RecordChoice
{
    /// <summary>The newer of the two, completed with what only the other side knows.</summary>
    public static PlayerData Reconcile(PlayerData server)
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

    // A stamp that lies in this device's future means that its clock was put back. Then only play time tells the order.
    private static bool IsNewer(Player server, Player local) =>
        server.LastUpdate > local.LastUpdate
        && (server.LastUpdate <= TimeHelper.UnixTimestampNow() || server.Playtime >= local.Playtime);

    private static void CopyServerValues(PlayerData server, PlayerData local)
    {
        local.Player.Name = server.Player.Name;
        local.Player.Premium = server.Player.Premium;
        local.Player.League = server.Player.League;
        local.PendingItems = server.PendingItems;
        TournamentLists.DropUnheardJoins(server.CurrentTournaments ?? [], local.CurrentTournaments);
        TournamentLists.DropUnheardResults(server.CurrentTournaments ?? [], local.CurrentTournaments);
        local.CurrentTournaments = server.CurrentTournaments;
        local.Features = server.Features;
        local.CurrentAchievements = server.CurrentAchievements;
    }

    private static void CopyDeviceValues(PlayerData local, PlayerData server)
    {
        server.Player.CurrentLinearTutorialIdent = local.Player.CurrentLinearTutorialIdent;
        server.Player.Vip = local.Player.Vip;
        server.Player.NumConsecutiveLogins = local.Player.NumConsecutiveLogins;
        server.PendingRewards = local.PendingRewards;
        server.PendingVipInfo = local.PendingVipInfo;
    }
}
