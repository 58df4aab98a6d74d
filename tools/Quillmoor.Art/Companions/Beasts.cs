/*
 * Paints the furred companions, one method each, with the canvas origin near the middle of the
 * creature. Shapes go from back to front: tails, legs and ears whose roots must be hidden come
 * before the body or head, and eyes and noses come after. BothSides repeats its strokes mirrored
 * at x 0, so Scottie and Squirrel wrap their off-centre parts in At to move that axis.
 * CompanionSet holds these methods in its table, and several of them finish the face with the
 * shared Muzzle.
 */
using Quillmoor.Art.Characters;

namespace Quillmoor.Art.Companions;

/// <summary>The companions with fur.</summary>
public static class Beasts
{
    public static void Haggis(Canvas c) => c.At(0, 3, 1, 10, () =>
    {
        // The left leg is 8 units longer than the right. Turned by 10 degrees with the rest, the
        // two feet come out almost level.
        c.Tube("M-15 18V41h-5M16 18V33h5", "#f0b070", 4);
        c.BothSides(() => c.Solid(Oval(22, -29, 7, 9), "#d98f6a"));
        c.Solid(Star(0, -3, 39, 33, 20).Scale(1.06, 0.88) + "M-6 -30L-8 -44L0 -37L6 -46L7 -30Z", "#a8683f",
            () => c.Line("M-28 4l-2 6M-22 14l-1 5M28 2l2 6M-12 -24l-2 4M10 -25l2 4", Leather, 1.3));
        c.RoundEye(-11, -8, 8.5, White);
        c.RoundEye(13, -8, 8.5, White);
        c.Flat("M-3 11H7V18H-3Z", White);
        // Painted over the tooth block, so the stroke at x 2 splits it into two teeth.
        c.Line("M-9 9Q2 15 13 9M2 12V18", Ink, 1.4);
        c.Solid(Oval(2, 3, 7.5, 5.5), Pink);
    });

    public static void Scottie(Canvas c)
    {
        Colour coat = "#5c5880", beard = "#8c88ad";
        c.Solid("M-34 14Q-46 0 -40 -14Q-30 -4 -24 8Z", coat);
        c.Solid("M-38 42Q-44 6 -20 6H22Q28 24 24 42H8L6 34L0 38L-6 34L-12 38L-18 34L-21 42Z", coat);
        c.Tartan("M-12 4H28L26 18Q6 24 -12 14Z", Red, Night, Gold, 7);
        // Shifts the head 9 to the right together with its mirror axis; inside, x 0 is the middle
        // of the face.
        c.At(9, 0, 1, 0, () =>
        {
            c.BothSides(() => c.Solid("M5 -26L19 -47Q27 -32 21 -16Z", coat));
            c.BothSides(() => c.Fill("M12 -28L18 -39L20 -26Z", Pink));
            c.Solid(Box(-22, -31, 44, 38, 14), coat);
            c.BothSides(() => c.RoundEye(10, -15, 5, White));
            c.BothSides(() => c.Flat("M2 -22Q10 -29 20 -20Q10 -19 2 -22Z", Stone));
            c.Solid(new Shape("M0 -10Q18 -10 22 14L15 10L13 19L7 14L0 20Z").Mirrored, beard);
            c.Flat("M-4 5H4Q5 14 0 14Q-5 14 -4 5Z", Pink);
            c.Line("M-8 3Q-3 7 0 2Q3 7 8 3", Ink, 1.5);
            c.Fill(Oval(0, -3, 6, 4.4), Ink);
            c.Fill(Oval(-2, -4.5, 2, 1), White);
            c.Jewel(0, 25, 4, Gold);
        });
    }

    public static void Squirrel(Canvas c)
    {
        Colour fur = "#e5702f";
        c.Solid("M0 42C-48 44 -28 4 -34 -8C-52 -6 -48 -44 -22 -42C8 -38 -4 4 4 20Z", "#f58f3f",
            () => c.Line("M-34 -8C-20 -10 -22 -28 -32 -26M-14 -20Q-12 6 -18 26", "#c2501f", 1.5));
        c.At(14, 0, 1, 0, () =>
        {
            c.BothSides(() => c.Solid("M6 -24Q8 -36 17 -46Q16 -38 21 -38Q22 -26 18 -18Z", fur));
            c.Solid(Oval(0, 23, 20, 20), fur);
            c.BothSides(() => c.Solid(Oval(13, 42, 9, 4), fur));
            c.Solid(Oval(0, -8, 23, 20), fur, () => c.Fill(Oval(0, 8, 19, 11), Bone));
            c.BeadEyes(1, -10, 10, 4);
            c.Flat(Box(-2, 2, 6, 6, 1), White);
            Muzzle(c, 1, -3);
            // The coin lies over the belly and under the paws drawn next, which then seem to hold
            // it.
            c.Place(Treasure.Coin, 0, 25, 0.34);
            c.BothSides(() => c.Solid(Oval(15, 22, 5.5, 4.5), fur));
        });
    }

    /// <summary>
    /// TutorialSet paints this same figure, shifted and enlarged, so a change here shows in the
    /// dialogs as well as in the portrait and skill icon.
    /// </summary>
    public static void MacKittey(Canvas c)
    {
        Colour fur = "#ffa040", stripe = "#d9621f";
        c.Tube("M-16 34C-44 38 -30 12 -41 6", fur, 7);
        c.BothSides(() => c.Solid(Oval(11, 43, 9, 5), Bone));
        c.Tube("M14 12Q30 14 34 0M-14 12Q-26 16 -20 24", fur, 7);
        c.Solid(Circle(35, -3, 6), Bone);
        c.Solid(Oval(0, 18, 18, 18), fur, () => c.Fill(Oval(1, 16, 10, 12), Bone));
        c.Tartan("M-18 23H18L24 39Q0 45 -24 39Z", Moss, Night, Red, 9);
        c.Flat(Circle(1, 31, 5), Bone);
        c.BothSides(() => c.Solid("M6 -32L25 -46Q30 -32 24 -18Z", fur));
        c.BothSides(() => c.Fill("M15 -32L23 -39L23 -27Z", "#ff7f9f"));
        // The zigzag cheek fur is joined to the head before painting, so no outline cuts across
        // the face.
        c.Solid(Oval(0, -13, 26, 22) + "M-20 -16L-32 -6L-26 -5L-29 1L-14 4H14L29 1L26 -5L32 -6L20 -16Z", fur, () =>
        {
            c.Line("M0 -36V-26M-8 -35L-6 -28M8 -35L6 -28", stripe, 3);
            c.Fill(Oval(1, 1, 14, 10), Bone);
        });
        c.RoundEye(-10, -14, 7, "#b5f06a");
        c.RoundEye(12, -14, 7, "#b5f06a");
        Muzzle(c, 1, -5);
        c.BothSides(() => c.Line("M15 -4L28 -11M15 -1H24", Ink, 0.8));
    }

    public static void Ram(Canvas c)
    {
        c.BothSides(() => c.Tube("M14 26V43", Wardrobe.Raven, 6));
        c.Solid(Puff(0, 12, 34, 22, 13, 0.2), Bone);
        // The horns are open curves thickened to 11 units; the forelock painted later hides where
        // they start.
        c.BothSides(() => c.Solid(new Shape("M10 -26C24 -46 48 -26 37 -9C30 0 20 -8 27 -15").Thick(11), "#e0b068",
            () => c.Line("M20 -40L23 -26M36 -38L30 -26M48 -20L35 -19M40 0L33 -10", Wood, 1.2)));
        c.Solid("M-18 -22H18Q22 0 11 15Q0 22 -11 15Q-22 0 -18 -22Z", "#4a4462");
        c.Solid(Puff(0, -26, 14, 7, 8), Bone);
        c.RoundEye(-8, -8, 5.5, White);
        c.RoundEye(9, -8, 5.5, White);
        c.Fill(Oval(0.5, 9, 9, 7), Stone);
        Muzzle(c, 0.5, 6);
    }

    public static void Bat(Canvas c)
    {
        Colour fur = "#8f78c9";
        c.BothSides(() => c.Solid("M12 6Q26 -10 42 -8Q51 8 46 30Q40 20 35 30Q28 20 22 30Q18 22 12 26Z", "#b8509f",
            () => c.Line("M41 -6L35 30M41 -6L22 30", "#6f2a70", 1.2)));
        c.BothSides(() => c.Solid("M4 -14Q6 -40 30 -46Q36 -20 18 -6Z", fur));
        c.BothSides(() => c.Fill("M12 -16Q14 -32 26 -38Q28 -22 18 -13Z", Pink));
        c.BothSides(() => c.Tube("M7 28V37", Pink, 2.6));
        c.Solid(Star(0, 6, 27, 23.5, 16), fur, () => c.Fill(Star(0, 28, 14, 10, 9), Bone));
        c.RoundEye(-9, 0, 7, Gold);
        c.RoundEye(10, 0, 7, Gold);
        // The fangs come before Muzzle, whose mouth line then runs along their top edges.
        c.Fill("M-5 12L-3.5 18L-1.5 13ZM2.5 13L4.5 18L6 12Z", White);
        Muzzle(c, 0.5, 8);
    }

    public static void Hedgehog(Canvas c)
    {
        // Sixteen spikes stand 22.5 degrees apart, so turning the inner star by 11 puts its points
        // in the gaps of the outer one.
        c.Solid(Star(0, 1, 44, 32, 16), "#7a4f38", () => c.Fill(Star(0, 1, 36, 26, 16).Turn(11), "#a8754a"));
        c.BothSides(() => c.Solid(Oval(12, 40, 8, 4.5), "#f0b590"));
        c.BothSides(() => c.Solid(Circle(19, -19, 6), "#f0b590"));
        c.Solid(Oval(0, -3, 24, 20) + Oval(0, 21, 19, 18), "#ffe0b5");
        c.Solid("M-23 -12Q-36 -26 -46 -18L-38 -13L-45 -3Q-32 -2 -23 -12Z", Red);
        c.Solid("M-22 -17Q0 -23 22 -17L24 -9Q0 -14 -24 -9Z", Red);
        c.BeadEyes(1, -3, 10, 3.5);
        c.Line("M-14 -9L-5 -6M16 -9L7 -6", Ink, 1.8);
        c.Blush(1, 5, 16);
        Muzzle(c, 1, 4);
        c.Solid(Star(22, 20, 14, 4.5, 4).Turn(25, 22, 20), Steel);
        c.BothSides(() => c.Solid(Oval(13, 22, 5.5, 4.5), "#f0b590"));
    }

    public static void Mouse(Canvas c)
    {
        c.Tube("M-26 28q-8 6 -10 -2t-6 -6t-1 -12", Brass, 1.8);
        c.Tube("M-14 6L-22 -14", Gold, 3);
        // Sums and differences go from left to right: the two discs are joined first, then both
        // holes are cut through the result.
        c.Solid(Circle(-31, -17, 8) + Circle(-18, -23, 8) - Circle(-31, -17, 3) - Circle(-18, -23, 3), Gold);
        c.Solid("M-32 34C-36 -10 26 -10 26 34Z", "#8fb5d5", () => c.Line("M-10 0Q-18 16 -16 34", Iron, 1.2));
        c.Line("M-20 14h0.1M-22 21h0.1M-22 28h0.1", Iron, 2);
        // Placed by number, not with BothSides, because the pair's middle is x -1; the ears below
        // likewise centre on x 18, the middle of the head.
        foreach (var x in (int[])[-16, 14])
        {
            c.Solid(Circle(x, 36, 8), Red);
            c.Jewel(x, 36, 2.6, Gold);
        }

        foreach (var x in (int[])[3, 33])
        {
            c.Solid(Circle(x, -20, 13), "#b5d0e6");
            c.Flat(Circle(x, -20, 7.5), Pink);
        }

        c.Solid("M-2 0C-2 -24 38 -24 38 0Q36 14 21 22Q0 16 -2 0Z", "#c5dcee");
        c.BeadEyes(19, 0, 8.5, 3.6);
        c.Line("M14 14L2 12M14 17L4 20M28 14L41 11M28 17L40 20", Ink, 0.9);
        c.Jewel(21, 17, 4.5, Red);
    }

    private static void Muzzle(Canvas c, double x, double y)
    {
        // The two curves meet at (x, y + 3), where the short upright stroke ends. For Muzzle(c, 1,
        // -3) the mouth runs from x -5 to 7 and meets at (1, 0).
        c.Line($"M{x - 6} {y + 4}q3 3.5 6 -1q3 4.5 6 1M{x} {y}v3", Ink, 1.3);
        // Comes last, so that the nose covers the top of the upright stroke.
        c.Fill(Oval(x, y, 3, 2.1), "#5c1430");
    }
}
