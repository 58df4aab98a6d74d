/*
 * Paints portraits of the nature agents, one public method to an agent. Paint order is depth
 * order: plaits, wings and branches first, then body and face, then hats, fringes and held items.
 * Most faces come from Face.Draw, while Moss and Rowan paint their own head and ask Face for
 * Features, and KrazyKow places its eye, nose and mouth by hand. Beatrix repeats one small
 * drawing, Bee, in two places. Numbers are canvas units round the face, with y growing downwards.
 */
using Quillmoor.Art.Items;
using static Quillmoor.Art.Characters.Wardrobe;

namespace Quillmoor.Art.Characters;

/// <summary>The agents who have nature on their side.</summary>
public static class BioAgents
{
    public static void Fern(Canvas c)
    {
        c.Solid(Torso(27), Bone);
        // Palette is spelled out because the method Moss in this class hides the colour of that
        // name. The plain name would not compile as a colour.
        c.Solid("M-16 23H-11V37H11V23H16V90H-16Z", Palette.Moss);
        c.Neckline(Fair);
        // The plaits come before the face, so that their upper ends lie behind it.
        c.Plait(-22, -1.5, "#d9482a", Green);
        c.Plait(22, 0, "#d9482a", Green);
        new Face(Fair, Lips: Lips.Laugh) { Iris = Palette.Moss, Brows = "#b8381f", Lashes = true, Nose = 2, Ears = false }.Draw(c);
        c.Freckles();
        c.Solid(CentreParting, "#d9482a");
        c.Solid("M-45 -12Q-30 -32 0 -31Q32 -34 45 -19Q24 -16 0 -18Q-26 -16 -45 -12Z", "#f0cf72");
        c.Solid("M-19 -26C-20 -50 18 -50 19 -28Q0 -23 -19 -26Z", "#f0cf72",
            () => c.Line("M-20 -28Q0 -25 20 -30", Palette.Moss, 5));
        c.Flat(Puff(15, -31, 4.5, 4.5, 6, 0.7), White);
        c.Flat(Circle(15, -31, 2.4), Gold);
        c.Place(Symbols.Leaf, -31, 16, 0.14, -80);
        c.Hold(Household.WateringCan, Finish.Rare, Fair);
    }

    public static void KrazyKow(Canvas c)
    {
        c.Solid(Torso(35), "#c2622a");
        c.BothSides(() => c.Flat("M0 29L16 22L20 31L8 37Z", White));
        c.At(0, 6, 1, 0, () => c.Tie(Blue));
        c.BothSides(() => c.Solid("M16 -24Q38 -20 38 -43Q52 -30 44 -17Q36 -8 18 -11Z", Bone));
        c.BothSides(() => c.Solid("M20 -8Q34 -12 41 0Q30 8 20 3Z", "#c2622a"));
        c.Solid(Face.Square, "#d9752f");
        // One eye is enough: the fringe painted at the end comes down to y = 8 on the left and
        // hides the place of the other.
        c.RoundEye(11, 0, 6.5, White);
        c.Solid(Oval(1, 16, 21, 12), "#ffb9a8");
        c.Fill(Oval(-7, 12, 2.5, 3.2) + Oval(9, 12, 2.5, 3.2), "#7a2f38");
        // The tongue comes before the mouth line, which runs over its top edge.
        c.Solid("M4 21H14Q18 35 10 35Q3 35 4 21Z", "#ff6f95");
        c.Line("M-10 20Q2 25 15 19");
        c.Solid("M-27 8C-34 -24 -18 -30 -8 -31L-4 -39L2 -32L10 -37L11 -30C26 -28 30 -14 27 4L20 -6L16 -3L11 -8L4 5L-1 -2L-7 7L-13 -1"
            + "L-18 8L-22 0Z", "#ee8f3f", () => c.Line("M-14 -22Q-19 -12 -18 -3M-2 -24L-5 -6M11 -23L15 -11", "#b8551f", 1.3));
    }

    public static void Morel(Canvas c)
    {
        c.Solid(Torso(38), "#8a9a4a");
        c.Lapels("#65762f", Bone);
        c.BowTie(Gold, 33);
        new Face(Honey) { Outline = Face.Jowly, BrowWeight = 0, Nose = 4.4, Ears = false }.Draw(c);
        c.BothSides(() => c.Solid(Puff(26, 2, 3.5, 7, 6), Bone));
        c.Spectacles(Brass);
        c.Solid(Oval(0, -17, 40, 7), Parchment);
        c.Solid("M-44 -17C-38 -58 38 -58 44 -17Q0 -26 -44 -17Z", Red,
            () => c.Fill(Oval(-24, -31, 7, 5) + Oval(0, -41, 8, 5) + Oval(23, -30, 7, 5) + Oval(-2, -28, 4, 3), Bone));
        c.Hold(Arcana.Flask, Finish.Uncommon, Honey);
    }

    public static void Beatrix(Canvas c)
    {
        c.Solid(Puff(0, 3, 29, 22, 12, 0.22), "#ffd65a");
        c.Solid(Torso(29), Gold, () => c.Line("M-32 33Q0 39 32 33M-32 45Q0 51 32 45", Raven, 5.5));
        c.Neckline(Ruddy);
        new Face(Ruddy, Lips: Lips.Painted) { Iris = Blue, Brows = Brass, Lashes = true, Nose = 2, Ears = false }.Draw(c);
        c.Solid(Puff(0, -19, 20, 5, 10, 0.4), "#ffd65a");
        c.Solid("M-19 -28C-19 -50 19 -50 19 -28Z", Bone);
        c.Solid("M-37 -26Q0 -37 37 -26L39 -8Q30 -12 27 -20Q0 -26 -27 -20Q-30 -12 -39 -8Z", Linen,
            () => c.Line("M-40 -18L-26 -32M-38 -10L-14 -34M-10 -22L0 -34M4 -22L14 -34M18 -20L28 -32M28 -16L40 -28", Stone, 0.8));
        // The bee's body is drawn 76 wide, so 0.2 brings it to about 15 units and 0.17 to 13.
        // Opposite turns tilt the two differently.
        c.Place(Bee, 39, 8, 0.2, -15);
        c.Place(Bee, -37, -39, 0.17, 15);
        c.Hold(Household.HoneyPot, Finish.Common, Ruddy, -1);
    }

    public static void Moss(Canvas c)
    {
        c.Solid("M-46 90V34L-34 14L-10 10H12L36 14L46 34V90Z", "#7f859f");
        c.BothSides(() => c.Solid(Puff(35, 20, 10, 6, 7), "#62b04a"));
        c.Solid("M-26 -18L-12 -27H14L27 -16L32 14L22 33H-20L-32 14Z", "#a2a8bf",
            () => c.Line("M-30 8l7 3l1 7M26 -8l-5 4l3 6", Iron, 1.2));
        // The head is already there, so Features adds the face to it in place of Draw. Nose is 0
        // because a stone one is painted next.
        c.At(0, 3, 1.12, 0,
            () => new Face(Stone, Gaze.Sly, Lips.Tusks) { Iris = Orange, Brows = Iron, BrowWeight = 4, Nose = 0 }.Features(c));
        c.Solid("M-2 2H6L10 13Q2 17 -6 13Z", "#8f95ae");
        c.Solid(Puff(0, -21, 26, 7, 13, 0.3), "#62b04a");
        // The bird reaches down to y = -32 and the nest, painted later, begins at -35, so the bird
        // sits in it.
        c.Solid(Circle(3, -39, 7), Cyan);
        c.Flat("M9 -41L16 -39L9 -36Z", Orange);
        c.Fill(Circle(5, -41, 1.3), Ink);
        c.Solid("M-15 -35H17Q14 -24 1 -24Q-12 -24 -15 -35Z", Wood, () => c.Line("M-15 -33L14 -28M-12 -27L16 -33", Parchment, 0.9));
        c.Place(d => Household.Mushroom(d, Finish.Legendary), -37, 8, 0.18, -15);
    }

    public static void Selkie(Canvas c)
    {
        Colour pelt = "#9fb0c8";
        c.Solid(Oval(0, -6, 32, 37) + Torso(34), pelt,
            () => c.Line("M-25 -20h1M26 -16h1M-28 40h1M-20 46h1M26 36h1M20 46h1M-29 -6h1", "#5f7090", 4));
        c.Solid("M-22 -12H22Q30 10 22 22Q30 34 18 47Q18 34 12 26H-12Q-18 34 -18 47Q-30 34 -22 22Q-30 10 -22 -12Z", "#1f9a78");
        c.Neckline(Olive);
        c.At(0, 4, 0.9, 0, () =>
        {
            new Face(Olive) { Outline = Face.Pointed, Iris = "#1f7a9a", Lashes = true, Nose = 2, Ears = false }.Draw(c);
            c.Solid(Fringe, "#2fb88a");
        });
        // The seal's head goes over the top of the fringe. Its eyes, muzzle and whiskers follow
        // and belong to the hood, not to the wearer.
        c.Solid("M-26 -14C-26 -48 26 -48 26 -14Q0 -26 -26 -14Z", pelt);
        c.BeadEyes(1, -31, 12, 2.6);
        c.Flat(Oval(-3, -23, 6, 4.5) + Oval(5, -23, 6, 4.5), Linen);
        c.Fill(Oval(1, -27, 3.4, 2.3), Ink);
        c.Line("M-7 -24L-18 -25M-7 -22L-17 -20M9 -24L20 -25M9 -22L19 -20", Ink, 0.7);
        c.Flat(Star(0, 39, 8, 3.6), Orange);
    }

    public static void Rowan(Canvas c)
    {
        Colour bark = "#9a6a42";
        c.BothSides(() => c.Tube("M12 -18L26 -34M20 -27L36 -24M26 30L40 14", bark, 4));
        c.Solid(Puff(0, -32, 24, 11, 10) + Puff(-32, -26, 11, 9, 7) + Puff(32, -26, 11, 9, 7), "#4aa845");
        c.BothSides(() => c.Solid(Puff(40, 12, 6, 5, 6), "#4aa845"));
        // One outline is both head and body, so no Torso is needed, and Features puts the face on
        // the bark.
        c.Solid("M-20 -22L-12 -28L-6 -22L2 -30L8 -22L20 -26Q20 14 26 26Q36 34 36 90H-36Q-36 34 -26 26Q-20 14 -20 -22Z", bark,
            () => c.Line("M-14 -20V-13M0 -20V-10M13 -20V-14M-17 12Q-18 30 -26 48M18 12Q19 30 27 48", Leather, 1.3));
        new Face(bark, Gaze.Glowing, Lips.Hidden)
        { Iris = "#d5ff5a", Brows = "#b5d98a", BrowWeight = 4, Frown = -1, Nose = 0 }.Features(c);
        c.Whiskers("M0 10Q14 8 16 22L13 36L9 30L6 44L3 38L0 49Z", "#a5c97f");
        c.Line("M-4 19Q2 23 8 19", Ink, 1.6);
        c.Solid("M-1 -2H4L10 12Q2 15 -3 11Z", "#b5834f");
        // Three circles make one bunch. For (4, -37) they lie at (1.6, -37), (6.4, -37) and (4,
        // -33.4), close enough to overlap.
        foreach (var (x, y) in (ReadOnlySpan<(int, int)>)[(-30, -25), (-14, -33), (4, -37), (20, -32), (34, -24)])
            c.Flat(Circle(x - 2.4, y, 2.6) + Circle(x + 2.4, y, 2.6) + Circle(x, y + 3.6, 2.6), Red);
    }

    public static void Thistle(Canvas c)
    {
        // The first wing must be a Shape: two plain strings would be joined as text and not added
        // as shapes.
        c.BothSides(() => c.Solid(new Shape("M12 30Q24 -8 46 -12Q52 12 12 30Z") + "M12 32Q38 18 48 28Q40 44 12 32Z", "#bff5f0",
            () => c.Line("M14 29L42 -6M16 32L44 29", "#5fb8c9", 0.9)));
        c.Solid("M-22 0L-34 -18L-26 -19L-31 -35L-19 -31L-18 -46L-8 -37L0 -49L8 -37L18 -46L19 -31L31 -35L26 -19L34 -18L22 0Z",
            "#c45fe8",
            () => c.Line("M-12 -20L-16 -36M0 -22V-40M12 -20L16 -36", "#f0b5ff", 1.3));
        c.Solid(Torso(23), "#3fa865");
        c.Flat(Star(0, 26, 20, 11, 8), "#7fdb7a");
        // Pointed ears are painted here in the skin colour, so Face leaves its own out.
        c.BothSides(() => c.Flat("M20 -3L35 -8Q32 6 20 9Z", "#ffdfd5"));
        new Face("#ffdfd5", Gaze.Sly, Lips.Painted)
        { Outline = Face.Pointed, Iris = Violet, Lashes = true, Nose = 1.6, Ears = false }.Draw(c);
        c.Solid("M-23 -9L-24 -24L-15 -21L-10 -30L-5 -23L0 -34L5 -23L10 -30L15 -21L24 -24L23 -9Q0 -20 -23 -9Z", "#5fc96a");
        c.Jewel(0, -20, 3.4, Gold);
    }

    /// <summary>
    /// Paints the bee at its own large size round the origin, for Place to shrink. The wings come
    /// first so the body covers their lower ends, and the single eye at x = 23 makes it face right.
    /// </summary>
    private static void Bee(Canvas c)
    {
        c.Flat(Oval(-10, -26, 13, 20) + Oval(12, -26, 13, 18), Linen);
        c.Solid(Oval(0, 6, 38, 27), Gold, () => c.Line("M-18 -24V36M4 -24V36", Raven, 11));
        c.Fill(Circle(23, 0, 5), Ink);
    }
}
