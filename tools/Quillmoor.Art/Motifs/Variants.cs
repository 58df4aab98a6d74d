using System.Text.RegularExpressions;

namespace Quillmoor.Art.Motifs;

/// <summary>The locked looks of a picture, derived by replacing its colours.</summary>
public static partial class Variants
{
    public static void SaveGrey(this ArtFolder folder, string resourcePath, Canvas picture) =>
        folder.Write(resourcePath + ".svg", Recolour(picture, Grey));

    /// <summary>Stores a dusky shadow of the picture, which teases without giving it away.</summary>
    public static void SaveShadow(this ArtFolder folder, string resourcePath, Canvas picture) =>
        folder.Write(resourcePath + ".svg", Recolour(picture, colour => Grey(colour).Mix(Ink, 0.88)));

    private static Colour Grey(Colour colour)
    {
        var level = (byte)(colour.R * 0.3 + colour.G * 0.55 + colour.B * 0.15);
        return new Colour(level, level, level).Mix(Night, 0.2);
    }

    private static string Recolour(Canvas picture, Func<Colour, Colour> change) =>
        HexColour().Replace(picture.ToString(), match => change(match.Value).ToString());

    [GeneratedRegex("(?<=\")#[0-9a-f]{6}(?=\")")]
    private static partial Regex HexColour();
}
