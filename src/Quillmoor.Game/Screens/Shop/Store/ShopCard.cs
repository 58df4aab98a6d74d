namespace Quillmoor.Game.Screens.Shop.Store;

/// <summary>The look that the shop's cards share: the goods in a pool of light, two lines and a button.</summary>
internal static class ShopCard
{
    public static SceneObject Build(
        ItemChests chest, string background, Color color, Label firstLine, Label secondLine, BuyButtonTemplate buyButton) =>
        Kit.Column(
            Kit.Plate(out _).Set(plate => plate.Sprite = Kit.Art($"{ResourcesSubFolder.ShopItems}/{background}")),
            Kit.Group("Goods",
                Kit.Glow(color.WithAlpha(0.8f), 300),
                Kit.Picture($"ShopItems/{Constants.PREFIX_REWARD}{chest}").Size(200).At(Anchor.Center)
                    .Bob(5, 2.2f + ((int)chest % 4 * 0.3f)))
                .Height(196),
            firstLine.OneLine().Tinted(color.Lighten(0.35f)),
            secondLine.OneLine().Height(44),
            buyButton).Named(chest.ToString()).Gap(2).Pad(new Edges(16, 16, 16, 24));
}
