/*
 * Accepts named events with their parameters and sends nothing.
 */
namespace Quillmoor.Game.Pending;

public static class Analytics
{
    public static void Send(string eventName, params (string Name, object Value)[] parameters)
    {
    }
}
