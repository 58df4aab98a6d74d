/*
 * Paints the worn contract items in vector shapes around the origin, mostly within 50 units of it.
 * Each method takes its main colours from the Finish it is given, so one drawing serves each
 * rarity. Shapes are laid down from back to front, so the order of calls decides what hides what,
 * and joins are often tucked under a later shape. The methods keep no state and don't call each
 * other; ContractItemSet lists them in its Kinds and supplies the canvas and the finish.
 */
namespace Quillmoor.Art.Items;

/// <summary>Contract items that are worn.</summary>
public static class Attire
{
    public static void Kilt(Canvas c, Finish f)
    {
        c.Tartan("M-28 -28H28L43 32Q0 46 -43 32Z", f.Paint, Night, f.Metal, 18);
        c.Line("M-20 -10L-28 35M20 -10L28 35", Ink, 1.8);
        c.Solid(Box(-31, -36, 62, 13, 3), f.Grip);
        c.Flat(Box(-8, -38, 16, 17, 3), f.Metal);
        c.Solid("M-12 -8H12Q20 20 0 22Q-20 20 -12 -8Z", Bone);
        c.Flat("M-13 -3Q0 -18 13 -3Z", f.Metal);
        c.Line("M-6 4V12M0 4V15M6 4V12", Ink, 3);
    }

    public static void Boots(Canvas c, Finish f)
    {
        // The boot at (10, -8) comes first, so the one at (-10, 4), lower and further left,
        // overlaps it and looks nearer.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(10, -8), (-10, 4)])
        {
            c.At(x, y, 1, 0, () =>
            {
                c.Solid("M-28 -26H2V6Q32 8 32 32H-29Z", f.Paint);
                c.Solid(Box(-31, 29, 65, 9, 3), f.Grip);
                c.Solid(Box(-32, -34, 38, 13, 4), f.Metal);
                c.Line("M-7 -12H1M-7 -4H1M-4 6L2 5", Bone, 3);
            });
        }
    }

    public static void Scarf(Canvas c, Finish f)
    {
        // The fringe starts inside the ends of the cloth, at y 30 where the front tail reaches
        // about 34, so the tartan painted afterwards hides its upper ends.
        c.Line("M-24 30V42M-16 30V44M-8 30V43M20 26L24 37M28 24L32 35M35 21L39 31", f.Metal, 4.5);
        c.Tartan("M2 -12L22 -18L39 22L16 29Z", f.Paint.Shade, Night, f.Metal, 14);
        c.Tartan("M-24 -14H0L-4 35L-29 33Z", f.Paint, Night, f.Metal, 14);
        // The hole sits higher than the ring's centre: the cloth is 7 units deep at the back (-42
        // to -35) and 21 at the front (-23 to -2), which makes the loop look seen from above.
        c.Tartan(Oval(0, -22, 38, 20) - Oval(0, -29, 22, 6), f.Paint, Night, f.Metal, 14);
    }

    public static void Goggles(Canvas c, Finish f)
    {
        c.Solid(Oval(0, -8, 45, 25) - Oval(0, -6, 36, 15), f.Grip);
        // The rims of radius 21 at x -23 and 23 leave a gap from -2 to 2. This bridge spans it
        // from -8 to 8 and is painted first so that the rims cover its ends.
        c.Tube("M-8 4Q0 -2 8 4", f.Metal, 5);
        foreach (var x in (int[])[-23, 23])
        {
            c.Solid(Circle(x, 9, 21), f.Metal);
            c.Flat(Circle(x, 9, 13), f.Paint.Mix(f.Light, 0.5));
            c.Glint($"M{x - 7} 9L{x + 1} 1", 4);
        }
    }

    public static void Gloves(Canvas c, Finish f)
    {
        // Takes a canvas of its own because Place hands one to the motif it draws; the finish is
        // captured from the outer method.
        void Glove(Canvas d)
        {
            // Five open strokes become fingers 11 units thick. They start inside the palm's box,
            // so the sum is one connected shape.
            var fingers = new Shape("M-14 0L-17 -28M-4 0L-5 -35M6 0L8 -33M14 2L19 -23M-12 14L-29 -2").Thick(11);
            d.Solid(fingers + Box(-19, -12, 39, 38, 10), f.Paint);
            d.Solid("M-18 20H19L24 40H-23Z", f.Metal);
        }

        c.Place(Glove, 14, -4, 0.92, 18);
        c.Place(Glove, -12, 4, 0.92, -12);
    }

    public static void TopHat(Canvas c, Finish f)
    {
        c.Solid(Oval(0, 25, 45, 15), f.Grip);
        // The band runs to x 28 either way, past the hat's side at about 25 there, and relies on
        // Solid to keep the callback's painting inside the shape.
        c.Solid("M-30 -34L-24 22Q0 33 24 22L30 -34Z", f.Grip, () => c.Line("M-28 9Q0 21 28 9", f.Paint.Light, 13));
        c.Flat(Oval(0, -34, 30, 8), f.Grip.Mix(White, 0.25));
        c.Flat(Box(-7, 7, 14, 16, 2), f.Metal);
    }

    public static void Crown(Canvas c, Finish f)
    {
        c.Solid("M-30 10C-44 -38 44 -38 30 10Z", f.Paint);
        c.Solid("M-35 26L-43 -16L-20 4L0 -20L20 4L43 -16L35 26Z", f.Metal);
        c.Solid(Star(0, -33, 13, 6, 4), f.Metal);
        c.Solid(Box(-39, 23, 78, 15, 7), Linen, () => c.Line("M-24 28V32M-8 28V32M8 28V32M24 28V32", Ink, 3));
        c.Jewel(0, 8, 7, f.Light);
    }

    public static void Amulet(Canvas c, Finish f)
    {
        c.Tube("M0 -6C-56 -52 56 -52 0 -6", f.Grip, 3.5);
        c.Solid(Star(0, 15, 32, 23, 8), f.Metal);
        c.Solid(Oval(0, 15, 15, 17), f.Paint);
        c.Twinkle(-5, 9, 8);
    }

    public static void Shield(Canvas c, Finish f)
    {
        c.Solid(Circle(0, 0, 43), f.Metal);
        c.Flat(Circle(0, 0, 34), f.Paint);
        c.Line("M-22 -22L22 22M22 -22L-22 22", Linen, 9);
        // The rivets sit at 38.5, halfway between the field's radius of 34 and the rim's of 43,
        // and ten of them stand 36 degrees apart.
        c.Radially(10, () => c.Fill(Circle(0, 38.5, 1.8), Ink));
        c.Solid(Circle(0, 0, 12), f.Metal);
    }

    public static void Umbrella(Canvas c, Finish f) => c.At(0, 0, 1, 18, () =>
    {
        c.Tube("M0 -44V34C0 47 -17 47 -17 34", f.Metal, 4.5);
        c.Solid("M-44 4C-42 -50 42 -50 44 4Q30 -8 17 5Q0 -8 -17 5Q-30 -8 -44 4Z", f.Paint,
            () => c.Fill("M0 -38Q18 -26 17 6H-17Q-18 -26 0 -38Z", f.Paint.Light));
    });

    public static void PocketWatch(Canvas c, Finish f)
    {
        c.Tube("M-4 -36C20 -54 52 -30 38 10", f.Grip, 3);
        c.Solid(Box(-14, -38, 16, 14, 4), f.Metal);
        c.Solid(Circle(-6, 8, 35), f.Metal);
        c.Flat(Circle(-6, 8, 26), Bone);
        // Radially turns around the origin, so At first moves the origin to the dial's centre. The
        // hands below bend at the same (-6, 8), so the dial, ticks and hands must move together.
        c.At(-6, 8, 1, 0, () => c.Radially(12, () => c.Line("M0 -22V-19", f.Paint, 2.5)));
        c.Line("M-17 -2L-6 8L7 -6", Ink, 3.5);
        c.Jewel(38, 14, 6, f.Paint);
    }
}
