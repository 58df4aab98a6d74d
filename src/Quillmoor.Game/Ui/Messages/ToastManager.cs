/*
 * Queues messages and shows each for two seconds. AddToast only enqueues; OnFrame does the rest,
 * switching between waiting for a message and timing the one on display. The animator follows
 * through the triggers "Open" and "Close".
 */
namespace Quillmoor.Game.Ui.Messages;

/// <summary>Shows short messages one after another.</summary>
public sealed class ToastManager : Component
{
    private const float TIME_AUTOCLOSE = 2;

    /// <summary>
    /// The message on display stays at the head until its time is up.
    /// </summary>
    private readonly Queue<ToastInfo> messageQueue = [];
    private readonly Label infoMessage;
    private readonly Animator animator;
    private bool isDisplayingToast;
    private float timeDisplayed;

    public ToastManager()
    {
        var toast = Kit.Card("Toast", Kit.Icon("exclamation", 64), Kit.Body(out infoMessage).Left().Grow())
            .Styled(Theme.Toast).Width(Theme.DialogWidth).At(Anchor.Bottom, 0, 570).OnLayer(Layers.Toast).PassThrough();
        // Starts out hidden, then fades and rises into place on "Open" and fades away on "Close".
        animator = new Animator()
            .State("Hidden", new Clip().FadeTo(toast, 0))
            .State(
                "Shown", new Clip().Fade(toast, 0, 1, 0.15f).Move(toast, new Vector2(0, -60), Vector2.Zero, 0.25f, Ease.OutBack))
            .State("Leaving", new Clip().FadeTo(toast, 0, 0.2f))
            .OnTrigger("Close", to: "Leaving")
            .OnTrigger("Open", to: "Shown");
        Attach(toast.With(animator));
    }

    public void AddToast(string message) => messageQueue.Enqueue(new ToastInfo(message));

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnFrame()
    {
        if (isDisplayingToast)
        {
            // Counting begins on the frame after the toast opened, as opening and timing are
            // separate branches.
            timeDisplayed += Time.Delta;
            if (timeDisplayed < TIME_AUTOCLOSE)
                return;

            // Removes the message that was just shown. The next one opens on the following frame
            // at the earliest.
            messageQueue.Dequeue();
            animator.SetTrigger("Close");
            (isDisplayingToast, timeDisplayed) = (false, 0);
        }
        else if (messageQueue.TryPeek(out var next))
        {
            // Peeking leaves the message in the queue; dequeuing here as well would lose the one
            // behind it.
            isDisplayingToast = true;
            infoMessage.Text = next.Message;
            animator.SetTrigger("Open");
        }
    }

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);

    private sealed record ToastInfo(string Message);
}
