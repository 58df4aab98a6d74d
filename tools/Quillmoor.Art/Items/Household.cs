/*
 * Paints household and garden objects as contract items, one method for each, called by
 * ContractItemSet with a canvas and a finish. Handles, spouts and stems are usually painted first
 * with their ends inside the body, which then covers the joins; lids, rims and drips follow. Some
 * materials, such as flame, honey and water, keep fixed colours, so the rarity shows in the parts
 * that take theirs from the finish. The methods share no state and can be changed one at a time.
 */
namespace Quillmoor.Art.Items;

/// <summary>Contract items from the kitchen, the parlour and the garden.</summary>
public static class Household
{
    public static void Lantern(Canvas c, Finish f)
    {
        c.Tube("M-22 -14C-30 -56 30 -56 22 -14", f.Metal, 3);
        c.Solid("M-14 -18H14Q34 6 16 28H-16Q-34 6 -14 -18Z", "#fff0a8");
        c.Place(Symbols.Flame, 0, 7, 0.34);
        // The bars lie over the glass and the flame, and the roof and foot painted next cover
        // their ends.
        c.BothSides(() => c.Tube("M18 -16Q36 6 20 28", f.Metal, 2.5));
        c.Solid("M-23 -14Q-20 -30 0 -32Q20 -30 23 -14Z", f.Paint);
        c.Solid("M-20 26H20L27 42H-27Z", f.Paint);
    }

    public static void Broom(Canvas c, Finish f) => c.At(0, 0, 1, 40, () =>
    {
        c.Tube("M0 10Q-4 -24 2 -54", f.Grip, 7);
        c.Solid("M-9 6H9Q24 24 22 48L12 42L8 52L0 44L-8 52L-12 42L-22 48Q-24 24 -9 6Z", f.Metal.Mix(Gold, 0.55),
            () => c.Line("M-6 18L-11 40M0 18V42M6 18L11 40", Wood, 1.8));
        c.Solid(Box(-14, 4, 28, 11, 4), f.Paint);
    });

    public static void Teapot(Canvas c, Finish f)
    {
        c.Tube("M24 -4C52 -14 50 26 24 24", f.Metal, 5);
        c.Solid("M-22 26Q-40 22 -39 2L-47 -12Q-30 -14 -22 4Z", f.Metal);
        // The oval spans x -29 to 33 and the band -30 to 34, so the band overshoots on both sides
        // and leaves no gap at the edge.
        c.Solid(Oval(2, 11, 31, 28), f.Paint, () => c.Line("M-30 10Q2 24 34 10", Bone, 7));
        c.Solid("M-16 -13Q2 -34 20 -13Z", f.Metal);
        c.Jewel(2, -27, 5, f.Paint);
        c.Line("M-40 -22Q-46 -30 -38 -34Q-32 -38 -37 -44", White, 3, 0.7);
    }

    public static void WateringCan(Canvas c, Finish f)
    {
        c.Tube("M4 -10C10 -44 58 -20 32 22", f.Metal, 5);
        c.Tube("M-6 26L-30 -8", f.Paint, 8);
        // Turn takes the angle and then the point to turn about, which here repeats the oval's
        // centre. Moving the oval means changing both pairs of numbers.
        c.Solid(Oval(-34, -14, 14, 7).Turn(-36, -34, -14), f.Metal);
        c.Solid("M-8 -12H30L35 38H-13Z", f.Paint, () => c.Line("M-14 -4H36M-14 29H36", f.Metal, 4));
        c.Flat(Drop(-40, 14, 4), Cyan);
        c.Flat(Drop(-33, 32, 4), Cyan);
    }

    public static void Bell(Canvas c, Finish f) => c.At(0, 0, 1, 18, () =>
    {
        c.Solid("M-4 -12Q-14 -46 0 -47Q14 -46 4 -12Z", f.Grip);
        // The clapper reaches from y 28 to 44, but the bell's body is painted over it down to 33,
        // so only the lower 11 units show.
        c.Solid(Circle(4, 36, 8), f.Grip);
        c.Solid("M0 -18C26 -18 18 14 33 26V33H-33V26C-18 14 -26 -18 0 -18Z", f.Metal, () => c.Line("M-32 18H32", f.Paint, 6));
    });

    public static void Candle(Canvas c, Finish f)
    {
        c.Tube(Circle(31, 24, 10), f.Metal, 4);
        c.Solid("M-38 28H28Q22 43 -5 43Q-32 43 -38 28Z", f.Metal);
        c.Solid(Box(-19, -12, 28, 42, 3), f.Paint);
        // The wax is one unit wider than the candle on each side, -20 to 10 against -19 to 9, so
        // that it seems to run over the edge.
        c.Flat("M-20 -14H10V0Q6 6 3 -2Q0 16 -6 -2Q-12 -6 -14 4Q-20 8 -20 0Z", Bone);
        c.Place(Symbols.Flame, -5, -30, 0.36);
    }

    public static void Chili(Canvas c, Finish f)
    {
        // A lambda is needed to pass the two colours, while the lantern and the candle hand over
        // the plain motif. The finish reaches this item only through this flame's light and the
        // last shape's paint.
        c.Place(d => Symbols.Flame(d, f.Light, White), -24, -6, 0.44, -14);
        c.Solid("M6 -22C6 14 -14 28 -42 30C-10 56 46 32 38 -18Z", Red);
        c.Tube("M22 -26Q22 -40 34 -42", Moss, 5);
        c.Solid("M2 -18Q22 -42 42 -14L30 -17L22 -9L15 -19Z", f.Paint);
    }

    public static void Bagpipes(Canvas c, Finish f)
    {
        // The three pipes fan out from the same point (4, 10), so (-6, -40) gives the path "M4
        // 10L-6 -40". That point lies inside the bag, which is painted last to hide where they
        // meet.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-6, -40), (16, -39), (36, -28)])
        {
            c.Tube($"M4 10L{x} {y}", f.Grip, 5);
            c.Solid(Circle(x, y, 6), f.Metal);
        }

        c.Line("M-4 -24Q16 -12 30 -18", f.Light, 2.5);
        c.Tube("M-20 16L-37 38M-12 4L-32 -16", f.Grip, 5);
        c.Solid(Circle(-38, 39, 6), f.Metal);
        c.Tartan("M-26 10C-14 -12 40 -10 38 20C34 46 -10 44 -26 10Z", f.Paint, Night, f.Metal, 15);
    }

    public static void Mushroom(Canvas c, Finish f)
    {
        c.Solid("M-11 0H11Q12 22 19 38Q0 48 -19 38Q-12 22 -11 0Z", Bone);
        c.Solid("M-44 4C-40 -54 40 -54 44 4Q0 20 -44 4Z", f.Paint,
            () => c.Fill(Circle(-20, -12, 8) + Circle(6, -26, 7) + Circle(26, -6, 7) + Circle(2, -1, 5), f.Metal.Light));
    }

    public static void HoneyPot(Canvas c, Finish f)
    {
        c.Tube("M8 -18L30 -42", f.Grip, 5);
        c.Solid("M-24 -18H24C50 4 38 42 16 42H-16C-38 42 -50 4 -24 -18Z", f.Paint);
        c.Solid(Box(-30, -26, 60, 12, 6), f.Metal);
        // The honey comes after the pot and its rim so that the drips hang over both.
        c.Solid("M-24 -27H18V-6Q12 2 8 -8Q2 -12 0 4Q-6 12 -10 0Q-12 -12 -18 -8Q-26 -6 -24 -27Z", "#ffb81f");
        c.Flat(Star(6, 23, 12, 12, 3), Gold);
    }

    public static void Pan(Canvas c, Finish f)
    {
        // The handle starts about 28 units from the pan's centre, inside its radius of 35, so the
        // pan covers the join.
        c.Tube("M10 -10L38 -38", f.Paint, 10);
        c.Solid(Circle(-10, 10, 35), f.Metal);
        c.Flat(Circle(-10, 10, 27), "#3d3a55");
        c.Fill(Puff(-10, 10, 16, 15, 5, 0.25), White);
        c.Jewel(-8, 9, 8, "#ffb81f");
    }

    public static void Mirror(Canvas c, Finish f) => c.At(0, 0, 1, 24, () =>
    {
        // The handle begins at y 14, slightly inside the frame, which reaches down to about 16 and
        // is painted over it.
        c.Solid("M-4 14H4L8 44Q0 54 -8 44Z", f.Paint);
        c.Solid(Puff(0, -14, 26, 30, 12, 0.14), f.Metal);
        c.Flat(Oval(0, -14, 19, 23), "#a5dcff");
        c.Glint("M-11 -14L2 -29M-7 -3L10 -22", 4);
    });
}
