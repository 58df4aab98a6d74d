/*
 * Holds shared colours as static values, parsed from their text by Colour's implicit conversion
 * when the class is initialised. Ink is the default outline of a Canvas and White makes the
 * highlights of Solid, so changing either alters pictures that never name it. A text that is not
 * hexadecimal after its first character would make the first use of the class throw.
 */
namespace Quillmoor.Art.Drawing;

/// <summary>The colours that all pictures share.</summary>
public static class Palette
{
    public static readonly Colour Ink = "#140f2b";
    public static readonly Colour Night = "#241a4a";
    public static readonly Colour Dusk = "#3b2a73";
    public static readonly Colour Panel = "#2e2257";
    public static readonly Colour Card = "#45347f";
    public static readonly Colour Rim = "#7a62c9";
    public static readonly Colour Leather = "#5a3422";
    public static readonly Colour Parchment = "#f3e3bd";
    public static readonly Colour Brass = "#d9a441";
    /// <summary>
    /// Shade moves it 30% towards #34207a: red 255 becomes 194, green 210 becomes 157 and blue 63
    /// becomes 81.
    /// </summary>
    public static readonly Colour Gold = "#ffd23f";
    public static readonly Colour Orange = "#ff8a3d";
    public static readonly Colour Cyan = "#55d9ff";
    public static readonly Colour Steel = "#b8c4cc";
    public static readonly Colour Green = "#58c94b";
    public static readonly Colour Red = "#e8474f";
    public static readonly Colour Ecto = "#8dffcf";
    public static readonly Colour White = "#ffffff";
    public static readonly Colour Linen = "#eef3ff";
    public static readonly Colour Bone = "#f6edd6";
    public static readonly Colour Wood = "#a8683a";
    public static readonly Colour Stone = "#9a9db8";
    public static readonly Colour Iron = "#565a7a";
    public static readonly Colour Pink = "#ff8fb8";
    public static readonly Colour Violet = "#a566e8";
    public static readonly Colour Blue = "#4479e0";
    public static readonly Colour Moss = "#3f9a5a";
}
