namespace Quillmoor.Game.Screens.Profile.News;

/// <summary>A newspaper, filling this view, that shows while there is unread news.</summary>
public sealed class UpdatedNewsNotificationView : Component
{
    private readonly Image notificationNewsPaper;

    public UpdatedNewsNotificationView() =>
        Owner.Add(Kit.Picture("Icons/news").Named("NewsBadge").Sway(10, 1.2f).Hidden().As(out notificationNewsPaper));

    /// <summary>Active while there is unread news.</summary>
    public SceneObject Icon => notificationNewsPaper.Owner;

    private static PlayerDataController PlayerState => ObjectRegistry.GetController<PlayerDataController>();

    protected override void OnCreated() => PlayerState.OnNewsDisplayed += Refresh;

    protected override void OnStarted() => Refresh();

    protected override void OnDestroyed() => PlayerState.OnNewsDisplayed -= Refresh;

    private void Refresh() =>
        notificationNewsPaper.SetActive(
            ObjectRegistry.GetService<NewsService>().IsUpdatedNewsAvailable(PlayerState.LastDisplayedNewsId));
}
