namespace Quillmoor.Game.GameData.PlayerState;

/// <summary>Owns the live player record and makes the snapshots of it that are saved and sent.</summary>
public sealed partial class PlayerDataController : IDataController
{
    private const int ToleratedClockSetbackSeconds = 120;
    private const int SavedBalanceExponents = 12;

    private PlayerData currentPlayerData = new();
    private PlayerData? thisFrameCachedPlayerData;
    private long initPlayerLastUpdate;

    public event Action<string, long>? OnAvatarChanged;
    public event Action? OnSelectedAgentsChanged;

    /// <param name="serverVipPoints">The VIP points of the server's copy at sign-in; 0 when playing offline.</param>
    public void Initialize(PlayerData? playerData, int serverVipPoints)
    {
        if (playerData == null)
        {
            DebugMessage.LogErrorFormat("{0}: Got null value for a player!", nameof(PlayerDataController));
            return;
        }

        currentPlayerData = playerData;
        FailOrdersOfLastRun(playerData);
        initServerVipPoints = serverVipPoints;
        LoadIdleGold(playerData.Player);
        initPlayerLastUpdate = AwaySince(playerData.Player);
        lastTimeAchievementUpdateTriggered = TimeHelper.UnixTimestampNow();
        isCurrentAchievementUpdateNecessary = false;
        AdoptCurrentAchievements(playerData.CurrentAchievements);

        // Every player's periods end in the same second, so the refreshes are spread out a little.
        achievementUpdateInterval += Rng.Range(0, 5);
    }

    public void OnFrameEnd()
    {
        ForgetSnapshot();
        RefreshAchievementsWhenDue();
        SendReportsWhenDue();
    }

    /// <summary>The live record, after the other controllers' state has been written into it (once a frame).</summary>
    public PlayerData GetUpdatedPlayerData()
    {
        if (thisFrameCachedPlayerData != null)
            return thisFrameCachedPlayerData;

        var player = currentPlayerData.Player;
        player.Gold = BalanceText(CurrencyType.GOLD);
        player.Prestige = BalanceText(CurrencyType.PRESTIGE);
        WriteIdleGold(player);
        currentPlayerData.InventoryItems = PlayerInventory.GetAllItems();
        currentPlayerData.Photos = [.. PlayerPhotos.AllPhotoStates.Keys];
        currentPlayerData.Buffs = PlayerSkills.CollectSaveData();

        var now = TimeHelper.UnixTimestampNow();
        if (now + ToleratedClockSetbackSeconds < player.LastUpdate)
        {
            AddReport(ReportType.ClientDeviceTime, now - player.LastUpdate,
                "DeviceTime: Current Timestamp is smaller than Player.LastUpdate. Report time is local device time.");
            BringBackFutureDates(now);
        }

        player.HighestUpdate = Math.Max(player.HighestUpdate, player.LastUpdate);
        player.LastUpdate = now;
        player.LastPlatform = DevicePlatform.Name;
        player.Playtime = Tracker.GetPlayerCurrentPlaytime();
        PlayerStats.LongestSecondsActive = Math.Max(PlayerStats.LongestSecondsActive, Tracker.GetSessionPlayTime());
        return thisFrameCachedPlayerData = currentPlayerData;
    }

    /// <summary>Makes the next <see cref="GetUpdatedPlayerData"/> pick up what has changed since this frame's snapshot.</summary>
    public void ForgetSnapshot() => thisFrameCachedPlayerData = null;

    /// <summary>
    /// The Unix time from which time away counts: that of the last snapshot, or the time up to which time away has been
    /// paid when that is later. The first call gives that of the record as it was loaded.
    /// </summary>
    public long GetLastUpdateTime()
    {
        var loaded = initPlayerLastUpdate;
        initPlayerLastUpdate = 0;
        return loaded > 0 ? loaded : AwaySince(currentPlayerData.Player);
    }

    /// <summary>Renames the player and switches to another avatar, which takes over the old one's level.</summary>
    public void SetNewNameAndIcon(string avatarName, string iconName)
    {
        currentPlayerData.Player.Name = avatarName;
        if (!ItemCatalogue.TryGetAvatarIdFromIconName(iconName, out var avatarId))
            return;

        var level = 1;
        if (PlayerInventory.TryGetAvatar(AvatarId, out var current))
            level = current.Level;
        else
            DebugMessage.LogWarningFormat("{0}: Player had no current avatar, is this intended?", nameof(PlayerDataController));

        currentPlayerData.Player.AvatarId = avatarId;
        PlayerInventory.AddNewAvatar(avatarId, level);
        OnAvatarChanged?.Invoke(avatarName, avatarId);
    }

    /// <summary>Wears another avatar that the player owns, while the record is loaded and nothing shows it yet.</summary>
    public void WearAvatarOnLoad(long avatarId) => currentPlayerData.Player.AvatarId = avatarId;

    public void SetSelectedAgent(int groupIndex, int agentIndex)
    {
        SelectedAgents[groupIndex] = agentIndex;
        OnSelectedAgentsChanged?.Invoke();
    }

    private static string BalanceText(CurrencyType currency)
    {
        var balance = new BigNumber(PlayerInventory.GetCurrencyValue(currency));
        balance.Cleanup(SavedBalanceExponents, 0);
        return balance.ToJson();
    }
}
