/*
 * Paints tools and devices as contract items, with the same signature as the other kinds so that
 * ContractItemSet can list them. Long objects are built upright along the y axis and then turned
 * as a whole by At, which keeps their coordinates simple. Within a method, later calls cover
 * earlier ones, and a callback given to Solid decorates the shape just painted. The finish
 * supplies most colours, while fixed ones mark details that stay the same in each rarity.
 */
namespace Quillmoor.Art.Items;

/// <summary>Contract items from the workshop and the field.</summary>
public static class Gadgets
{
    public static void Wrench(Canvas c, Finish f) => c.At(0, 0, 1, 42, () =>
    {
        // Shapes combine from left to right, so the cuts come last: a part added after them could
        // fill the jaw or the hole again. The jaw's slot ends at y -30, above the handle's start
        // at -20.
        c.Solid(Circle(0, -32, 22) + Box(-8, -20, 16, 60) + Circle(0, 42, 13) - Box(-9, -60, 18, 30, 4) - Circle(0, 43, 5),
            f.Metal);
        c.Solid(Box(-11, -4, 22, 32, 5), f.Paint);
    });

    public static void Radio(Canvas c, Finish f)
    {
        // The aerial and the handle below start at y -14, just inside the case whose top is at
        // -16, so the case hides their feet.
        c.Tube("M16 -14L32 -40", f.Metal, 3);
        c.Jewel(33, -41, 4.5, f.Light);
        c.Tube("M-24 -14V-26H6V-14", f.Grip, 4);
        c.Solid(Box(-42, -16, 84, 55, 10), f.Paint);
        c.Solid(Circle(-17, 11, 18), f.Metal, () => c.Line("M-36 3H2M-36 11H2M-36 19H2", Night, 2.5));
        c.Flat(Box(8, -6, 26, 14, 3), "#fff0a8");
        c.Line("M20 7L25 -2", Red, 2);
        c.Jewel(13, 22, 5, f.Metal);
        c.Jewel(29, 22, 5, f.Metal);
    }

    public static void Battery(Canvas c, Finish f) => c.At(0, 0, 1, 16, () =>
    {
        c.Solid(Box(-10, -45, 20, 14, 3), f.Metal);
        // The strokes are 16 wide and centred near the ends, so only part of each shows: from -35
        // to -22 at the top and from 33 to 42 at the bottom.
        c.Solid(Box(-25, -35, 50, 77, 8), f.Paint, () => c.Line("M-26 -30H26M-26 41H26", f.Metal, 16));
        c.Place(Symbols.Bolt, 0, 6, 0.48);
    });

    public static void Pitchfork(Canvas c, Finish f) => c.At(0, 0, 1, 38, () =>
    {
        c.Tube("M0 -8V54", f.Grip, 6);
        var tines = new Shape("M-19 -36V-24Q-19 -8 0 -8Q19 -8 19 -24V-36M0 -8V-42").Thick(8);
        // The sum starts with a Shape, so each string is added as a shape; two strings added first
        // would only be joined as text. The points overlap the tines, whose ends are at -36 while
        // the outer points' bases are at -32.
        c.Solid(tines + "M-9 -38L0 -57L9 -38Z" + "M-28 -32L-20 -50L-11 -32Z" + "M28 -32L20 -50L11 -32Z", f.Metal);
        c.Solid(Box(-8, -5, 16, 13, 3), f.Paint);
    });

    public static void Hammer(Canvas c, Finish f) => c.At(0, 0, 1, 35, () =>
    {
        c.Solid(Box(-6, -20, 12, 70, 5), f.Grip, () => c.Line("M-7 24L7 20M-7 33L7 29M-7 42L7 38", f.Paint.Light, 4));
        c.Solid(Box(-31, -41, 62, 35, 7), f.Metal);
        c.Solid(Box(-9, -44, 18, 41, 3), f.Paint);
    });

    public static void Magnet(Canvas c, Finish f) => c.At(0, 0, 1, 30, () =>
    {
        // The callback's box is wider than the magnet and recolours just the ends of both arms,
        // from their tops at -24 down to -7.
        c.Solid("M-35 -24H-13V6C-13 24 13 24 13 6V-24H35V6C35 54 -35 54 -35 6Z", f.Paint,
            () => c.Fill(Box(-40, -26, 80, 19), f.Metal));
        c.BothSides(() => c.Line("M22 -30L16 -35L22 -38L14 -45", f.Light, 3));
    });

    public static void RayGun(Canvas c, Finish f) => c.At(0, 0, 1, -18, () =>
    {
        c.Solid("M-26 4H-8L-14 38H-36Z", f.Grip);
        c.Solid("M-30 -16L-38 -36L-6 -20Z", f.Metal);
        c.Tube("M8 -4H38", f.Metal, 6);
        c.Solid(Oval(-13, -4, 28, 19), f.Paint);
        c.Solid(Oval(20, -4, 4.5, 16), f.Metal);
        c.Solid(Oval(30, -4, 4, 11), f.Metal);
        c.Jewel(41, -4, 6, f.Light);
        c.Place(Symbols.Bolt, -13, -4, 0.26, 50);
    });

    public static void Magnifier(Canvas c, Finish f)
    {
        c.Tube("M12 12L22 22", f.Metal, 7);
        c.Tube("M22 22L38 38", f.Paint, 11);
        c.Solid(Circle(-11, -11, 33), f.Metal);
        c.Flat(Circle(-11, -11, 24), "#b5e6ff");
        c.Glint("M-28 -12Q-26 -26 -12 -28", 5);
    }

    public static void Net(Canvas c, Finish f)
    {
        c.Tube("M-6 -4L-40 40", f.Grip, 6);
        c.Solid("M-10 -14Q0 40 28 38Q46 30 40 -22Z", f.Paint,
            () => c.Line("M-10 0L40 30M0 -16L44 12M-6 18L30 40M20 -10L-2 26M40 -10L10 36M44 10L24 40", Bone, 1.8));
        // Shading the opening hides the top of the bag, and the hoop then goes around it. Both
        // lines turn the same oval by -12 about its own centre, so they must be changed together.
        c.Flat(Oval(15, -22, 28, 17).Turn(-12, 15, -22), f.Paint.Shade);
        c.Tube(Oval(15, -22, 28, 17).Turn(-12, 15, -22), f.Metal, 4.5);
    }

    public static void Compass(Canvas c, Finish f)
    {
        c.Solid(Star(0, 0, 48, 30, 4) + Circle(0, 0, 38), f.Metal);
        c.Flat(Circle(0, 0, 29), f.Paint.Shade);
        c.Fill(Star(0, 0, 26, 8, 8), f.Paint.Light);
        // The two halves of the needle share the edge from (6, 5) to (-6, -5), and their tips
        // mirror each other through the centre.
        c.Flat("M18 -21L6 5L-6 -5Z", Red);
        c.Flat("M-18 21L6 5L-6 -5Z", White);
    }

    public static void Key(Canvas c, Finish f) => c.At(0, 0, 1, 42, () =>
    {
        c.Solid(Puff(0, -30, 19, 19, 6, 0.25) + Box(-6, -14, 12, 66, 4) + "M0 24H23V33H15V39H23V48H0Z", f.Metal);
        c.Jewel(0, -30, 10, f.Paint);
        c.Solid(Box(-11, -6, 22, 8, 3), f.Paint);
    });
}
