/*
 * Lays out the popup and keeps hold of the parts that change. The bar and the new level's name
 * share one slot, Standing, where the popup shows one or the other, so its height of 104 serves
 * both.
 */
namespace Quillmoor.Game.Screens.Shop.VipLevels;

public sealed partial class VipPopupView
{
    private readonly Label infoText, nextLevelText, newVipLevelText, progressInfo, tapHint;
    private readonly Box progressObject, progressImage;
    private readonly VipLevelView vipLevelView;
    private readonly RewardBurst burst;

    /// <summary>
    /// The Continue area fills the window, so a tap anywhere reaches OnTap, which ignores it unless
    /// the popup is waiting.
    /// </summary>
    public VipPopupView() => Attach(Kit.Popup("VipPopup", Layers.Popup, Kit.Group("Window",
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "vip_title"), onClose: null,
            Kit.Group("Emblem", Kit.Rays(Palette.Gold.WithAlpha(0.45f), 420), Kit.Icon("vip", 230).At(Anchor.Center).Bob(8))
                .Height(270),
            Kit.Title(out infoText),
            Kit.Group("Standing",
                Kit.Bar(out progressImage, Palette.Brass, 68, Kit.Number(out progressInfo).Fill((20, 0))).As(out progressObject),
                Kit.Heading(out newVipLevelText).Named("NewLevel").Sized(76).OneLine().Tinted(Palette.Gold).PopIn()).Height(104),
            Kit.Caption(out nextLevelText).Says(LocaFile.QM, "vip_nextLevel"),
            new VipLevelView().As(out vipLevelView)),
        new RewardBurst().Size(600).At(Anchor.Center, 0, 160).As(out burst),
        Kit.Title(out tapHint).Says(LocaFile.QM, "tapToContinue").Named("TapHint").DockBottom(300).Shimmer().Hidden(),
        Kit.TapArea("Continue", OnTap).FillWindow().Set(area => area.FiresOnPress = true))));
}
