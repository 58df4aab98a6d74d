using Quillmoor.Art.Items;

namespace Quillmoor.Art.Rewards;

/// <summary>What rewards come in, apart from plain chests.</summary>
public static class Containers
{
    private static readonly Colour[] VipWraps =
        ["#c9803f", "#4fae5c", "#2fb5b0", "#4479e0", "#8a4fe0", "#e055b5", "#e8474f", "#e9f0ff", "#3a3358"];

    public static void Crate(Canvas c)
    {
        Colour[] glass = ["#7ee05a", "#ff5fa8", Cyan];
        for (var i = 0; i < glass.Length; i++)
        {
            // The lambda captures this copy, which is new on every turn, whereas a for loop shares
            // its counter between turns.
            var bottle = glass[i];
            // The bottles fan out: the first is at (-22, -2) leaning -9 degrees, the middle one
            // upright and higher at (0, -8), the last at (22, -2) leaning 9.
            c.At(-22 + i * 22, i == 1 ? -8 : -2, 1, (i - 1) * 9, () =>
            {
                c.Solid("M-4 -32H4V-22Q11 -18 11 -10V14H-11V-10Q-11 -18 -4 -22Z", bottle);
                c.Solid(Box(-5, -37, 10, 7, 2), Gold);
                c.Flat(Circle(0, -6, 6), Parchment);
            });
        }

        CrateFront(c);
    }

    public static void OpenCrate(Canvas c)
    {
        c.Glow(0, -10, 50, 40, Pink, 1);
        c.Glow(0, 0, 42, 30, White, 0.9);
        c.Place(Mocktails.Boojito, -26, -14, 0.46, -20);
        c.Place(Mocktails.Moonrise, 27, -14, 0.46, 20);
        c.Place(Mocktails.Temple, 0, -23, 0.5);
        CrateFront(c);
    }

    public static void Cage(Canvas c)
    {
        c.Glow(0, 42, 46, 7, Ink);
        c.Tube(Circle(0, -40, 6), Brass, 3);
        c.Gradient("M-31 36V-2C-31 -44 31 -44 31 -2V36Z", Dusk, Night);
        c.Fill(Puff(0, 18, 20, 18, 10, 0.15) + "M-19 8L-18 -12L-4 2H4L18 -12L19 8Z", Ink);
        c.BothSides(() => c.RoundEye(7.5, 14, 5.5, Gold));
        // The bars follow the creature and its eyes, which puts it behind them.
        c.BothSides(() => c.Tube("M0 -34C22 -34 31 -18 31 -2V36M0 -34C12 -32 17 -18 17 -2V36", Gold, 2.6));
        c.Tube("M0 -34V30M-31 -4Q0 1 31 -4", Gold, 2.6);
        c.Solid("M-12 -31Q0 -42 12 -31Q0 -27 -12 -31Z", Brass);
        c.Solid(Box(-37, 32, 74, 11, 4), Brass);
        c.Place(Things.Lock, 0, 35, 0.24);
    }

    public static void Mimic(Canvas c)
    {
        Chest.Golden.Closed(c);
        c.Flat("M-36 1H19Q16 24 -8 25Q-33 24 -36 1Z", "#6b1530");
        // Ten relative steps make five teeth from x = -34 to 17, two units inside the mouth at
        // either end. The mouth also covers the chest's clasp.
        c.Flat("M-34 1l5 9l5 -9l5 9l5 -9l5 9l5 -9l5 9l5 -9l5 9l6 -9Z", White);
        c.Solid("M-17 17Q-7 11 3 17Q6 38 -7 38Q-19 38 -17 17Z", Pink);
        c.RoundEye(-19, -14, 7, White);
        c.RoundEye(2, -14, 7, White);
    }

    public static void RainbowPot(Canvas c)
    {
        c.Place(Symbols.Rainbow, 0, -16, 0.98);
        c.Place(Treasure.Gift, 0, 17, 0.62);
    }

    public static void Daily(Canvas c)
    {
        c.Place(Things.Calendar, -9, -9, 0.8, -8);
        c.Place(Treasure.Gift, 20, 20, 0.58, 6);
    }

    public static void Offer(Canvas c)
    {
        c.Place(Mocktails.Temple, -8, 0, 0.92);
        c.Solid("M14 14L30 4L47 28L30 42L13 24Z", Red);
        c.Fill(Star(31, 26, 8, 4), Gold);
    }

    /// <summary>A gift box that gains a ribbon, wings, a crown and a halo as the level rises from 1 to 9.</summary>
    public static void VipBox(Canvas c, int level)
    {
        // Level must be 1 to 9, one for each wrap; anything else throws here. Rays start at level
        // 8 and wings at 6, with gold wings at 9 alone. Below 4 the box has a bow, and from 4 on a
        // crown takes its place.
        var wrap = VipWraps[level - 1];
        if (level >= 8)
            Interface.EffectSet.Rays(c, [Gold]);
        c.Glow(0, 42, 44, 7, Ink);
        if (level >= 6)
            c.BothSides(() => c.Solid("M26 20Q24 -18 48 -26Q50 -12 44 -6Q50 2 41 8Q44 20 26 20Z", level == 9 ? Gold : Linen));
        if (level < 4)
            c.BothSides(() => c.Solid("M0 -16C8 -46 40 -36 24 -16Z", Gold));
        c.Solid(Box(-30, -4, 60, 46, 4), wrap, () => c.Fill(Box(-7, -4, 14, 48), Gold));
        c.Solid(Box(-34, -17, 68, 15, 4), wrap.Mix(White, 0.15), () => c.Fill(Box(-8, -18, 16, 18), Gold));
        if (level >= 4)
            c.Place(Treasure.Crown, 0, -28, 0.34 + level * 0.014);
        c.Place(Symbols.Vip, 0, 13, 0.34);
        // Halving with 2.0 keeps the row centred for even levels: level 4 starts at -1.5 * 6.2 =
        // -9.3. At level 9 the row reaches 28.2 with its points, just inside the box's half-width
        // of 30. Level 8 has a pale wrap, so its stars are dark.
        for (var i = 0; i < level; i++)
            c.Fill(Star((i - (level - 1) / 2.0) * 6.2, 35, 3.4, 1.6), level == 8 ? Dusk : White);
    }

    public static void Mystery(Canvas c, Motif hint, Colour light)
    {
        c.Glow(0, 0, 50, 50, light, 0.8);
        c.Place(hint, -4, 0, 0.86);
        c.Place(Symbols.Question, 27, 20, 0.54, 12);
    }

    public static void Sack(Canvas c)
    {
        // Sword and wand go first, so the sack painted over them hides their lower ends.
        c.Place(Hunt.Sword, 14, -22, 0.52, -14);
        c.Place(d => Arcana.Wand(d, Finish.Epic), -16, -24, 0.5, -66);
        c.Solid("M-22 -8C-50 16 -40 44 0 44C40 44 50 16 22 -8L28 -18Q0 -10 -28 -18Z", "#b9793f");
        c.Tube("M-23 -6Q0 0 23 -6", Parchment, 4);
        c.Flat(Box(-24, 14, 16, 15, 2).Turn(-10, -16, 20), Moss);
    }

    /// <summary>
    /// Call it after the contents, since its boards from y = 1 down are what hides the bottoms of
    /// the bottles and glasses.
    /// </summary>
    private static void CrateFront(Canvas c)
    {
        c.Glow(0, 41, 50, 8, Ink);
        c.Solid(Box(-39, 1, 78, 40, 2), "#c98a4b", () => c.Line("M-40 14H40M-40 28H40", Leather, 1.5));
        c.BothSides(() => c.Solid(Box(30, -1, 11, 44, 2), Wood));
        c.BothSides(() => c.Fill(Circle(35.5, 6, 1.5) + Circle(35.5, 36, 1.5), Ink));
        c.Solid(Puff(0, 21, 15, 15, 12, 0.12), "#6a3fb8");
        c.Place(Things.Cocktail, 0, 21, 0.26);
    }
}
