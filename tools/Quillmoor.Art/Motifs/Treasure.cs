/*
 * Draws coins, gems, sweets and scrap singly, then builds the heaps by placing those same motifs
 * at several scales and angles. A few shapes are shared beyond that: CogShape gives bare geometry
 * for a caller to paint, while FacetedStar and Cup take a colour so that other sets can tint them.
 * Within a heap the order of calls is the depth order, back to front. Overloads with a colour go
 * to Place through a lambda, because a Motif receives the canvas alone.
 */
namespace Quillmoor.Art.Motifs;

/// <summary>The currencies, singly and in heaps, and other precious things.</summary>
public static class Treasure
{
    public static void Coin(Canvas c)
    {
        c.Solid(Circle(0, 0, 43), "#ffbf2b");
        c.Gradient(Circle(0, 0, 31), "#f0a01c", Gold);
        c.Line(Circle(0, 0, 31), "#b96f14", 3);
        Shape ghost = "M-15 18V-5C-15 -27 15 -27 15 -5V18L7 12L0 19L-7 12Z";
        // The dark copy, shifted by (2, 2), has to come before the light one to look like its
        // shadow.
        c.Fill(ghost.Move(2, 2), "#b96f14");
        c.Fill(ghost, "#fff3ad");
        c.BothSides(() => c.Fill(Oval(6, -5, 3, 4.5), "#b96f14"));
        c.Twinkle(-25, -26, 14);
    }

    public static void Gem(Canvas c) => Gem(c, Cyan);

    public static void Gem(Canvas c, Colour colour)
    {
        Shape outline = "M-25 -34H25L45 -9L0 43L-45 -9Z";
        c.Fill(outline, colour);
        // The facets are see-through white and blue laid over the base colour, so one set of paths
        // serves any colour passed in. The outline is drawn after them because they share its
        // edges.
        c.Fill("M-25 -34L-17 -9H-45ZM0 -34L17 -9H-17Z", White, 0.7);
        c.Fill("M-25 -34H0L-17 -9ZM-17 -9H17L0 43Z", White, 0.28);
        c.Fill("M25 -34L45 -9H17ZM17 -9H45L0 43Z", "#2440b8", 0.4);
        c.Line(outline);
        c.Twinkle(-22, -20, 15);
    }

    public static void Sweet(Canvas c) => Sweet(c, Orange);

    public static void Sweet(Canvas c, Colour colour) => c.At(0, 0, 1, -32, () =>
    {
        c.BothSides(() =>
        {
            // The wrapper ends begin at x = 20, inside the sweet's half-width of 28, so the oval
            // painted next covers the joint.
            c.Solid("M20 0L42 -22Q50 -14 45 -7Q51 0 45 7Q50 14 42 22Z", colour.Mix(Gold, 0.4));
            c.Line("M28 -2L38 -7M28 2L38 7", colour.Shade, 2);
        });
        c.Solid(Oval(0, 0, 28, 25), colour, () => c.Line("M-20 -26Q-2 0 -18 26M2 -28Q20 0 4 28", "#fff4dc", 8));
    });

    public static Shape CogShape(double radius, int teeth) =>
        (Star(0, 0, radius * 1.35, radius * 0.5, teeth) & Circle(0, 0, radius))
        + Circle(0, 0, radius * 0.76) - Circle(0, 0, radius * 0.3);

    public static void Cog(Canvas c)
    {
        c.Solid(CogShape(44, 8), Steel);
        c.Line(Circle(0, 0, 22), Iron, 2.5, 0.6);
    }

    public static void Scrap(Canvas c)
    {
        c.At(20, -12, 1, 38, () =>
        {
            c.Solid(Box(-7, -22, 14, 52, 3), "#d98a4e", () => c.Line("M-7 -10L7 -14M-7 -2L7 -6M-7 6L7 2", Leather, 2));
            c.Solid(Box(-14, -32, 28, 13, 3), "#e8a566");
        });
        c.Place(Cog, -11, 5, 0.78, 12);
        // With equal outer and inner radii a three-pointed star has six corners at the same
        // distance, which makes a hexagonal nut.
        c.Solid(Star(25, 27, 19, 19, 3) - Circle(25, 27, 7), "#8f9db5");
    }

    public static void GoldHeap(Canvas c)
    {
        c.Solid("M-22 -22C-52 0 -44 36 -6 36C32 36 38 0 8 -22L16 -42Q6 -35 -1 -42Q-10 -35 -18 -43Q-24 -37 -30 -39Z", "#b9793f");
        c.Tube("M-23 -21Q-7 -16 9 -21M6 -20Q18 -18 22 -8", Red, 4);
        c.Place(Coin, -7, 6, 0.36);
        // The stack is built from the bottom up, with coin tops at y = 35, 28, 21 and 14, so each
        // new coin overlaps the one beneath. The rim is 32 wide from x = 13, matching an oval
        // centred on 29 with radius 16.
        for (var i = 0; i < 4; i++)
        {
            c.Solid($"M13 {35 - i * 7}v5c0 7 32 7 32 0v-5Z", "#f0a01c");
            c.Flat(Oval(29, 35 - i * 7, 16, 5), Gold);
        }

        c.Place(Coin, -34, 33, 0.28, -15);
        c.Place(Coin, 2, 36, 0.24, 15);
        c.Twinkle(36, -4, 8);
    }

    public static void GemHeap(Canvas c)
    {
        c.Glow(0, 0, 50, 50, Cyan, 0.5);
        c.Place(Gem, -27, 20, 0.44, -25);
        c.Place(Gem, 28, 20, 0.42, 25);
        // The large gem follows the two tilted ones and covers their inner edges.
        c.Place(Gem, 0, 0, 0.8);
        c.Twinkle(36, -30, 8);
        c.Twinkle(-38, -26, 5);
    }

    public static void TreatPail(Canvas c)
    {
        c.Tube("M-33 -2C-36 -56 36 -56 33 -2", Iron, 3);
        c.Place(d => Sweet(d, Violet), -16, -16, 0.42, 80);
        c.Place(d => Sweet(d, Green), 18, -16, 0.42, 0);
        c.Place(d => Sweet(d, Pink), 0, -22, 0.42, -20);
        // Handle and three sweets are already painted, so the pail's front hides their lower
        // parts. The last sweet comes after it and lies in front.
        c.Solid("M-30 -11Q0 -3 30 -11C52 10 38 43 12 42Q0 45 -12 42C-38 43 -52 10 -30 -11Z", Orange,
            () => c.Line("M-18 -8Q-32 16 -14 42M18 -8Q32 16 14 42M0 -6V44", "#d95f1e", 2));
        c.BothSides(() => c.Flat("M8 14L16 2L24 14Z", "#ffe98a"));
        c.Flat("M-22 21L-9 24L-6 28L-2 24L22 21Q14 37 0 36Q-14 37 -22 21Z", "#ffe98a");
        c.Place(Sweet, 31, 35, 0.32);
    }

    public static void ScrapHeap(Canvas c)
    {
        c.At(-20, -16, 0.55, 0, () => c.Solid(CogShape(44, 7), Brass));
        c.Place(Scrap, 4, 2, 0.88);
        c.Solid(Star(-32, 33, 12, 12, 3) - Circle(-32, 33, 4), "#d98a4e");
    }

    public static void GoldStar(Canvas c) => FacetedStar(c, Gold);

    public static void FacetedStar(Canvas c, Colour colour)
    {
        var star = Star(0, 3, 43, 21);
        c.Solid(star + star.Thick(6), colour);
        // The origin moves to the star's centre, (0, 3), before the five turns. Each triangle
        // shades one half of an arm: its corner (12, -17) is about 20.8 from the centre, next to
        // the inner radius of 21.
        c.At(0, 3, 1, 0, () => c.Radially(5, () => c.Fill("M0 0V-40L12 -17Z", colour.Shade, 0.3)));
    }

    public static void Crown(Canvas c)
    {
        c.Solid("M-34 26L-41 -20L-19 -2L0 -32L19 -2L41 -20L34 26Z", Gold);
        c.Solid(Box(-37, 21, 74, 15, 5), "#f0a01c");
        c.BothSides(() => c.Jewel(40, -22, 6, Gold));
        c.Jewel(0, -34, 7, Gold);
        c.Jewel(0, 7, 8, Red);
        c.BothSides(() => c.Jewel(22, 11, 4.5, Cyan));
    }

    public static void Trophy(Canvas c) => Cup(c, Gold);

    public static void Cup(Canvas c, Colour metal)
    {
        // The handles go first so that the bowl covers the places where they join it.
        c.BothSides(() => c.Tube("M24 -29H40Q42 -4 18 0", metal, 5));
        c.Solid("M-6 6H6Q5 22 17 30H-17Q-5 22 -6 6Z", metal.Shade);
        c.Solid("M-28 -40H28Q30 12 0 14Q-30 12 -28 -40Z", metal);
        c.Solid(Box(-25, 29, 50, 14, 4), Wood);
        c.Fill(Star(0, -15, 14, 6.5), White, 0.9);
    }

    public static void Key(Canvas c) => c.At(0, 0, 1, -42, () =>
    {
        var bow = Circle(0, -38, 13) + Circle(-13, -24, 12) + Circle(13, -24, 12);
        // Operators of equal rank run from left to right, so the hole is cut from the finished
        // union of bow, shaft and bit.
        c.Solid(bow + Box(-5, -20, 10, 72, 4) + "M0 28H21V36H14V41H21V49H0Z" - Circle(0, -28, 8), Gold);
        c.Solid(Box(-10, -8, 20, 8, 3), Red);
    });

    public static void Gift(Canvas c)
    {
        c.BothSides(() => c.Solid("M0 -20C8 -52 44 -42 26 -20Z", Gold));
        c.Solid(Box(-33, -6, 66, 48, 5), Red, () => c.Fill(Box(-7, -6, 14, 50), Gold));
        // The lid spans y = -21 to -2 and overlaps the top of the box at -6, so it is painted
        // after it.
        c.Solid(Box(-39, -21, 78, 19, 5), "#ff6670", () => c.Fill(Box(-8, -22, 16, 22), Gold));
    }
}
