/*
 * Paints one character per method from back to front, with whatever is held drawn last. Barnaby's
 * two pictures share Chief, which draws him without hands and switches eyes, mouth, hat and brows
 * on one flag. Several characters turn off the mouth or brows of Face and draw their own over it.
 * Morag and Hamish use At to scale the whole figure or just the head.
 */
using Quillmoor.Art.Items;
using static Quillmoor.Art.Characters.Wardrobe;

namespace Quillmoor.Art.Characters;

/// <summary>The agents who hunt ghosts the old way.</summary>
public static class TraditionalAgents
{
    public static void Barnaby(Canvas c)
    {
        // Chief goes first so that the hand and lantern lie over the body.
        Chief(c, alarmed: false);
        c.Hold(Household.Lantern, Finish.Legendary, Ruddy);
    }

    public static void BarnabyAlarmed(Canvas c)
    {
        Chief(c, alarmed: true);
        c.Fist(-31, 30, Ruddy);
        c.Fist(33, 30, Ruddy);
    }

    /// <summary>Barnaby without his hands.</summary>
    public static void Chief(Canvas c, bool alarmed)
    {
        c.Solid(Torso(38), "#2f7a55");
        c.Lapels("#24604a", Bone);
        c.Tartan("M-33 30L-20 23L38 74V90H30Z", "#d9402f", Night, Gold, 10);
        c.Jewel(-21, 35, 5, Gold);
        c.BothSides(() => c.Solid(Puff(23, -5, 5, 9, 6), Ginger));
        var gaze = alarmed ? Gaze.Startled : Gaze.Open;
        // Ears, brows and mouth are turned off because hair, brow shapes and mouth are drawn
        // separately here.
        new Face(Ruddy, gaze, Lips.Hidden) { Outline = Face.Jowly, Ears = false, Iris = Moss, BrowWeight = 0 }.Draw(c);
        // The mouth comes before the moustache, which hangs over its upper edge.
        c.Flat(alarmed ? Oval(2, 21, 6, 7) : "M-5 17H9Q8 24 2 24Q-4 24 -5 17Z", "#8a2440");
        c.Whiskers("M0 7C10 3 20 8 25 18Q20 17 19 21Q14 18 12 21Q8 17 5 19L0 15Z", Ginger);
        // Covers the smaller nose that Face has already drawn at about the same spot.
        c.Solid(Oval(2.5, 6, 5.5, 4.5), "#f58f7a");
        // In alarm the hat sits 7 higher and tilts, which makes room for the raised brows.
        c.At(0, alarmed ? -8 : -1, 1, alarmed ? -10 : 0, () => c.Tam("#d9402f", Gold));
        Shape brow = alarmed ? "M4 -15Q12 -16 19 -8Q10 -9 4 -11Z" : "M4 -9Q10 -16 20 -9Q12 -6 4 -7Z";
        // The shift of 1.5 is the one Face uses, so the mirrored brows sit over its eyes.
        c.At(1.5, 0, 1, 0, () => c.BothSides(() => c.Flat(brow, Ginger)));
        if (alarmed)
            c.Flat(Drop(33, -12, 3.5) + Drop(39, 0, 2.5) + Drop(-35, -2, 3), Cyan);
    }

    /// <summary>
    /// The whole figure shrinks to 0.95 and moves down 5, teapot included, so coordinates inside
    /// are those of a full-sized figure.
    /// </summary>
    public static void Morag(Canvas c) => c.At(0, 5, 0.95, 0, () =>
    {
        // The needles come before the bun, which hides their middles.
        c.Tube("M-20 -46L14 -30M22 -46L-12 -30", Brass, 1.6);
        c.Solid(Circle(0, -35, 12), Silver, () => c.Line("M-8 -38Q0 -46 8 -36M-4 -33Q2 -39 6 -32", Stone, 1));
        c.Solid(Torso(27), "#6a4a8a");
        c.Solid("M-10 19Q-30 24 -32 44L0 52L32 44Q30 24 10 19Z", "#ee8fb0",
            () => c.Line("M-30 36L0 44L30 36M0 26V52", "#b85585", 1.6));
        c.Jewel(0, 32, 4, Cyan);
        new Face(Fair, Gaze.Happy) { Brows = Stone, Nose = 3.2 }.Draw(c);
        c.Solid(CentreParting, Silver);
        // The half-moon lenses start at y = 3, below the closed eyes, whose arcs end at 1.5.
        c.Line("M-16 3H-1Q-2 10 -8.5 10Q-15 10 -16 3M4 3H19Q18 10 11.5 10Q5 10 4 3M-1 3H4", "#a8681a", 1.5);
        c.Line("M-8 14q-1 3 1 5M12 14q1 3 -1 5", "#c98a70", 1);
        c.Hold(Household.Teapot, Finish.Rare, Fair, -1);
    });

    public static void Hamish(Canvas c)
    {
        // The pole stands behind the shoulder, so it comes before the body.
        c.At(-32, 0, 1, 10, () => c.Solid(Box(-8, -46, 16, 90, 4), Wood, () => c.Line("M-3 -40V-10M3 -24V20", Leather, 1.2)));
        c.Solid("M-48 90V36C-48 8 -26 6 -12 0H12C26 6 48 8 48 36V90Z", Ruddy);
        c.Solid("M-28 6L-19 3Q-16 30 0 30Q16 30 19 3L28 6Q26 30 33 42V90H-33V42Q-26 30 -28 6Z", Linen);
        c.Line("M-33 42V52M33 42V52");
        c.Place(Symbols.Heart, 39, 27, 0.12);
        // A head of 0.76 makes the body look huge. Beard and hair are in the same group so that
        // they fit the face; the square chin at 25 lands at 25 * 0.76 - 13 = 6.
        c.At(0, -13, 0.76, 0, () =>
        {
            new Face(Ruddy, Lips: Lips.Hidden)
            { Outline = Face.Square, Frown = 2, BrowWeight = 4, Nose = 4.5, Iris = Blue }.Draw(c);
            c.Whiskers("M0 11Q14 6 21 0L24 -4Q36 24 22 36L20 32Q14 48 0 54Z", Raven);
            // Follows the beard, which would otherwise cover the mouth.
            c.Flat("M-7 17H11Q9 25 2 25Q-5 25 -7 17Z", White);
            c.Solid("M-23 -8Q-26 -28 -12 -28L-8 -35L-2 -29L5 -36L9 -28Q26 -28 23 -8L17 -18H-17Z", Raven);
        });
    }

    public static void Agnes(Canvas c)
    {
        c.Solid("M0 -37C36 -37 30 10 42 52H-42C-30 10 -36 -37 0 -37Z", Raven);
        c.Solid("M-24 -14H24Q30 20 24 36Q0 54 -24 36Q-30 20 -24 -14Z", White);
        new Face(Brown, Gaze.Sly, Lips.Stern)
        { Outline = Face.Pointed, Ears = false, BrowWeight = 0, Nose = 3.4, Lashes = true }.Draw(c);
        // One brow is straight and the other arches up to y = -12. Face mirrors its brows, so it
        // can't draw such a pair and its own are turned off.
        c.Line("M-14 -7L-3 -5M6 -9Q11 -15 17 -9", Ink, 2);
        // Goes over the face to hide the top of the head.
        c.Solid("M-26 -11L-24 -27Q0 -37 24 -27L26 -11Q0 -21 -26 -11Z", White);
        c.Flat(Box(-2, 30, 4, 17, 1) + Box(-6.5, 34, 13, 4, 1), Gold);
        c.Hold(Household.Candle, Finish.Legendary, Brown);
    }

    public static void Tweed(Canvas c)
    {
        c.Tartan(Torso(32), "#b98a52", Leather, Parchment, 9);
        c.Lapels("#8a5f38", Linen);
        c.Tie(Red);
        new Face(Tan, Gaze.Sly, Lips.Hidden)
        { Outline = Face.Long, Frown = 1.5, BrowWeight = 2.6, Nose = 3.6, Brows = Ink }.Draw(c);
        // A hand-drawn mouth at about y = 20 leaves room for the moustache above it.
        c.Line("M-2 19Q3 21 7 18", Ink, 1.5);
        c.Whiskers("M0 11Q8 8 13 15Q6 17 0 14Z", Raven);
        // The crown follows the brim and covers its upper part, leaving the lower edge in view.
        c.Solid("M-34 -9Q-26 -22 0 -22Q28 -22 37 -9Q20 -15 0 -14Q-20 -15 -34 -9Z", "#8a5f38");
        c.Tartan("M-22 -17C-24 -46 24 -46 22 -17Q0 -21 -22 -17Z", "#c99a5e", Leather, Parchment, 9);
        c.BothSides(() => c.Flat("M0 -39Q6 -48 11 -42Q8 -37 0 -39Z", Leather));
        c.Hold(Gadgets.Magnifier, Finish.Legendary, Tan, 1, 48);
    }

    public static void Isla(Canvas c)
    {
        // The back of the brim has to come before the torso and head; the front is drawn last of
        // the hat.
        c.Solid("M-32 -14H32L36 12Q0 22 -36 12Z", "#d99a1a");
        c.Solid(Torso(32), "#ffc72e");
        c.Solid("M-13 19H13L11 54H-11Z", Linen, () => c.Line("M-14 32H14M-14 39H14M-14 46H14", Blue, 3));
        // The plait repeats the colour of the parting below, so change both together.
        c.Plait(-22, -1, "#b9bfd0", Red);
        new Face("#e8a57c", Gaze.Wink, Lips.Grin) { Iris = "#3f95c0", Brows = Iron, Frown = 1.5, Nose = 3.4 }.Draw(c);
        c.Line("M18 0l3 -1M18 3l3 1M-15 3l-3 1", "#9a5a45", 0.9);
        c.Solid(CentreParting, "#b9bfd0");
        c.Solid("M-20 -20C-20 -46 20 -46 20 -20Z", "#ffc72e");
        c.Solid("M-39 -4Q-30 -27 0 -27Q30 -27 39 -8Q20 -18 0 -17Q-22 -17 -39 -4Z", "#ffd84f");
        // The hand repeats the face's skin colour and has to change with it.
        c.Hold(Gadgets.Compass, Finish.Uncommon, "#e8a57c");
    }
}
