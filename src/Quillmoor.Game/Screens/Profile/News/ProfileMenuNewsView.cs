namespace Quillmoor.Game.Screens.Profile.News;

/// <summary>The news tab. Showing it marks all news as read.</summary>
public sealed class ProfileMenuNewsView : Component
{
    private readonly Template newsEntryTemplate = new(() => new NewsEntryView());
    private readonly SceneObject scrollContent;

    public ProfileMenuNewsView()
    {
        Owner.Add(Kit.Scroll().As(out var scroll));
        scrollContent = scroll.Content.Gap(20);
    }

    protected override void OnEnabled()
    {
        var service = ObjectRegistry.GetService<NewsService>();
        foreach (var news in service.News)
        {
            var entry = newsEntryTemplate.Instantiate<NewsEntryView>(scrollContent);
            entry.Initialize(news);
            if (news.ImageSprite is null)
                service.LoadNewsImage(news, entry);
            else
                entry.SetNewsImage(news.ImageSprite);
        }

        ObjectRegistry.GetController<PlayerDataController>().LastDisplayedNewsId = (int)service.GetLastNewsId();
    }

    protected override void OnDisabled() => scrollContent.DestroyChildren();
}
