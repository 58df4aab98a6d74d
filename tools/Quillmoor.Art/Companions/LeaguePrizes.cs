/*
 * Paints four league beasts as layered shapes around the origin, which CompanionSet turns into
 * portraits, skill icons and black shadows. Stag and Wolf face the viewer, so BothSides draws most
 * of their paired parts; Kelpie and Unicorn are side views with one eye and a head right of
 * centre. The order of calls decides what hides what: antlers and ears, whose roots must not show,
 * come before the head.
 */
namespace Quillmoor.Art.Companions;

/// <summary>The noble beasts that only a league can win; the eagle is among the birds.</summary>
public static class LeaguePrizes
{
    public static void Stag(Canvas c)
    {
        Colour bronze = "#d0813f";
        // The beam and its three tines are one path, so they are painted as one piece; each tine
        // starts on or near the beam and must move with it.
        c.BothSides(() => c.Tube("M7 -16Q14 -28 30 -30Q40 -32 42 -44M14 -24Q10 -34 13 -42M27 -30Q24 -38 28 -45M34 -31L45 -27", "#ffd9a0", 3.6));
        c.BothSides(() => c.Tube("M9 30V43M20 30V41", bronze.Shade, 5));
        c.Solid(Oval(0, 22, 24, 16), bronze, () => c.Line("M-17 20h0.1M17 20h0.1M-19 26h0.1M19 26h0.1", Bone, 2.6));
        c.Solid("M-14 8H14L16 22L9 21L7 30L0 37L-7 30L-9 21L-16 22Z", "#ffe2b5");
        c.BothSides(() => c.Solid("M14 -12Q26 -24 36 -15Q28 -3 14 -5Z", bronze));
        c.Solid("M-18 -8C-18 -28 18 -28 18 -8Q17 4 9 14Q0 21 -9 14Q-17 4 -18 -8Z", bronze,
            () => c.Fill(Oval(0, 13, 9, 10), "#ffe2b5"));
        c.BeadEyes(0, -5, 9, 3.4);
        c.Fill(Oval(0, 8, 4.4, 3), Ink);
        c.Line("M-4 13Q0 15.5 4 13", Ink, 1.1);
        c.Twinkle(-37, 8, 6);
    }

    public static void Wolf(Canvas c)
    {
        Colour silver = "#b5c2dc";
        c.Solid("M-14 42Q-50 42 -44 6L-38 12L-34 4Q-30 24 -14 26Z", silver, () => c.Fill(Circle(-41, 6, 11), White));
        c.Solid("M-16 4H20Q30 28 28 44H-24Q-26 28 -16 4Z", silver.Shade);
        // Moves the mirror axis to x 2, so the paired parts below need only be given for the right
        // side.
        c.At(2, 0, 1, 0, () =>
        {
            c.BothSides(() => c.Solid(Box(3, 22, 11, 23, 5), silver));
            c.Solid("M-17 4H17L19 18L11 17L9 27L0 34L-9 27L-11 17L-19 18Z", White);
            c.BothSides(() => c.Solid("M5 -28L22 -47Q28 -32 22 -16Z", silver));
            c.BothSides(() => c.Fill("M13 -28L21 -38L21 -25Z", Iron));
            // This right half begins and ends on x 0, so joining it to its mirror image leaves no
            // gap down the middle.
            c.Solid(new Shape("M0 -33Q20 -33 23 -16L33 -7L26 -5L30 2Q14 6 0 15Z").Mirrored, silver,
                () => c.BothSides(() => c.Fill("M0 -14Q4 -2 32 -6V16H0Z", White)));
            c.BothSides(() => c.RoundEye(11, -14, 5.2, Cyan));
            c.BothSides(() => c.Line("M4 -17L17 -21", Ink, 2.6));
            c.Fill(Oval(0, -1, 5, 3.6), Ink);
            c.Line("M-8 4Q-3 9 0 3Q3 9 8 4", Ink, 1.3);
        });
        c.Twinkle(39, -24, 6);
    }

    public static void Kelpie(Canvas c)
    {
        Colour coat = "#d5f5ee", weed = "#2fb5a5";
        c.Solid("M-24 14Q-44 12 -46 -6Q-38 -4 -34 2Q-34 -8 -26 -12Q-20 2 -24 14Z", weed);
        c.Tube("M4 30C-6 48 -34 42 -26 12", coat, 9);
        // Painted before the coat, so the neck covers its front edge and the locks behind stay in
        // view.
        c.Solid("M12 -36C-8 -52 -26 -34 -22 -24Q-14 -28 -14 -24Q-24 -12 -18 -2Q-12 -10 -10 -4Q-18 6 -10 16L6 0Z", weed);
        c.Solid("M2 -30L4 -47L14 -33Z", coat);
        c.Solid("M-4 -20C0 -42 26 -38 30 -22L43 -8C50 6 32 12 24 2L18 -1C34 22 22 40 2 38C-16 30 -6 4 -4 -20Z", coat,
            () => c.Line("M12 14H28M12 21H28M8 28H26", "#7fc9c9", 1.3));
        c.Solid("M2 12Q-10 14 -10 28Q4 28 6 16Z", Cyan);
        c.Solid("M6 -35Q24 -44 28 -25Q18 -24 6 -35Z", weed);
        c.RoundEye(16, -17, 5.6, Ecto);
        c.Line("M38 -6h0.1M28 -1Q33 3 39 2", Ink, 1.8);
        c.Jewel(38, 22, 4, Cyan);
        c.Jewel(33, 35, 2.6, Cyan);
    }

    public static void Unicorn(Canvas c)
    {
        Colour coat = "#eef6ff";
        c.Glow(0, 0, 50, 50, Cyan, 0.6);
        c.Solid("M-24 14C-48 -4 -50 26 -42 38Q-38 30 -34 34Q-34 22 -24 22Z", "#c98fff");
        c.Tube("M-20 26V43M-9 28V43M8 28V43M14 20Q28 18 25 30", coat, 6);
        // The hooves are dots 6 wide, one unit below the four leg ends, for example (8, 44) under
        // the leg ending at (8, 43); move them with the legs.
        c.Line("M-20 44h0.1M-9 44h0.1M8 44h0.1M25 31h0.1", Cyan, 6);
        c.Solid(Oval(-5, 19, 24, 14) + Box(-4, -10, 20, 30, 6), coat);
        c.Place(Treasure.Gem, -14, 19, 0.14);
        c.Solid(Puff(-8, -10, 10, 20, 8), Pink, () => c.Line("M-4 -32Q-18 -10 -8 14", "#c98fff", 5));
        c.Solid("M-3 -22L-4 -40L9 -28Z", coat);
        c.Solid(Oval(12, -13, 19, 17) + Oval(27, -4, 15, 11), coat, () => c.Fill(Circle(38, -3, 10), "#ffd0e6"));
        // Comes after the head, so that the horn's base lies over the forehead; the forelock
        // painted next covers its left corner.
        c.Solid("M15 -27L33 -47L26 -22Z", Cyan, () => c.Line("M18 -32L26 -27M23 -38L29 -34", White, 1.4));
        c.Solid("M0 -24Q8 -38 20 -28Q12 -18 0 -24Z", Pink);
        c.RoundEye(14, -12, 5.6, "#c5a5ff");
        c.Line("M36 -6h0.1M25 1Q30 4 35 2M9 -15l-3 -2", Ink, 1.6);
        c.Twinkle(40, -36, 7);
    }
}
