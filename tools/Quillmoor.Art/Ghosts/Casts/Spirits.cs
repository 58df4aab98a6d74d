/*
 * Paints ghosts built around drink and its making, from bottle and glass to barrel and still. A
 * method receives the canvas, draws one figure through it and leaves nothing behind; no method
 * relies on another having run. Calls are layered back to front, so liquids, limbs and lids are
 * ordered by what must hide what. Several figures join neighbouring parts at exact shared
 * coordinates, and moving one part means moving its partner. Shapes can be combined before
 * painting, with + to join and - to cut away.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts of Glen Shiver Distillery.</summary>
public static class Spirits
{
    public static void Bottle(GhostCanvas c)
    {
        Shape glass = "M-15 -70H15V-48C15 -34 50 -36 50 -6V76Q50 92 34 92H-34Q-50 92 -50 76V-6C-50 -36 -15 -34 -15 -48Z";
        c.At(0, 0, 1, 8, () =>
        {
            // The cork is painted before the glass, and the collar at the end of this block covers
            // y = -74 to -63, so the cork's lower end at -66 seems to sit inside the neck.
            c.Hat(0, -70, 1, 0, () => c.Solid("M-12 4L-15 -22H15L12 4Z", "#d8a068"));
            c.Solid(glass, "#2a9a68");
            c.Solid(Wisp(-24, 39, 80), "#d8ffe8");
            c.Face(0, 8, 1.05, Eyes.Sad, Mouth.Oo);
            c.BothSides(() => c.Hand(34, 38, "#d8ffe8"));
            c.Solid(Box(-50, 56, 100, 22), Parchment, () =>
                c.Line("M-26 62l10 10m0 -10l-10 10M-5 62l10 10m0 -10l-10 10M16 62l10 10m0 -10l-10 10", Red, 3));
            c.Line("M-41 -4V26M-32 -20l8 -6", White, 4, 0.7);
            c.Solid(Box(-20, -74, 40, 11, 4), "#2a9a68");
        });
        // These marks are outside the tilted frame, so they stay upright while the bottle leans 8
        // degrees and suggest that it is rocking.
        c.Line("M-68 -10q-8 16 -4 32M72 10q6 16 0 32", White, 3);
    }

    public static void Dram(GhostCanvas c)
    {
        c.Tail(0, 54, 36, 98, "#ffd890");
        // The ice cube turns about (-20, -48), its own centre, so the tilt does not shift it. Both
        // cubes come before the glass, whose front then hides the parts below the rim at y = -42.
        c.Solid(Box(-38, -66, 36, 36, 7).Turn(-16, -20, -48), "#c8f0ff");
        c.Solid(Box(4, -60, 34, 34, 7).Turn(20, 20, -44), "#c8f0ff");
        c.BothSides(() => c.Limb("M50 16Q76 16 78 -8", "#ffd890", 12));
        c.Solid("M-60 -42H60L50 56Q48 66 38 66H-38Q-48 66 -50 56Z", "#cdeeff", () =>
        {
            c.Gradient("M-52 -20Q-26 -34 0 -24T52 -28L44 48H-44Z", Gold, "#e8782a");
            // After each 12-unit stroke the pen moves 18 right and 12 back up, which gives ticks
            // at x = -36, -18, 0, 18 and 36 that all start at y = 52.
            c.Creases("M-36 52v12m18 -12v12m18 -12v12m18 -12v12m18 -12v12");
        });
        c.Face(0, 0, 1.25, Eyes.Sly, Mouth.Tongue, -7);
        c.Ball(1, 13, 6, Red);
        c.Bubbles(Gold, 62, -66, 10, 80, -44, 5, -64, -70, 7);
    }

    public static void Barley(GhostCanvas c)
    {
        Colour straw = "#f0c858";
        // The list order is the stacking order: outer ears first, the upright one last and in
        // front. The frame turns about the origin with the ear centred 62 units above it, so a
        // tilt of 48 carries that centre about 46 units sideways and leaves it about 41 up.
        foreach (var tilt in new[] { -48, 48, -24, 24, 0 })
            c.At(0, 0, 1, tilt, () =>
                c.Solid(Puff(0, -62, 10, 28, 11), straw, () => c.Creases("M0 -90V-30M-9 -76l9 8l9 -8M-9 -62l9 8l9 -8")));

        c.Tube("M-34 12Q-66 20 -64 58M34 12Q66 20 64 58", straw, 6);
        c.Solid("M-44 -34Q0 -48 44 -34C44 10 30 30 22 44L48 88L28 82L20 94L4 84L-10 94L-20 82L-46 90L-22 44"
            + "C-30 30 -44 10 -44 -34Z", straw, () => c.Creases("M-10 54L-20 82M2 54V84M12 54L28 82"));
        c.Face(0, -10, 1.1, Eyes.Sad, Mouth.Tongue);
        c.Solid(Box(-26, 38, 52, 11, 4), Red);
        // The bow is centred at y = 44, on the middle of the band, which spans 38 to 49.
        c.BowTie(0, 44, 0.9, Red);
        c.Solid(Drop(44, -12, 5), Cyan);
    }

    [Boss]
    public static void Cask(GhostCanvas c)
    {
        c.BothSides(() =>
        {
            c.Limb("M60 4Q90 4 84 -28", "#ffd890", 15);
            c.Solid(Box(20, 74, 34, 19, 8), Leather);
        });
        c.Solid("M-52 -58H52C76 -20 76 40 52 80Q0 90 -52 80C-76 40 -76 -20 -52 -58Z", "#b87038", () =>
        {
            c.Creases("M-28 -58Q-42 10 -28 86M0 -58V88M28 -58Q42 10 28 86");
            c.Tube("M-72 -46Q0 -34 72 -46M-72 58Q0 74 72 58", Stone, 9);
        });
        // Foam cap and two drips are joined into one shape so they read as a single mass, and
        // follow the barrel so that they run down over its top.
        c.Solid(Puff(0, -68, 50, 16, 11) + Box(-44, -64, 13, 28, 6) + Box(18, -64, 12, 22, 6), "#fff0c0");
        // Two Face calls set eyes and mouth apart, leaving room for the tap that serves as a nose.
        // The ball painted after the tap hides the start of its pipe at (0, 6).
        c.Face(0, -14, 1.6, Eyes.Odd, Mouth.None);
        c.Face(0, 6, 1.45, Eyes.None, Mouth.Grin);
        c.Tube("M0 6H22Q30 6 30 16M14 4V-4m-6 0h12", Gold, 7);
        c.Ball(0, 6, 9, Gold);
        c.Solid(Drop(31, 38, 5), Orange);
    }

    [Boss]
    public static void Still(GhostCanvas c)
    {
        Colour copper = "#f08a42";
        // The larger middle flame is last, so it overlaps its neighbours. The vessel is painted
        // later and hides the tops of the fire.
        foreach (var (x, radius) in new[] { (-44, 10), (14, 10), (-16, 13) })
            c.Flame(x, 83, radius);

        c.Limb("M-16 -62C-14 -100 50 -90 66 -56", copper, 14);
        // The coil starts at (66, -56), exactly where the neck ends, and finishes at (78, 16). The
        // drop at x = 78 and the glass, centred on the same x, line up under that outlet, so these
        // four parts must move together.
        c.Tube("M66 -56C96 -46 96 -36 68 -32C50 -30 52 -40 68 -38C98 -26 96 -14 68 -10C50 -8 52 -18 68 -16C92 -8 84 8 78 16",
            copper, 6);
        c.Solid(Drop(78, 36, 6), Gold);
        c.Solid("M62 54H94L90 84H66Z", "#cdeeff", () => c.Fill(Box(60, 66, 40, 14), Orange));
        c.Solid("M-26 -68H-6L-2 -54C14 -48 12 -36 6 -30C62 -12 56 50 34 66H-66C-88 50 -94 -12 -38 -30C-44 -36 -46 -48 -30 -54Z",
            copper, () =>
        {
            c.Line("M-80 50Q-16 64 50 50M-40 -30Q-16 -24 8 -30", Leather, 2.4);
            c.Spots(Gold, -56, 59, 2.2, -36, 61, 2.2, -16, 62, 2.2, 4, 61, 2.2, 24, 59, 2.2);
        });
        c.Face(-16, 0, 1.4, Eyes.Angry, Mouth.Grin);
        c.Solid(Puff(-68, -48, 14, 11, 7) + Puff(-80, -78, 9, 7, 6), White);
    }

    [Boss]
    public static void Angel(GhostCanvas c)
    {
        Colour skin = "#ffd0c0";
        c.BothSides(() =>
            c.Solid("M28 0C40 -50 74 -62 96 -58Q96 -40 84 -34Q94 -18 76 -10Q82 8 62 8Q58 26 30 22Z", White, () =>
                c.Creases("M84 -34L58 -24M76 -10L52 -6")));
        c.Solid(Sheet(-8, 38, 94), "#bfe0ff");
        c.Line("M-38 54Q0 66 38 54", Gold, 5);
        // The hair is in two layers: this mass goes behind the head, and a smaller fringe is
        // painted over the forehead after it.
        c.Solid(Puff(0, -44, 36, 22, 10), Gold);
        c.Solid(Oval(0, -20, 40, 34), skin);
        c.Solid(Puff(-4, -52, 22, 8, 7), Gold);
        c.Face(0, -26, 1.05, Eyes.Sly, Mouth.Fangs, 6);
        c.Ball(0, -14, 5.5, Red);
        c.Hat(16, -80, 1, 18, () => c.Tube(Oval(0, 0, 28, 7), "#fff08a", 5));
        c.At(-62, 44, 1, -22, () =>
            c.Solid(Box(-15, -18, 30, 50, 7) + Box(-5, -42, 10, 28, 2), "#d8782a", () => c.Fill(Box(-15, 0, 30, 18), Parchment)));
        // This arm comes after the bottle, so the hand lies over it. The other arm comes before
        // its glass, which therefore covers the hand.
        c.Limb("M-28 28L-50 42", skin, 13);
        c.Limb("M28 28Q50 48 62 36", skin, 13);
        c.Solid("M54 16H80L77 42H57Z", "#cdeeff", () => c.Fill(Box(52, 26, 30, 12), Orange));
    }

    [Boss]
    public static void Mouser(GhostCanvas c)
    {
        Colour fur = "#9a94c8";
        c.Limb("M30 76C96 86 60 20 84 4", fur, 17);
        c.Solid("M-36 0H32C58 50 52 90 0 90C-56 90 -62 50 -36 0Z", fur, () => c.Fill(Oval(-2, 44, 22, 34), White));
        c.BothSides(() => c.Solid(Oval(20, 85, 17, 10), White, () => c.Creases("M15 84v10m10 -10v10")));
        c.BothSides(() => c.Solid("M16 -58L52 -88L54 -36Z", fur, () => c.Fill("M28 -54L46 -72V-44Z", Pink)));
        // Only the right half of the head is drawn, and Mirrored adds the left. The path starts at
        // x = -1 instead of 0 so that the halves overlap and leave no gap down the middle.
        c.Solid(new Shape("M-1 -64C34 -64 52 -50 56 -26L68 -14L56 -10L62 2C40 20 16 20 -1 20Z").Mirrored, fur, () =>
            c.Line("M0 -64v14M-14 -64l2 11M14 -64l-2 11", Dusk, 5));
        c.Face(0, -26, 1.4, Eyes.Angry, Mouth.Frown);
        c.Flat("M-6 -12H6L0 -4Z", Pink);
        c.BothSides(() => c.Line("M34 -8L84 -20M34 -2L86 -2", White, 1.8));
        // The subtracted triangle has its tip at the circle's centre, which cuts a slice out of
        // the disc.
        c.Solid(Circle(-52, -66, 23) - "M-52 -66L-20 -52L-34 -34Z", "#ffe83a", () =>
            c.Line(Star(-52, -66, 17, 1, 7), "#fffbd0", 4));
        c.Tube("M-30 18Q0 30 30 18", Red, 6);
        c.Ball(0, 30, 7, Gold);
    }

    [Boss]
    public static void Peat(GhostCanvas c)
    {
        Colour smoke = "#a89cb8";
        c.Tail(0, 20, 44, 76, smoke);
        // The third brick is painted last and starts at y = 64. Being 17 high it reaches 81,
        // overlapping the lower pair by 3, so it rests on them without a gap. The glowing dashes
        // follow the brick: at (-48, 78) they start at (-40, 87).
        foreach (var (x, y) in new[] { (-48, 78), (2, 78), (-24, 64) })
            c.Solid(Box(x, y, 48, 17, 4), Leather, () => c.Line($"M{x + 8} {y + 9}h10m8 2h12", Orange, 2.6));

        c.BothSides(() => c.Solid(Puff(66, 12, 20, 26, 8), smoke));
        c.Solid(Puff(0, -14, 56, 52, 12, 0.22), smoke);
        c.Solid(Puff(0, 20, 36, 20, 9), White);
        c.Face(0, -26, 1.35, Eyes.Sly, Mouth.Oo);
        c.BothSides(() => c.Solid(Puff(21, -39, 14, 5, 7), White));
        c.Moustache(0, -6, 1.3, White);
        // The stem starts at (6, 6), beside the small round mouth, and comes after beard and
        // moustache to stay in front. The bowl then covers its far end.
        c.Tube("M6 6Q30 26 54 10", Leather, 5);
        c.Solid("M46 -14H70V6Q58 26 46 6Z", Wood);
        c.Flat(Oval(58, -14, 12, 4), Orange);
        c.Tube(Oval(72, -40, 10, 4).Data + Oval(78, -64, 15, 6).Data, White, 3.5);
        c.Hat(-8, -64, 1, -8, () => c.Tartan("M-58 6Q-50 -6 -36 -6C-36 -32 40 -30 42 4Q-6 -4 -58 6Z", Moss, Leather, Gold, 12));
    }
}
