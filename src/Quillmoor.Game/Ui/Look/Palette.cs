/*
 * Holds the fixed colours, as red-green-blue hex, that the interface's styles are built from.
 * Theme reads many of them once, in its own static initialisers, and lightens, darkens or fades
 * them there, so a change here also shifts the derived shades.
 */
namespace Quillmoor.Game.Ui.Look;

public static class Palette
{
    /// <summary>
    /// Reaches furthest of all: Theme outlines its framed and raised surfaces with it and mixes it
    /// in for their lower, darker shades.
    /// </summary>
    public static readonly Color Night = Color.Hex(0x140f2b);
    public static readonly Color Dusk = Color.Hex(0x241a4a);
    public static readonly Color Twilight = Color.Hex(0x3b2a73);

    public static readonly Color Panel = Color.Hex(0x2e2257);
    public static readonly Color Card = Color.Hex(0x45347f);
    public static readonly Color Rim = Color.Hex(0x7a62c9);

    public static readonly Color Leather = Color.Hex(0x5a3422);
    public static readonly Color Parchment = Color.Hex(0xf3e3bd);
    public static readonly Color Brass = Color.Hex(0xd9a441);
    public static readonly Color Ink = Color.Hex(0x43261a);

    public static readonly Color Gold = Color.Hex(0xffd23f);
    public static readonly Color Treats = Color.Hex(0xff8a3d);
    public static readonly Color Premium = Color.Hex(0x55d9ff);
    public static readonly Color Scrap = Color.Hex(0xb8c4cc);

    public static readonly Color Go = Color.Hex(0x58c94b);
    public static readonly Color Danger = Color.Hex(0xe8474f);
    public static readonly Color Ectoplasm = Color.Hex(0x8dffcf);

    public static readonly Color Text = Color.Hex(0xfffaf0);
    public static readonly Color SoftText = Color.Hex(0xd5c9fa);
    public static readonly Color Muted = Color.Hex(0x6b6488);
}
