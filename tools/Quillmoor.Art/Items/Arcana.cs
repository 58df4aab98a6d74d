/*
 * Draws magical items, each from a canvas and a Finish. The finish supplies the colours, so one
 * drawing serves every finish, and only a few materials such as parchment and glass keep fixed
 * ones. Parts are painted from back to front, and many joints are hidden by the part that follows.
 */
namespace Quillmoor.Art.Items;

/// <summary>Contract items with magic in them.</summary>
public static class Arcana
{
    public static void CrystalBall(Canvas c, Finish f)
    {
        c.Solid(Circle(0, -9, 34), f.Paint.Mix(f.Light, 0.4).Mix(White, 0.2),
            () => c.Line("M-20 4C0 22 30 -6 10 -20C-4 -28 -16 -8 2 -6", White, 4, 0.6));
        // The stand covers the foot of the ball, which reaches down to y 25.
        c.Solid("M-27 14L-14 23L0 17L14 23L27 14L22 30L31 43H-31L-22 30Z", f.Metal);
        c.Twinkle(-15, -24, 10);
    }

    public static void Cards(Canvas c, Finish f)
    {
        // The card lies well above its origin, so turning it about the point (0, 42) spreads the
        // three copies like a hand of cards. The last one is in front and alone shows its picture,
        // centred at y -41.
        var card = Box(-21, -74, 42, 66, 5);
        c.At(0, 42, 1, -20, () => c.Solid(card, f.Paint.Shade));
        c.At(0, 42, 1, -2, () => c.Solid(card, f.Paint));
        c.At(0, 42, 1, 18, () =>
        {
            c.Solid(card, f.Metal.Light);
            c.Flat(Box(-15, -68, 30, 54, 3), f.Paint.Shade);
            c.Place(Symbols.Moon, 0, -41, 0.3);
        });
    }

    public static void Wand(Canvas c, Finish f)
    {
        c.Tube("M-36 38L12 -12", f.Grip, 7);
        // The handle is 9 thick against the stick's 7, and so covers its lower end.
        c.Tube("M-37 39L-24 25", f.Paint, 9);
        c.Place(d => Treasure.FacetedStar(d, f.Metal), 17, -18, 0.6, 14);
        c.Fill(Sparkle(-22, -24, 10) + Sparkle(30, 24, 8), f.Light);
    }

    public static void Quill(Canvas c, Finish f)
    {
        c.Solid("M-16 14C-22 -18 8 -42 42 -45Q42 -28 32 -18L20 -15L27 -8Q12 14 -16 14Z", f.Paint.Mix(White, 0.2));
        c.Line("M-22 26Q-8 -4 24 -28");
        // The pot follows the feather, so the quill's point vanishes into it.
        c.Solid("M-32 22H-10Q2 28 0 44H-42Q-44 28 -32 22Z", f.Metal);
    }

    public static void Book(Canvas c, Finish f)
    {
        c.Solid("M-46 -22H46V32H8Q0 40 -8 32H-46Z", f.Paint);
        c.BothSides(() =>
        {
            c.Solid("M0 -22Q18 -38 40 -30V22Q18 16 0 29Z", Parchment);
            c.Flat("M47 20V33H34Z", f.Metal);
        });
        // Outside BothSides on purpose: the writing belongs on the left page only and the star on
        // the right.
        c.Line("M-32 -18Q-20 -21 -8 -13M-32 -6Q-20 -9 -8 -1M-32 6Q-20 3 -8 11", Wood, 2.5);
        c.Flat(Star(21, -4, 14, 6), f.Paint);
    }

    public static void Flask(Canvas c, Finish f)
    {
        c.Solid(Box(-8, -46, 16, 14, 3), f.Grip);
        // The liquid is drawn wider than the flask and trimmed to the glass by Solid's callback.
        c.Solid("M-10 -32H10V-12L36 30Q40 43 26 43H-26Q-40 43 -36 30L-10 -12Z", "#dcf3ff",
            () => c.Fill("M-40 8Q-14 0 0 7T40 6V46H-40Z", f.Paint.Mix(f.Light, 0.3)));
        // Covers the seam at y -32 between stopper and glass.
        c.Solid(Box(-15, -36, 30, 9, 4), f.Metal);
        c.Fill(Circle(-10, 26, 5) + Circle(9, 18, 3.5) + Circle(14, 32, 2.5), White, 0.75);
    }

    public static void Cauldron(Canvas c, Finish f)
    {
        c.BothSides(() => c.Tube("M20 30L27 41", f.Metal.Shade, 7));
        c.Solid("M-30 -10H30C52 14 34 38 0 38C-34 38 -52 14 -30 -10Z", f.Metal.Shade);
        c.Solid(Puff(0, -16, 26, 9, 8), f.Paint.Mix(f.Light, 0.5));
        // The rim hides the lower half of the brew, which then seems to rise from inside.
        c.Solid(Box(-39, -15, 78, 12, 6), f.Metal);
        c.Jewel(-11, -35, 6, f.Light);
        c.Jewel(13, -40, 4, f.Light);
        c.Fill(Star(0, 15, 11, 5), f.Paint.Light);
    }

    /// <summary>
    /// Drawn upright and leaned by 30 as a whole, so the parts can be placed along a vertical
    /// shaft.
    /// </summary>
    public static void Staff(Canvas c, Finish f) => c.At(0, 0, 1, 30, () =>
    {
        c.Tube("M0 52Q6 24 -1 -6C-30 -16 -22 -52 4 -48C22 -44 22 -26 14 -20", f.Grip, 7);
        c.Solid("M0 -42L10 -28L0 -13L-10 -28Z", f.Light);
        c.Solid(Box(-8, 0, 18, 10, 3), f.Metal);
        c.Solid("M8 6Q28 6 26 28Q10 24 8 6Z", f.Paint);
    });
}
