/*
 * Paints the heads and shoulders that serve as a player's picture, one public method to a face.
 * The order of calls is the stacking order: what lies behind comes first, and hats, beards and
 * hands cover the parts before them. Features sit slightly to the right, as with eyes at -9 and
 * 12, so a middle is often x = 1 and not 0. Chicken and Cow get their costume from Hood, while
 * Sheet, Pumpkin, Knight and Mummy place their features by hand without a Face object.
 */
using static Quillmoor.Art.Characters.Wardrobe;

namespace Quillmoor.Art.Characters;

/// <summary>The faces that a player can choose.</summary>
public static class Avatars
{
    public static void Rookie(Canvas c)
    {
        c.Solid(Torso(28), "#3f6fd0");
        c.Lapels("#2f4fa5", White);
        c.Tie(Orange);
        new Face(Ruddy, Lips: Lips.Laugh) { Iris = Blue }.Draw(c);
        c.Solid("M-25 2L-30 -8L-24 -22H24L30 -8L24 1L19 -11L12 -13L8 -10L0 -15L-6 -11L-17 -13Z", "#8a522a");
        c.Solid("M-23 -20L-30 -32Q0 -48 30 -32L23 -20Z", "#3f6fd0");
        // The peak comes after the crown to cover its lower edge, and the coin, at 0.14 of its
        // size, becomes the badge.
        c.Solid("M-24 -22Q0 -27 24 -22L30 -15Q2 -14 -24 -17Z", Raven);
        c.Place(Treasure.Coin, 1, -32, 0.14);
    }

    public static void Lass(Canvas c)
    {
        // A puff larger than the head forms the hair behind it. Two small puffs at the end form
        // the fringe in front.
        c.Solid(Puff(0, -2, 33, 33, 13, 0.2), "#e8552a",
            () => c.BothSides(() => c.Line("M30 -10q5 4 0 8M28 12q6 4 -1 9", "#a8301a", 1.3)));
        c.Solid(Torso(26), Moss);
        c.Tartan("M-15 19H16Q22 30 10 33L14 54H2L0 34Q-22 32 -15 19Z", Blue, Night, Gold, 8);
        new Face(Fair) { Outline = Face.Pointed, Iris = Moss, Lashes = true, Brows = "#b8381f", Nose = 2, Ears = false }.Draw(c);
        c.Freckles();
        c.Solid(Puff(-9, -21, 14, 7, 8) + Puff(14, -20, 9, 7, 6), "#f5693a");
    }

    public static void Scholar(Canvas c)
    {
        c.Flat(Puff(0, -15, 24, 19, 14, 0.12), Raven);
        c.Solid(Torso(31), "#8a6a48");
        // One outline holds the band round the neck and the hanging end. Stripes run across each:
        // upright ones on the band, level ones on the end.
        c.Solid("M-17 19H18Q24 32 -2 35L-4 56H-17L-14 32Q-22 28 -17 19Z", Gold,
            () => c.Line("M-20 40H0M-20 48H0M-6 20L-8 34M4 20V34M13 20L15 32", "#b82f45", 3.6));
        new Face("#86502f") { Outline = Face.Square, Nose = 4, Brows = Ink }.Draw(c);
        c.Fill("M-23 -7C-26 -36 26 -36 23 -7L18 -17Q0 -20 -18 -17Z", Raven);
        c.Spectacles(Gold, 7.6);
    }

    public static void Scout(Canvas c)
    {
        c.Solid("M-24 -14H24Q32 10 27 28H-27Q-32 10 -24 -14Z", Raven);
        c.Solid(Torso(27), Orange, () => c.Line("M0 22V54M-28 38H28", "#b8501a", 1.5));
        new Face(Honey, Lips: Lips.Grin) { Lashes = true, Nose = 1.7, Ears = false }.Draw(c);
        c.Solid("M-24 6V-18H24V6L19 -10H-17Z", Raven);
        // The bobble is painted before the hat, whose top at y = -38 covers its base, and the cuff
        // then covers the hat's lower edge.
        c.Solid(Puff(0, -41, 6, 5.5, 7), White);
        c.Solid("M-23 -20C-23 -44 23 -44 23 -20Z", "#2fb5b0");
        c.Solid(Box(-26, -24, 52, 11, 5), "#5fd9d0",
            () => c.Line("M-16 -24V-12M-8 -24V-12M0 -24V-12M8 -24V-12M16 -24V-12", "#1f8a8a", 1));
        // The light goes under the torch. The lens is 14 wide, as is the torch's mouth from x = 27
        // to 41, and the fist comes last to wrap the handle.
        c.Glow(34, 16, 16, 18, Gold, 1);
        c.Solid("M27 22H41L37 30V48H31V30Z", Steel);
        c.Flat(Oval(34, 22, 7, 2.5), "#fff6b0");
        c.Fist(34, 42, Honey);
    }

    public static void Gent(Canvas c)
    {
        c.Solid(Torso(32), White);
        // Each half touches the middle only from y = 50 down, so the white torso shows above it as
        // a shirt front, and beyond x = 23 as sleeves.
        c.BothSides(() => c.Solid("M0 50L12 22L23 26V90H0Z", "#8a2f55"));
        new Face(Tan, Lips: Lips.Hidden) { Outline = Face.Square, BrowWeight = 2.8, Brows = Ink, Nose = 3.6 }.Draw(c);
        c.Whiskers("M0 12Q14 12 21 3Q26 32 0 37Z", Raven);
        // Lips are Hidden, so the smile is painted here: over the beard, and under the moustache
        // that follows.
        c.Flat("M-5 17H9Q7 23 2 23Q-3 23 -5 17Z", White);
        c.Whiskers("M0 10Q8 8 17 10Q12 18 0 14Z", "#4f4670");
        c.Solid("M-24 2C-36 -24 -18 -40 0 -43C18 -40 36 -24 24 2Q18 -13 1 -19Q-16 -13 -24 2Z", "#2f7fe0",
            () => c.Line("M1 -19L20 -36M-8 -15L24 -28M1 -26L-14 -38M-27 -12Q-16 -22 -3 -24M27 -10Q20 -18 10 -21", "#1f4fa5", 1.3));
    }

    public static void Chicken(Canvas c)
    {
        // The comb comes before the hood, which covers the lower part of the three circles.
        c.Solid(Circle(-9, -37, 6.5) + Circle(1, -41, 7) + Circle(11, -37, 6.5), Red);
        Hood(c, "#fff2c9");
        c.At(0, 4, 0.82, 0, () => new Face(Ruddy, Gaze.Startled, Lips.Stern) { Frown = -3, Ears = false }.Draw(c));
        c.Solid("M-14 -16Q1 -32 16 -16L1 -8Z", "#ffa52e");
        c.BeadEyes(1, -25, 17, 2.6);
        c.Solid(Drop(-3, 33, 4.5) + Drop(5, 33, 4.5), Red);
    }

    public static void Daredevil(Canvas c)
    {
        c.Solid(Torso(31), White, () => c.Line("M-26 24L0 50L26 24", Blue, 8));
        c.Solid(Box(-30, -38, 60, 56, 29), Red, () => c.Line("M0 -40V-10", White, 14));
        c.At(0, 3, 0.92, 0, () =>
        {
            new Face(Olive, Gaze.Wink, Lips.Grin) { Outline = Face.Square, Frown = 2, Ears = false, BrowWeight = 2.6 }.Draw(c);
            c.Fill(Box(3, 13, 3.4, 4), Ink);
            c.Flat(Box(-19, 7, 12, 5, 2).Turn(-20, -13, 9), Parchment);
        });
        c.Solid("M-27 -12Q0 -19 27 -12L25 -21Q0 -28 -25 -21Z", Raven);
        c.Fill(Star(0, -31, 6, 2.6), Blue);
    }

    public static void Laird(Canvas c)
    {
        c.Solid(Torso(38), "#b82f45");
        c.Solid(Puff(0, 30, 33, 11, 14, 0.12), White, () => c.Line("M-26 29v3M-15 36v3M0 38v3M15 36v3M26 29v3", Ink, 2.2));
        c.BothSides(() => c.Solid(Puff(23, -2, 6, 14, 8), "#8a522a"));
        new Face(Fair, Gaze.Sly, Lips.Smirk) { Outline = Face.Jowly, Nose = 4, Frown = -1.5, Ears = false }.Draw(c);
        c.Whiskers("M0 9Q10 7 18 9Q10 15 0 12Z", "#8a522a");
        c.Place(Treasure.Crown, 0, -28, 0.5, -4);
    }

    public static void NightOwl(Canvas c)
    {
        c.Solid(Torso(28), "#a5c9f5", () => c.Line("M-20 22V60M-10 22V60M0 22V60M10 22V60M20 22V60", Blue, 2.6));
        new Face(Fair, Gaze.Sly, Lips.Gasp) { Outline = Face.Long, Frown = -2, Nose = 3.2 }.Draw(c);
        c.Line("M-13 7Q-8 10 -3 7M7 7Q11 10 16 7", "#8a6ab8", 1.8);
        c.Solid("M22 -18C20 -50 -34 -52 -39 -8Q-30 -24 -22 -24V-18Z", "#6f5fd0",
            () => c.Fill(Star(4, -31, 4, 2) + Star(-16, -33, 4, 2), Gold));
        c.Solid(Box(-23, -22, 46, 9, 4), White);
        c.Solid(Puff(-39, -5, 5, 5, 7), White);
        // The handle starts and ends at x = 38, just inside the mug, which reaches 39 and is
        // painted next to hide both ends.
        c.Tube("M38 32C48 30 48 44 38 43", Red, 2.4);
        c.Solid(Box(21, 28, 18, 20, 3), Red);
        c.Line("M27 23q-3 -4 0 -7t0 -6M34 23q-3 -4 0 -7", White, 1.5, 0.7);
    }

    public static void Veteran(Canvas c)
    {
        c.Solid(Torso(35), "#5f7045");
        foreach (var (x, ribbon) in (ReadOnlySpan<(int, Colour)>)[(-27, Red), (-19, Blue), (24, Violet)])
        {
            // The ribbon is centred on x: for -27 it runs from -30 to -24. It ends at y = 42,
            // below the medal's top edge at about 40.4, so no gap shows.
            c.Flat(Box(x - 3, 34, 6, 8), ribbon);
            c.Jewel(x, 44, 3.6, Gold);
        }

        new Face(Tan, Lips: Lips.Hidden)
        { Outline = Face.Square, Brows = White, BrowWeight = 3.6, Frown = 2, Nose = 4, Iris = Iron }.Draw(c);
        c.Line("M14 -12L11 9", "#8a4535", 1.3);
        c.Whiskers("M0 12Q14 10 21 2Q26 26 12 32Q8 40 0 42Z", Silver);
        c.Whiskers("M0 10Q12 7 18 18Q8 20 0 15Z", White);
        c.Solid("M-23 -14C-30 -38 10 -40 28 -28Q40 -14 22 -13Q0 -21 -23 -14Z", "#a82f3f");
        c.Flat(Star(-9, -25, 5.5, 2.6), Gold);
    }

    public static void Sheet(Canvas c)
    {
        c.Solid("M-27 -8C-28 -50 28 -50 27 -8Q30 24 42 56H-42Q-30 24 -27 -8Z", Linen,
            () => c.Line("M-16 24L-20 52M2 28V52M18 22L24 52", Stone, 1.2));
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-10, -8), (12, -5)])
        {
            // With 10 and 8.5 as its radii the star is nearly round, which gives a ragged hole
            // with skin behind it. The eye goes on top.
            c.Flat(Star(x, y, 10, 8.5, 5), Tan);
            c.RoundEye(x, y, 5, White);
        }

        c.Line("M-9 11Q2 19 13 11", Red, 2);
        c.Flat(Box(-27, 30, 13, 12, 1).Turn(-10, -20, 36), Pink);
        c.Line("M-28 34h4M-17 38h4M-21 28v4", Ink, 0.9);
        c.Solid(new Shape("M-12 -36C-12 -52 14 -52 14 -36Z") + Box(-19, -39, 40, 5, 2.5), Wood);
    }

    public static void Cow(Canvas c)
    {
        // Horns and ears come before the hood, which covers their roots.
        c.BothSides(() => c.Solid("M12 -32Q20 -36 20 -46Q30 -36 21 -26Z", Gold));
        c.BothSides(() => c.Solid("M24 -22Q38 -30 46 -18Q36 -8 26 -12Z", Raven));
        Hood(c, White, () => c.Fill(Puff(-22, -22, 11, 10, 5) + Puff(28, 8, 8, 9, 5) + Puff(-22, 42, 11, 8, 5), Raven));
        c.At(0, 5, 0.82, 0, () => new Face(Brown, Gaze.Happy, Lips.Laugh) { Ears = false }.Draw(c));
        c.Solid(Oval(1, -17, 15, 8), "#ffb0c0");
        c.Fill(Circle(-4, -17, 1.8) + Circle(6, -17, 1.8), "#8a2f50");
        c.BeadEyes(1, -29, 8, 2.2);
        c.Place(Things.Bell, 1, 37, 0.2);
    }

    public static void Pumpkin(Canvas c)
    {
        c.Solid(Torso(29), "#5f3f95");
        c.Flat(Star(0, 26, 22, 12, 7), Moss);
        c.Solid("M-4 -28Q-4 -40 4 -45L10 -40Q4 -36 5 -28Z", Moss);
        // Three overlapping ovals, added into one shape, give the lobed outline from x = -35 to
        // 35. The stem, painted earlier, has its foot hidden behind them.
        c.Solid(Oval(-14, -3, 21, 27) + Oval(14, -3, 21, 27) + Oval(0, -3, 18, 29), Orange,
            () => c.BothSides(() => c.Line("M8 -29Q22 -4 8 24M22 -27Q36 -4 22 21", "#d95f1e", 1.3)));
        c.BothSides(() => c.Flat("M6 -4L14 -18L23 -4Z", "#ffee8a"));
        c.Flat("M-23 4L-11 7L-8 12L-4 8H5L9 12L12 7L23 4Q18 21 4 20L1 16L-3 20Q-18 21 -23 4Z", "#ffee8a");
    }

    public static void Knight(Canvas c)
    {
        c.Solid("M2 -30C6 -54 -36 -54 -42 -16L-34 -22L-31 -14Q-24 -34 -6 -26Z", Red);
        c.Solid(Torso(30), Blue, () => c.Line("M-20 26L20 58M20 26L-20 58", White, 6));
        c.BothSides(() => c.Solid("M18 24Q42 22 42 48Q24 48 18 24Z", Steel));
        c.Solid("M-24 -6C-24 -42 24 -42 24 -6V18Q0 34 -24 18Z", "#cfd9e6", () => c.Line("M1 -34V-10", Gold, 4));
        c.Solid("M-26 -12Q0 -16 27 -12L26 10L3 22L-25 10Z", Steel);
        // The slot runs from y = -7 to 2, so the eyes at -2.5 lie in its middle.
        c.Flat(Box(-18, -7, 39, 9, 4), Ink);
        c.Fill(Oval(-6, -2.5, 3, 2.6) + Oval(11, -2.5, 3, 2.6), Cyan);
        c.Line("M-9 7V11M-1 7V14M7 7V14M14 7V11", Ink, 1.8);
    }

    public static void Mummy(Canvas c)
    {
        Colour gauze = "#ece0bd";
        c.Solid("M18 -20Q42 -24 36 -6Q34 4 44 8Q28 12 28 -4Q30 -14 18 -12Z", gauze);
        c.Solid(Torso(29), gauze, () => c.Line("M-30 30L30 40M-30 44L26 28M-30 44L30 52", "#a5905f", 1.3));
        // The shape of a round face, a tenth wider and 15 per cent taller, leaves room for the
        // wrapping. The features are then painted by hand over it.
        c.Solid(Face.Round.Scale(1.1, 1.15), gauze,
            () => c.Line("M-26 -22L26 -14M-26 -12L20 -28M-26 8L26 16M-24 20L26 6M-14 26L24 18", "#a5905f", 1.3));
        c.Flat("M-24 -9L25 -7V4L-25 6Z", "#3f5545");
        c.RoundEye(-9, -2, 7.5, "#f5ff9a");
        c.RoundEye(12, -2, 4.6, "#f5ff9a");
        c.Flat("M-6 14Q2 17 10 13Q6 21 -1 19Z", Ink);
    }

    /// <summary>
    /// Head and shoulders form one shape, so a pattern such as the cow's patches can run over both.
    /// Without a pattern the fleece is plain. The caller paints horns or comb before it and the
    /// face after.
    /// </summary>
    private static void Hood(Canvas c, Colour fleece, Action? pattern = null) =>
        c.Solid(Oval(0, -3, 30, 33) + Torso(32), fleece, pattern);
}
