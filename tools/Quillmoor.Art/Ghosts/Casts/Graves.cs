/*
 * Draws one ghost per static method onto the canvas it is given; nothing is returned and the class
 * holds no state. Statement order is part of the picture, because a later shape covers an earlier
 * one. Path strings follow SVG rules: y grows downwards, capital letters are absolute and
 * lowercase ones relative to the last point. An action passed to Solid adds detail belonging to
 * that shape, while BothSides is given a part laid out on the right half. Bell is the one method
 * here that reads IsHit, so it has two poses.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts of Grimfriars Kirkyard.</summary>
public static class Graves
{
    public static void BonyPrince(GhostCanvas c)
    {
        c.Tail(0, 60, 30, 98);
        // The arm ends at (68, 26), where the steel blade starts, and the gold ball is drawn last
        // at the same point to cover the joint, so all three have to move together.
        c.Tube("M34 46Q62 54 68 26", Bone, 6);
        c.Tube("M68 26L84 -50", Steel, 4);
        c.Ball(68, 26, 9, Gold);
        c.Tartan("M-26 18H26L46 66Q0 80 -46 66Z", Blue, Night, Red, 14);
        c.Solid(Puff(0, 40, 11, 20, 8), White);
        c.Solid(Puff(0, -48, 40, 28, 9), "#dcd8f8");
        // Each pass adds a box 20 high centred on y: -38 spans -48 to -28, -18 spans -28 to -8,
        // and 2 spans -8 to 12. The step equals the height, so the boxes meet without a gap;
        // change one and the other must follow.
        foreach (var y in new[] { -38, -18, 2 })
            c.BothSides(() => c.Solid(Box(30, y - 10, 28, 20, 10), "#dcd8f8", () => c.Creases(Circle(47, y, 4))));

        c.Skull(0, -16, 1.2, Cyan);
        c.Crown(8, -72, 0.65, 12);
    }

    public static void Tombstone(GhostCanvas c)
    {
        // The sides rise straight to y = -14 and one cubic makes the round top. Its control points
        // sit at -78, but the curve climbs only three quarters of the way to them, so the slab
        // really ends at -14 - 0.75 * 64 = -62.
        c.Solid("M-52 78V-14C-52 -78 52 -78 52 -14V78Z", "#a8b4c8", () => c.Creases("M52 10l-14 6l6 10l-10 8M-52 40l12 4l-2 10"));
        c.Line("M-22 64V44h6q8 5 0 10l6 10M0 44v20M12 64V44h6q10 6 -6 11", Iron, 3.2);
        c.Face(0, -6, 1.3, Eyes.Asleep, Mouth.Oo);
        c.Nightcap(0, -42, 1.4, 6, Red);
        // The green mound is centred just below the slab's flat base at y = 78 and has to follow
        // the slab to hide that edge.
        c.Solid(Puff(0, 82, 68, 9, 14), Green);
        c.Tube("M-64 78V52", Moss, 3);
        c.Solid(Puff(-64, 48, 8, 8, 6, 0.6), White);
        c.Spots(Gold, -64, 48, 4);
        c.Snores(-92, -44);
    }

    /// <summary>A gloomy poet of a raven, perched on his books with his quill.</summary>
    public static void Crow(GhostCanvas c)
    {
        // Typed as Colour rather than var so that the hex strings convert; as plain strings they
        // would have no Shade for the tail, foot and wing below.
        Colour plume = "#5f58b4", chest = "#8d85e2";
        c.Solid(Box(-64, 62, 128, 26, 5), Moss, () =>
        {
            c.Fill(Box(-56, 70, 112, 10, 2), Parchment);
            c.Line("M-56 75H56", Leather, 1.5, 0.5);
        });
        // This book leans by -4 about (0, 53), its own centre (40 + 26 / 2). The pages repeat the
        // same angle and pivot to stay in line, and the gold stroke is slanted by hand to match,
        // dropping 8 over 120.
        c.Solid(Box(-54, 40, 108, 26, 5).Turn(-4, 0, 53), Red, () =>
        {
            c.Fill(Box(-46, 48, 92, 10, 2).Turn(-4, 0, 53), Parchment);
            c.Line("M-60 48L60 40", Gold, 3);
        });
        c.Solid("M-14 26L-40 60L-10 50L0 64L10 50L40 60L14 26Z", plume.Shade);
        c.Solid(Oval(0, 10, 40, 38), plume, () => c.Fill(Oval(4, 18, 25, 27), chest));
        c.Tube("M-14 40V48m-9 2l9 -2l7 3M14 40V48m9 2l-9 -2l-7 3", Orange, 4);
        c.Solid("M-34 -12Q-62 10 -50 42Q-34 38 -26 20Z", plume.Shade);

        c.Solid("M58 -4C52 -44 72 -78 96 -88C96 -66 92 -60 84 -54L90 -52C84 -28 72 -12 58 -4Z", Red);
        c.Line("M50 8Q62 -38 86 -72");
        // The wing comes after the quill and covers the lower end of its shaft at (50, 8), so the
        // quill looks held.
        c.Solid("M30 -14Q56 -22 64 -4Q58 14 34 14Z", plume.Shade);

        c.Solid(Circle(0, -40, 36) + "M-16 -66L-30 -92L-4 -76L6 -98L14 -74L34 -84L24 -60Z", plume);
        // Mouth.None leaves the lower face empty for the beak, which is drawn next.
        c.Face(0, -46, 1.15, Eyes.Sad, Mouth.None);
        c.Beak(0, -28, 1.4, Gold);
        c.Flat("M-22 -12L0 -2L22 -12L14 8H-14Z", White);
        c.BowTie(0, 0, 1.15, "#2a2350");
    }

    /// <summary>
    /// Coat and sleeves repeat one hex string, so a new coat colour has to be set in all three
    /// places. Each hand follows the thing it holds: the right one sits at x = 69 over the spade
    /// shaft at x = 70, and the left one covers the top of the lantern.
    /// </summary>
    [Boss]
    public static void Digger(GhostCanvas c)
    {
        Colour ghost = "#b8f0b0";
        c.Tube("M70 44V-66m-10 -14h20l-10 14Z", Wood, 6);
        c.Solid("M52 38H88V66Q84 86 70 94Q56 86 52 66Z", Steel, () => c.Fill(Puff(70, 90, 22, 16, 8), Leather));
        c.Tail(-6, 52, 42, 98, ghost);
        c.Solid("M-50 -6Q-6 -26 38 -6L44 66L28 56L16 70L-2 58L-18 70L-34 56L-52 66Z", "#7a5a48", () =>
            c.Flat(Box(12, 32, 16, 14), Brass));
        c.Limb("M36 6L62 4", "#7a5a48", 19);
        c.Limb("M-46 6L-72 -8", "#7a5a48", 19);
        c.Hand(69, 2, ghost, 11);
        c.Lantern(-78, -6, 1.3);
        c.Hand(-77, -10, ghost, 10);
        c.Solid("M-42 -34C-42 -76 30 -76 30 -34C42 26 -54 26 -42 -34Z", ghost, () => c.Fill(Oval(-6, 4, 42, 22), Moss, 0.35));
        c.Face(-6, -32, 1.15, Eyes.Sly, Mouth.Tusks);
        c.Scarf(-6, 16, 0.95, Red);
        c.TopHat(-10, -56, 1, -12, Moss);
    }

    [Boss]
    public static void Bell(GhostCanvas c)
    {
        c.Tube("M-60 -74Q-92 -50 -84 -10", Parchment, 4);
        c.Solid(Box(-91, -12, 14, 34, 7), Red, () => c.Line("M-94 0l20 -6m-20 18l20 -6", White, 4));
        c.Solid(Box(-64, -88, 128, 20, 5), Wood);
        // Everything in this action leans as one piece, by 7 when hit and by -5 otherwise. The
        // rope and wooden beam are drawn outside it and stay still.
        c.At(0, 0, 1, c.IsHit ? 7 : -5, () =>
        {
            c.Solid(Box(-14, -90, 22, 34, 4), Iron);
            c.Solid("M-76 50C-50 30 -56 -10 -46 -38C-34 -76 34 -76 46 -38C56 -10 50 30 76 50Z", "#e8b040", () =>
            {
                c.Line("M-50 -36Q0 -50 50 -36", "#58b898", 7);
                c.Line("M40 6l-8 8l8 8l-6 12", Ink, 2);
            });
            // Rim, dark opening, teeth and clapper must keep this order, each lying over the last.
            // The opening is 66 wide to the rim's 78, which leaves a lip of 12 at either side.
            c.Solid(Oval(0, 52, 78, 22), "#e8b040");
            c.Flat(Oval(0, 54, 66, 15), "#4a1238");
            c.Flat("M-52 45L-42 62L-32 42L-22 56L-12 40H12L22 56L32 42L42 62L52 45Q0 33 -52 45Z", White);
            // The path is wrapped in a Shape because a bare string has no Thick. The widened
            // stroke is then joined to the ball, so stem and ball are filled as one.
            c.Solid(new Shape("M0 50L6 74").Thick(14) + Circle(8, 79, 14), "#ff6f8e");
            c.Face(0, -6, 1.55, Eyes.Odd, Mouth.None);
        });
        c.Line("M70 -34q12 16 8 34M82 -44q16 22 11 48", Gold, 3.4);
    }

    [Boss]
    public static void Gargoyle(GhostCanvas c)
    {
        Colour stone = "#8fa4b8";
        c.BothSides(() =>
        {
            c.Solid("M30 0Q44 -60 84 -80Q100 -30 92 22Q80 2 70 24Q58 6 46 30Z", stone.Shade, () =>
                c.Creases("M84 -78L70 22M84 -78L48 26"));
            c.Solid("M14 -58Q34 -66 30 -92Q54 -70 34 -44Z", Bone);
            c.Solid("M34 -42L62 -52L40 -18Z", stone);
        });
        c.Solid(Box(-56, 72, 112, 14, 3) + Box(-42, 82, 84, 13, 3), Iron);
        // Mirrored binds tighter than +, so only the haunch at x = 42 is doubled; the belly is
        // already centred.
        c.Solid(Oval(0, 30, 42, 44) + Oval(42, 50, 19, 25).Mirrored, stone);
        c.BothSides(() => c.Solid(Box(30, 66, 34, 14, 7), stone, () => c.Line("M42 72v8m11 -8v8")));
        c.Solid(Oval(0, -26, 44, 38), stone, () => c.Fill(Puff(-22, -62, 18, 10, 7), Green));
        c.Face(0, -34, 1.25, Eyes.Angry, Mouth.Tusks);
        // The stream is drawn after the face so that it pours over the mouth. It ends at y = 74,
        // where the white splash centred on 76 covers its cut edge.
        c.Solid("M-8 -4H8C14 30 10 50 14 74H-14C-10 50 -14 30 -8 -4Z", Cyan, () => c.Line("M-2 8v22m5 10v20", White, 2));
        c.Solid(Puff(0, 76, 21, 8, 8), White);
    }

    [Boss]
    public static void Coffin(GhostCanvas c)
    {
        // This darker outline is the lid's outline shifted right by 10 on its left edge and 12 on
        // its right. Drawn first, it shows only as a strip of side wall, and reshaping the lid
        // means reshaping it too.
        c.Solid("M-28 -92H36L62 -44L42 92H-30L-52 -44Z", Leather);
        c.Solid("M-38 -92H24L50 -44L30 92H-40L-62 -44Z", "#b0643c", () =>
        {
            c.Creases("M-30 40V92M-6 50V92M18 40V92M-20 -92v20M10 -92v16");
            c.Flat(Box(-10, 44, 10, 38) + Box(-19, 53, 28, 9), Gold);
        });
        c.Face(-6, -42, 1.4, Eyes.Sad, Mouth.Wail);
        c.Ball(-6, -28, 9, Red);
        c.Tube("M4 -2L58 -22", White, 6);
        c.Line("M10 -4L40 -15", Red, 2.4);
        c.Scarf(-6, 22, 1.5, Moss);
        c.Limb("M-56 10Q-80 12 -78 -12", Mist, 13);
        c.Solid("M-78 -14L-96 -40L-78 -38L-66 -52L-62 -20Z", White);
        c.Solid(Puff(78, -54, 12, 9, 7) + Puff(82, -80, 7, 5, 6), "#c8f09a");
        c.Hat(-14, -78, 1, -8, () => c.Solid(Oval(0, -2, 28, 10) + Box(-6, -17, 12, 8, 2), Cyan));
    }

    [Boss]
    public static void Bride(GhostCanvas c)
    {
        Colour skin = "#a0e8b8";
        c.Solid("M-20 -60C-70 -50 -70 10 -92 56Q-70 72 -50 58H50Q70 72 92 56C70 10 70 -50 20 -60Z", "#c8c8f4");
        c.Solid("M-18 14H18C26 40 48 56 58 84Q44 98 32 86Q16 102 0 88Q-16 102 -32 86Q-44 98 -58 84C-48 56 -26 40 -18 14Z", White,
            () => c.Creases("M-20 56L-30 84M20 56L30 84"));
        c.Solid("M-34 -14C-50 -60 -44 -97 0 -97C44 -97 50 -60 34 -14Z", "#45347f", () =>
            c.BothSides(() => c.Line("M24 -36l8 -12l-10 -10l8 -12l-10 -10l4 -12", White, 6)));
        c.BothSides(() => c.Solid(Box(26, 0, 16, 8, 2) + Box(38, -3, 6, 14, 2), Steel));
        c.Solid(Oval(0, -12, 34, 33), skin, () => c.Line("M-16 -36h22m-17 -3v6m6 -6v6m6 -6v6", Ink, 1.6));
        c.Face(0, -16, 0.95, Eyes.Lashes, Mouth.Fangs);
        c.BothSides(() => c.Limb("M22 30Q44 50 8 62", skin, 10));
        c.Tube("M0 72V50", Moss, 5);
        // The two outer blooms go down first and the middle one last, so it overlaps both: its
        // centre is about 14.4 from each of theirs, less than two radii of 8.
        foreach (var (x, y) in new[] { (-12, 46), (12, 46), (0, 38) })
            c.Solid(Puff(x, y, 8, 8, 6), "#b0306a");
    }
}
