/*
 * Paints the ghosts of the last place, back to front on the canvas passed in, with no state kept
 * between calls. Bodies are built from large overlapping shapes, and faces go on after the surface
 * that carries them. Methods marked with Boss are meant to fill the whole picture, so their shapes
 * reach nearly 100 units from the centre.
 */
namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts at the end of the world.</summary>
public static class Cosmic
{
    public static void VoidMite(GhostCanvas c)
    {
        c.BothSides(() => c.Tube("M40 20L76 10L88 40M34 40L62 52L64 82M18 -40Q24 -72 46 -76", Violet, 7));
        c.Solid(Star(0, 4, 64, 50, 12), "#4a2c9a", () => c.Twinkles(White, -34, -16, 6, 36, 20, 6, 26, -30, 4, -30, 34, 4));
        c.Eye(0, -8, 2, Eyes.Wide);
        // Eyes.None leaves room for the single large eye drawn above.
        c.Face(0, 8, 1, Eyes.None, Mouth.Fangs);
    }

    [Boss]
    public static void Comet(GhostCanvas c)
    {
        c.Solid("M-62 -10C-40 -50 0 -60 20 -90L24 -62L62 -94L54 -60L96 -78L72 -36L94 -34C70 0 60 50 16 74Z", Orange, () =>
            c.Fill("M-50 0L22 -48L20 -30L62 -56L44 -16L66 -16L10 60Z", Gold));
        c.Solid(Circle(-24, 30, 60), "#9a7aa8", () => c.Spots("#6a4c88", -60, 4, 8, 16, 58, 9, -52, 68, 6, -8, -14, 6));
        c.Face(-24, 20, 1.55, Eyes.Angry, Mouth.Grin);
    }

    [Boss]
    public static void Eclipse(GhostCanvas c)
    {
        c.Solid(Star(0, 0, 96, 62, 12), "#ff6a3a");
        // Twelve points stand 30 degrees apart, so a turn of 15 puts the gold ones midway between
        // the red. The dark disc's radius of 58 stays inside both inner radii, 62 and 60, leaving
        // a bright rim.
        c.Solid(Star(0, 0, 82, 60, 12).Turn(15), Gold);
        c.Ball(0, 0, 58, "#3b2a73");
        c.Embers(0, -12, 1.8, Gold);
        c.Face(0, -8, 1.5, Eyes.None, Mouth.Fangs);
    }

    [Boss]
    public static void Destroyer(GhostCanvas c)
    {
        Colour robe = "#4a2490";
        c.BothSides(() => c.Solid("M22 -58C52 -58 62 -72 58 -97C90 -70 74 -34 34 -30Z", Red));
        c.Solid("M-40 -14H40L74 -22L60 6C70 40 72 60 86 88L58 78L46 97L24 82L0 98L-24 82L-46 97L-58 78L-86 88"
            + "C-72 60 -70 40 -60 6L-74 -22Z", robe, () =>
        {
            c.Glow(0, 70, 70, 40, "#ff4aa8", 0.8);
            c.Twinkles(White, -44, 62, 6, 46, 66, 7, -20, 80, 4, 18, 72, 4);
        });
        c.Solid("M0 -86C38 -76 52 -36 44 0Q0 30 -44 0C-52 -36 -38 -76 0 -86Z", robe);
        c.Flat(Oval(0, -28, 37, 39), Ink);
        c.Solid("M-30 10H30L0 56Z", White, () => c.Line("M-30 22H30M-30 36H30M-10 10V56M10 10V56", Red, 4, 0.7));
        c.Skull(0, -30, 1.18, "#ff3a3a");
        c.Solid("M-82 44V-40Q-62 -24 -70 14H-75V44Z", Steel);
        c.Tube("M76 52V4m-9 -18v12q9 10 18 0v-12", Steel, 4);
        // The globe follows the fork so that it covers the prongs it rests on.
        c.Solid(Circle(76, -24, 20), "#4aa8f8", () => c.Fill(Puff(68, -32, 9, 7, 6) + Puff(84, -16, 8, 9, 5), Green));
        c.Face(76, -27, 0.42, Eyes.Wide, Mouth.Oo);
        // Last, so that the hands close over both shafts, near x = -76 and x = 76.
        c.BothSides(() => c.Hand(76, 36, Bone, 12));
    }
}
