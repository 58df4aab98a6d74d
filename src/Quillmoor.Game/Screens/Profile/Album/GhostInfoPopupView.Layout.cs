/*
 * Builds the ghost popup: the name as heading, the photo between two arrow buttons, a line for the
 * location and the description on parchment. The constructor fills the readonly fields while
 * nesting the tree and wires the arrows and the closing of the dialog to the other half of the
 * class. Both stamps are built for the same place on the photo, and Show switches on the one that
 * fits.
 */
namespace Quillmoor.Game.Screens.Profile.Album;

public sealed partial class GhostInfoPopupView
{
    private readonly Box photo, caughtObject, notCaughtObject;
    private readonly Image enemyImage;
    private readonly Label enemyNumberText, enemyNameText, enemyLocationText, enemyDescriptionText;

    // The texts have a fixed room, so that the arrows stay under the pointer from ghost to ghost.
    public GhostInfoPopupView() => Attach(Kit.Popup("GhostPopup", Layers.Popup,
        Kit.Dialog(Kit.Heading(out enemyNameText).Named("Name"), Close,
            Kit.Row(
                Kit.IconButton("Previous", Tone.Plain, OnPreviousGhost, "arrow_left", 104),
                Kit.Surface("Photo", Theme.Well,
                    Kit.Picture(out enemyImage).Fill(28).Bob(6),
                    Kit.Pill(Kit.Number(out enemyNumberText).Sized(Theme.CaptionSize)).Named("GhostNumber")
                        .At(Anchor.TopLeft, 26, -26),
                    Stamp("Caught", "check", "album_caught").As(out caughtObject),
                    Stamp("NotCaught", "camera", "album_not_caught").As(out notCaughtObject)).Size(610).As(out photo),
                Kit.IconButton("Next", Tone.Plain, OnNextGhost, "arrow_right", 104))
                .Justify(Align.Center).Pad(new Edges(0, 0, 0, 26)),
            Kit.Body(out enemyLocationText).Tinted(Palette.Ectoplasm).OneLine(),
            Kit.Parchment(Kit.Ink(out enemyDescriptionText).Sized(34).Grow()).Height(230))));

    /// <summary>
    /// The `with` expression makes a changed copy, so the dark fill stays on the stamps and
    /// Theme.Pill keeps its own.
    /// </summary>
    private static Box Stamp(string name, string icon, string ident) =>
        Kit.Pill(Kit.Icon(icon, 48), Kit.Number().Sized(Theme.BodySize).Says(LocaFile.QM, ident))
            .Styled(Theme.Pill with { Fill = Palette.Night }).Named(name).CenteredAt(Anchor.Bottom);
}
