/*
 * Lays out the hint box and keeps the nodes that the other half of the class switches. The
 * constructor stores the idents and builds a surface with headline, buttons and an empty tip
 * column, followed by a row with the button that brings the box back. No headline or tip exists
 * until OnStarted localizes the one and creates the others, then applies the stored state.
 */
namespace Quillmoor.Game.Screens.Items.Hints;

public sealed partial class InventoryHintView
{
    private static readonly BoxStyle Note = new(Color.White.WithAlpha(0.4f), 22) { Outline = Palette.Brass, OutlineWidth = 3 };

    private readonly string locaHeadlineString;
    private readonly string[] locaTipStrings;
    private readonly Box infoObject;
    private readonly SceneObject tipListParent;
    private readonly Label headlineText;
    private readonly KitButton showTipButton, showMoreButton, showLessButton;

    /// <param name="headline">An ident of the table Hints, which also names the box in the preferences.</param>
    /// <param name="tips">Each stands for two idents there, ending in "_short" and "_long".</param>
    public InventoryHintView(string headline, params string[] tips)
    {
        (locaHeadlineString, locaTipStrings) = (headline, tips);
        // The ShowTip button sits beside the surface and not inside it, because Show deactivates
        // the whole surface when the box is put away.
        Attach(Kit.Column(
            Kit.Surface("Info", Note,
                Kit.Row(
                    Kit.Icon("lantern", 60).Sway(),
                    Kit.Ink(out headlineText).Set(label => label.Weight = FontWeight.Heavy).Left().Grow(),
                    SmallButton("ShowMore", OnClickShowMore, "hint_more").As(out showMoreButton),
                    SmallButton("ShowLess", OnClickShowLess, "hint_less").Hidden().As(out showLessButton),
                    Kit.IconButton("HideTip", Tone.Leather, OnClickHideTip, "close", 68)).Gap(10),
                Kit.Column().Gap(4).As(out tipListParent)).AsColumn().Gap(2).Pad(new Edges(20, 10, 12, 14)).As(out infoObject),
            Kit.Row(SmallButton("ShowTip", OnClickShowTip, "hint_show").Hidden().As(out showTipButton)).Justify(Align.End))
            .Gap(0).Named("Hint"));
    }

    /// <summary>
    /// The ident belongs to the table QM, while headline and tips come from Hints.
    /// </summary>
    private static KitButton SmallButton(string name, Action onClick, string ident) =>
        Kit.Button(name, Tone.Leather, onClick, Kit.Number().Sized(Theme.CaptionSize).Says(LocaFile.QM, ident)).Height(68);
}
