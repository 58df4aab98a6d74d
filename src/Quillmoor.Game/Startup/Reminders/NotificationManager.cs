/*
 * Keeps one due time per reminder, in UTC, and stores the whole table after each change, so that
 * it survives a restart. Chests, the photo skill and the static methods add or remove entries
 * while the game runs. On pause or quit, HandOver adds the daily and come-back reminders and
 * schedules what is still ahead; on start and return, TakeBack clears the device again but leaves
 * the table alone. The static methods find the component through ObjectRegistry and do nothing
 * when none is registered.
 */
namespace Quillmoor.Game.Startup.Reminders;

/// <summary>
/// Notes when each reminder is due, hands them to the device when the player leaves, and takes them back on return.
/// </summary>
public sealed class NotificationManager : NotificationManagerBase
{
    /// <summary>
    /// Keeps a quit that directly follows a pause from handing the reminders over twice.
    /// </summary>
    private const double SecondsBetweenHandOvers = 1;

    private Dictionary<NotificationIdent, DateTime> registeredNotifications = [];
    /// <summary>
    /// At -1 the check in HandOver passes even at time 0, since -1 + 1 is not greater than 0.
    /// </summary>
    private double lastNotificationTrigger = -1;

    /// <param name="triggerDate">In UTC.</param>
    public static void RegisterNotification(NotificationIdent ident, DateTime triggerDate) =>
        ObjectRegistry.GetSceneComponent<NotificationManager>()?.Register(ident, triggerDate);

    public static void DeregisterNotification(NotificationIdent ident) =>
        ObjectRegistry.GetSceneComponent<NotificationManager>()?.Deregister(ident);

    protected override void OnCreated()
    {
        Owner.KeepAcrossScenes();
        ObjectRegistry.AddSceneComponent(this);
        // When nothing can be loaded, the table starts empty.
        registeredNotifications =
            StorageService.LoadOrDiscard<Dictionary<NotificationIdent, DateTime>>(Constants.PP_REGISTERED_NOTIFICATIONS) ?? [];
        PlayerInventory.OnChestOpened += OnChestOpened;
        PlayerSkills.OnActiveSkillsChanged += OnActiveSkillsChanged;
    }

    protected override void OnStarted() => TakeBack();

    protected override void OnPause(bool paused)
    {
        if (paused)
            HandOver();
        else
            TakeBack();
    }

    protected override void OnQuit() => HandOver();

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        PlayerInventory.OnChestOpened -= OnChestOpened;

        // Asking for a controller that has gone with the stage would make a new one.
        if (ObjectRegistry.TryGetController(typeof(SkillDataController), out var skills))
            ((SkillDataController)skills).OnActiveSkillsChanged -= OnActiveSkillsChanged;
    }

    private void OnChestOpened(ItemChests chest)
    {
        if (chest == ItemChests.UncommonChest)
            Register(NotificationIdent.FreeChest, Clock.UtcNow.AddSeconds(CurrentPlayer.GetFreeChestCooldown()));
    }

    private void OnActiveSkillsChanged(SkillData? skill)
    {
        // No skill, or a finished photo skill, ends the wait for a snapshot. A photo skill cooling
        // down for at least 1 sets a new due time, and other changes leave the entry as it is.
        if (skill is null or { Id: Constants.SKILL_PHOTO_ID, CurrentSkillState: SkillState.Done })
            Deregister(NotificationIdent.SnapshotAvailable);
        else if (skill is { Id: Constants.SKILL_PHOTO_ID, CurrentSkillState: SkillState.Cooldown, CachedCooldown: >= 1 })
            Register(NotificationIdent.SnapshotAvailable, Clock.UtcNow.AddSeconds(skill.CachedCooldown));
    }

    /// <summary>
    /// Replaces an earlier due time of the same reminder. The moment is first fitted to the
    /// permitted local hours: with limits of 9 and 20, one due at 23:30 moves to 9:00 the next day,
    /// while 20:59 stays.
    /// </summary>
    private void Register(NotificationIdent ident, DateTime triggerDate)
    {
        var hours = new ReminderHours(
            (int)Tuning.GetNumberValue(Constants.NOTIFICATIONS_MIN_DAY_HOUR),
            (int)Tuning.GetNumberValue(Constants.NOTIFICATIONS_MAX_DAY_HOUR));
        registeredNotifications[ident] = hours.Admit(triggerDate, Clock.TimeZone);
        Save();
    }

    private void Deregister(NotificationIdent ident)
    {
        // Writes to storage only when there was an entry to remove.
        if (registeredNotifications.Remove(ident))
            Save();
    }

    private void Save() => StorageService.Save(Constants.PP_REGISTERED_NOTIFICATIONS, registeredNotifications);

    private void HandOver()
    {
        var areWanted = Preferences.GetInt(Constants.SETTING_SYSTEM_NOTIFICATIONS, 1) != 0;
        // Reminders count as wanted until the setting is stored as 0.
        if (!areWanted || lastNotificationTrigger + SecondsBetweenHandOvers > Time.Now)
            return;

        lastNotificationTrigger = Time.Now;
        // Read once, so that the come-back times and the seconds below are measured from the same
        // moment.
        var now = Clock.UtcNow;
        Register(NotificationIdent.OneDayComeBack, now.AddDays(1));
        Register(NotificationIdent.TwoDaysComeBack, now.AddDays(2));
        Register(NotificationIdent.DailyReward, DateTime.SpecifyKind(Clock.LocalNow.Date.AddDays(1), DateTimeKind.Utc));

        // Goes through a copy, because Deregister removes entries from the table during the loop.
        foreach (var (ident, due) in registeredNotifications.ToList())
        {
            // The cast drops fractions, so a reminder due in 0.9 seconds counts as 0 and is
            // removed instead of scheduled.
            var seconds = (int)(due - now).TotalSeconds;
            if (Array.Find(notifications, definition => definition.Id == ident) is not { } notification)
                DebugMessage.LogErrorFormat("{0}: Cannot find notification with id: {1}", nameof(NotificationManager), ident);
            else if (seconds > 0)
                TriggerNotification(notification, seconds);
            else
                Deregister(ident);
        }
    }

    private void TakeBack()
    {
        CancelAllNotifications();
        HideAllNotifications();
        // Lets the next pause hand over at once, however soon it follows.
        lastNotificationTrigger = -1;
    }
}
