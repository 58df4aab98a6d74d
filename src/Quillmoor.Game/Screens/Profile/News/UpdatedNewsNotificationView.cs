namespace Quillmoor.Game.Screens.Profile.News;

/// <summary>A newspaper, filling this view, that shows while there is unread news.</summary>
public sealed class UpdatedNewsNotificationView : Component
{
    private readonly Image notificationNewsPaper;

    public UpdatedNewsNotificationView() =>
        Owner.Add(Kit.Picture("Icons/news").Named("NewsBadge").Sway(10, 1.2f).Hidden().As(out notificationNewsPaper));

    /// <summary>Active while there is unread news.</summary>
    public SceneObject Icon => notificationNewsPaper.Owner;

    protected override void OnCreated() => CurrentPlayer.OnNewsDisplayed += Refresh;

    protected override void OnStarted() => Refresh();

    protected override void OnDestroyed() => CurrentPlayer.OnNewsDisplayed -= Refresh;

    private void Refresh() =>
        notificationNewsPaper.SetActive(NewsFeed.IsUpdatedNewsAvailable(CurrentPlayer.LastDisplayedNewsId));
}
