/*
 * Paints a further group of companions for CompanionSet's portraits and skill icons. Each method
 * layers its shapes from back to front around the origin; joining shapes with + before painting
 * gives them one common outline. Where a part has its own middle, such as Ember's body or Snail's
 * shell, At moves the origin there so that mirrored and turned strokes stay centred. Strokes only
 * 0.1 long serve as dots.
 */
using Quillmoor.Art.Characters;

namespace Quillmoor.Art.Companions;

/// <summary>The companions that swim, crawl or flutter.</summary>
public static class Critters
{
    public static void Nessie(Canvas c)
    {
        Colour hide = "#4fd0a0";
        c.Solid("M-40 38Q-48 22 -42 10Q-38 24 -30 38Z", hide);
        // The & keeps the part of the star inside the box, cutting it off at y 38; the hump
        // painted next leaves just the upper spikes showing.
        c.Solid(Star(-15, 33, 22, 14, 9) & Box(-40, 0, 50, 38), "#2a9a80");
        c.Solid("M-31 40C-31 12 1 12 1 40Z", hide);
        c.Solid(new Shape("M16 34Q22 14 10 -8").Thick(21) + Oval(9, -14, 22, 18) + Oval(24, -8, 20, 13), hide,
            () => c.Fill(Oval(28, 26, 8, 20), "#d5ffd0"));
        c.Fill(Circle(-18, 27, 2.6) + Circle(-10, 30, 2) + Circle(12, 16, 2.4), "#2a9a80");
        c.BeadEyes(11, -15, 9, 3.8);
        c.Fill(Oval(-3, -6, 4, 2.5), Pink);
        c.Line("M10 -4Q22 4 36 -3M33 -13h0.1M39 -12h0.1", Ink, 1.7);
        // Tam draws for a face at the origin, so the frame moves to Nessie's head, shrinks to 0.7
        // and tilts.
        c.At(6, -15, 0.7, -10, () => c.Tam(Red, Gold));
        // The waves come last because they hide the lower edges of the body, neck and tail.
        c.Solid("M-45 38q7 -8 15 -2q8 -7 15 0q8 -7 15 0q8 -7 15 0q10 -8 22 1Q40 47 -4 47Q-44 47 -45 38Z", Cyan);
    }

    public static void Ember(Canvas c)
    {
        Colour scales = "#f0504a";
        c.Tube("M-12 36Q-38 42 -38 24", scales, 6);
        c.Solid("M-45 26L-39 12L-31 26Z", Gold);
        c.At(-3, 0, 1, 0, () =>
        {
            c.BothSides(() => c.Solid("M12 12Q24 -10 40 -8Q37 0 39 8Q32 8 31 17Q24 14 16 24Z", Orange));
            c.Solid(Oval(0, 23, 19, 20), scales, () => c.Fill(Oval(1, 26, 11, 15), "#ffd98a"));
            c.Line("M-7 21H9M-8 28H10M-6 35H8", Brass, 1);
            c.BothSides(() => c.Solid(Oval(14, 41, 8, 5), scales));
            c.BothSides(() => c.Solid("M8 -30Q16 -34 18 -46Q28 -34 18 -23Z", Bone));
            c.Solid("M-5 -30L0 -41L5 -30Z", Gold);
            c.Solid(Oval(0, -15, 23, 19) + Oval(5, -3, 20, 12), scales);
            c.RoundEye(-9, -17, 6.6, White);
            c.RoundEye(11, -17, 6.6, White);
            c.Fill("M-2 2L0 7L2 2.5Z", White);
            c.Line("M-7 0Q5 6 17 0M5 -6h0.1M13 -6h0.1", Ink, 1.7);
        });
        c.Place(Symbols.Flame, 35, -17, 0.27, 35);
    }

    public static void Toad(Canvas c)
    {
        Colour skin = "#86b83f";
        c.Tube("M0 -18Q-2 -28 1 -33", Moss, 2);
        c.Place(Symbols.Leaf, 9, -38, 0.22);
        c.Place(Symbols.Leaf, -8, -36, 0.18, -90);
        c.BothSides(() => c.Solid(Oval(33, 28, 13, 15), skin.Shade));
        c.Solid(Oval(0, 12, 37, 30) + Circle(-20, -14, 13) + Circle(20, -14, 13), skin, () =>
        {
            c.Fill(Oval(0, 32, 25, 20), "#f0f0b0");
            c.Fill(Circle(-30, 14, 2.6) + Circle(31, 12, 3) + Circle(28, 20, 1.8), Moss);
        });
        c.Solid(Puff(0, -16, 8, 4, 7), Moss);
        // The eyes sit on the same centres as the two bumps in the body shape, so move both
        // together.
        c.RoundEye(-20, -14, 8.5, "#ffd96a");
        c.RoundEye(20, -14, 8.5, "#ffd96a");
        c.Line("M-24 3Q0 16 24 3M-3 -2h0.1M3 -2h0.1");
        c.Blush(0, 2, 29);
        c.BothSides(() => c.Solid(new Shape("M20 24L17 39M17 39L10 42M17 39L24 43").Thick(7), skin));
    }

    public static void Moth(Canvas c)
    {
        c.Glow(0, 0, 50, 50, "#e0a5ff", 0.9);
        // One BothSides holds the whole wing, so its markings are mirrored along with it; the body
        // painted afterwards hides the roots at x 4.
        c.BothSides(() =>
        {
            c.Solid("M4 6Q40 2 36 24Q28 32 30 46Q8 34 4 6Z", "#8f6ff0");
            c.Solid("M4 -4Q24 -38 46 -30Q52 8 6 14Z", "#c98fff");
            c.Place(Symbols.Moon, 32, -14, 0.19, 180);
            c.Jewel(24, 21, 3.6, Ecto);
            c.Solid("M4 -22Q2 -42 18 -46Q20 -30 4 -22Z", "#fff0b0");
        });
        c.Solid(Oval(0, 20, 9, 17), "#e9dcff", () => c.Line("M-10 20H10M-10 27H10", Violet, 2));
        c.Solid(Puff(0, 5, 13, 6, 9), White);
        c.Solid(Oval(0, -11, 16, 14), "#f5ecff");
        c.BeadEyes(0, -12, 7.5, 4);
        c.Line("M-3 -4Q0 -1 3 -4", Ink, 1.2);
    }

    public static void Salamander(Canvas c)
    {
        Colour skin = "#453f60";
        c.Place(Symbols.Flame, -35, -4, 0.3, -8);
        c.Tube("M-6 34Q-42 42 -35 10", skin, 8);
        c.Line("M-24 35h0.1M-34 24h0.1", Gold, 4.5);
        c.Tube("M18 34L36 -22", Wood, 1.6);
        // Turned by 18 degrees about its middle to match the stick, which leans 18 units over a
        // height of 56, about 17.8 degrees.
        c.Solid(Box(29, -38, 16, 17, 5).Turn(18, 37, -29), White, () => c.Glow(40, -38, 13, 11, "#c9701a", 1));
        // The third stroke is the arm: it ends at (22, 20), where the stick passes at x 22.5.
        c.Tube("M-10 36L-14 43M10 36L15 43M8 16L22 20", skin, 6);
        c.Solid(Oval(0, 21, 16, 20), skin, () => c.Fill(Oval(3, 24, 9, 15), "#ffa52e"));
        c.Solid(Oval(0, -8, 25, 17) + Circle(-12, -21, 10) + Circle(12, -21, 10), skin,
            () => c.Fill(Oval(-21, -6, 5, 7) + Oval(21, -6, 5, 7) + Oval(0, -18, 3, 5), Gold));
        c.RoundEye(-12, -20, 6.6, White);
        c.RoundEye(12, -20, 6.6, White);
        c.Flat("M-13 -6Q0 -2 14 -6Q10 5 0 5Q-9 5 -13 -6Z", "#ff7f8f");
    }

    public static void Snail(Canvas c)
    {
        Colour foot = "#b5e08a";
        c.Tube("M26 -4L22 -22M35 -4L39 -21", foot, 3.4);
        c.Solid("M-46 42Q-30 26 10 26Q20 20 18 4C18 -14 44 -14 44 6Q46 42 20 43Z", foot);
        c.RoundEye(22, -26, 7, White);
        c.RoundEye(39, -24, 7, White);
        c.Line("M26 6Q33 13 39 5");
        c.Fill(Oval(24, 11, 3.4, 2.2), Pink);
        c.At(-13, 4, 1, 0, () =>
        {
            // Turned about the shell's centre, not its own, so the oval travels along the rim to
            // the upper right and BothSides adds the left one.
            c.BothSides(() => c.Solid(Oval(0, -32, 10, 7).Turn(32), Gold));
            c.Solid(Circle(0, 0, 30), "#e0704a");
            c.Flat(Circle(0, 0, 22), Bone);
            c.Line("M0 0C8 -4 10 10 0 10C-14 10 -14 -12 0 -13Q12 -13 16 -2", "#e6c9a0", 2);
            // Twelve ticks, one every 30 degrees, as on a clock face; this relies on the origin
            // being the shell's centre.
            c.Radially(12, () => c.Line("M0 -19V-17", Wood, 1.5));
            c.Line("M0 -14V0L9 5", Ink, 2.6);
        });
    }
}
