/*
 * Lays out one article with title, date, picture and text. Initialize fills in the words and hides
 * the picture, so SetNewsImage has to come after it, at once or when a download ends.
 */
using System.Globalization;

namespace Quillmoor.Game.Screens.Profile.News;

/// <summary>One article. News are written in English and German only.</summary>
public sealed class NewsEntryView : Component
{
    private readonly Label titleText;
    private readonly Label newsDateText;
    private readonly Label newsText;
    private readonly Image newsImage;

    public NewsEntryView() => Attach(
        Kit.Parchment(
            Kit.Row(
                Kit.Ink(out titleText).Sized(42).Left().Grow().Set(title => title.Weight = FontWeight.Heavy),
                Kit.Ink(out newsDateText).Sized(Theme.CaptionSize).OneLine().Faded(0.7f)),
            Kit.Picture(out newsImage).Height(390),
            Kit.Ink(out newsText).Left()).Named("NewsEntry").Gap(Theme.Gap).Pad(30));

    public void Initialize(NewsData news)
    {
        var language = Loca.instance.currentLanguage;
        // Hides the picture box, so an article whose picture never arrives leaves no empty frame.
        SetNewsImage(null);
        (titleText.Text, newsText.Text) =
            language == Languages.German ? (news.TitleDe, news.TextDe) : (news.TitleEn, news.TextEn);
        // The pattern follows the game's language, while the invariant culture keeps the device's
        // regional settings out of the result.
        newsDateText.Text = news.NewsDate.ToString(
            GetLocaFromFile(LocaFile.ProfileMenu, "news_dateFormat"), CultureInfo.InvariantCulture);
    }

    public void SetNewsImage(Sprite? picture)
    {
        newsImage.Sprite = picture;
        newsImage.SetActive(picture is not null);
    }
}
