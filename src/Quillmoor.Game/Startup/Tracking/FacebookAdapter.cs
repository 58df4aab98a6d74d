/*
 * Translates game events into the names and parameters of the social app service. Each Log method
 * goes through Send, which looks the service up anew and passes the event on only if it is
 * initialised, so Activate has to have completed first. Without a service the calls do nothing.
 */
namespace Quillmoor.Game.Startup.Tracking;

/// <summary>The standard social app events. They are dropped, not queued, until the service is initialised.</summary>
public static class FacebookAdapter
{
    private const string ContentId = "fb_content_id";
    private const string Description = "fb_description";

    private static IAppEvents? Service => Application.FindService<IAppEvents>();

    public static void Activate()
    {
        // An initialised service is activated at once, any other only in the callback of its
        // initialisation.
        if (Service is { IsInitialized: true } service)
            service.ActivateApp();
        else
            Service?.Initialize(() => Service?.ActivateApp());
    }

    /// <summary>
    /// The playtime travels as culture-independent text in the description, and the event has no
    /// value of its own.
    /// </summary>
    public static void LogAchievedLevelEvent(string level, int playtime) =>
        Send("fb_mobile_level_achieved", null, ("fb_level", level),
            (Description, playtime.ToInvariant()));

    public static void LogViewedContentEvent(string contentType, string contentId) =>
        Send("fb_mobile_content_view", 1, ("fb_content_type", contentType), (ContentId, contentId));

    public static void LogUnlockedAchievementEvent(string description, long achievementId) =>
        Send("fb_mobile_achievement_unlocked", 1, (Description, description), (ContentId, achievementId));

    /// <summary>
    /// Success is sent as the number 1 or 0, not as a bool.
    /// </summary>
    public static void LogCompletedTutorialEvent(string contentId, bool success) =>
        Send("fb_mobile_tutorial_completion", 1, (ContentId, contentId), ("fb_success", success ? 1 : 0));

    public static void LogSpentCreditsEvent(string contentId, double totalValue) =>
        Send("fb_mobile_spent_credits", (float)totalValue, (ContentId, contentId));

    public static void LogAppRatedEvent(string contentId, string description, double rating) =>
        Send("fb_mobile_rate", (float)rating, (ContentId, contentId), (Description, description));

    private static void Send(string eventName, float? value, params (string Name, object Value)[] parameters)
    {
        if (Service is { IsInitialized: true } service)
            service.LogAppEvent(eventName, value, parameters);
    }
}
