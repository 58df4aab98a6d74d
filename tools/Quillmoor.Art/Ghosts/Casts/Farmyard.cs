/*
 * Builds the farm ghosts from canvas calls, one self-contained method per figure, with no shared
 * fields. Calls run from the back of the picture to the front, which is how later pieces hide the
 * joins and loose ends of earlier ones. Neep and Pumpkin read IsHit and swap the outlines of their
 * eyes and mouths, while the other figures draw one fixed pose. BothSides repeats a piece in
 * mirror image about x 0, so an off-centre figure either spells out both sides, as Pig does, or
 * sets up a group with its own origin, as Pumpkin does.
 */
namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts of Creepy Neep Croft.</summary>
public static class Farmyard
{
    public static void Neep(GhostCanvas c)
    {
        // The upright leaf comes last so that it lies over the two tilted at -34 and 34. The
        // leaves share the pivot (0, -34), and the body drawn afterwards covers their lower ends.
        foreach (var tilt in new[] { -34, 34, 0 })
            c.At(0, -34, 1, tilt, () => c.Solid(Puff(0, -30, 12, 27, 9, 0.2), Green, () => c.Creases("M0 0V-50")));

        c.BothSides(() => c.Tube("M52 22Q78 26 80 0m0 8l10 -6", Parchment, 5));
        c.Solid("M-60 6C-60 -58 60 -58 60 6C60 52 14 58 10 74Q10 86 26 90Q-8 98 -10 72C-16 58 -60 52 -60 6Z", "#fff0c8", () =>
            c.Fade(Box(-62, -46, 124, 90), "#a030b8", 1, 0.1));
        c.BothSides(() => c.Flat(c.IsHit ? "M8 -4L34 -18L22 -4L34 8Z" : "M8 2L34 -20Q42 8 8 2Z", Gold));
        // The + binds tighter than the conditional, so both literals belong to the outline used
        // when not hit. The star replaces the whole mouth, and the second literal starts with a
        // command letter, so the path joins without a space.
        c.Flat(c.IsHit ? Star(0, 30, 19, 12, 7) : "M-36 16L-22 24L-12 17L0 26L12 17L22 24L36 16Q30 42 14 44L8 37L0 46L-8 37"
            + "L-14 44Q-30 42 -36 16Z", Gold);
    }

    public static void Hen(GhostCanvas c)
    {
        c.BothSides(() => c.Solid("M32 6Q58 -34 88 -30Q90 -16 78 -12Q84 2 68 4Q68 20 38 28Z", "#ffe8c0"));
        c.Solid(Puff(0, -68, 22, 15, 6, 0.5), Red);
        c.Solid("M-36 -24C-36 -76 36 -76 36 -24C40 0 48 20 46 50H-46C-48 20 -40 0 -36 -24Z", "#ffe8c0");
        c.Face(0, -30, 1.1, Eyes.Odd, Mouth.None);
        c.Solid(Oval(5, 12, 6, 12).Mirrored, Red);
        c.Beak(0, -10, 1.15, Orange);
        // The shell hides the body's straight lower edge at y 50: the zigzag dips no further than
        // y 44. Deepening the teeth past 50 would expose that edge.
        c.Solid("M-54 26L-38 42L-26 26L-12 44L2 28L16 44L28 26L40 42L54 26C62 112 -62 112 -54 26Z", "#c8f0f0", () =>
            c.Spots("#78b8c8", -26, 62, 4, 22, 70, 5, 36, 54, 3, -4, 78, 3));
        c.Solid("M66 -56Q70 -80 90 -82Q88 -60 66 -56Z", White);
    }

    public static void Tattie(GhostCanvas c)
    {
        c.Solid(Box(-76, 0, 152, 70, 18), "#3a9aa8");
        c.Tube("M-6 -62L-26 -88M4 -62L26 -86", "#d8f0a0", 3.5);
        c.Solid("M-44 -20C-50 -80 40 -78 42 -30C44 -4 54 10 48 36C40 70 -46 70 -48 32C-50 10 -42 0 -44 -20Z", "#d8a060", () =>
            c.Spots(Wood, -30, 40, 2.4, 30, 44, 2.4, 22, -50, 2));
        c.Face(0, -22, 1.1, Eyes.Sly, Mouth.Tongue);
        foreach (var (x, y) in new[] { (-14, -48), (30, 14), (-30, 14), (4, 34) })
            c.Eye(x, y, 0.62, Eyes.Odd);

        c.BothSides(() => c.Solid(Box(56, 74, 14, 17, 3), Wood));
        c.Solid(Box(-70, 52, 140, 28, 8), "#48b8c0");
        c.BothSides(() => c.Solid(Box(58, 28, 30, 52, 13), "#48b8c0"));
        // Turn pivots on the box's own centre, about (69.5, 12). The red spot's position already
        // allows for the turn: a point 10 units above the centre, swung by 14 degrees, moves about
        // 2.4 to the right, which gives roughly (72, 2).
        c.Solid(Box(62, -6, 15, 36, 3).Turn(14, 70, 12), Iron, () => c.Spots(Red, 72, 2, 3));
    }

    [Boss]
    public static void Scarecrow(GhostCanvas c)
    {
        Colour sack = "#e8c488";
        c.Tube("M0 40V94", Wood, 9);
        c.BothSides(() => c.Solid("M70 2L94 -6L86 6L97 12L86 18L92 30L70 22Z", Gold));
        c.Solid("M-30 56L-36 80L-20 70L-12 86L0 72L14 86L20 70L36 80L30 56Z", Gold);
        c.Tartan("M-76 0H76V26L34 28L38 64L20 58L4 66L-16 58L-38 64L-34 28L-76 26Z", Red, Night, Bone, 16);
        c.Tube("M-34 48H34", Parchment, 4);
        c.Solid("M-20 0L-30 16L-10 10L0 20L10 10L30 16L20 0Z", sack);
        c.Solid(Oval(-4, -28, 39, 35), sack, () => c.Creases("M-38 -14l10 4m-6 -7l-3 9"));
        c.Face(-4, -32, 1.1, Eyes.Wide, Mouth.Wobble, -8);
        c.Hat(-12, -56, 1, -14, () =>
        {
            c.Solid("M-26 0L-16 -34L18 -30L26 0Z", Moss, () => c.Flat(Box(0, -22, 12, 11), Gold));
            c.Solid("M-54 6Q0 -16 54 2Q0 12 -54 6Z", Moss);
        });
        c.Solid(Oval(70, -16, 15, 14) + Circle(64, -34, 12) + "M78 -22L96 -28L84 -8Z", "#565098");
        c.Flat("M55 -38L42 -32L55 -28Z", Orange);
        c.Eye(63, -36, 0.45, Eyes.Sly);
        c.Solid(Drop(-54, -26, 5), Cyan);
    }

    [Boss]
    public static void Pig(GhostCanvas c)
    {
        Colour skin = "#ffaec0";
        c.Tail(-18, 56, 38, 98, skin);
        c.Limb("M16 32Q52 48 66 22", "#5a42a0", 17);
        // This figure is centred on x -18, so mirroring about x 0 is no use and pairs are spelled
        // out. The stripes at -42, -18 and 6 are spaced 24 apart about that axis, and the nostrils
        // at -25 and -11 sit 7 either side.
        c.Solid(Oval(-18, 40, 48, 32), "#5a42a0", () => c.Line("M-42 24V70M-18 24V74M6 24V70", Gold, 3));
        c.Solid(Puff(-18, 16, 48, 11, 16), White);
        c.Solid("M-58 -42L-76 -76L-34 -62ZM22 -42L40 -76L-2 -62Z", skin.Mix(Red, 0.2));
        c.Solid(Oval(-18, -24, 49, 41), skin);
        c.Face(-18, -38, 1.15, Eyes.Sad, Mouth.None);
        c.Face(-18, -14, 0.75, Eyes.None, Mouth.Wail);
        c.Solid(Oval(-18, -15, 19, 12), "#ff86a4");
        c.Spots(Ink, -25, -15, 3.4, -11, -15, 3.4);
        c.Hat(-22, -64, 1, -8, () =>
        {
            c.Solid("M8 -8Q24 -28 50 -18Q36 -2 8 -8Z", White);
            c.Solid(Oval(0, -3, 28, 10), "#5a42a0");
        });
        c.Limb("M-60 34Q-76 56 -36 52", "#5a42a0", 15);
        c.Hand(-32, 52, skin);
        c.Hand(68, 18, skin, 10);
        c.Skull(69, -14, 0.8, Ecto);
    }

    [Boss]
    public static void Bee(GhostCanvas c)
    {
        Colour fuzz = "#d8dc48";
        c.BothSides(() =>
        {
            c.Solid(Oval(60, -28, 36, 20).Turn(-30, 60, -28) - Circle(86, -30, 8) - Circle(64, -34, 5), "#c8f4ff");
            c.Tube("M20 -58Q26 -80 42 -82", Dusk, 3.5);
            c.Ball(44, -82, 6, Green);
        });
        // The sting starts behind the body, whose lower edge is y 36 + 44 = 80, leaving 17 units
        // of the point in view down to y 97.
        c.Solid("M-8 74L4 97L10 74Z", Steel);
        c.Solid(Oval(0, 36, 46, 44), fuzz, () => c.Line("M-48 28Q0 46 48 28M-44 56Q0 74 44 56", Dusk, 13));
        c.Solid(Oval(0, -24, 46, 39), "#a8e070", () => c.Line("M12 -62L40 -38m-24 -14l7 -7m1 14l7 -7m1 14l7 -7", Ink, 2));
        c.Face(0, -26, 1.2, Eyes.Odd, Mouth.Tusks);
        c.Crown(-6, -60, 0.85, -10);
        c.Tube("M60 66L76 22", Wood, 5);
        c.Solid(Oval(79, 14, 14, 16) + Drop(88, 38, 4), "#ffb830", () => c.Creases("M64 4l30 8M62 14l30 8"));
        c.Tube("M40 28L64 46M-40 26L-72 20l-8 8", Dusk, 7);
    }

    [Boss]
    public static void Goat(GhostCanvas c)
    {
        Colour coat = "#c8bcd8";
        c.Tail(0, 50, 42, 98, coat);
        c.Solid(Puff(0, 30, 48, 32, 11, 0.2), coat.Shade);
        c.BothSides(() =>
        {
            c.Solid("M10 -52C16 -104 92 -100 88 -50C86 -30 66 -26 60 -38C76 -44 70 -68 52 -68Q36 -66 32 -44Z", Brass, () =>
                c.Creases("M22 -78l14 12M44 -90l4 22M72 -84l-10 18M88 -60l-18 2"));
            c.Solid("M28 -34Q60 -30 68 -6Q40 -6 28 -18Z", coat);
        });
        c.Solid("M-14 26L-16 56L-6 50L0 68L6 50L16 56L14 26Z", White);
        c.Solid("M-35 -30C-36 -70 36 -70 35 -30C32 -6 28 4 26 18C22 40 -22 40 -26 18C-28 4 -32 -6 -35 -30Z", coat, () =>
            c.Fill(Oval(0, 18, 28, 20), White, 0.7));
        c.Face(0, -28, 1.15, Eyes.Angry, Mouth.None);
        c.Line("M-9 -2l4 4M9 -2l-4 4");
        c.Face(0, -4, 0.9, Eyes.None, Mouth.Grin);
        c.Solid("M12 16C44 8 74 20 84 62Q74 74 66 64Q56 78 48 66Q36 74 32 60C36 40 26 28 12 22Z", White);
        c.Face(56, 42, 0.5, Eyes.Glossy, Mouth.Oo, -16);
    }

    [Boss]
    public static void Pumpkin(GhostCanvas c)
    {
        c.Tube("M78 92V-52M64 -86V-60Q78 -44 92 -60V-86M78 -52V-92", Steel, 4.5);
        c.Solid("M-40 0H28L62 82L38 72L24 92L0 78L-22 94L-40 76L-62 90L-70 72L-90 76Z", "#5a2c88");
        c.Tartan("M-26 10H14L22 66Q-6 74 -34 66Z", Moss, Night, Gold, 13);
        c.Limb("M26 28Q56 42 74 24", Green, 9);
        c.Hand(77, 22, Green);
        c.Solid("M-30 20L-76 -22L-40 -10ZM18 20L60 -24L28 -10Z", Red);
        c.Tube("M-6 -66Q-8 -84 8 -88", Moss, 10);
        // Mirroring has to come before Move: the side lobes are reflected about x 0, then the
        // whole fruit shifts to (-6, -26). Moved first, a lobe would be reflected about the canvas
        // centre and the pumpkin would lose its symmetry.
        c.Solid((Oval(22, 0, 34, 42).Mirrored + Oval(0, 0, 26, 45)).Move(-6, -26), Orange, () =>
            c.Creases(Oval(-6, -26, 20, 46).Data + Oval(-6, -26, 40, 46).Data));
        // The origin is shifted to the pumpkin's own axis at x -6, so BothSides mirrors the eyes
        // about it.
        c.At(-6, -30, 1, 0, () =>
        {
            c.BothSides(() => c.Flat(c.IsHit ? "M8 -6L34 -20L24 -6L34 6Z" : "M7 0L36 -22Q42 6 7 0Z", "#fff07a"));
            c.Flat(c.IsHit ? Star(0, 26, 18, 11, 7) : "M-40 10L-26 18L-18 12L-10 21L0 13L10 21L18 12L26 18L40 10Q32 36 16 38"
                + "L10 31L0 40L-10 31L-16 38Q-32 36 -40 10Z", "#fff07a");
        });
    }
}
