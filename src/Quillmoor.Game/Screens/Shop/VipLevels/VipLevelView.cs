/*
 * Fills one box from the chest of its VIP level: two rewards come from the chest's first two loot
 * items, the third from the level itself. Initialize may be called again on the same box with
 * another level or lock state, since it sets each part anew and shows the owner again if a failure
 * had hidden it.
 */
namespace Quillmoor.Game.Screens.Shop.VipLevels;

/// <summary>The box of one VIP level with its three rewards: dark while locked, golden brown once reached.</summary>
public sealed class VipLevelView : Component
{
    private static readonly BoxStyle ReachedStyle = Theme.CardOf(Color.Hex(0x94601f)) with { Rim = Palette.Gold, RimWidth = 5 };

    private readonly List<VipRewardView> VipRewards = [new(), new(), new()];
    private readonly Box background;
    private readonly Image gift;
    private readonly Image mark;
    private readonly Label levelText;

    public VipLevelView() => Attach(
        Kit.Card("VipLevel",
            Kit.Column(Kit.Icon(out gift, 150), Kit.Title(out levelText).OneLine()).Gap(0).Width(290),
            Kit.Column(VipRewards).Gap(6).Grow(),
            Kit.Icon(out mark, 52).At(Anchor.TopLeft, 20, -18)).As(out background));

    /// <param name="level">From 0, which is the box of VIP level 1.</param>
    public void Initialize(int level, bool isLocked, int titleFontSize, int rewardsFontSize)
    {
        var loots = ItemCatalogue.GetItemChestBaseValues(PlayerVip.GetChestForLevel(level + 1))?.LootItems;
        // The pattern fails on null as well as on fewer than two items; any beyond the second are
        // ignored.
        if (loots is not [var first, var second, ..])
        {
            Log.Exception(
                new InternalException($"Could not initialize VipLevelView rewards: level {level + 1} has fewer than two."));
            Owner.SetActive(false);
            return;
        }

        Owner.SetActive(true);
        background.Style = isLocked ? Theme.LockedCard : ReachedStyle;
        gift.Sprite = Kit.Art($"Rewards/{Constants.PREFIX_REWARD}{PlayerVip.GetChestForLevel(level + 1)}");
        mark.Sprite = Kit.Art(isLocked ? "Icons/lock" : "Icons/check");
        VipProgressView.Name(levelText, level + 1);

        // Look and size together name the font binding, such as Font_VIP_Golden_46 for a locked
        // box with a title size of 46.
        var style = isLocked ? "Font_VIP_Golden_" : "Font_VIP_Brown_";
        levelText.ApplyFontBinding(style + titleFontSize.ToInvariant());
        VipRewards.ForEach(reward => reward.ApplyStyle(style + rewardsFontSize.ToInvariant()));

        VipRewards[0].Initialize(first);
        VipRewards[1].Initialize(second);
        // If there were 10 levels, index 9 would be the last and show the custom ghost, while
        // index 8 would show VipAllDamage[8].
        if (level + 1 == PlayerVip.VipLevels.Count)
            VipRewards[2].InitializeCustomGhost();
        else
            VipRewards[2].InitializeAllDamage(PlayerVip.VipAllDamage[level]);
    }
}
