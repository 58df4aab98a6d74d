/*
 * Paints portraits of agents on a canvas, one method to an agent. The calls run from back to
 * front, because a later shape covers an earlier one: hair or cloak behind the head, torso, face,
 * then hat and held item. Coordinates centre on the face, with y growing downwards, and the path
 * strings use SVG commands, capitals for absolute and small letters for relative points. BothSides
 * takes a shape drawn for the right side and gives its mirror image too. The methods share no
 * state, and Zora builds on Seer.
 */
using Quillmoor.Art.Items;
using static Quillmoor.Art.Characters.Wardrobe;

namespace Quillmoor.Art.Characters;

/// <summary>The agents who fight magic with magic.</summary>
public static class ArcaneAgents
{
    public static void Zora(Canvas c)
    {
        // The body has to be there first, as the ball and the hand go over it. Olive repeats the
        // skin colour that Seer gives to Face.
        Seer(c);
        c.Hold(Arcana.CrystalBall, Finish.Rare, Olive);
    }

    /// <summary>Madame Zora without her hands.</summary>
    public static void Seer(Canvas c)
    {
        c.Solid(Puff(0, 12, 26, 18, 10, 0.2), Raven);
        c.Solid(Torso(31), "#c9356f", () => c.Line("M-32 34L0 60L32 34", Gold, 3));
        c.Neckline(Olive);
        // Each stroke is only 0.1 long but 4 wide, so it shows as a bead. The five follow the
        // curve of the neckline, lowest at x = 0.
        c.Line("M-11 30h0.1M-7 35h0.1M0 37h0.1M7 35h0.1M11 30h0.1", Gold, 4);
        new Face(Olive, Gaze.Sly, Lips.Painted) { Outline = Face.Pointed, Iris = Moss, Lashes = true, Brows = Ink }.Draw(c);
        c.Fill(Circle(13, 13, 0.9), Ink);
        c.BothSides(() => c.Tube(Circle(25, 13, 5.5), Gold, 1.5));
        c.Solid("M-24 -3C-42 -26 -20 -43 0 -42C20 -43 42 -26 24 -3Q16 -14 1 -17Q-16 -14 -24 -3Z", "#9a55e8",
            () => c.Line("M1 -18Q-16 -26 -30 -20M1 -20Q-6 -34 -20 -37M1 -18Q16 -26 30 -20M1 -20Q8 -34 20 -37", "#5f2fb0", 1.5));
        c.Solid("M1 -24Q-6 -40 10 -48Q12 -34 1 -24Z", Ecto);
        c.Flat(Star(1, -22, 7.5, 5, 8), Gold);
        c.Jewel(1, -22, 3.6, Red);
    }

    public static void Wick(Canvas c)
    {
        c.Solid(Torso(22).Move(0, 9), "#3f5fd0");
        c.At(0, 13, 0.84, 0, () =>
        {
            new Face(Fair, Lips: Lips.Gasp) { Iris = Blue, Nose = 2, BrowWeight = 0 }.Draw(c);
            c.Freckles();
            c.Solid("M-25 2L-22 -16H22L26 0L18 -7L-14 -8Z", "#f0c95a");
        });
        c.Solid("M-25 -4Q-16 -36 4 -46Q26 -50 36 -30Q24 -36 17 -32Q20 -16 26 0Z", "#3f5fd0",
            () => c.Fill(Star(-8, -17, 6, 2.6) + Star(6, -33, 4.5, 2) + Star(13, -12, 4, 1.8), Gold));
        // The brim follows the cone, so that it hides the cone's lower edge.
        c.Solid("M-46 4Q-30 -12 2 -7Q32 -4 46 16Q26 16 8 9Q-14 0 -46 4Z", "#5577ea");
        c.Flat(Star(37, -26, 6, 3), Gold);
        c.Hold(Household.Candle, Finish.Legendary, Fair, -1);
    }

    public static void Hazel(Canvas c)
    {
        Colour teal = "#1fb5b0";
        // The hair is in two pieces: this darker one lies behind the torso and face, and a lighter
        // one with a gap for the face comes after them.
        c.Solid("M-24 -16H24Q34 6 28 21H-28Q-34 6 -24 -16Z", teal.Shade);
        c.Solid(Torso(26), "#4f3a85");
        c.BothSides(() => c.Flat("M0 25L14 21Q18 34 6 34Z", White));
        new Face(Honey, Gaze.Wink, Lips.Smirk) { Outline = Face.Pointed, Lashes = true, Nose = 1.7, Ears = false }.Draw(c);
        c.Solid("M-24 -20H24Q32 4 24 20Q20 6 19 -9H-17Q-19 6 -24 20Q-32 4 -24 -20Z", teal);
        c.Solid("M-19 -22Q-12 -36 -10 -39L-30 -35Q-14 -52 4 -47Q14 -38 20 -24Z", "#4f3a85",
            () => c.Line("M-20 -26H22", Orange, 7));
        c.Solid("M-43 -12Q-22 -26 0 -24Q24 -28 43 -20Q24 -12 0 -15Q-22 -12 -43 -12Z", "#624a9f");
        c.Flat(Box(-1, -32, 9, 8, 1.5), Gold);
        c.Hold(Household.Broom, Finish.Uncommon, Honey, 1, 150);
    }

    public static void Ogham(Canvas c)
    {
        c.Solid(Torso(33), "#6f7f55");
        c.Solid("M0 -46Q34 -24 32 14Q28 30 0 34Q-28 30 -32 14Q-34 -24 0 -46Z", "#86996a");
        // The dark opening goes over the hood and under the face, which leaves a rim of shadow
        // round the face.
        c.Flat("M0 -31Q26 -16 24 22H-24Q-26 -16 0 -31Z", Night);
        new Face(Ruddy, Gaze.Sly, Lips.Hidden)
        { Outline = Face.Long, Iris = Cyan, Brows = White, BrowWeight = 4, Nose = 4, Ears = false }.Draw(c);
        c.Line("M1 -16q3 -1 2 2q-5 2 -5 -3q3 -6 8 -1M-16 7h7M12 7h6", "#2f6fe0", 1.8);
        // Whiskers takes the right half only. The outline starts and ends at x = 0, where the
        // halves meet. The moustache comes second, to lie on the beard.
        c.Whiskers("M0 11Q12 12 19 7Q24 30 12 40L10 36Q8 46 0 56Z", "#c9cfdf");
        c.Whiskers("M0 10Q12 8 15 24Q6 20 0 15Z", White);
        // Staff needs a finish as well as a canvas, so a lambda supplies it. The fist is painted
        // afterwards to close over the shaft.
        c.Place(d => Arcana.Staff(d, Finish.Rare), 33, 14, 0.56, -30);
        c.Fist(34, 38, Ruddy);
    }

    public static void Presto(Canvas c)
    {
        c.BothSides(() => c.Solid("M8 28L36 6L32 30L42 54H8Z", Red));
        c.Solid(Torso(28), Raven);
        c.Lapels(Iron, White);
        c.At(0, 7, 0.9, 0, () =>
        {
            new Face(Fair, Gaze.Wink, Lips.Grin) { Outline = Face.Pointed, Brows = Ink, Nose = 3 }.Draw(c);
            c.Whiskers("M0 9Q8 6 14 10Q20 11 19 4Q26 10 18 15Q8 15 0 12Z", Raven);
        });
        c.BowTie(Red, 35);
        // The ears reach from about y = -49 to -27 before they are tilted. The hat drawn next
        // starts at -33, so it hides their lower ends and they seem to stick out of it.
        c.Solid(Oval(-6, -38, 4, 11).Turn(-12, -6, -30) + Oval(6, -38, 4, 11).Turn(22, 6, -30), White);
        c.Line("M-7 -36L-9 -44M8 -36L11 -43", Pink, 2.4);
        c.Solid("M-21 -33H21L17 -10H-17Z", Raven, () => c.Line("M-20 -15H20", Red, 6));
        c.Solid("M-31 -13Q0 -10 31 -13Q30 -4 0 -5Q-30 -4 -31 -13Z", Raven);
        // White, unlike the face, makes the hand a gloved one.
        c.Hold(Arcana.Wand, Finish.Legendary, White, 1, -30);
    }

    public static void Inkwell(Canvas c)
    {
        Colour hair = "#6f7fa8";
        c.Solid("M-28 16Q-36 -10 -29 -22L-33 -41L-14 -31Q0 -35 14 -31L33 -41L29 -22Q36 -10 28 16Z", hair);
        c.Solid(Torso(28), "#c9a06a", () => c.Line("M-22 38q4 6 8 0q4 6 8 0q4 6 8 0q4 6 8 0q4 6 8 0", Leather, 1.2));
        c.Flat(Puff(0, 25, 13, 5, 9), White);
        new Face(Honey) { Ears = false, Nose = 0, BrowWeight = 0 }.Draw(c);
        c.Solid("M-25 -4C-28 -38 28 -38 25 -4Q14 -22 1 -11Q-14 -22 -25 -4Z", hair);
        // Discs of radius 11.5 at -11 and 14 leave a gap of 2 between them. The spectacles below
        // use the same radius, so the two numbers change together.
        foreach (var x in (double[])[-11, 14])
        {
            c.Flat(Circle(x, 0, 11.5), White);
            c.RoundEye(x + 0.5, 0, 7, "#ffb52e");
        }

        c.Spectacles("#d94f8f", 11.5);
        c.Flat("M-1 7H4L1.5 12Z", Olive);
        c.Line("M-42 -12v12m0 -10l5 3l-5 3M41 -14l4 6l-4 6l-4 -6ZM40 8v10m-4 -8l4 4l4 -4", Ecto, 1.5);
        c.Hold(Arcana.Book, Finish.Epic, Honey, -1, -10);
    }

    public static void Aurora(Canvas c)
    {
        Colour night = "#4f5fd0";
        // Kept as one shape because it is used twice, for the coloured fill and for the outline
        // drawn over the streaks.
        Shape lights = "M-28 44C-52 26 -30 10 -44 -12Q-46 -28 -38 -40Q-34 -30 -26 -32Q-24 -42 -12 -48Q-12 -38 0 -38Q8 -48 24 -47"
            + "Q18 -38 30 -33Q40 -32 46 -40Q50 -20 40 -8C34 10 52 26 28 44Z";
        c.Gradient(lights, "#ff8fe0", "#6fe8ff", "#5fffb0", "#2fb5a5");
        c.Line("M-36 -26Q-30 0 -35 26M36 -24Q28 0 35 26M-16 -38Q-22 -26 -26 -18", White, 1.3, 0.7);
        c.Line(lights);
        c.Solid(Torso(24), "#2f3595");
        c.Neckline(night);
        new Face(night, Gaze.Sly)
        { Outline = Face.Pointed, Iris = "#ff8fe0", Brows = Ecto, Lashes = true, Nose = 1.6, Ears = false }.Draw(c);
        c.Solid(CentreParting, "#8fffe0");
        c.Place(Symbols.Moon, 1, -24, 0.17, -50);
        c.Fill(Sparkle(-13, 10, 3) + Sparkle(16, 9, 2.5) + Sparkle(0, 41, 6) + Sparkle(-14, 44, 3) + Sparkle(14, 37, 3), White);
    }

    public static void Quillmoor(Canvas c)
    {
        c.Solid(Puff(0, 6, 27, 20, 11, 0.2), Silver);
        c.Solid(Torso(33), "#5f2f95", () => c.BothSides(() => c.Line("M14 28L8 54", Gold, 2)));
        c.Solid(Puff(0, 26, 19, 6, 14, 0.25), White);
        c.Jewel(0, 38, 4.5, Ecto);
        c.At(0, 3, 0.94, 0, () =>
        {
            new Face("#f5e0e0", Gaze.Glowing, Lips.Painted)
            { Outline = Face.Pointed, Iris = Ecto, Lashes = true, Nose = 2, Ears = false }.Draw(c);
            c.Solid(CentreParting, Silver);
        });
        c.Solid("M-18 -22C-20 -46 18 -48 20 -26Z", "#5f2f95", () => c.Line("M-20 -25L22 -30", Gold, 5));
        c.Solid("M-47 -6Q-34 -26 0 -26Q30 -34 47 -26Q32 -12 0 -14Q-26 -12 -47 -6Z", "#7a3fb8");
        c.Solid("M-6 -27C-10 -52 -44 -54 -47 -24L-41 -29L-38 -22L-32 -30L-27 -24L-22 -31Z", "#b5fff0",
            () => c.Line("M-8 -28Q-24 -48 -42 -32", "#3fb5a5", 1));
        // Sits on the point where the plume begins, (-6, -27), and covers its root.
        c.Jewel(-6, -27, 4, Gold);
        c.Place(Things.Quill, 36, 24, 0.36, -15);
        c.Fist(30, 43, White);
    }
}
