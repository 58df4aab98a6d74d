namespace Quillmoor.Game.Ui.Prestige;

public sealed partial class PrestigePopupView
{
    private readonly Label prestigeAmountText, unlockedLocationsText, contractUnlockText, prestigeButtonText;
    private readonly SceneObject unlockedLocationsRoot, contractUnlockRoot;
    private readonly KitButton prestigeButton;

    public PrestigePopupView() => Attach(Kit.Popup("PrestigePopup", Layers.Popup,
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "prestige"), Close,
            Kit.Group("Death", Kit.Rays(Palette.Gold.WithAlpha(0.45f), 480), Kit.Picture("Ghosts/reaper_golden").Bob()).Size(340),
            Kit.Body().Says(LocaFile.PrestigeTexts, "popup_offer"),
            Kit.Well(
                Line(Kit.Picture("Rewards/prestige_large").Size(120),
                    Kit.Number(out prestigeAmountText).Named("Treats").Sized(76)),
                Line(Kit.Icon("contracts", 64), Kit.Title(out contractUnlockText)).Named("Agents").As(out contractUnlockRoot),
                Line(Kit.Icon("lantern", 64), Kit.Number(out unlockedLocationsText),
                    Kit.Title().Says(LocaFile.PrestigeTexts, "popup_locations"))
                    .Named("Locations").As(out unlockedLocationsRoot)),
            Kit.Row(Terms("popup_keep", Palette.Go), Terms("popup_lose", Palette.Danger)).AlignItems(Align.Stretch),
            Kit.Button("Prestige", Tone.Treats, OnPrestigePressed,
                Kit.Icon("prestige", 64), Kit.Title(out prestigeButtonText).OneLine())
                .Width(560).As(out prestigeButton))));

    private static SceneObject Line(params IEnumerable<INode?> children) => Kit.Row(children).Gap(12).Justify(Align.Center);

    private static Box Terms(string ident, Color color) => Kit.Well(
        Kit.Title().Says(LocaFile.PrestigeTexts, ident).Sized(Theme.BodySize).Tinted(color.Lighten(0.3f)),
        Kit.Caption().Says(LocaFile.PrestigeTexts, $"{ident}_list")).Width(418);
}
