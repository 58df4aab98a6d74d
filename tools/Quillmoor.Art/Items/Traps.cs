/*
 * Paints the five traps with fixed colours, one method for each, for SupplySet to render as
 * pictures and skill icons. Each builds its machine from back to front, so supports, hoses and
 * glows come before the bodies that cover them. Parts that are easier to describe around another
 * point, such as a tilted plank or a spiral, are drawn inside At with a moved origin. No state
 * passes between the methods.
 */
namespace Quillmoor.Art.Items;

/// <summary>The bureau's five contraptions.</summary>
public static class Traps
{
    public static void Camera(Canvas c)
    {
        // The three legs spread from one point at (-6, 16), which the brass plate painted later,
        // from y 17 to 23, partly covers.
        c.Tube("M-6 16L-24 44M-6 16L14 44M-6 16V42", Wood, 3.5);
        c.Tube("M-30 -8V-28", Steel, 2.5);
        c.Fill(Star(-28, -33, 16, 8, 8), "#cefe4d");
        c.Twinkle(-28, -35, 11);
        c.Solid(Box(-40, -29, 22, 5, 2), Brass);
        c.Solid(Box(-36, -18, 26, 37, 4), Wood);
        // The bellows narrow towards the lens. The ribs are all drawn at full height, and the
        // shape's edge trims them to fit.
        c.Solid("M-12 -17L18 -11V13L-12 18Z", "#8fc23a", () => c.Line("M-5 -18V18M3 -18V18M11 -18V18", "#3c6a24", 2.5));
        c.Solid(Box(-38, 17, 62, 6, 2), Brass);
        c.Solid(Oval(26, 0, 17, 19), Brass);
        c.Flat(Oval(29, 0, 11, 13), "#2a4a5a");
        c.Glow(29, 0, 11, 13, "#cefe4d", 1);
        c.Twinkle(26, -5, 7);
        c.Jewel(-23, -2, 5, Brass);
    }

    public static void Suckomatic(Canvas c)
    {
        // The hose starts on the top edge of the tank at y -6, and the tank is painted later to
        // cover that end.
        c.Tube("M-16 -6C-24 -44 0 -38 10 -24", "#8a6fc0", 8);
        c.Line("M-22 -16H-14M-21 -27L-13 -23M-10 -37L-8 -28M2 -36L-2 -27", Ink, 1.4);
        c.Solid("M4 -22Q16 -26 26 -42L38 -6Q20 -12 8 -15Z", Gold);
        c.Flat(Oval(32, -24, 6, 19).Turn(-18, 32, -24), "#5a1a6a");
        c.Place(Hunt.Ghost, 37, -26, 0.24, 60);
        c.Solid(Box(-40, -6, 60, 43, 16), Brass, () => c.Line("M-30 -6V38M10 -6V38", Leather, 3));
        c.Solid(Circle(-10, 13, 14), "#fd4fff");
        c.Line("M-17 15C-14 2 0 8 -4 17C-7 22 -13 17 -9 14", White, 2);
        c.Jewel(-30, 37, 8, Iron);
        c.Jewel(11, 37, 8, Iron);
    }

    public static void PotOfGold(Canvas c)
    {
        c.Glow(0, 14, 44, 34, Gold, 0.9);
        // The plank is drawn flat from x 4 to 76 and tilted around its left end at (-38, 7). Its
        // far end comes out near (26, -25), where the prop below starts at (22, -24), so these
        // numbers belong together.
        c.At(-38, 7, 0.94, -27, () =>
        {
            c.Solid(Box(4, -22, 72, 22, 2), "#c98a4b", () => c.Line("M4 -11H76", Leather, 1.5));
            c.Solid(Box(2, -23, 8, 24, 2) + Box(70, -23, 8, 24, 2), Wood);
        });
        c.Tube("M22 -24L37 42", Wood, 3.5);
        c.Line("M34 26Q44 28 47 40", Parchment, 1.6);
        // The heap and the coins come before the pot, which hides their lower halves so that they
        // seem to lie in it.
        c.Solid(Puff(-4, 10, 20, 11, 9), Gold);
        c.Place(Treasure.Coin, -12, 2, 0.18);
        c.Place(Treasure.Coin, 4, 1, 0.2);
        c.Solid("M-24 14H16C32 30 20 45 -4 45C-28 45 -40 30 -24 14Z", Iron);
        c.Solid(Box(-30, 10, 52, 8, 4), Stone);
        c.Fill(Star(-4, 31, 8, 4), Gold);
    }

    public static void Guillotine(Canvas c)
    {
        c.Glow(0, -8, 38, 36, "#3ef3fc", 0.9);
        c.Solid("M-24 -24H24V-10L-24 8Z", "#7ff8ff");
        c.Glint("M-20 2L20 -13", 2.5);
        c.Line("M-12 10l4 4l-4 2l5 5M10 0l-3 6l5 1l-3 7", "#c5ffff", 1.8);
        c.Solid(Box(-24, -29, 48, 8, 2), Steel);
        // The circle's centre lies on the board's top edge at y 24, so subtracting it cuts a
        // half-round notch 9 deep.
        c.Solid(Box(-26, 24, 52, 15) - Circle(0, 24, 9), Wood);
        // The posts start at x 22 and the blade ends at 24, so they overlap it by 2 units and it
        // seems to run in them. The beams that follow cover the ends of the posts.
        c.BothSides(() => c.Solid(Box(22, -38, 10, 78, 2), Iron));
        c.Solid(Box(-38, -45, 76, 11, 3), Wood);
        c.Solid(Box(-42, 37, 84, 9, 3), Wood);
        c.BothSides(() => c.Jewel(27, -39.5, 3.5, Cyan));
        c.BothSides(() => c.Tube("M21 -6H34M21 2H34M21 10H34", "#e0955a", 2.4));
    }

    public static void BlackHole(Canvas c)
    {
        c.Solid("M-24 -32H24Q35 -24 35 -12V32Q35 45 22 45H-22Q-35 45 -35 32V-12Q-35 -24 -24 -32Z", "#b0d9ff");
        c.Fill(Box(-30, -22, 60, 62, 12), "#2a2470");
        // The origin moves to the middle of the dark window, which spans y -22 to 40, so that the
        // five arms turn around it.
        c.At(0, 9, 1, 0, () =>
        {
            c.Glow(0, 0, 30, 30, Violet, 1);
            c.Radially(5, () => c.Fill("M0 -9C12 -16 26 -8 27 8C20 -4 12 -6 6 -3Z", "#c5e4ff"));
            c.Fill(Circle(0, 0, 11.5), White);
            // Painted over a white disc of radius 11.5, this leaves a bright ring 1.5 wide.
            c.Fill(Circle(0, 0, 10), Ink);
        });
        c.Twinkle(-21, 31, 4);
        c.Twinkle(21, -14, 4);
        c.Tartan("M-26 -44H26L34 -24L22 -28L12 -22L0 -28L-12 -22L-22 -28L-34 -24Z", Linen, Red, Red, 10);
        c.Tube("M-28 -35H28", Parchment, 2);
    }
}
