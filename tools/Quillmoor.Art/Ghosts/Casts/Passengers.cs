/*
 * Draws each ghost of the set on the canvas it receives, with later calls covering earlier ones.
 * Three of them change with IsHit: Luggage lifts its lid, Postbox deepens its slot and Engine
 * swaps the shape of its grate, while the others look the same either way. Repeated parts such as
 * lamps, letters, wheels and clock ticks come from short loops over positions. Held things are
 * drawn before the hands that hold them. The methods share no state and can be called in any
 * order.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts of Dead End Halt.</summary>
public static class Passengers
{
    public static void Luggage(GhostCanvas c)
    {
        c.Tail(0, 54, 36, 98);
        // This dark box is the inside of the case, seen between the halves. Its top at y = -12
        // matches the height of the lifted lid, so no gap opens behind it when hit.
        c.Flat(Box(-66, -12, 132, 44), "#4a1238");
        c.Solid(Box(-74, 24, 148, 42, 9), "#c87840", () =>
        {
            c.Line("M-48 20V70M48 20V70", Leather, 9);
            c.Flat(Box(-30, 38, 28, 17, 2).Turn(-10, -16, 46), Cyan);
        });
        c.Solid("M8 14H32V56Q50 60 46 72Q20 82 10 64Z", White, () => c.Line("M4 32H36M4 46H36", Red, 6));
        // The lid's lower edge is y = 0 in here, so at the middle it sits at -4, or at -12 when
        // hit. With the base starting at 24 the gape grows from 28 to 36. Teeth, face, handle and
        // label are inside so that they rise with it.
        c.At(0, c.IsHit ? -12 : -4, 1, -6, () =>
        {
            c.Tube("M-20 -54V-72H20V-54", Leather, 8);
            c.Flat("M-64 -4L-54 16L-44 -2L-33 14L-22 -2L-11 14L0 -2L11 14L22 -2L33 14L44 -2L54 16L64 -4Z", White);
            c.Solid(Box(-74, -56, 148, 56, 9), "#c87840", () => c.Line("M-48 -60V4M48 -60V4", Leather, 9));
            c.Face(0, -28, 1.25, Eyes.Odd, Mouth.None);
            c.Line("M20 -70Q44 -86 58 -76", Parchment, 2);
            c.Solid("M56 -78L68 -86L90 -74L82 -60L58 -68Z", Parchment);
        });
    }

    /// <summary>The merry old soul, with his pipe and his bowl.</summary>
    public static void Coal(GhostCanvas c)
    {
        Colour coal = "#6d6690", ember = "#ffb347";
        // The glow goes down first so that it shows around the figure and not over it.
        c.Glow(0, 40, 100, 74, Orange, 0.8);
        c.Line("M94 -52q10 -8 4 -18t4 -20", White, 4, 0.6);
        c.Limb("M-48 12Q-76 16 -80 -6", coal, 15);
        c.Limb("M48 12Q76 18 80 -4", coal, 15);
        c.Solid("M-96 -20H-62Q-62 4 -79 6Q-96 4 -96 -20Z", Red, () => c.Line("M-96 -12H-62", Gold, 4));
        c.Hand(-79, -6, coal);
        c.Tube("M76 -10L94 -36", Bone, 4);
        c.Solid("M86 -46H104L100 -30H90Z", Wood);
        c.Hand(79, -4, coal);

        c.Solid("M-62 28L-54 -22L-22 -46L30 -44L58 -16L66 34L38 78L-32 82Z", coal, () =>
        {
            // The light and dark facets reuse corners of the outline, such as (-22, -46) and (38,
            // 78), so a moved corner has to be changed in both strings. The ember cracks come last
            // to stay bright over the shading.
            c.Fill("M-54 -22L-22 -46L-4 -22L-38 -2Z", White, 0.18);
            c.Fill("M66 34L38 78L22 50Z", Ink, 0.3);
            c.Glow(0, 92, 76, 44, Orange, 1);
            c.Line("M-62 28L-42 40L-36 62M66 30L46 44L48 62M0 82L6 62M-4 -22L6 -44", ember, 4);
        });
        c.Face(0, -6, 1.45, Eyes.Wide, Mouth.Laugh);
        c.Moustache(0, 16, 1.35, Bone);
        c.Crown(4, -42, 1.55, 6);
    }

    public static void Signal(GhostCanvas c)
    {
        c.Tail(0, 62, 20, 98);
        // The pivot (24, -46) is near the arm's inner end, halfway down its height, so it swings
        // from the post: -22 raises this arm and lowers the left one. Turn acts on the box alone,
        // which is why the stripe's end points are already slanted.
        c.Solid(Box(20, -56, 74, 20, 3).Turn(-22, 24, -46), Red, () => c.Line("M70 -84L82 -50", White, 9));
        c.Solid(Box(-94, 6, 74, 20, 3).Turn(-22, -24, 16), Gold, () => c.Line("M-82 20L-70 54", Ink, 8));
        c.Solid("M-14 -72L0 -96L14 -72Z", Red);
        c.Solid(Box(-38, -76, 76, 146, 24), "#8a90b8");
        // The lamps are 46 apart with a radius of 22, which leaves 2 between them. The two eyes
        // below use the same centres and must move with them.
        foreach (var (y, lamp) in new[] { (-44, Red), (2, Green) })
            c.Ball(0, y, 22, lamp);

        c.Eye(0, -44, 1.15, Eyes.Angry);
        c.Eye(0, 2, 1.15, Eyes.Odd, -1);
        c.Face(0, 18, 1.1, Eyes.None, Mouth.Grin);
        c.Query(-64, -50, -14);
    }

    [Boss]
    public static void Inspector(GhostCanvas c)
    {
        Colour ghost = "#c0e8ff", coat = "#3858a8";
        c.Tail(0, 56, 44, 98, ghost);
        c.BothSides(() => c.Limb("M42 18Q68 36 74 8", coat, 18));
        c.Solid("M-40 -2H40C58 20 56 50 50 68Q0 80 -50 68C-56 50 -58 20 -40 -2Z", coat, () => c.Flat("M-18 0H18L0 36Z", White));
        c.Spots(Gold, -12, 44, 3.5, 12, 44, 3.5, -12, 58, 3.5, 12, 58, 3.5);
        // The minus punches a round hole through the ticket, spanning y = -19 to -9 in its own
        // coordinates. The red lines start below it.
        c.At(76, -22, 1, 12, () =>
            c.Solid(Box(-15, -26, 30, 48, 3) - Circle(0, -14, 5), Gold, () => c.Line("M-9 0h18m-18 7h18", Red, 2.6)));
        c.Tube("M-76 4L-80 -62", Wood, 4);
        c.Solid("M-80 -62Q-64 -68 -48 -58L-50 -34Q-64 -42 -78 -36Z", Green);
        // The hands wait until ticket and flag are drawn, so that both seem gripped near x = 75
        // and -75.
        c.BothSides(() => c.Hand(75, 2, ghost, 11));
        c.Solid(Oval(0, -22, 42, 36), ghost);
        c.Face(0, -26, 1.1, Eyes.Angry, Mouth.Oo);
        c.Solid(Box(0, -4, 26, 9, 2) + Circle(24, 5, 9), Steel);
        c.Moustache(0, -8, 1.25, Leather);
        c.PeakedCap(0, -54, 1.25, 0, coat);
    }

    [Boss]
    public static void Trolley(GhostCanvas c)
    {
        Colour ghost = "#ffd0e8";
        c.Solid(Wisp(-30, 36, 70).Move(-24, 0), "#48b8a8", () => c.Flat(Box(-44, 8, 40, 40, 6), White));
        c.Solid(Puff(-24, -58, 36, 20, 10) + Circle(-24, -84, 12), "#b8a0f8");
        c.Solid(Oval(-24, -32, 36, 31), ghost);
        c.Face(-24, -38, 1, Eyes.Odd, Mouth.Laugh);
        // The order of the calls matters: Mirrored makes lenses at x = 15 and -15, then Move
        // shifts the pair to -9 and -39, centred on the face at -24. Moving first would give -9
        // and 9.
        c.Line(Circle(15, -38, 14).Mirrored.Move(-24, 0), Red, 2.2);
        c.Limb("M4 4Q28 0 36 -26", ghost, 13);
        c.At(56, -44, 1, 28, () =>
        {
            c.Solid("M14 6Q30 4 38 -14L28 -14Q24 -4 14 -6Z", Cyan);
            c.Solid(Oval(0, 0, 22, 18) + Circle(0, -20, 5), Cyan, () => c.Spots(White, -8, 0, 4, 8, 6, 3));
        });
        // The tea starts at the tilted spout: its tip (38, -14), turned by 28 about (56, -44),
        // lands near (96, -39). The cup is drawn afterwards so that the stream falls into it.
        c.Tube("M93 -36Q94 -4 72 14", "#c8803a", 4);
        c.Solid("M56 12H82Q82 32 69 32Q56 32 56 12Z", White);
        c.Solid(Box(10, 12, 36, 20, 4), Parchment, () => c.Fill(Puff(28, 12, 22, 7, 9), Pink));
        c.Ball(28, 6, 5, Red);
        // The trolley is drawn over the figure, whose lower half it hides. The arm that follows
        // comes back over the rail to push it.
        c.Tube("M-66 80V22L-84 14M80 80V36M-66 70H80", Steel, 5);
        c.Solid("M-68 32H88V52Q78 62 68 52Q58 62 48 52Q38 62 28 52Q18 62 8 52Q-2 62 -12 52Q-22 62 -32 52Q-42 62 -52 52"
            + "Q-60 60 -68 52Z", White, () => c.Line("M-68 42H88", Red, 4));
        c.Limb("M-52 2L-74 16", ghost, 13);
        foreach (var x in new[] { -60, 74 })
            c.Solid(Circle(x, 84, 12), Iron, () => c.Spots(Gold, x, 84, 4));
    }

    [Boss]
    public static void Postbox(GhostCanvas c)
    {
        c.BothSides(() => c.Limb("M40 20Q70 28 74 2", Mist, 14));
        c.Solid(Box(-44, -56, 88, 136), Red);
        c.Solid(Box(-52, 72, 104, 22, 5), Panel);
        c.Solid("M-54 -54C-46 -94 46 -94 54 -54Z", Red);
        c.Solid(Box(-58, -60, 116, 12, 5), Red);
        c.Crown(0, -66, 0.5, 0);
        c.Face(0, -26, 1.35, Eyes.Angry, Mouth.None);
        // The slot grows downwards when hit, its bottom going from y = 24 to 34, still clear of
        // the plate at 44. The teeth hang from the top edge and so fit both sizes.
        c.Flat(Box(-34, -2, 68, c.IsHit ? 36 : 26, 6), "#4a1238");
        c.Fill("M-30 -1L-23 12L-15 -1L-8 10L0 -1L8 10L15 -1L23 12L30 -1Z", White);
        c.Flat(Box(-16, 44, 32, 20, 2), Bone);
        c.Creases("M-10 51h20m-20 7h14");
        // The first letter overlaps the slot's lower edge and looks half posted; the other four
        // are scattered at the sides.
        foreach (var (x, y, tilt) in new[] { (14, 26, 18), (-76, -16, -24), (76, -18, 20), (-74, 58, 14), (76, 62, -16) })
            c.At(x, y, 1, tilt, () => c.Solid(Box(-17, -11, 34, 22, 2), White, () => c.Line("M-17 -11L0 3L17 -11", Ink, 1.8)));
    }

    [Boss]
    public static void Watch(GhostCanvas c)
    {
        c.Tube("M40 -40C70 -80 96 -50 84 -20", Gold, 3.5);
        c.Tube("M-18 52L-44 72L-66 60M18 52L44 64L40 86", Dusk, 8);
        c.Solid(Oval(-72, 68, 10, 18) + Oval(52, 88, 19, 9), Red);
        c.Tube("M-54 6Q-84 4 -80 -24M54 14Q80 30 86 8", Dusk, 7);
        c.Hand(-80, -30, White);
        c.Hand(86, 4, White);
        c.Ball(0, 2, 60, Gold);
        c.Solid(Circle(0, 2, 49), Bone, () =>
        {
            // Twelve ticks at 30 degrees each, from 0 to 330. Every tick is drawn at the top and
            // turned about (0, 2), the dial's centre, so it runs from 49, the dial's radius, in to
            // 42.
            for (var hour = 0; hour < 12; hour++)
                c.Line(new Shape("M0 -47v7").Turn(hour * 30, 0, 2), Ink, 2.4);
        });
        c.Face(0, -12, 1.25, Eyes.Wide, Mouth.Wail);
        c.Tube(Circle(18, -12, 17), Gold, 2);
        c.Line("M-30 14L0 6L36 16m-6 -7l6 7l-9 2M-25 8l-5 6l8 3", Ink, 3.6);
        c.TopHat(-12, -56, 0.98, -14, Violet);
        c.Solid(Drop(-60, -56, 5), Cyan);
    }

    [Boss]
    public static void Engine(GhostCanvas c)
    {
        Colour paint = "#2fa070";
        c.Solid(Puff(34, -82, 26, 10, 8) + Puff(76, -76, 13, 10, 7), White);
        c.Solid(Box(-66, -44, 132, 96, 8), paint.Shade);
        c.Solid("M-72 -40Q0 -66 72 -40V-50Q0 -76 -72 -50Z", Iron);
        c.BothSides(() =>
        {
            c.Flat(Box(42, -36, 18, 22, 5), Gold);
            c.Solid(Box(56, 34, 22, 56, 9), Iron);
        });
        c.Solid("M-13 -44L-21 -78H21L13 -44Z", Iron, () => c.Fill(Box(-24, -72, 48, 7), Gold));
        c.Ball(0, 4, 56, paint);
        c.Ball(0, 4, 46, "#6a6890");
        c.Embers(0, -14, 1.6, Gold);
        // One arm is a string, which converts to the type that Oval returns, so var still gets a
        // shape. The grate is a wide crescent normally and a round opening when hit.
        var grate = c.IsHit ? Oval(0, 24, 20, 18) : "M-34 8Q0 20 34 8C28 52 -28 52 -34 8Z";
        c.Solid(grate, Orange, () =>
        {
            c.Glow(0, 36, 30, 22, "#fff08a", 1);
            // The bars run from y = 4 to 48, longer than either form of the grate, so one set
            // serves both and is cut to whichever is in use.
            c.Line("M-20 4V48M-7 4V48M7 4V48M20 4V48", Ink, 3);
        });
        c.Solid("M-52 64H52L66 88L0 97L-66 88Z", Red, () =>
            c.Line("M0 64V97M-18 64L-24 96M18 64L24 96M-36 64L-46 92M36 64L46 92"));
        // The beam spans y = 54 to 68 and covers the top edge of the red guard at 64, so it has to
        // follow it.
        c.Solid(Box(-80, 54, 160, 14, 4), Red);
        c.BothSides(() => c.Ball(62, 60, 11, Steel));
    }
}
