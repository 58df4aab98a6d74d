/*
 * Paints the winter ghosts by sending shapes to the canvas the caller supplies, one method per
 * figure and nothing kept between calls. Pieces are placed by hand in canvas units, and many
 * positions depend on a neighbouring piece, so check what touches a shape before moving it.
 * Snowman, Icicle and Skier read IsHit to change the mouth; they do not set it, so it must be
 * settled before the call. Order matters within a figure, since later pieces cover earlier ones.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts of Ben Nevermore.</summary>
public static class Frozen
{
    public static void Snowman(GhostCanvas c)
    {
        c.BothSides(() => c.Tube("M48 44L80 24m0 0l2 -16m-2 16l14 2", Wood, 5));
        c.Solid(Drop(-14, 66, 6) + Drop(8, 86, 5), Cyan.Light);
        c.Solid(Circle(0, -14, 52), White);
        // The wailing mouth and the five-coal smile are alternatives. The two tests must stay
        // opposite, or the face would show two mouths or none.
        c.Face(0, -24, 1.3, Eyes.Glossy, c.IsHit ? Mouth.Wail : Mouth.None);
        if (!c.IsHit)
            c.Spots(Ink, -22, 8, 3.4, -12, 15, 3.4, 0, 18, 3.4, 12, 15, 3.4, 22, 8, 3.4);

        c.Solid("M-2 -16L50 -2L-2 0Q-10 -8 -2 -16Z", Orange);
        c.Scarf(0, 38, 1.25, Red);
        c.Hat(-8, -58, 1, -12, () =>
            c.Solid("M-32 2L-24 -34H24L32 2Q0 -4 -32 2Z", Stone, () => c.Creases("M-30 -8H30M-26 -24H26")));
    }

    public static void Icicle(GhostCanvas c)
    {
        Colour ice = "#98e4ff";
        // The dark box is the inside of the mouth. It starts at y 0 because the upper jaw's flat
        // edge, at y 8, rises to 0 when hit; starting it lower would leave a gap.
        c.Flat(Box(-52, 0, 104, 56, 8), "#1c3a80");
        c.Fill(Oval(4, 52, 26, 14), Pink);
        c.Solid("M-60 50L-48 28L-38 50H38L48 28L60 50V72Q60 80 52 80H-52Q-60 80 -60 72Z", ice);
        c.At(0, c.IsHit ? -8 : 0, 1, 0, () =>
        {
            c.Solid("M-62 -50L-40 -72H44L62 -50V8H40L30 50L20 8L10 26L0 8L-10 26L-20 8L-30 50L-40 8H-62Z", ice, () =>
                c.Line("M-62 -50H62M-48 -24l14 -16m-14 28l6 -7", White, 3, 0.8));
            c.Face(0, -20, 1.45, Eyes.Angry, Mouth.None);
        });
        c.Twinkles(White, -82, -40, 12, 82, 8, 11, 72, -78, 8);
    }

    public static void Hare(GhostCanvas c)
    {
        c.BothSides(() =>
        {
            c.Solid(Oval(20, -58, 13, 38).Turn(10, 20, -30), White, () => c.Fill(Oval(20, -54, 6, 26).Turn(10, 20, -30), Pink));
            c.Solid(Oval(32, 84, 24, 10), White);
        });
        c.Solid(Star(0, 50, 46, 34, 13), White);
        c.Solid(Star(0, 0, 54, 43, 17).Scale(1, 0.86), White);
        c.Tube("M-44 -4C-44 -50 44 -50 44 -4", Red, 4);
        c.BothSides(() =>
        {
            c.Solid(Puff(48, 0, 11, 15, 8), Red);
            c.Limb("M30 50Q58 52 66 32", White, 12);
        });
        c.Face(0, -6, 1.1, Eyes.Wide, Mouth.Buck);
        c.Flat("M-5 7H5L0 13Z", Pink);
    }

    [Boss]
    public static void Bagger(GhostCanvas c)
    {
        Colour ghost = "#c8e0ff";
        c.Solid("M-20 -20L18 -70L28 -64L46 -92L88 -18Z", Stone, () =>
            c.Fill("M10 -96H80V-54L62 -60L52 -48L40 -60L26 -50L10 -58Z", White));
        c.Solid(Box(14, 58, 70, 20, 10), Moss, () => c.Line("M32 56v24M66 56v24", Leather, 5));
        c.Solid("M6 -20H84C100 20 96 62 70 62H20C-4 62 -6 20 6 -20Z", Orange);
        c.Solid("M38 18H80V38Q80 50 59 50Q38 50 38 38Z", Gold, () => c.Creases("M38 28Q59 38 80 28"));
        c.Flat(Box(54, 27, 10, 10, 2), Leather);
        c.Solid(Puff(46, -18, 46, 6, 14), Orange);
        c.Tube("M4 -8Q46 4 88 -8M74 -4l-5 14m5 -14l7 12", Parchment, 2.4);
        // Pack and mountains are already down, so the body overlaps them. The body is shifted left
        // by 24, and the face and jacket follow that axis: the jacket's top runs from x -66 to 18,
        // whose middle is -24.
        c.Solid(Wisp(-46, 42, 98).Move(-24, 0), ghost);
        c.Solid("M-66 20Q-24 34 18 20L10 58Q-24 68 -56 58Z", Red, () => c.Creases("M-66 38Q-24 52 18 38M-24 28V64"));
        c.Tube("M10 18Q-2 38 6 56", Leather, 6);
        c.Tube("M-84 0L-90 90", Wood, 4);
        c.Limb("M-60 34L-80 26", Red, 15);
        c.Hand(-84, 24, ghost);
        c.Face(-24, -10, 1.1, Eyes.Sad, Mouth.Tongue);
        c.Hat(-26, -34, 1, -8, () =>
        {
            c.Solid(Puff(0, -38, 10, 10, 8), White);
            c.Solid("M-36 0C-34 -42 34 -42 36 0Z", Blue);
            c.Solid(Box(-40, -8, 80, 13, 5), White);
        });
    }

    [Boss]
    public static void Curling(GhostCanvas c)
    {
        c.Solid(Oval(-6, 76, 88, 16), "#b8ecff");
        c.Tube("M74 60L84 -70", Wood, 5);
        c.Solid("M62 54H88L94 88H52Z", Gold, () => c.Creases("M66 62l-4 24M75 62v24M82 62l3 24"));
        c.Limb("M8 -38V-60Q8 -68 -2 -68H-48", Red, 16);
        c.Solid(Oval(-14, -30, 44, 13), Red);
        // The stone runs from x -86 to 58, so its centre is x -14, where the face and the red oval
        // are also placed. The band inside starts at x -90 and ends at 70, overhanging both sides,
        // and relies on being kept within the outline.
        c.Solid(Box(-86, -30, 144, 104, 46), "#a0a4c0", () =>
        {
            c.Fill(Box(-90, 4, 160, 42), White, 0.3);
            c.Spots(Iron, -66, -6, 2.4, -52, 58, 2, 32, 56, 2.6, 40, -4, 2, -72, 36, 2, 46, 30, 2.2, 14, 64, 2);
        });
        c.Face(-14, 6, 1.55, Eyes.Angry, Mouth.Fangs);
        c.Limb("M54 24L76 10", Mist, 13);
        c.Hand(79, 6, Mist);
    }

    [Boss]
    public static void Skier(GhostCanvas c)
    {
        Colour ghost = "#e0d0ff";
        // Mirroring one ski gives a crossed pair. They meet at x 0 near y 5.7, behind the body
        // drawn next.
        c.BothSides(() =>
            c.Solid(new Shape("M-70 86L66 -70Q76 -82 86 -76").Thick(14), Orange, () =>
                c.Line("M40 -56L62 -38M-60 58L-38 78", White, 6)));
        c.Solid(Sheet(-64, 44, 86), ghost);
        c.BothSides(() =>
        {
            c.Limb("M44 34Q62 14 44 2", ghost, 14);
            c.Hand(42, -2, Green, 11);
        });
        c.Solid(Box(-44, -46, 88, 36, 16), Pink);
        c.Flat(Box(-38, -41, 76, 26, 12), Cyan);
        c.Face(0, -28, 1.05, Eyes.Wide, Mouth.None);
        // The centre drops by 4 and the height radius grows by 4 when hit, so the top edge stays
        // at y -7 and only the lower edge moves, from 27 to 35.
        c.Flat(Oval(0, c.IsHit ? 14 : 10, 13, c.IsHit ? 21 : 17), "#4a1238");
        c.Fill(Oval(0, 20, 8, 5), Pink);
        c.Scarf(0, 42, 1.2, Green);
        c.Hat(0, -52, 1, 0, () =>
        {
            c.Solid(Puff(0, -32, 9, 9, 8), Gold);
            c.Solid("M-36 4C-32 -36 32 -36 36 4Z", Red, () => c.Line("M-34 -6l8 -7l9 7l8 -7l9 7l9 -7l8 7l9 -7l8 7", White, 3));
        });
    }

    [Boss]
    public static void Cloud(GhostCanvas c)
    {
        Colour grey = "#8890bc";
        c.Bolt(-6, 60, 1.7, 4);
        foreach (var (x, y) in new[] { (-70, 56), (-48, 76), (-40, 50), (34, 56), (52, 80), (70, 54) })
            c.Solid(Drop(x, y, 6), Cyan);

        c.Solid(Puff(24, -54, 40, 26, 8), grey.Shade);
        c.Solid(Puff(0, -8, 80, 36, 12, 0.18) + Puff(-14, -38, 42, 32, 8, 0.2), grey);
        c.Face(0, -20, 1.6, Eyes.Sly, Mouth.Frown);
        c.Creases("M-36 -2q12 8 24 0M12 -2q12 8 24 0M-66 4q4 14 16 10M66 4q-4 14 -16 10");
    }

    [Boss]
    public static void Yeti(GhostCanvas c)
    {
        Colour fur = "#e0e8fa", skin = "#7aa8e8";
        c.BothSides(() =>
        {
            c.Solid(Oval(32, 86, 26, 11), skin, () => c.Creases("M36 84v12m10 -12v10"));
            c.Solid("M26 -64Q52 -66 50 -92Q70 -66 40 -46Z", Brass);
        });
        c.Solid("M0 -80L8 -92L14 -78C44 -70 48 -44 50 -30L62 -24L56 -16C68 20 64 50 56 80L44 74L34 84L20 74H-20L-34 84L-44 74"
            + "L-56 80C-64 50 -68 20 -56 -16L-62 -24L-50 -30C-48 -44 -44 -70 -14 -78L-10 -90Z", fur, () =>
                c.Creases("M-20 36l6 10l6 -8l8 12l8 -12l6 8l6 -10"));
        c.Solid("M-52 -14C-90 0 -94 40 -88 58L-78 52L-70 60L-56 44Z", fur);
        c.Hand(-76, 62, skin, 13);
        c.Solid(Box(-38, -56, 76, 68, 30), skin);
        c.Face(0, -32, 1.2, Eyes.Odd, Mouth.Tusks);
        c.Tube("M78 10V-16", Parchment, 5);
        // The stick is drawn first and its top, y -16, lies under the red block, which ends at y
        // -12. The circle is centred near the block's top right corner, (92, -58), so subtracting
        // it takes a bite out of that corner.
        c.Solid(Box(65, -58, 27, 46, 11) - Circle(92, -54, 10), Red, () => c.Line("M60 -20H96", Gold, 14));
        c.Solid("M50 0Q66 16 72 6L88 16C80 50 56 44 46 34Z", fur);
        c.Hand(79, 8, skin, 12);
    }
}
