/*
 * Draws one entry of a ranking table. Both looks, the player's row and the promotion line, are
 * built up front, and Initialize shows the one that fits. The row keeps its entry, and OnFrame
 * compares the entry's value with the one last written, so a score that changes later is shown
 * without refilling the table.
 */
namespace Quillmoor.Game.Screens.Profile.Rankings;

/// <summary>One player in a ranking, or the line above which a league's players are promoted.</summary>
public sealed class ProfileMenuRanklistElement : Component
{
    private const float RowHeight = 100;
    private const float PromotionLineHeight = 140;

    private static readonly string[] Cups = ["cup_gold", "cup_silver", "cup_bronze"];
    private static readonly BoxStyle ShadedRow = new(Palette.Card.WithAlpha(0.75f), 22);
    private static readonly BoxStyle OwnRow = Theme.CardOf(Palette.Rim) with { Rim = Palette.Gold, RimWidth = 5 };

    private readonly Label rank;
    private readonly Label playerName;
    private readonly Label value;
    private readonly Image avatar;
    private readonly Image top3Cup;
    private readonly Box unevenBackground;
    private readonly SceneObject rankStuffRoot;
    private readonly SceneObject promotionStuffRoot;
    private RankingDataVo? rankingData;
    private long lastValue;

    public ProfileMenuRanklistElement() => Attach(
        Kit.Group("Rank",
            Kit.Surface("Background", ShadedRow).As(out unevenBackground),
            Kit.Row(
                Kit.Number(out rank).Tinted(Palette.SoftText).Width(110),
                Kit.Icon(out avatar, 82),
                Kit.Title(out playerName).Tinted(Palette.SoftText).Left().OneLine().Grow(),
                Kit.Icon(out top3Cup, 76).Named("Prize").Hidden(),
                Kit.Number(out value).Tinted(Palette.Gold).Right().Width(120)).Pad(new Edges(10, 0, 28, 0)).As(out rankStuffRoot),
            Kit.Row(
                Kit.Divider().Tinted(Palette.Go).Grow(),
                Kit.Icon("arrow_up"),
                Kit.Title().Says(LocaFile.Tournaments, "promotion_line").Tinted(Palette.Go).OneLine(),
                Kit.Icon("arrow_up"),
                Kit.Divider().Tinted(Palette.Go).Grow()).Named("PromotionLine").As(out promotionStuffRoot)).Height(RowHeight));

    public bool IsOwn { get; private set; }

    public void Initialize(RankingDataVo? entry, bool showBackground)
    {
        rankingData = entry;
        // A null entry has no id to compare, so the promotion line does not count as the player's
        // own.
        IsOwn = entry?.PlayerId == CurrentPlayer.PlayerId;
        rankStuffRoot.SetActive(entry is not null);
        promotionStuffRoot.SetActive(entry is null);
        // The player's own row shows its background even at an odd index, because the golden rim
        // belongs to it.
        unevenBackground.SetActive(entry is not null && (showBackground || IsOwn));
        if (entry is null)
        {
            Owner.FixedHeight = PromotionLineHeight;
            return;
        }

        rank.Text = Invariant($"{entry.Rank}.");
        // A missing name fails the comparison, just as one that is too long does, and both become
        // "NoName". Other names are escaped, so markup in them appears as plain text.
        playerName.Text =
            entry.PlayerName?.Length <= CoreBalancing.AvatarNameMaxLength ? RichText.Escape(entry.PlayerName) : "NoName";
        avatar.Sprite = AvatarDisplay.PortraitOf(entry.AvatarId);
        top3Cup.Sprite = PrizeOf(entry);
        top3Cup.SetActive(top3Cup.Sprite is not null);
        ShowValue(entry.Value);
        if (IsOwn)
            (Owner.Name, unevenBackground.Style, rank.Color, playerName.Color) = ("OwnRank", OwnRow, Color.White, Color.White);
    }

    /// <summary>What a league row wins, or else the cup of the first three.</summary>
    private static Sprite? PrizeOf(RankingDataVo entry)
    {
        if (entry is { ChestReward: ItemChests.Null, ScrapAmount: <= 0 })
        {
            // Ranks count from 1, so rank 1 takes "cup_gold" and rank 3 "cup_bronze". Rank 4, or a
            // rank of 0, falls outside the array and gives null, which hides the prize.
            var name = Cups.ElementAtOrDefault(entry.Rank - 1);
            return name is not null && Pictures.TryGetSprite(name, ResourcesSubFolder.Ranklist, out var cup) ? cup : null;
        }

        // The chest comes first. The shard icon stands in when there are only scraps to win, or
        // when the chest has no icon in the atlas. The chest's name is put in lower case to match
        // the icon names.
        return (entry.ChestReward == ItemChests.Null ? null : Icon($"{entry.ChestReward}_reward_icon".ToLowerInvariant()))
            ?? Icon("upgrade_shards_icon");

        Sprite? Icon(string name) => Pictures.TryGetSpriteFromAtlas(name, SpriteAtlasName.Interface, out var icon) ? icon : null;
    }

    protected override void OnFrame()
    {
        // Compares first, so the text is not written anew on every frame.
        if (rankingData is not null && rankingData.Value != lastValue)
            ShowValue(rankingData.Value);
    }

    private void ShowValue(long newValue)
    {
        // Remembers the raw value, not the one displayed. For -1 the label reads 0 and lastValue
        // is -1, so OnFrame sees no difference; storing the 0 would rewrite the label each frame.
        lastValue = newValue;
        value.Text = Math.Max(0, newValue).ToInvariant();
    }
}
