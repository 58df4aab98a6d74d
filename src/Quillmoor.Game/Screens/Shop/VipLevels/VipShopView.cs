/*
 * Shows the player's VIP standing above one box for each level, and fills both again when VIP
 * changes while the section is enabled.
 */
namespace Quillmoor.Game.Screens.Shop.VipLevels;

/// <summary>The shop's VIP section: the player's standing, and what every level gives.</summary>
public sealed class VipShopView : Component
{
    private const int TitleFontSize = 36;
    private const int RewardsFontSize = 18;

    private readonly List<VipLevelView> VIPLevels = [];
    private readonly VipProgressView progress;

    public VipShopView() => Attach(Kit.Column(
        Kit.Card("VipStanding",
            Kit.Icon("vip", 150),
            Kit.Column(new VipProgressView().As(out progress), Kit.Caption().Says(LocaFile.QM, "vip_hint")).Grow())
                .Styled(Theme.MarkedCard))
        .Named("VipSection").Gap(12));

    public void Initialize()
    {
        var level = progress.Refresh();
        // Missing boxes are made once and then reused, so that repeated calls do not pile up
        // duplicates.
        while (VIPLevels.Count < PlayerVip.VipLevels.Count)
        {
            VIPLevels.Add(new VipLevelView());
            Owner.Add(VIPLevels[^1]);
        }

        // At level 2, boxes 0 and 1 (levels 1 and 2) are open, and those from box 2 on are locked.
        foreach (var (index, box) in VIPLevels.Index())
            box.Initialize(index, index >= level, TitleFontSize, RewardsFontSize);
    }

    protected override void OnEnabled() => PlayerVip.OnVipChanged += Initialize;

    protected override void OnDisabled() => PlayerVip.OnVipChanged -= Initialize;
}
