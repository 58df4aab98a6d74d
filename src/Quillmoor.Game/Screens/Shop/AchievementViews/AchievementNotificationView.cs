/*
 * Queues achievements whose required amount is reached and shows them as a banner, one after the
 * other. Statistics changes and collections lead through CheckType to QueueIfReached, which fills
 * achievementsToShow; OnFrame then moves the first entry to achievementsShown and fades the banner
 * in. isFading and isHideRoutineRunning hold OnFrame back, so the fade-out starts once the fade-in
 * has ended and KeepShowing is done. IsFadedIn and IsFadedOut must be called at the end of the
 * fades, or the queue stands still. An achievement stays in achievementsShown, and keeps the star
 * on, until Forget removes it.
 */
namespace Quillmoor.Game.Screens.Shop.AchievementViews;

/// <summary>
/// Announces reached achievements one at a time, and keeps a star on the profile button until they are collected.
/// </summary>
public sealed partial class AchievementNotificationView : Component
{
    private readonly List<AchievementData> achievementsToShow = [];
    private readonly List<AchievementData> achievementsShown = [];

    /// <summary>The badge for unread news, which has the star's place while it shows.</summary>
    private SceneObject? newNewsIcon;
    /// <summary>
    /// Whether the banner is up. It changes at the end of a fade, not at its start, so isFading is
    /// needed to tell a running fade from a resting state.
    /// </summary>
    private bool isActive;
    private bool isFading;
    private bool isHideRoutineRunning;

    private static bool IsInIntro => CurrentPlayer.CurrentLinearTutorialIdent == TutorialDialogIdent.IntroFirst;

    private static bool IsPopupOpen => PopupHost is { OpenedPopups: > 0 };

    /// <summary>
    /// While this is false, reached achievements still queue up and wait in achievementsToShow; a
    /// banner that is already up is not cut short. A missing preference counts as on, as the
    /// default is 1.
    /// </summary>
    private static bool MayShowBanner =>
        !IsInIntro && !IsPopupOpen && Preferences.GetInt(Constants.SETTING_ACHIEVEMENT_NOTIFICATION, 1) != 0;

    public void IsFadedIn() => (isActive, isFading) = (true, false);

    public void IsFadedOut() => (isActive, isFading) = (false, false);

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        PlayerAchievements.OnStatisticsChanged += CheckType;
        CurrentPlayer.OnAchievementCollected += OnAchievementCollected;
        CurrentPlayer.OnCurrentAchievementsUpdated += OnCurrentAchievementsUpdated;
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        PlayerAchievements.OnStatisticsChanged -= CheckType;
        CurrentPlayer.OnAchievementCollected -= OnAchievementCollected;
        CurrentPlayer.OnCurrentAchievementsUpdated -= OnCurrentAchievementsUpdated;
    }

    protected override void OnStarted()
    {
        newNewsIcon = ObjectRegistry.GetSceneComponent<InterfaceView>()?.NewsBadge.Icon;
        foreach (var type in Enum.GetValues<AchievementType>())
            CheckType(type);
    }

    protected override void OnFrame()
    {
        notificationStar.Color = Color.White.WithAlpha(newNewsIcon is { IsActive: true } ? 0 : 1);
        notificationStar.SetActive(achievementsShown.Count > 0);
        if (isFading || isHideRoutineRunning)
            return;

        if (isActive)
            Fade("FadeOut");
        else if (achievementsToShow.Count > 0 && MayShowBanner)
            ShowNext();
    }

    private void CheckType(AchievementType type)
    {
        if (type == AchievementType.NONE || IsInIntro)
            return;

        foreach (var achievement in AchievementCatalogue.AllAchievements)
        {
            // Time-limited entries count only with a start time set; permanent ones are left to
            // the lookup below.
            if (achievement.Type == type
                && achievement is { Duration: not AchievementDuration.UNLIMITED, AchievementStart: not 0 })
                QueueIfReached(achievement);
        }

        if (PlayerAchievements.GetActiveAchievement(type, AchievementDuration.UNLIMITED, true) is { } permanent)
            QueueIfReached(permanent);
    }

    private void QueueIfReached(AchievementData achievement)
    {
        // Checking both lists keeps repeated statistics changes from queueing or logging an
        // achievement twice while it is listed. An amount equal to RequiredAmount counts as
        // reached.
        if (achievement.Hidden || PlayerAchievements.IsAchievementCollected(achievement)
            || achievementsToShow.Contains(achievement) || achievementsShown.Contains(achievement)
            || PlayerAchievements.GetAchievementProgress(achievement) < achievement.RequiredAmount)
        {
            return;
        }

        achievementsToShow.Add(achievement);
        FacebookAdapter.LogUnlockedAchievementEvent(
            $"{achievement.AmountValue.ToInvariant()} {achievement.Type}", achievement.Id);
    }

    private void ShowNext()
    {
        var achievement = achievementsToShow[0];
        achievementsToShow.RemoveAt(0);
        achievementsShown.Add(achievement);

        var isPermanent = achievement.Duration == AchievementDuration.UNLIMITED;
        achievementGridElement.SetActive(isPermanent);
        dailyAchivementElement.SetActive(!isPermanent);
        (isPermanent ? achievementGridElement : dailyAchivementElement).Init(achievement);
        AudioController.PlayClip("Achievement");
        Fade("FadeIn");
        StartRoutine(KeepShowing(achievement));
    }

    private IEnumerator KeepShowing(AchievementData achievement)
    {
        isHideRoutineRunning = true;
        var shownFor = 0f;
        // Collecting the achievement takes it out of achievementsShown and so ends the wait early.
        // Time under an open popup does not count.
        while (shownFor < CoreBalancing.AchievementNotificationHideTime && achievementsShown.Contains(achievement))
        {
            yield return null;
            shownFor += IsPopupOpen ? 0 : Time.Delta;
        }

        isHideRoutineRunning = false;
    }

    private void Fade(string trigger)
    {
        isFading = true;
        cachedAnimator.SetTrigger(trigger);
    }

    private void OnAchievementCollected(AchievementData achievement)
    {
        // Forgetting comes first, then the type is checked again, because the next permanent
        // achievement of the type may already be reached too.
        Forget(listed => listed.Id == achievement.Id);
        if (achievement is { Duration: AchievementDuration.UNLIMITED, Hidden: false })
            CheckType(achievement.Type);
    }

    /// <summary>
    /// Drops every time-limited entry without looking at the list passed in; permanent ones stay.
    /// </summary>
    private void OnCurrentAchievementsUpdated(List<CurrentAchievementDTO> current) =>
        Forget(listed => listed.Duration != AchievementDuration.UNLIMITED);

    private void Forget(Predicate<AchievementData> match)
    {
        achievementsToShow.RemoveAll(match);
        achievementsShown.RemoveAll(match);
    }
}
