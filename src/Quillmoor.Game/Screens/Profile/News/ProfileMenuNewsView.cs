/*
 * Builds an entry for each article when the tab is enabled and destroys them all when it is
 * disabled.
 */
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
        foreach (var news in NewsFeed.News)
        {
            var entry = newsEntryTemplate.Instantiate<NewsEntryView>(scrollContent);
            entry.Initialize(news);
            // LoadNewsImage stores the picture in the article, so later openings skip both cache
            // and download.
            if (news.ImageSprite is null)
                NewsFeed.LoadNewsImage(news, entry);
            else
                entry.SetNewsImage(news.ImageSprite);
        }

        // Stores the newest id, or 0 without news, which UpdatedNewsNotificationView compares
        // against.
        CurrentPlayer.LastDisplayedNewsId = (int)NewsFeed.GetLastNewsId();
    }

    /// <summary>
    /// Without this, the next opening would add every article a second time.
    /// </summary>
    protected override void OnDisabled() => scrollContent.DestroyChildren();
}
