/*
 * Fills the achievements tab in two ways. The timed rows exist from construction and are refilled
 * whenever PlayerAchievements reports a change, while the lasting rows are created once in
 * OnStarted. The update event only raises a flag, and OnFrame does the refilling, so several
 * updates before a frame cost one refill.
 */
namespace Quillmoor.Game.Screens.Profile;

/// <summary>The achievements tab: one timed goal for each period, then one row for each kind of lasting achievement.</summary>
public sealed class ProfileMenuAchievementsView : Component
{
    /// <summary>
    /// The order here is the order of the rows on the page: limitedAchievements gets one row per
    /// entry, and FillLimitedAchievements pairs the two by position.
    /// </summary>
    private static readonly AchievementDuration[] Periods =
    [
        AchievementDuration.DAY_EASY, AchievementDuration.DAY_HARD, AchievementDuration.WEEK, AchievementDuration.MONTH,
        AchievementDuration.YEAR,
    ];

    private readonly DailyAchievementGridElement[] limitedAchievements =
        [.. Periods.Select(_ => new DailyAchievementGridElement())];
    private readonly Template achievementGridElementTemplate = new(() => new AchievementGridElement());
    private readonly SceneObject allTimeParentTransform = Kit.Column().Gap(12);
    private bool areNewLimitedAchievementsAvailable;

    public ProfileMenuAchievementsView() => Owner.Add(
        Kit.Scroll(
            ProfileKit.Section("achievements_timed"),
            Kit.Column(limitedAchievements).Gap(12),
            ProfileKit.Section("achievements_allTime"),
            allTimeParentTransform,
            ProfileKit.IconTextButton(
                "PlatformAchievements", Tone.Plain, OnShowSocialAchievements, "trophy", "achievements_platform")));

    public void OnShowSocialAchievements() => PlatformAchievementsView.Show();

    protected override void OnEnabled() => ProfilePages.SwitchMenu(MenuType.Achievements);

    protected override void OnStarted()
    {
        FillLimitedAchievements();

        // A row moves on through the steps of its kind by itself.
        var steps = AchievementCatalogue.GetAllUnlimitedAchievements();
        // DistinctBy keeps the first step it meets of each type, so steps A1, A2, B1 give two
        // rows, started with A1 and B1. The catalogue's order therefore decides which step a row
        // starts from.
        foreach (var first in steps.DistinctBy(step => step.Type))
        {
            var row = achievementGridElementTemplate.Instantiate<AchievementGridElement>(allTimeParentTransform);
            row.Init(first, PopupType.NONE);
        }
        PlayerAchievements.OnLimitedAchievementsUpdated += OnLimitedAchievementsUpdated;
    }

    protected override void OnFrame()
    {
        if (areNewLimitedAchievementsAvailable)
            FillLimitedAchievements();
    }

    /// <summary>
    /// Undoes the subscription made in OnStarted; otherwise the event would go on holding and
    /// calling a destroyed page.
    /// </summary>
    protected override void OnDestroyed() => PlayerAchievements.OnLimitedAchievementsUpdated -= OnLimitedAchievementsUpdated;

    private void OnLimitedAchievementsUpdated() => areNewLimitedAchievementsAvailable = true;

    private void FillLimitedAchievements()
    {
        // Cleared before the rows are read, so an update raised during the fill sets the flag
        // again and the next frame repeats the fill.
        areNewLimitedAchievementsAvailable = false;
        foreach (var (row, period) in limitedAchievements.Zip(Periods))
        {
            var achievement = PlayerAchievements.GetLimitedAchievement(period);
            if (achievement is null)
            {
                DebugMessage.LogWarningFormat(
                    "{0}: Got null limited achievement data for duration '{1}'!", GetType().Name, period);
            }
            row.Init(achievement, PopupType.NONE);
        }
    }
}
