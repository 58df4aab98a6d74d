namespace Quillmoor.Game.Screens.Shop.AchievementViews;

/// <summary>A row of stars, one filled for every level of an achievement that has been collected.</summary>
public sealed class AchievementStars : Component
{
    private const int Levels = 5;

    private readonly List<Image> stars = [.. Enumerable.Range(0, Levels).Select(_ => Kit.Icon("star_empty", 30))];

    public AchievementStars() => Attach(Kit.Row(stars).Named("Stars").Gap(-3).Justify(Align.Center));

    public void Init(int filled)
    {
        foreach (var (index, star) in stars.Index())
            star.Sprite = Kit.Art(index < filled ? "Icons/star" : "Icons/star_empty");
    }
}
