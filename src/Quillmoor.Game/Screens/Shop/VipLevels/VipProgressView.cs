namespace Quillmoor.Game.Screens.Shop.VipLevels;

/// <summary>The player's VIP level above a bar of the points towards the next.</summary>
public sealed class VipProgressView : Component
{
    private readonly Label currentLevelText;
    private readonly Label currentProgressText;
    private readonly Box currentProgressImage;

    public VipProgressView(bool isCompact = false) => Attach(Kit.Column(
        Kit.Title(out currentLevelText).Named("Level").Sized(isCompact ? Theme.CaptionSize : Theme.TitleSize).OneLine()
            .Tinted(Palette.Gold),
        Kit.Bar(out currentProgressImage, Palette.Brass, isCompact ? 42 : 52,
            Kit.Number(out currentProgressText).Sized(Theme.CaptionSize).Fill((16, 0))))
        .Named("VipProgress").Gap(isCompact ? 0 : 4));

    /// <summary>Says how far a number of points is through a level.</summary>
    public static void Describe(Label label, int level, int points)
    {
        if (level >= PlayerVip.VipLevels.Count)
        {
            label.Localize(LocaFile.QM, "maxVipLevelReached");
            return;
        }

        label.Localize(LocaFile.QM, "vipReached",
            new TranslateOption("%this%", points - PlayerVip.GetThreshold(level)),
            new TranslateOption("%next%", PlayerVip.GetRequiredPointsForLevel(level)));
    }

    public static void Name(Label label, int level) =>
        label.Localize(LocaFile.QM, "vipLevel", new TranslateOption("%value%", level));

    /// <summary>Shows all the points earned so far, and returns their level.</summary>
    public int Refresh()
    {
        var level = PlayerVip.CalculateVipLevel(PlayerVip.NewVipPoints);
        currentProgressImage.FillAmount = PlayerVip.GetCurrentVipLevelProgress(level, out _, out _);
        Name(currentLevelText, level);
        Describe(currentProgressText, level, PlayerVip.NewVipPoints);
        return level;
    }
}
