/*
 * Builds the achievement row in three columns: icon with stars, name with progress bar, and reward
 * with collect button or checkmark. Parts that a derived row may change or extend are protected;
 * the rest are filled by Init and Redraw alone. The fill's anchors are worked out from the same
 * two constants that Redraw uses for the fill amount, so they must change together.
 */
namespace Quillmoor.Game.Screens.Shop.AchievementViews;

public partial class AchievementGridElement
{
    protected readonly Box ContentRoot;
    protected readonly Label achievementAmount;
    protected readonly AchievementStars stars;

    /// <summary>The column of name and bar, to which a kind of row may add.</summary>
    protected readonly SceneObject details;

    private readonly Box fillProgressImage;
    private readonly Image itemIcon;
    private readonly Image checkmark;
    private readonly Label achievementType;
    private readonly Label rewardValue;
    private readonly SceneObject rewardInfo;
    private readonly AchievementCollectButton collectButton = new();

    public AchievementGridElement()
    {
        // The fill overhangs its track at both ends, by the parts that stand for no progress and for none missing.
        fillProgressImage = Kit.Surface("Fill", Theme.BarFill with { Radius = 0 }).Tinted(Palette.Go.Darken(0.15f));
        // With 0.14 and 0.74 the fill runs from about -0.19 to 1.16 of the track's width. A fill
        // amount of 0.14 then ends exactly at the track's left edge and 0.88 at its right edge;
        // the clipped window hides what lies outside.
        fillProgressImage.Owner.AnchorMin = new Vector2(-EmptyFill / FillRange, 0);
        fillProgressImage.Owner.AnchorMax = new Vector2((1 - EmptyFill) / FillRange, 1);

        // The collect button is given no action here, because the AchievementCollectButton
        // attached to it subscribes to the click itself.
        Attach(Kit.Group("Achievement", Kit.Card("Content",
            Kit.Column(Kit.Icon(out itemIcon, 108), new AchievementStars().As(out stars)).Gap(0).Width(138),
            Kit.Column(
                Kit.Body(out achievementType).Named("Name").Left(),
                Kit.Surface("Bar", Theme.Track with { Radius = 12 },
                    Kit.Group("Window", fillProgressImage).Fill(6).Clipped(),
                    Kit.Number(out achievementAmount).Named("Amount").Sized(Theme.BodySize).Fill((10, 0))).Height(52))
                .Grow().As(out details),
            Kit.Column(
                Kit.Row(Kit.Picture("Atlasses/Interface/premium_icon").Size(48),
                    Kit.Number(out rewardValue).Tinted(Palette.Premium))
                    .Named("Reward").Gap(6).Justify(Align.Center).As(out rewardInfo),
                Kit.Button("Collect", Tone.Go, null,
                    Kit.Title().Sized(Theme.BodySize).OneLine().Says(LocaFile.QM, "achievement_collect"))
                    .Height(88).Set(collect => collect.Face.Pad(new Edges(12, 4, 12, 14))).With(collectButton).Pulse(1.05f),
                Kit.Icon("check", 84).As(out checkmark)).Gap(4).Width(200)).As(out ContentRoot)));
    }
}
