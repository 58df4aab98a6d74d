/*
 * Gives access to single values of the live record, so that callers need not know where in
 * currentPlayerData each one lies. No value is held here: each access looks it up again, so once
 * Initialize has taken over another record, the answers come from that one. The setters neither
 * mark the record as changed nor save it, which is left to the caller. Only the league and the
 * news id tell listeners when they are set.
 */
namespace Quillmoor.Game.GameData.PlayerState;

public sealed partial class PlayerDataController
{
    public event Action<League>? OnLeagueChanged;
    public event Action? OnNewsDisplayed;

    public long PlayerId => currentPlayerData.Player.Id;
    public string PlayerName => currentPlayerData.Player.Name;
    public long AvatarId => currentPlayerData.Player.AvatarId;
    public int Playtime => currentPlayerData.Player.Playtime;
    public PlayerStatistics PlayerStats => currentPlayerData.PlayerStatistics;
    public PlayerProgressData PlayerProgressData => currentPlayerData.PlayerProgressData;
    public TournamentResultDTO? TournamentResult => currentPlayerData.TournamentResult;
    /// <summary>
    /// GetUpdatedPlayerData fills this list, the photos, the skills and both balances below from
    /// the controllers that own them. Changes made since then may be missing here.
    /// </summary>
    public List<InventoryItemData> LastSavedInventoryItems => currentPlayerData.InventoryItems;
    public List<long> LastSavedPhotoCollection => currentPlayerData.Photos;
    public List<SkillSaveData> LastSkillSaveData => currentPlayerData.Buffs;
    /// <summary>
    /// The record keeps a balance as JSON text, which is parsed anew on each read.
    /// </summary>
    public BigNumber LastSavedGoldValue => BigNumber.FromJson(currentPlayerData.Player.Gold);
    public BigNumber LastSavedPrestigeValue => BigNumber.FromJson(currentPlayerData.Player.Prestige);

    public int PremiumCurrency
    {
        get => currentPlayerData.Player.Premium;
        set => currentPlayerData.Player.Premium = value;
    }

    public int ScrapCurrency
    {
        get => currentPlayerData.Player.Scrap;
        set => currentPlayerData.Player.Scrap = value;
    }

    /// <summary>
    /// InitializeVipLevel may lower this while rewards are pending: with 130 points, a first
    /// pending level at 100 and the level before it at 50, it becomes 99.
    /// </summary>
    public int VipPoints
    {
        get => currentPlayerData.Player.Vip;
        set => currentPlayerData.Player.Vip = value;
    }

    public int VipLevel
    {
        get => currentPlayerData.Player.VipLevel;
        set => currentPlayerData.Player.VipLevel = value;
    }

    public long SelectedCompanion
    {
        get => currentPlayerData.Player.SelectedCompanionId;
        set => currentPlayerData.Player.SelectedCompanionId = value;
    }

    /// <summary>
    /// Hands out the record's own dictionary, agent index by group index. SetSelectedAgent also
    /// raises OnSelectedAgentsChanged, which a change made through here does not.
    /// </summary>
    public Dictionary<int, int> SelectedAgents
    {
        get => currentPlayerData.PlayerProgressData.PlayerSelectedAgents;
        set => currentPlayerData.PlayerProgressData.PlayerSelectedAgents = value;
    }

    public int ConsecutiveDays
    {
        get => currentPlayerData.Player.NumConsecutiveLogins;
        set => currentPlayerData.Player.NumConsecutiveLogins = value;
    }

    /// <summary>
    /// Unix seconds, which may lie up to a day ahead: with now at 1,000,000, BringBackFutureDates
    /// keeps 1,086,400 but turns 1,086,401 into 1,000,000.
    /// </summary>
    public long LastRewardDate
    {
        get => currentPlayerData.Player.LastRewardDate;
        set => currentPlayerData.Player.LastRewardDate = value;
    }

    public long LastFreeChestDate
    {
        get => currentPlayerData.Player.LastFreeChestDate;
        set => currentPlayerData.Player.LastFreeChestDate = value;
    }

    public long LastRewindDate
    {
        get => currentPlayerData.Player.LastRewindDate;
        set => currentPlayerData.Player.LastRewindDate = value;
    }

    public int DbVersion
    {
        get => currentPlayerData.VersionInfo.DbVersion;
        set => currentPlayerData.VersionInfo.DbVersion = value;
    }

    public List<TournamentDTO>? CurrentTournaments
    {
        get => currentPlayerData.CurrentTournaments;
        set => currentPlayerData.CurrentTournaments = value;
    }

    public int MaxStageCurrentTournament
    {
        get => currentPlayerData.PlayerStatistics.MaxStageCurrentTournament;
        set => currentPlayerData.PlayerStatistics.MaxStageCurrentTournament = value;
    }

    public long DurationToTournamentMaxStage
    {
        get => currentPlayerData.PlayerStatistics.DurationToTournamentMaxStage;
        set => currentPlayerData.PlayerStatistics.DurationToTournamentMaxStage = value;
    }

    public TutorialDialogIdent CurrentLinearTutorialIdent
    {
        get => (TutorialDialogIdent)currentPlayerData.Player.CurrentLinearTutorialIdent;
        set => currentPlayerData.Player.CurrentLinearTutorialIdent = (int)value;
    }

    public League PlayerLeague
    {
        get => currentPlayerData.Player.League;
        set
        {
            // Setting the same league again raises no event.
            if (value == PlayerLeague)
                return;

            // Stored before the event, so that a handler reading PlayerLeague gets the new one.
            currentPlayerData.Player.League = value;
            OnLeagueChanged?.Invoke(value);
        }
    }

    /// <summary>The newest news entry seen. It belongs to the device, not to the record.</summary>
    public int LastDisplayedNewsId
    {
        get => Preferences.GetInt(Constants.CLIENT_DATA_LAST_NEWS_ID, 0);
        set
        {
            // Unlike the league, an unchanged id raises its event too.
            Preferences.SetInt(Constants.CLIENT_DATA_LAST_NEWS_ID, value);
            OnNewsDisplayed?.Invoke();
        }
    }

    public long GetCurrentPlayerAvatarId() => AvatarId;
}
