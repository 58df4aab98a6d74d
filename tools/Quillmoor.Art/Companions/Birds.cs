/*
 * Paints the feathered companions for CompanionSet's table, from back to front around the origin.
 * Hoot, Gamble and Puffin begin with the shared Feet so that their bodies, which reach down to y
 * 40 or 41, cover the ankles; Eagle draws its own legs instead. Gamble is a side view in which
 * only the feet are mirrored. Eagle is also one of the prizes listed in CompanionSet.
 */
namespace Quillmoor.Art.Companions;

/// <summary>The companions with feathers.</summary>
public static class Birds
{
    public static void Hoot(Canvas c)
    {
        Feet(c);
        c.BothSides(() => c.Solid("M24 -4Q44 8 36 34Q24 30 20 16Z", "#7a4a2f"));
        c.Solid(Oval(0, 6, 30, 35) + "M-26 -8L-31 -42L-10 -28H10L31 -42L26 -8Z", "#b0784a", () =>
        {
            c.Fill(Oval(0, 27, 20, 18), Parchment);
            c.Line("M-12 26q3 4 6 0M-3 26q3 4 6 0M6 26q3 4 6 0M-8 33q3 4 6 0M2 33q3 4 6 0", Wood, 1.3);
        });
        // With centres 24 apart and radii of 15 the discs overlap and merge into one mask; the
        // beak is painted over the join later.
        c.Fill(Circle(-12, -10, 15) + Circle(12, -10, 15), Bone);
        c.RoundEye(-12, -10, 9, "#ffb52e");
        c.RoundEye(12, -10, 10, "#ffb52e");
        c.Line("M-24 -22L-3 -16", Leather, 4);
        c.Tube(Circle(12, -10, 12), Gold, 1.6);
        c.Line("M23 -4Q30 12 20 20", Gold, 1.1);
        c.Solid("M-5 -3Q0 -8 5 -3L0 8Z", Orange);
        // Called as a plain static method because Quillmoor.Art.Characters is not imported here,
        // which extension syntax would need. The y of 15 puts the bow under the beak, whose tip is
        // at y 8.
        Characters.Wardrobe.BowTie(c, Red, 15);
    }

    public static void Gamble(Canvas c)
    {
        Colour plumage = "#56538a";
        Feet(c);
        c.Solid("M-14 16L-46 22L-39 28L-44 35L-12 34Z", plumage);
        c.Solid(Oval(-2, 17, 23, 23), plumage);
        c.Solid(Circle(-2, -15, 23), plumage, () => c.Fill(Oval(-22, -6, 11, 20), Stone));
        c.Solid("M-20 10Q4 6 2 24Q-10 36 -28 28Z", "#7470ad");
        c.Solid("M12 -16Q32 -16 43 -4Q28 2 12 -2Z", "#f0b53f");
        c.Line("M14 -7Q26 -4 40 -4", Ink, 1.2);
        c.RoundEye(2, -14, 7.5, "#d5f5ff");
        c.Solid("M-24 -26Q-6 -34 14 -33Q30 -30 38 -21Q16 -20 6 -23L-25 -19Z", "#3fd070");
        c.Place(Things.Dice, 29, 31, 0.3);
        c.Place(Things.Dice, 35, 12, 0.2, 40);
    }

    public static void Puffin(Canvas c)
    {
        Colour back = "#3a3858";
        Feet(c);
        c.BothSides(() => c.Solid("M18 2Q40 8 38 28Q26 26 18 18Z", back));
        c.Solid(Oval(0, 16, 25, 25) + Circle(0, -12, 23), back, () => c.Fill(Oval(2, 25, 18, 17) + Oval(2, -10, 19, 15), White));
        // The strap of the eye patch; its upper end at (12, -26) is hidden once the hat is
        // painted.
        c.Line("M-22 -6L12 -26", Ink, 1.6);
        c.Fill(Oval(-9, -12, 6, 6.5), Ink);
        c.RoundEye(12, -14, 4.6, White);
        c.Solid("M0 -13Q20 -12 28 3Q14 12 0 7Q-3 -3 0 -13Z", "#ff5f2f",
            () => c.Line("M4 -14Q1 -2 4 10M13 -12Q10 -2 13 10", Gold, 2.6));
        c.Line("M2 0L26 3", Ink, 1.1);
        c.Solid("M-34 -22Q-24 -28 -20 -38Q0 -54 20 -38Q24 -28 34 -22Q0 -29 -34 -22Z", "#b82f45");
        c.Place(Hunt.Skull, 0, -35, 0.16);
    }

    public static void Eagle(Canvas c)
    {
        // The lines begin at three notches of the wing's edge, (42, -22), (42, -8) and (39, 6), so
        // a notch and its line must move together.
        c.BothSides(() => c.Solid("M12 4Q18 -24 44 -40Q48 -28 42 -22Q50 -18 42 -8Q49 -2 39 6Q44 14 32 18Q30 28 14 26Z", "#f0a81f",
            () => c.Line("M42 -22L24 -4M42 -8L24 4M39 6L24 12", "#a8621a", 1.3)));
        c.Solid("M-8 26L-17 44L-6 41L0 47L6 41L17 44L8 26Z", "#f0a81f");
        c.Solid(Oval(0, 14, 19, 22), Gold, () => c.Line("M-10 16q3 4 6 0M3 16q3 4 6 0M-4 23q3 4 6 0", "#b9781a", 1.3));
        c.BothSides(() => c.Tube("M9 34l-3 5M9 34l3 5", Orange, 2.6));
        c.Solid("M-20 6Q-24 -14 -16 -26L-22 -36L-10 -33L-8 -42Q24 -36 20 6L12 2L7 10L0 4L-7 10L-12 2Z", "#fff2b5");
        c.RoundEye(-8, -16, 5.2, White);
        c.RoundEye(10, -16, 5.2, White);
        c.Line("M-15 -23L-2 -18M17 -23L4 -18", Ink, 2.4);
        c.Solid("M-6 -10Q1 -19 9 -10Q11 -2 3 5Q2 -4 -6 -10Z", Orange);
    }

    private static void Feet(Canvas c) => c.BothSides(() => c.Solid("M8 36H13L20 45H2Z", Orange));
}
