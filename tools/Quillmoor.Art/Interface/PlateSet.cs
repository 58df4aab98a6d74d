/*
 * Makes the stretchable boxes and buttons, in the colours of the contract types. Plate draws a
 * framed panel, Tinted derives a dark panel from one colour, and Button draws a key that can be
 * pressed in. Draw saves them under the names by which they are looked up.
 */
namespace Quillmoor.Art.Interface;

/// <summary>The backgrounds that are looked up by name. Their sides are plain, so they stretch between 40-pixel corners.</summary>
public sealed class PlateSet : IArtSet
{
    /// <summary>
    /// Type names the boxes and Word the buttons. BadgeSet goes through this list too and looks up
    /// an ability called idle_ plus the type, so a new type needs a row there as well.
    /// </summary>
    public static readonly (string Type, string Word, Colour Colour)[] ContractTypes =
    [
        ("traditional", "orange", "#e8873a"),
        ("bio", "green", "#4fb54a"),
        ("hightech", "blue", "#3f95e8"),
        ("arcane", "violet", "#a05fe6"),
        ("infernal", "red", "#e04850"),
    ];

    public string Name => "plates";

    public static Canvas Plate(Colour face, Colour rim)
    {
        var c = new Canvas(480, 200) { Outline = 5 };
        var outer = Box(3, 3, 474, 194, 30);
        c.Gradient(outer, rim.Light, rim, rim, rim.Shade);
        c.Line(outer);
        // The face sits a little high in the frame, which leaves 8 pixels of rim above and 12
        // below. Its corners end 34 pixels in, within the 40 that don't stretch.
        c.Gradient(Box(12, 11, 456, 174, 22), face.Mix(rim, 0.2), face, face.Mix(Ink, 0.25));
        c.Line(Box(12, 11, 456, 174, 22), Ink, 3, 0.55);
        return c;
    }

    public void Draw(ArtFolder folder)
    {
        foreach (var (type, word, colour) in ContractTypes)
        {
            folder.Save($"Atlasses/Interface/box_{type}", Tinted(colour));
            folder.Save($"ContractBackgrounds/contract_ability_notification_{type}", Tinted(colour));
            folder.Save($"ContractBackgrounds/scroll_popup_contract_{type}", Tinted(colour));
            folder.Save($"Atlasses/Interface/button_{word}", Button(colour, 0));
            folder.Save($"Atlasses/Interface/button_{word}_press", Button(colour.Shade, 7));
        }

        // Companions also need a box for no type; its word is empty because no button is made from
        // it.
        foreach (var (type, _, colour) in ContractTypes.Append(("none", "", Rim)))
        {
            folder.Save($"Atlasses/Interface/box_companion_{type}", Tinted(colour));
            folder.Save($"CompanionBackgrounds/scroll_popup_companion_{type}", Tinted(colour));
        }

        folder.Save("ShopItems/box_shop_brown", Plate(Leather, Brass));
        folder.Save("ShopItems/box_shop_green", Tinted(Green));
        folder.Save("ShopItems/box_shop_mocktail", Tinted("#f060b0"));
    }

    /// <summary>
    /// The face is mostly Night, so the colour itself shows mainly in the rim.
    /// </summary>
    private static Canvas Tinted(Colour colour) => Plate(colour.Mix(Night, 0.68), colour);

    private static Canvas Button(Colour colour, int sunk)
    {
        var c = new Canvas(240, 120) { Outline = 5 };
        // Sinking lowers the top edge and shortens the box by as much, so the bottom stays at 117.
        var outer = Box(3, 3 + sunk, 234, 114 - sunk, 28);
        c.Fill(outer, colour.Shade.Shade);
        // The face keeps its height and slides down over the dark base: 13 pixels of base show
        // below it at rest, and 6 when sunk by 7.
        c.Gradient(Box(3, 3 + sunk, 234, 101, 28), colour.Mix(White, 0.3), colour);
        c.Fill(Box(22, 12 + sunk, 196, 12, 6), White, 0.3);
        c.Line(outer);
        return c;
    }
}
