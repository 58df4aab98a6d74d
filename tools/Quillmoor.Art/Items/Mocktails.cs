/*
 * Paints the eight drinks, which SupplySet renders as pictures and icons. They take no finish, so
 * their colours are fixed here. A drink is built from back to front: straws and garnish first, so
 * that the glass hides their lower ends, then the vessel, then faces and trimmings. Filled, Stem
 * and Slice hold the parts that several glasses share or that need a moved origin, while Ghoulada
 * and Maidie paint their own vessels without Filled.
 */
namespace Quillmoor.Art.Items;

/// <summary>The drinks, each in a glass of its own.</summary>
public static class Mocktails
{
    /// <summary>
    /// Filled and Stem both use this colour, so a bowl and its foot match; handles and collars take
    /// it too.
    /// </summary>
    private static readonly Colour Glass = "#d9f3ff";

    public static void Spookpirinha(Canvas c)
    {
        c.Tube("M12 0L22 -36L34 -41", Pink, 4);
        // The ghost goes in before the glass, which then covers its lower part so that it seems to
        // rise out of the drink.
        c.Place(Hunt.Ghost, -4, -22, 0.46, -10);
        Filled(c, "M-31 -14H31L26 38Q0 47 -26 38Z", "#a8e63f", -5);
        c.Flat(Box(-19, 6, 16, 16, 4).Turn(-14, -11, 14), "#eaffd0");
        c.Flat(Box(2, 16, 15, 15, 4).Turn(18, 9, 23), "#eaffd0");
        Slice(c, -32, -12, Green);
    }

    public static void Boojito(Canvas c)
    {
        c.Tube("M6 -10L12 -42L26 -45", Linen, 4);
        c.Place(Symbols.Leaf, -17, -35, 0.3, -80);
        c.Place(Symbols.Leaf, -3, -37, 0.26, -25);
        Filled(c, "M-21 -28H21L18 41Q0 48 -18 41Z", "#5fe6b0", -19);
        c.Place(Symbols.Leaf, -5, 30, 0.18, 20);
        c.BeadEyes(0, -2, 8, 3.4);
        c.Fill(Oval(0, 11, 4, 6), Ink);
    }

    public static void Scary(Canvas c)
    {
        c.Tube("M8 -6L18 -32", "#9ade5a", 7);
        c.Solid(Puff(21, -37, 10, 7, 6), Green);
        c.Tube("M20 -4C46 -8 44 30 20 28", Glass, 5);
        Filled(c, Box(-25, -20, 48, 63, 7), "#e02f3f", -12);
        c.Flat("M-12 8H10V12L7 22L3 13H-5L-9 22L-12 12Z", White);
        c.Line("M-6 -16L-32 -44", Parchment, 2.5);
        c.RoundEye(-19, -29, 11, "#d5f5a8");
    }

    public static void Ghoulada(Canvas c)
    {
        c.Tube("M12 -10L26 -36L39 -38", Pink, 4);
        c.Solid("M-16 -10L-30 -30L-14 -26L-16 -44L-4 -32L4 -47L8 -28L18 -32L12 -10Z", Green);
        // The vessel is the fruit itself, so it has no visible level of liquid. The crossing lines
        // run past the oval and are cut off at its edge.
        c.Solid(Oval(0, 14, 30, 31), "#ffc233",
            () => c.Line("M-30 -4L20 46M-14 -16L34 32M8 -18L34 8M30 -4L-20 46M14 -16L-34 32M-8 -18L-34 8", "#d9861a", 1.8));
        c.Flat(Oval(0, -12, 19, 5.5), "#fff8e0");
        c.BothSides(() => c.Fill("M5 11L20 2Q22 16 12 15Z", Ink));
        c.Fill("M-17 21L-8 25L-4 21L0 26L4 21L8 25L17 21Q12 37 0 36Q-12 37 -17 21Z", Ink);
    }

    public static void Moonrise(Canvas c)
    {
        c.Place(Treasure.Coin, 20, -30, 0.38, 14);
        // The stem must come before the bowl. The bowl's curve reaches down to y 24, so a stem
        // that starts at 22 leaves no gap between them.
        Stem(c, 22);
        Filled(c, "M-21 -32H21Q14 -16 22 0C28 32 -28 32 -22 0Q-14 -16 -21 -32Z", "#ffc21f", -23);
        c.Place(Symbols.Moon, 0, 3, 0.26);
        c.Twinkle(-32, -16, 8);
    }

    public static void Maidie(Canvas c)
    {
        c.Line("M8 -18L22 -36", Parchment, 2.5);
        c.Solid("M4 -42Q30 -54 44 -22Z", Pink, () => c.Line("M27 -44L17 -35M28 -43L31 -28", White, 2));
        c.Place(Symbols.Flame, -10, -31, 0.34);
        c.Solid("M-26 -22H26Q32 6 21 20L23 43H-23L-21 20Q-32 6 -26 -22Z", "#f08a3a");
        c.Solid(Box(-29, -25, 58, 9, 4), Wood);
        c.BothSides(() => c.Fill("M4 -2L21 -10Q24 8 13 7Q4 6 4 -2Z", Ink));
        c.BothSides(() => c.Fill(Circle(13, 1, 2.6), Gold));
        c.Fill("M0 7L4 15H-4Z", Ink);
        c.Solid(Box(-16, 21, 32, 15, 5), Bone, () => c.Line("M-8 20V36M0 20V36M8 20V36M-16 28H16", Ink, 1.5));
    }

    public static void Ectonic(Canvas c)
    {
        c.Glow(0, 12, 48, 38, Ecto, 0.9);
        c.Tube("M0 -20V-36C0 -50 20 -48 18 -36C16 -26 32 -26 34 -40", Violet, 3.5);
        Filled(c, Circle(0, 14, 30) + Box(-9, -28, 18, 24), "#1fe0c0", 0);
        c.Solid(Box(-13, -31, 26, 8, 4), Glass);
        c.Place(Symbols.Bolt, 0, 21, 0.3);
        c.Jewel(-21, -34, 4.5, Ecto);
        c.Jewel(-31, -21, 3, Ecto);
    }

    public static void Temple(Canvas c)
    {
        // This bowl is shallower and ends near y 15, so the stem starts higher than Moonrise's, at
        // 10.
        Stem(c, 10);
        c.Solid(Puff(0, -20, 24, 9, 8), "#fff0f6");
        Filled(c, "M-36 -19H36C36 26 -36 26 -36 -19Z", "#ff6fb0", -14);
        c.Line("M3 -36Q6 -45 15 -46", Moss, 2.5);
        c.Jewel(1, -32, 8, Red);
        c.BeadEyes(0, -5, 10, 3);
        c.Line("M-8 5l3 -2l3 3l3 -3l3 3l3 -2", Ink, 1.8);
        c.BothSides(() => c.Line("M42 -14l3 5l-4 5l2 5l-5 5", White, 2));
    }

    /// <summary>
    /// Paints the glass and then the drink inside it; level is the y of the surface, so a smaller
    /// number means a fuller glass. With level -5 the gradient runs from -5 to 46 and is 51 high.
    /// It is wider than the glasses and ends below the deepest of them, and so relies on Solid to
    /// trim it. The bubbles hang at fixed distances under the surface, and in a shallow bowl such
    /// as Temple's the lowest falls outside and is lost.
    /// </summary>
    private static void Filled(Canvas c, Shape glass, Colour drink, double level) => c.Solid(glass, Glass, () =>
    {
        c.Gradient(Box(-40, level, 80, 46 - level), drink.Mix(White, 0.2), drink, drink.Shade);
        c.Line($"M-40 {level}H40", drink.Light, 3);
        c.Fill(Circle(11, level + 12, 2) + Circle(-13, level + 20, 1.6) + Circle(13, level + 30, 1.4), White, 0.7);
    });

    /// <summary>
    /// Only the top varies; the foot stays at y 45, so glasses with a stem stand at the same
    /// height.
    /// </summary>
    private static void Stem(Canvas c, double top) => c.Solid($"M-3 {top}H3V36L20 41V45H-20V41L-3 36Z", Glass);

    /// <summary>
    /// At puts the origin in the middle of the slice because Radially turns around it. The six
    /// spokes end at 9, just within the flesh's radius of 9.5.
    /// </summary>
    private static void Slice(Canvas c, double x, double y, Colour peel) => c.At(x, y, 1, 0, () =>
    {
        c.Flat(Circle(0, 0, 13), peel);
        c.Fill(Circle(0, 0, 9.5), "#e6ffa8");
        c.Radially(6, () => c.Line("M0 0V-9", peel, 1.2));
    });
}
