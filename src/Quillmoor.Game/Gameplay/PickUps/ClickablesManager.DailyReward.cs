namespace Quillmoor.Game.Gameplay.PickUps;

public sealed partial class ClickablesManager
{
    private const float FirstDailyCheckSeconds = 5;
    private const float DailyCheckInterval = 40;

    private static bool IsDailyRewardDue => TimeHelper.ConvertToDateTime(CurrentPlayer.LastRewardDate).Date < Clock.UtcNow.Date;

    /// <summary>Today's reward waits to be collected. The intro offers none.</summary>
    public static bool IsDailyRewardOnOffer =>
        CurrentPlayer.CurrentLinearTutorialIdent is not (TutorialDialogIdent.None or TutorialDialogIdent.IntroFirst)
        && IsDailyRewardDue;

    /// <summary>Offers the day's reward, unless it has been collected or the calendar is open already.</summary>
    public void ShowDailyReward()
    {
        if (ObjectRegistry.GetSceneComponent<DailyRewardPopupView>() is not { } calendar)
            DebugMessage.LogError(
                "UnassignedReferenceException: DailyRewardPopup or DailyRewardObject is null in ClickablesManager!");
        else if (!calendar.IsOpened && IsDailyRewardDue)
            AddClickable(dailyRewardObject.Owner, CoreBalancing.DailyRewardSortOrder);
    }

    public void OnDailyRewardClick()
    {
        DailyRewardView.OpenCalendar();
        RemoveClickable(CoreBalancing.DailyRewardSortOrder);
    }

    // The server announces a new day only once, and a restart before collecting would forget it.
    private void CheckDailyReward()
    {
        if (!IsDailyRewardOnOffer)
        {
            RemoveClickable(CoreBalancing.DailyRewardSortOrder);
        }
        else if (!displayedClickables.ContainsKey(CoreBalancing.DailyRewardSortOrder))
        {
            // Today's streak comes with the answer to a push. Without it the calendar would pay yesterday's entry again.
            Gamestate?.RequestPlayerUpdate();
            ShowDailyReward();
        }
    }
}
