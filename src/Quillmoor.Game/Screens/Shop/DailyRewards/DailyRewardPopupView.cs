/*
 * Shows the reward calendar and collects today's entry. Initialize finds the entry by the player's
 * streak and fills the grid. Both buttons lead to Collect, which rolls the reward, plays the video
 * if asked, and hands over to Send; the server's answer ends in OnApproved or OnRefused, and both
 * close the popup. isCollecting guards this path: it is set before the video or request starts,
 * and blocks a second collection and the close button until Close or Initialize clears it.
 */
namespace Quillmoor.Game.Screens.Shop.DailyRewards;

/// <summary>The calendar of daily rewards, in which the player's streak marks today's. A video doubles it.</summary>
public sealed partial class DailyRewardPopupView : PopupBase<DailyRewardPopupParams>
{
    private const int CalendarDays = 14;
    private const long SecondsPerDay = 24 * 60 * 60;
    private const int SentBalanceExponents = 12;

    private LootData? todayLoot;
    private int todaysRewardIndex;
    /// <summary>
    /// Also true when there is no entry for today, which keeps the video button hidden.
    /// </summary>
    private bool isContractItemLoot;
    private bool isCollecting;
    /// <summary>
    /// The countdown value now on the label, so that the text is rebuilt only on a change.
    /// </summary>
    private long shownSeconds;

    public override void Initialize(DailyRewardPopupParams initParams)
    {
        base.Initialize(initParams);
        // The streak wraps after 14 days: 0 gives day 1, 13 gives day 14 and 14 gives day 1 again.
        todaysRewardIndex = (CurrentPlayer.ConsecutiveDays % CalendarDays) + 1;
        // Null if the list is shorter than today's index; then nothing can be collected and Close
        // brings back no pick-up.
        todayLoot = initParams.Loots.ElementAtOrDefault(todaysRewardIndex - 1);
        isContractItemLoot = todayLoot is null || RewardRules.IsContractItemLoot(todayLoot);

        rewardsGridView.DestroyChildren();
        foreach (var (index, loot) in initParams.Loots.Index())
        {
            var day = index + 1;
            rewardsGridView.Add(new DailyRewardListElement().As(out var tile));
            tile.Initialize(loot, day < todaysRewardIndex, day, day == todaysRewardIndex);
        }

        collectButton.Interactable = todayLoot is not null;
        doubleRewardButton.SetActive(false);
        SetCollecting(false);
    }

    public void OnCollect() => Collect(withVideo: false);

    public void OnDouble() => Collect(withVideo: true);

    /// <summary>A reward that has not been collected goes back to the battle screen as a pick-up.</summary>
    public void Close()
    {
        isCollecting = false;
        PopupHost?.ClosePopup<DailyRewardPopupView, DailyRewardPopupParams>();
        if (todayLoot is not null)
            ObjectRegistry.GetSceneComponent<ClickablesManager>()?.ShowDailyReward();
    }

    protected override void OnFrame()
    {
        if (!IsOpened)
            return;
        // Checked on every frame because a video may become ready after opening. Once shown, the
        // button stays until the next Initialize.
        if (!isContractItemLoot && !doubleRewardButton.Owner.IsActive && RewardedVideo.IsReady)
            doubleRewardButton.SetActive(true);

        // Counts to midnight UTC. At 23:59:59 it gives 1, and at midnight exactly the full 86400,
        // so it does not reach 0.
        var untilMidnight = SecondsPerDay - (TimeHelper.UnixTimestampNow() % SecondsPerDay);
        if (untilMidnight != shownSeconds)
            nextRewardTimerText.Text = Formats.GetDynamicTimeString(shownSeconds = untilMidnight);
    }

    private void OnCloseClick()
    {
        if (!isCollecting)
            Close();
    }

    private void SetCollecting(bool collecting)
    {
        isCollecting = collecting;
        buttons.SetActive(!collecting);
        spinner.SetActive(collecting);
    }

    private void Collect(bool withVideo)
    {
        if (isCollecting || todayLoot is null)
            return;

        var rolled = RewardRules.GenerateRewardItems(
            todayLoot, PlayerInventory.GetAllItems(), Progress.GetCurrentLevel(),
            Encounter.CurrentOrLastEnemy, null, TutorialDialogIdent.Dynamic_CompanionCage);
        // Only the first rolled item is given. With none, the method returns before SetCollecting,
        // so the buttons stay usable.
        if (rolled is not [var pendingReward, ..])
        {
            DebugMessage.LogError("PendingReward is null in DailyRewardPopupView!");
            return;
        }

        SetCollecting(true);
        var pendingData = Describe(pendingReward.Key, pendingReward.Value);
        if (!withVideo)
        {
            Send(pendingData, pendingReward);
            return;
        }

        // The spinner stays up during the video. One that is not finished still earns the plain
        // reward: an amount of 5 becomes 10 after a finished video and stays 5 otherwise.
        RewardedVideo.Show("DailyReward", result =>
        {
            pendingData.WatchedAd = result == ShowResult.Finished;
            var (item, amount) = pendingReward;
            Send(pendingData, new(item, pendingData.WatchedAd ? amount + amount : amount));
        });
    }

    /// <summary>
    /// An item is named by its id, a currency by the new total, which is the present balance plus
    /// the rolled amount.
    /// </summary>
    private GetDailyRewardData Describe(ItemDataBaseValues item, BigNumber amount)
    {
        var request = new GetDailyRewardData { NumDayReward = todaysRewardIndex };
        if (item.Type != ItemType.CURRENCY)
        {
            request.LootItemId = item.Id;
        }
        else if (ItemCatalogue.TryGetCurrencyTypeFromId(item.Id, out var currency))
        {
            var total = PlayerInventory.GetCurrencyValue(currency) + amount;
            total.Cleanup(SentBalanceExponents, 0);
            request.UpdatedCurrency = total.ToJson();
        }

        return request;
    }

    // The record is taken only now: one from before the video could be older than what the server has by then.
    private void Send(GetDailyRewardData request, KeyValuePair<ItemDataBaseValues, BigNumber> reward)
    {
        request.OrderId = CurrentPlayer.OpenOrder(OrderKind.DailyReward, 0);
        request.PlayerData = CurrentPlayer.GetUpdatedPlayerData();
        Backend.PostSealed("api/game/getDailyReward", request,
            answer => OnApproved(answer, request.OrderId, reward), OnRefused);
    }

    private void OnApproved(string answer, long order, KeyValuePair<ItemDataBaseValues, BigNumber> reward)
    {
        // An unreadable answer is handled as a refusal, so the order is not completed and no
        // reward is triggered.
        if (!AesCryptoUtil.TryOpen(answer, out PlayerData? serverRecord))
        {
            OnRefused(JsonUtil.UnreadableAnswerError);
            return;
        }

        CurrentPlayer.CompleteOrder(order);
        CurrentPlayer.PremiumCurrency = serverRecord.Player.Premium;
        // Set before Close, which calls ShowDailyReward.
        CurrentPlayer.LastRewardDate = TimeHelper.UnixTimestampNow();
        Analytics.Send("triggerReward_DailyReward");
        PopupHost?.TriggerReward(PopupType.NONE, LootSource.DAILY_REWARD, reward, false, null, -1);
        Close();
    }

    // The order stays open: a day's reward that the server has approved comes again with it, and with it alone.
    private void OnRefused(string answer)
    {
        DebugMessage.LogError(answer);

        // Midnight may have passed with the calendar open, and the new day's streak comes with a push.
        Gamestate?.RequestPlayerUpdate();

        // Collected on another device: offering it again would only fail again.
        if (JsonUtil.TryDeserialize(answer, out ErrorData? error) && error.Message == "error.rewardAlreadyCollected")
            CurrentPlayer.LastRewardDate = TimeHelper.UnixTimestampNow();
        PopupHost?.ShowServerError(answer);
        Close();
    }
}
