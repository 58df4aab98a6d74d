namespace Quillmoor.Game.Startup.Launcher;

/// <summary>Settles whether a returning player goes on with the server's record or the device's.</summary>
public static class RecordChoice
{
    /// <summary>The newer of the two, completed with what only the other side knows.</summary>
    public static PlayerData Reconcile(PlayerData server)
    {
        var local = DeviceRecord.GetLocalPlayerData();
        var isDifferentServer = DeviceRecord.SwitchToCurrentServer();
        var isSamePlayer = !isDifferentServer && local?.Player.Id == server.Player.Id;
        if (isSamePlayer && local!.Player.LastUpdate >= server.Player.LastUpdate)
        {
            DebugMessage.Log("Using Local Playerdata because it is newer!");
            CopyServerValues(server, local);
            return local;
        }

        DebugMessage.Log("Using Playerdata from Server because it is null, newer or from a different player!");
        if (isSamePlayer)
        {
            CopyDeviceValues(local!, server);
        }
        else
        {
            DeviceRecord.SetRecordAside();

            // This device has shown none of the points yet; they all arrive as the server's difference.
            server.Player.Vip = 0;
        }

        return server;
    }

    private static void CopyServerValues(PlayerData server, PlayerData local)
    {
        local.Player.Premium = server.Player.Premium;
        local.Player.League = server.Player.League;
        local.PendingItems = server.PendingItems;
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
