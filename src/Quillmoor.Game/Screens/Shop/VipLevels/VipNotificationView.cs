/*
 * Turns a new photo into one VIP point and a card that slides in, stays and slides out. The photo
 * event just requests the opening; OnFrame does the work, moving through Open, Opened, Close and
 * Closed by at most one step a frame. That state is kept apart from the animator's, which receives
 * the Open and Close triggers and runs the clips.
 */
namespace Quillmoor.Game.Screens.Shop.VipLevels;

/// <summary>Grants the VIP point of a new photo, and slides in from the right to show it.</summary>
public sealed class VipNotificationView : Component
{
    private readonly VipProgressView progress;
    private readonly Animator animator;
    private NotificationState notificationState;
    private double openStartTime;

    public VipNotificationView()
    {
        // It covers the damage meter for a moment, and leaves the photo and the running mocktails in view.
        var card = Kit.Card("VipNotification",
            Kit.Icon("vip", 72)
                .Add(Kit.Number().Set(label => label.Text = "+1").Tinted(Palette.Gold).At(Anchor.BottomRight, 6, -8)),
            new VipProgressView(isCompact: true).Grow().As(out progress))
            .Styled(Theme.MarkedCard).Pad((18, 8)).Size(520, 96).At(Anchor.TopRight, -14, 90 - ScreenPlan.HudBottom);
        // The card is 520 wide and sits 14 from the right edge, so its left side is 534 in; a
        // shift of 540 puts it wholly outside.
        var outside = new Vector2(540, 0);
        animator = new Animator()
            .State("Closed", onEnter: () => card.SetActive(false))
            .State("Opening", onEnter: () => card.SetActive(true), clip: new Clip()
                .Fade(card, 0, 1, 0.15f).Move(card, outside, Vector2.Zero, 0.3f, Ease.OutBack))
            .State("Closing", new Clip().MoveTo(card, outside, 0.25f, Ease.In).FadeTo(card, 0, 0.25f), next: "Closed")
            .OnTrigger("Open", to: "Opening")
            .OnTrigger("Close", to: "Closing");
        Attach(Kit.Group("VipNotifications", card).OnLayer(Layers.Hud + 1).With(animator));
    }

    private enum NotificationState
    {
        Closed,
        Open,
        Opened,
        Close,
    }

    protected override void OnCreated() => PlayerPhotos.OnPhotoStateChanged += OnPhotoStateChanged;

    /// <summary>
    /// Without this the event would hold on to the destroyed view and go on calling it.
    /// </summary>
    protected override void OnDestroyed() => PlayerPhotos.OnPhotoStateChanged -= OnPhotoStateChanged;

    protected override void OnFrame()
    {
        switch (notificationState)
        {
            case NotificationState.Open:
                // The point is added before Refresh, so that the bar already shows it.
                PlayerVip.AddPhotoPoint(1);
                progress.Refresh();
                animator.SetTrigger("Open");
                (notificationState, openStartTime) = (NotificationState.Opened, Time.Now);
                break;
            // Time counts from the frame in which the opening starts, so the slide of 0.3 seconds
            // is part of the show time.
            case NotificationState.Opened when Time.Now - openStartTime >= CoreBalancing.VipNotificationShowTime:
                notificationState = NotificationState.Close;
                break;
            case NotificationState.Close:
                animator.SetTrigger("Close");
                // Closed is set while the closing clip still has 0.25 seconds to run, so a photo
                // in that time can open the card again.
                notificationState = NotificationState.Closed;
                break;
        }
    }

    private void OnPhotoStateChanged(long enemyId, PhotoState state)
    {
        if (state != PhotoState.New)
            return;
        if (notificationState == NotificationState.Closed)
            notificationState = NotificationState.Open;
        else
            DebugMessage.LogWarning("Can not open vip notification if it is not closed!");
    }
}
