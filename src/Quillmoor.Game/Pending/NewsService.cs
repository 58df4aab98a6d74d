/*
 * Accepts the list of news and keeps none of it.
 */
namespace Quillmoor.Game.Pending;

public sealed class NewsService : IService { public void Initialize(List<NewsData> news) { } }
