/*
 * Paints ghosts from back to front around the origin, with y downwards, so the order of calls
 * decides what hides what. Poles, limbs and tails mostly come before the body that covers their
 * inner ends, while faces and held things follow it. The methods share no state and do not call
 * each other; each needs just the canvas it is given. Piper and Candle also read IsHit to change
 * the picture of a struck ghost. A pattern passed to Solid or Tartan is clipped to the shape, so
 * its lines may overrun the edge.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts that haunt every place.</summary>
public static class Common
{
    public static void Piper(GhostCanvas c)
    {
        c.Tube("M34 26L48 -66M42 28L70 -50M48 32L86 -24", Wood, 6);
        // Each tip starts at the exact end of a pipe above, such as (48, -66), so the two paths
        // must be changed together.
        c.Tube("M48 -66l1 -7M70 -50l2 -6M86 -24l4 -5", Bone, 9);
        c.Line("M45 -46Q54 -32 63 -32Q68 -16 78 -12", Red, 3);
        c.At(-14, 0, 1, 0, () => c.Solid(Sheet(-62, 46, 88), Linen));
        c.Tartan("M-4 34C4 8 62 4 66 34C68 64 14 70 -4 34Z", Red, Night, Gold, 15);
        c.Tube("M8 44L-22 76", Wood, 6);
        c.Solid("M-18 68L-36 78L-22 90Z", Bone);
        c.Limb("M-54 26Q-40 52 -10 54", Linen, 16);
        // The pipe at the lips stands in for a mouth. When the ghost is hit, the pipe and the
        // small curve beside it are left out and the wailing mouth shows instead.
        c.Face(-16, -18, 1.1, Eyes.Glossy, c.IsHit ? Mouth.Wail : Mouth.None);
        if (!c.IsHit)
            c.Tube("M-14 4L18 20", Wood, 5);

        if (!c.IsHit)
            c.Line("M-24 -3Q-15 4 -24 12");

        c.Bonnet(-20, -50, 1.15, -12, Moss);
        c.Note(-84, -14, Gold);
        c.Note(22, -76, Ecto);
    }

    public static void WeeBoo(GhostCanvas c)
    {
        // Thick turns the open arm stroke into an area, Mirrored adds the other arm, and + merges
        // both with the body. One outline then runs round the whole figure, with no line where the
        // arms join.
        c.Solid(Wisp(-26, 42, 88) + new Shape("M30 34Q50 32 58 14").Thick(15).Mirrored, Mist);
        c.Face(0, 14, 1.15, Eyes.Glossy, Mouth.Laugh);
        c.Bonnet(0, -12, 1.9, 7, Blue);
    }

    public static void Teapot(GhostCanvas c)
    {
        Colour china = "#d5def5";
        c.Tail(0, 40, 34, 94);
        c.Limb("M48 -12C92 -30 92 34 46 32", china, 11);
        c.Solid("M-46 34C-82 30 -68 -8 -92 -22L-76 -30C-56 -20 -64 0 -44 0Z", china);
        c.Solid(Puff(-78, -52, 11, 8, 6), White);
        c.Solid(Puff(-62, -76, 8, 6, 6), White);
        // The oval ends at y = 56 and the box at 60, so the foot shows 4 units below the belly.
        // Uniting them first avoids an outline between the two.
        c.Solid(Oval(0, 8, 58, 48) + Box(-30, 44, 60, 16, 5), china, () =>
            c.Line("M-60 36q10 14 20 4q10 16 20 4q10 14 20 2q10 12 20 -2q10 10 20 -6", Blue, 4));
        c.Hat(0, -36, 1, 8, () =>
        {
            c.Ball(0, -27, 8, Gold);
            c.Solid("M-34 2C-30 -28 30 -28 34 2Z", Blue);
            c.Solid(Box(-37, -2, 74, 8, 4), Gold);
        });
        c.Face(0, -4, 1.15, Eyes.Sly, Mouth.Oo);
        // Drawn after the face so that the ring lies over it; Tube leaves the inside unfilled.
        c.Tube(Circle(17, -3, 16), Gold, 2.4);
        c.Line("M32 3Q48 14 40 30", Gold, 2);
        c.Moustache(0, 15, 1.05, Stone);
    }

    public static void Tartan(GhostCanvas c)
    {
        // The lowercase m moves from the end of the previous thread, not from the origin, so
        // changing one thread shifts all that follow. The sheet is painted afterwards and covers
        // their upper ends.
        c.Line("M-58 72l-6 10m18 -6l-3 12m20 -6l-2 10m24 -10v12m22 -12l2 10m20 -12l4 10m14 -14l6 9", Gold, 3);
        // The side pieces are united with the sheet before the check is painted, so the stripes
        // run across the joins unbroken. With a pitch of 27 the stripes are 10.8 wide.
        c.Tartan(Sheet(-82, 52, 86) + new Shape("M40 20Q86 12 92 -44Q72 -20 44 -22Z").Mirrored, Red, "#17395c", Gold, 27);
        c.Face(0, -26, 1.35, Eyes.Angry, Mouth.Fangs);
    }

    public static void Brolly(GhostCanvas c)
    {
        c.Tube("M0 0V72C0 94 -30 94 -30 72", Wood, 8);
        c.Tube("M0 -70V-90", Brass, 5);
        // The half shape reaches x = -1, so it overlaps its mirror image by 2 units and the union
        // leaves no seam down the middle. The pattern darkens the outer parts and is cut off at
        // the canopy's edge.
        c.Solid(new Shape("M-1 -76C56 -76 90 -36 92 14Q76 0 60 18Q42 2 22 22Q10 12 -1 12Z").Mirrored, Violet, () =>
            c.Fill(new Shape("M0 -78Q66 -50 60 20H100V-78Z").Mirrored, Dusk, 0.45));
        c.Face(0, -36, 1.25, Eyes.Sad, Mouth.Wobble);
        // A drop of radius 6 has its tip 12 units above the given point.
        foreach (var (x, y) in new[] { (-66, 42), (-44, 52), (-20, 42), (24, 50), (48, 40), (70, 50), (42, 76), (-62, 76) })
            c.Solid(Drop(x, y, 6), Cyan);
    }

    public static void Candle(GhostCanvas c)
    {
        c.Tube(Circle(66, 64, 12), Brass, 6);
        c.Solid("M-62 68H62Q54 90 0 90Q-54 90 -62 68Z", Brass);
        c.Limb(new Shape("M30 26Q56 22 56 -4"), Bone, 13);
        c.Limb("M-30 26Q-58 30 -60 8", Bone, 13);
        c.Solid("M-34 -36H34V56Q52 60 48 72H-48Q-52 60 -34 56Z", "#ffdfa8");
        // Melted wax, laid over the top of the candle; the wick and flame must follow it.
        c.Solid("M-38 -38Q0 -52 38 -38V-6Q32 2 28 -8V-20Q20 -28 14 -20Q8 -14 4 -24Q-10 -30 -24 -22V-2Q-32 8 -38 -2Z", "#fffaea");
        c.Line("M0 -42V-54");
        // A hit makes the flame shrink from 16 to 9.
        c.Flame(0, -64, c.IsHit ? 9 : 16);
        c.Face(2, 10, 1.05, Eyes.Wide, Mouth.Wobble);
    }

    public static void Sock(GhostCanvas c)
    {
        c.Solid("M-18 -70L54 -62C48 -20 50 6 56 34C62 64 30 72 4 78C-30 86 -44 92 -64 86C-92 76 -84 44 -56 40"
            + "C-30 36 -20 30 -18 6Z", "#35b8a6", () =>
        {
            c.Fill("M16 22L30 46L12 70L-4 48ZM-22 34L-6 52L-24 80L-40 58Z", Gold);
            c.Line("M-50 40L-8 90M-10 24L30 80M30 20L-14 86M-8 26L-50 90", White, 1.4);
            // The heel and toe circles reach beyond the sock, and clipping trims them to its edge.
            // Solid paints patterns through Inside, which pauses the halo, so the hidden parts of
            // these outlines add no rim of light.
            c.Flat(Circle(58, 60, 25), Red);
            c.Flat(Circle(-78, 68, 27), Red);
        });
        // The cuff turns about its own centre, (18, -73). The creases are drawn in the canvas's
        // coordinates and do not turn with it.
        c.Solid(Box(-23, -86, 82, 26, 7).Turn(6, 18, -73), Red, () =>
            c.Creases("M-8 -90l-3 28m17 -26l-3 28m17 -26l-3 28m17 -26l-3 28m17 -26l-3 28"));
        c.Face(16, -26, 1.15, Eyes.Odd, Mouth.Tongue, 5);
        c.Line("M-62 -6q-8 -10 0 -20t0 -20M-44 -14q-8 -10 0 -20t0 -20", "#b6f06a", 3.5);
    }

    public static void Writer(GhostCanvas c)
    {
        c.Solid(Wisp(-76, 46, 92), "#cfd0ff");
        c.Face(0, -26, 1.15, Eyes.Glossy, Mouth.Smirk);
        // The circles end 2 units from the middle, so they stay two rings. With a radius above 17
        // they would overlap and merge into one outline.
        c.Line(Circle(17, -26, 15).Mirrored);
        c.Tube("M-2 -74q-6 -16 8 -20q10 -2 8 8", "#cfd0ff", 5);
        c.Solid("M-80 8H-22C-14 40 -40 50 -24 82H-76C-92 52 -72 40 -80 8Z", Parchment, () =>
            c.Line("M-70 26h38m-39 11h32m-37 11h34m-35 11h24", Leather, 2.2));
        // The rolls cover the sheet's ends at y = 8 and y = 82, so they come after it.
        c.Solid(Box(-86, 0, 68, 14, 7), Parchment);
        c.Solid(Box(-80, 74, 66, 14, 7), Parchment);
        c.Solid("M46 22C40 -20 62 -56 92 -66C92 -46 88 -40 80 -34L86 -32C80 -8 66 10 46 22Z", Red);
        c.Line("M38 46Q52 -6 78 -44");
        c.Limb("M24 18Q34 30 46 24", "#cfd0ff");
        c.Flat(Drop(42, 62, 4), Blue);
    }

    public static void Porridge(GhostCanvas c)
    {
        Colour oats = "#f6e2b0", flake = "#c99a58";
        c.Line("M-62 -34q-12 -14 0 -28t0 -28M70 -26q-12 -14 0 -26t0 -26", White, 6, 0.5);

        // The spurtle stands in the porridge behind the ghost.
        c.Tube("M22 30L62 -84", Wood, 11);
        c.Solid(Oval(64, -88, 10, 8).Turn(-70, 64, -88), Wood);

        c.Solid("M-50 40C-52 -10 -48 -72 0 -72C48 -72 52 -10 50 40Z", oats, () =>
            c.Spots(flake, -30, -44, 3.5, 26, -50, 3, -36, 6, 3.5, 32, 0, 3, -10, -62, 2.5, 8, 22, 3, -22, 24, 2.5));
        c.Solid("M-14 -66C-22 -66 -24 -78 -16 -80L12 -84C20 -84 22 -74 16 -70Q20 -60 12 -58Q8 -64 4 -64Z", Gold);
        c.BothSides(() => c.Limb("M-40 0Q-68 4 -70 30", oats, 16));
        c.Face(0, -28, 1.25, Eyes.Glossy, Mouth.Tongue);

        // The bowl hides the body's lower end, and the porridge painted last spills over the
        // bowl's rim.
        c.Solid("M-76 30H76C76 62 54 78 32 84V92H-32V84C-54 78 -76 62 -76 30Z", Blue, () =>
            c.Line("M-76 50Q0 64 76 50", White, 8));
        c.Solid("M-68 24Q0 14 68 24Q72 36 56 38Q52 60 42 48V38H-16V58Q-24 68 -32 58V38Q-72 40 -68 24Z", oats);
    }

    public static void Bat(GhostCanvas c)
    {
        // BothSides mirrors the finished drawing, shading included, whereas Shape.Mirrored yields
        // one shape lit from one side. The body comes later to cover the inner ends of the wings.
        c.BothSides(() =>
        {
            c.Solid("M30 -10Q52 -56 78 -52Q98 -20 96 24Q82 6 72 26Q58 10 48 34L30 24Z", "#b05ac8", () =>
                c.Creases("M78 -52L72 24M78 -52L48 32"));
            c.Solid("M8 -40Q18 -72 38 -82Q48 -54 36 -28Z", "#7a64c8", () => c.Fill("M18 -36Q24 -58 35 -68Q40 -50 32 -30Z", Pink));
            c.Tube("M14 50v16m0 0l-5 6m5 -6l6 6", Orange, 4);
        });
        c.Solid(Oval(0, 4, 46, 54), "#7a64c8", () => c.Fill(Oval(0, 50, 26, 22), "#c9baff"));
        c.Face(0, -16, 1.1, Eyes.Wide, Mouth.Fangs);
        c.Scarf(0, 34, 1.05, Green);
    }

    public static void Golfer(GhostCanvas c)
    {
        c.Tube("M56 46L74 -70", Steel, 4);
        c.Solid("M72 -66C64 -90 100 -92 96 -74Q90 -64 72 -66Z", Steel);
        // The circle is cut from the united body and arms, leaving a real hole: what lies behind
        // shows through, and the outline runs round its edge as well.
        c.Solid((Sheet(-64, 46, 90) + new Shape("M36 20L58 26").Thick(17) + new Shape("M-38 16Q-64 18 -66 36").Thick(16)) - Circle(-2, 42, 17), "#c8f5a8");
        c.Face(0, -20, 1.1, Eyes.Wide, Mouth.Oo);
        c.Hat(0, -46, 1, -6, () =>
        {
            c.Solid("M-20 -2H-66Q-62 -16 -36 -16Z", Leather);
            c.Tartan("M-44 -4C-56 -34 44 -42 48 -2Q0 -10 -44 -4Z", Brass, Leather, Bone, 12);
        });
        c.Ball(-80, 70, 9, White);
        c.Line("M-66 62L-40 52M-64 72l14 -5", White, 2);
    }

    public static void Thistle(GhostCanvas c)
    {
        c.Tail(0, 44, 16, 96, Green);
        c.BothSides(() => c.Solid("M8 60L34 66L40 56L58 60L60 46L78 44L74 32L92 14L70 18L64 10L54 28L44 26L38 42L14 46Z", Moss));
        c.Solid("M-24 -20L-60 -62L-38 -56L-42 -84L-20 -66L-12 -94L2 -70L18 -94L24 -66L46 -82L40 -54"
            + "L62 -60L24 -20Z", "#d45ae8", () => c.Creases("M-14 -26L-30 -58M-4 -28L-10 -68M6 -28L16 -68M16 -26L32 -56"));
        // Fourteen points only 9 units deep give a prickly edge. The head covers the base of the
        // flower, and the band then goes over both.
        c.Solid(Star(0, 14, 52, 43, 14), "#7fd66a");
        c.Solid(Box(-28, -34, 56, 12, 6), Moss);
        c.Face(0, 6, 1.1, Eyes.Angry, Mouth.Tongue);
    }
}
