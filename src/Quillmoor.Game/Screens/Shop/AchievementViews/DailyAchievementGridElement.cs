/*
 * Shows a time-limited achievement with the time it has left, worked out from its start and
 * duration. Init sets endTime and resets the countdown state; from then on OnFrame does its work
 * about once a second and lets UpdateState choose between the content and the online notice. When
 * the time is up, UpdateState asks for an update of the current achievements, and the row stays on
 * the notice until Init sets a later end.
 */
namespace Quillmoor.Game.Screens.Shop.AchievementViews;

/// <summary>
/// The row of a time-limited achievement, with its countdown. When that ends it asks the server for the next one.
/// </summary>
public sealed class DailyAchievementGridElement : AchievementGridElement
{
    private const double interval = 1;

    private readonly Label timerText;
    private readonly Label achievementDurationText;
    private readonly Box OnlineRequirementRoot;
    private DateTime endTime;
    private BoolState isRunning;
    private double nextUpdateTime;
    private long shownSeconds;

    public DailyAchievementGridElement()
    {
        ContentRoot.Style = Theme.CardOf(Color.Hex(0x5d2f86));
        stars.SetActive(false);
        details.Add(Kit.Row(
            Kit.Caption(out achievementDurationText).Left().OneLine().Tinted(Palette.Gold).Grow(),
            Kit.Icon("clock", 34),
            Kit.Caption(out timerText).Named("Timer").OneLine()).Gap(Theme.SmallGap));
        Owner.Add(Kit.Card("OnlineRequirement", Kit.Icon("hourglass", 96),
            Kit.Body().Says(LocaFile.QM, "achievement_onlineRequired").Grow())
            .Styled(Theme.LockedCard).Hidden().As(out OnlineRequirementRoot));
    }

    public override void Init(AchievementData? achievement, PopupType popupType = PopupType.NONE)
    {
        // Runs first because the code below and OnFrame read achievementData and not just the
        // argument. The reset after it lets the next frame update at once and lets an end be
        // reported anew.
        base.Init(achievement, popupType);
        (isRunning, nextUpdateTime, shownSeconds) = (BoolState.Undefined, 0, 0);
        if (achievement is null || achievementData is null)
        {
            TextLocalizer.RemoveRichTextFromRealtimeList(achievementDurationText);
            achievementDurationText.Text = "";
            return;
        }

        achievementDurationText.Localize(LocaFile.Achievements, achievementData.Duration.ToString());
        if (EndOf(achievementData) is { } end)
            endTime = end;
        else
            DebugMessage.LogError("Error: given achievement has wrong AchievementDuration!");
    }

    protected override void OnFrame()
    {
        if (achievementData is null || Time.Now < nextUpdateTime)
            return;

        nextUpdateTime = Time.Now + interval;
        if (UpdateState())
            base.OnFrame();
    }

    protected override void SetAmountColor() =>
        achievementAmount.ApplyFontBinding($"Font_Epic_{((int)achievementAmount.FontSize).ToInvariant()}");

    /// <summary>
    /// The end is reckoned from the start: a DAY_EASY begun at 08:00 ends at 08:00 the next day.
    /// AddMonths goes by the calendar, so a MONTH begun on 31 January ends on the last day of
    /// February. Null means a duration without an end.
    /// </summary>
    private static DateTime? EndOf(AchievementData achievement)
    {
        var start = TimeHelper.ConvertToDateTime(achievement.AchievementStart);
        return achievement.Duration switch
        {
            AchievementDuration.HOUR => start.AddHours(1),
            AchievementDuration.DAY_EASY or AchievementDuration.DAY_HARD => start.AddDays(1),
            AchievementDuration.WEEK => start.AddDays(7),
            AchievementDuration.MONTH => start.AddMonths(1),
            AchievementDuration.YEAR => start.AddYears(1),
            _ => null,
        };
    }

    private bool UpdateState()
    {
        // The cast drops fractions, so with 0.9 seconds left this is 0 and the row already counts
        // as ended.
        var secondsLeft = (long)(endTime - Clock.UtcNow).TotalSeconds;
        var runs = secondsLeft > 0;
        // The label is rewritten only when the displayed value changes. The update is requested
        // once per end: isRunning is Undefined or True on the first pass after it and False from
        // then on.
        if (runs && shownSeconds != FormattingService.ShownSeconds(secondsLeft))
            timerText.Text = Formats.GetDynamicTimeString(shownSeconds = FormattingService.ShownSeconds(secondsLeft));
        else if (!runs && isRunning != BoolState.False)
            CurrentPlayer.TriggerCurrentAchievementsUpdate();

        isRunning = runs ? BoolState.True : BoolState.False;
        ContentRoot.SetActive(runs);
        OnlineRequirementRoot.SetActive(!runs);
        return runs;
    }
}
