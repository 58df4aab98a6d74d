/*
 * Accepts app activation and viewed-content events and passes neither on.
 */
namespace Quillmoor.Game.Pending;

public static class FacebookAdapter
{
    public static void Activate() { }
    public static void LogViewedContentEvent(string contentType, string contentId) { }
}
