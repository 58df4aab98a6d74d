using System.Text.RegularExpressions;

namespace Quillmoor.Game.Screens.Profile.News;

/// <summary>Holds the news that came with the database, and fetches their pictures.</summary>
public sealed partial class NewsService : IService
{
    /// <summary>Newest first.</summary>
    public List<NewsData> News { get; private set; } = [];

    public void Initialize(List<NewsData> news) => News = news;

    public long GetLastNewsId() => News.Count > 0 ? News[0].Id : 0;

    public bool IsUpdatedNewsAvailable(int lastDisplayedNewsId) => News.Count > 0 && lastDisplayedNewsId < (int)News[0].Id;

    /// <summary>From the device if it is there, else from the server. An entry whose picture fails goes without.</summary>
    public void LoadNewsImage(NewsData news, NewsEntryView view)
    {
        if (NewsImageCache.Read(news.Id) is { } cached)
        {
            Show(cached);
        }
        else if (BareFileName().IsMatch(news.Image ?? ""))
        {
            Backend.GetTextureFromServer("images/news/" + news.Image, OnDownloaded, null);
        }

        void OnDownloaded(Sprite picture, byte[] file)
        {
            Show(picture);
            NewsImageCache.Write(news.Id, file);
        }

        void Show(Sprite picture)
        {
            news.ImageSprite = picture;
            if (view.IsAlive())
                view.SetNewsImage(picture);
        }
    }

    [GeneratedRegex(@"\A[A-Za-z0-9_-][A-Za-z0-9._-]*\z")]
    private static partial Regex BareFileName();
}
