/*
 * Keeps the player's achievements in step with the server along two paths. Time-limited
 * achievements are fetched once an update has been requested and the interval has passed, and the
 * answer replaces the list in the player data. Collecting a reward sends the sealed player record,
 * takes the premium balance and collection times from the record that comes back, and then shows
 * the reward popup. Both paths drop collection times from before an achievement's current start,
 * because either side of that comparison may have changed.
 */
namespace Quillmoor.Game.GameData.PlayerState;

public sealed partial class PlayerDataController
{
    private const long AchievementRetrySeconds = 60;

    /// <summary>
    /// Achievements whose request is still under way, which blocks a second request for the same
    /// one until the first has ended.
    /// </summary>
    private readonly List<AchievementData> pendingAchievements = [];
    private bool isCurrentAchievementUpdateNecessary;
    private long lastTimeAchievementUpdateTriggered;
    private long achievementUpdateInterval = 10;

    public event Action<AchievementData>? OnAchievementCollected;
    public event Action<List<CurrentAchievementDTO>>? OnCurrentAchievementsUpdated;
    public event Action? OnPlayerDataChangedOnServer;

    /// <summary>Collection times by achievement id. The achievement controller shares it, so it is never replaced.</summary>
    public Dictionary<long, long> CollectedAchievements => currentPlayerData.AchievementCollectedMap;

    public List<CurrentAchievementDTO> CurrentAchievements => currentPlayerData.CurrentAchievements;
    public List<LimitedAchievementProgressData> CurrentAchievementsProgress => PlayerStats.CurrentAchievementsProgress;

    /// <summary>Asks for a fresh list of time-limited achievements as soon as the interval between requests allows.</summary>
    public void TriggerCurrentAchievementsUpdate() => isCurrentAchievementUpdateNecessary = true;

    public void FetchCurrentAchievementsFromServer()
    {
        // Stamped at sending, so the interval does not wait for the answer. A direct call skips
        // the interval check but still restarts the interval.
        lastTimeAchievementUpdateTriggered = TimeHelper.UnixTimestampNow();
        Backend.PostJson("api/game/currentAchievements", "{}", OnAchievementsFetched, OnAchievementsFetchFailed);
    }

    /// <summary>Has the server pay an achievement. A call for one that is already being collected is ignored.</summary>
    /// <param name="type">The popup that follows the reward popup.</param>
    /// <param name="hideProgress">Runs when the request has ended, either way.</param>
    public void CollectAchievementReward(AchievementData achievement, PopupType type, Action? hideProgress)
    {
        if (pendingAchievements.Contains(achievement))
            return;

        // The server checks the time played against the record, which must have caught up with the clock for that.
        pendingAchievements.Add(achievement);
        var body = AesCryptoUtil.Seal(
            new GetAchievementData { AchievementId = achievement.Id, PlayerData = GetUpdatedPlayerData() });
        Backend.PostJsonQueued("api/game/getAchievement", body, OnAnswer, OnError);

        void OnAnswer(string answer)
        {
            // An unreadable answer takes the error path: the balance and collection times stay as
            // they were, and the achievement can be tried again.
            if (!AesCryptoUtil.TryOpen(answer, out PlayerData? serverRecord))
            {
                OnError(JsonUtil.UnreadableAnswerError);
                return;
            }

            // The balance and collection times come first, so that the popup and the listeners
            // find them up to date.
            TakeCollectionFrom(serverRecord);
            ShowAchievementReward(achievement, type);
            OnAchievementCollected?.Invoke(achievement);
            Finish();
        }

        void OnError(string answer)
        {
            ObjectRegistry.GetSceneComponent<ToastManager>()?.AddToast(JsonUtil.GetInfoMessageFromResponse(answer));
            Finish();
        }

        void Finish()
        {
            pendingAchievements.Remove(achievement);
            hideProgress?.Invoke();
        }
    }

    private static void ShowAchievementReward(AchievementData achievement, PopupType followup)
    {
        var loot = new List<KeyValuePair<ItemDataBaseValues, BigNumber>>();
        if (achievement.RewardPremium > 0 && ItemCatalogue.GenerateCurrencyItem(CurrencyType.PREMIUM) is { } premium)
            loot.Add(new(premium, new BigNumber(0, achievement.RewardPremium)));
        if (achievement.UnlockedItemId != 0 && ItemCatalogue.GetItemData(achievement.UnlockedItemId) is { } unlocked)
            loot.Add(new(unlocked, BigNumber.One));
        // An achievement with no premium and no known item still counts as collected, but sends no
        // analytics and opens no popup.
        if (loot.Count == 0)
            return;

        Analytics.Send($"triggerReward_Achievement_{achievement.Id}");
        PopupHost?.TriggerReward(followup, LootSource.ACHIEVEMENT, [.. loot], false, null, -1);
    }

    private void TakeCollectionFrom(PlayerData serverRecord)
    {
        PremiumCurrency = serverRecord.Player.Premium;
        CollectedAchievements.Clear();
        foreach (var (id, collectedAt) in serverRecord.AchievementCollectedMap)
            CollectedAchievements[id] = collectedAt;

        ForgetExpiredCollections();
        OnPlayerDataChangedOnServer?.Invoke();
    }

    private void RefreshAchievementsWhenDue()
    {
        // Strictly more than the interval must have passed: with 10 seconds and a request at 1000,
        // the next goes at 1011, not 1010. The flag stays set meanwhile, so several triggers share
        // one request.
        if (!isCurrentAchievementUpdateNecessary
            || TimeHelper.UnixTimestampNow() - lastTimeAchievementUpdateTriggered <= achievementUpdateInterval)
        {
            return;
        }

        // Cleared before the call, because a failed fetch sets it again; clearing it afterwards
        // could wipe a failure that was reported at once.
        isCurrentAchievementUpdateNecessary = false;
        FetchCurrentAchievementsFromServer();
    }

    private void OnAchievementsFetched(string answer)
    {
        if (string.IsNullOrEmpty(answer))
            DebugMessage.LogErrorFormat("{0}: Got empty response from server!", nameof(PlayerDataController));
        else if (JsonUtil.TryDeserialize(answer, out List<CurrentAchievementDTO>? achievements))
            AdoptCurrentAchievements(achievements);
        else
            OnAchievementsFetchFailed(answer);
    }

    private void OnAchievementsFetchFailed(string answer)
    {
        DebugMessage.LogErrorFormat(
            "{0}: Couldn't fetch current achievements from server! Err.: {1}", nameof(PlayerDataController), answer);
        // Lengthens the wait before the retry, which the flag below leaves to the next due check.
        achievementUpdateInterval = AchievementRetrySeconds;
        isCurrentAchievementUpdateNecessary = true;
    }

    private void AdoptCurrentAchievements(List<CurrentAchievementDTO> achievements)
    {
        currentPlayerData.CurrentAchievements = achievements;
        ForgetExpiredCollections();
        OnCurrentAchievementsUpdated?.Invoke(achievements);
    }

    private void ForgetExpiredCollections()
    {
        // An id can come round again with a later start. Collected at 1500 with a start at 2000,
        // the entry goes; collected at 2000 or later, it stays.
        foreach (var current in CurrentAchievements)
        {
            if (CollectedAchievements.TryGetValue(current.Id, out var collectedAt) && collectedAt < current.AchievementStart)
                CollectedAchievements.Remove(current.Id);
        }
    }
}
