/*
 * Accepts a message and drops it without showing a toast.
 */
namespace Quillmoor.Game.Pending;

public sealed class ToastManager : Component
{
    public void AddToast(string message)
    {
    }
}
