/*
 * Draws sign-like pictures onto a Canvas around the origin, in a square of roughly 100 units with
 * y growing downwards. Calls paint in order, so a later shape covers an earlier one. A method that
 * takes just a Canvas can be handed to Place as a Motif, which lets other pictures reuse it at a
 * smaller scale; the overloads with extra colours or an angle have such a partner that supplies
 * the defaults. Path strings turn into shapes, which + joins and - cuts before they are painted.
 */
namespace Quillmoor.Art.Motifs;

/// <summary>Signs that stand for an action or a state rather than for a thing.</summary>
public static class Symbols
{
    public static void Close(Canvas c) => Stroke(c, "M-26 -26L26 26M26 -26L-26 26", Linen, 21);

    public static void Check(Canvas c) => Stroke(c, "M-32 3L-11 26L32 -26", "#6fe25c", 21);

    public static void Plus(Canvas c) => Stroke(c, "M-30 0H30M0 -30V30", Linen, 22);

    public static void Arrow(Canvas c) => Arrow(c, Gold, 0);

    /// <summary>An arrow that points upwards before it is turned.</summary>
    public static void Arrow(Canvas c, Colour colour, double degrees)
    {
        // Joining the arrow with a thickened copy of itself widens it, and turning the sum keeps
        // both parts aligned.
        Shape arrow = "M0 -38L35 2H14V37H-14V2H-35Z";
        c.Solid((arrow + arrow.Thick(7)).Turn(degrees), colour);
    }

    public static void Info(Canvas c)
    {
        c.Solid(Circle(0, 0, 42), "#3f9df0");
        c.Fill(Circle(0, -21, 7.5), White);
        c.Line("M0 -2V23", White, 13);
    }

    public static void Exclamation(Canvas c)
    {
        c.Solid("M-14 -36Q0 -50 14 -36L8 12Q0 19 -8 12Z", Gold);
        c.Solid(Circle(0, 33, 11), Gold);
    }

    public static void Question(Canvas c)
    {
        Stroke(c, "M-19 -19C-19 -43 21 -42 20 -19C19 -5 0 -6 0 9", Linen, 16);
        c.Solid(Circle(0, 35, 10), Linen);
    }

    public static void Spinner(Canvas c)
    {
        // Nine dots at 40 degree steps close the circle. From i = 0 to i = 8 the radius grows from
        // 4.5 to 10.1 and the last argument from 0.2 to 1.0, so a new count needs new steps for
        // all three.
        for (var i = 0; i < 9; i++)
            c.Fill(Circle(0, -35, 4.5 + i * 0.7).Turn(i * 40), White, 0.2 + i * 0.1);
    }

    public static void Heart(Canvas c) => c.Solid("M0 41C-62 2 -42 -56 0 -22C42 -56 62 2 0 41Z", "#ff5470");

    public static void Swap(Canvas c)
    {
        var arrow = new Shape("M-32 -8Q-28 -24 -8 -24H14").Thick(14) + "M12 -44L42 -23L12 -3Z";
        c.Solid(arrow, Cyan);
        c.Solid(arrow.Turn(180), Gold);
    }

    public static void Prestige(Canvas c)
    {
        c.Solid(new Shape("M33 10A34 34 0 1 1 18 -29").Thick(14) + "M28 -47L42 -11L4 -13Z", "#c184ff");
        c.Place(Treasure.Sweet, 0, 2, 0.52);
    }

    public static void Sound(Canvas c)
    {
        c.Solid("M-42 -15H-24L2 -37V37L-24 15H-42Z", Linen);
        c.Tube("M16 -14Q25 0 16 14M28 -29Q50 0 28 29", Cyan, 7);
    }

    public static void Music(Canvas c) =>
        c.Solid(Oval(-25, 28, 16, 13) + Oval(21, 19, 16, 13) + "M-19 28V-31L37 -43V19H27V-22L-9 -14V28Z", Pink);

    public static void Link(Canvas c)
    {
        // The hole is 20 units smaller both ways, which leaves a wall of 10. Moving before turning
        // swings the offset round too, so the two loops end up on the diagonal that the tube
        // follows.
        var loop = Box(-17, -24, 34, 48, 17) - Box(-7, -14, 14, 28, 7);
        c.Solid(loop.Move(0, -24).Turn(45), Steel);
        c.Solid(loop.Move(0, 24).Turn(45), Steel);
        c.Tube("M-12 12L12 -12", Cyan, 8);
    }

    public static void Stats(Canvas c)
    {
        // The bars share the baseline y = 40 (4 + 36, -16 + 56, -40 + 80), so a new height needs a
        // new top as well.
        c.Solid(Box(-42, 4, 25, 36, 4), Cyan);
        c.Solid(Box(-12, -16, 25, 56, 4), Green);
        c.Solid(Box(18, -40, 25, 80, 4), Gold);
    }

    public static void Ranking(Canvas c)
    {
        c.Solid(Box(-45, 12, 32, 30, 3), Steel);
        c.Solid(Box(13, 21, 32, 21, 3), "#d98a4e");
        c.Solid(Box(-16, -2, 32, 44, 3), Gold);
        c.Place(Treasure.GoldStar, 0, -26, 0.46);
    }

    public static void Video(Canvas c)
    {
        c.Solid(Box(-44, -33, 88, 66, 11), Violet);
        // Holes start at x = -34, -19, -4, 11 and 26; the next would be 41, past the limit.
        for (var x = -34; x < 36; x += 15)
            c.Fill(Box(x, -28, 8, 6, 2) + Box(x, 22, 8, 6, 2), Night);
        c.Flat("M-12 -17L19 0L-12 17Z", White);
    }

    public static void Vip(Canvas c)
    {
        c.Solid("M0 -45Q20 -35 40 -36Q44 24 0 46Q-44 24 -40 -36Q-20 -35 0 -45Z", Gold);
        c.Flat("M0 -35Q16 -27 31 -27Q33 18 0 36Q-33 18 -31 -27Q-16 -27 0 -35Z", "#8438c9");
        c.Place(Treasure.Crown, 0, -3, 0.54);
    }

    public static void Bolt(Canvas c) => c.Solid("M2 -46H28L12 -12H33L-18 47L-5 7H-28Z", Gold);

    public static void Crit(Canvas c)
    {
        c.Solid(Star(0, 0, 47, 28, 9), Red);
        c.Fill(Star(0, 0, 33, 19, 9), Orange);
        c.Place(Bolt, 0, 0, 0.66);
    }

    public static void Flame(Canvas c) => Flame(c, "#ff6a2b", Gold);

    public static void Flame(Canvas c, Colour outer, Colour inner)
    {
        c.Solid("M2 -46Q26 -28 20 -6Q28 -10 29 -20C48 12 30 44 0 44C-34 44 -44 10 -24 -20Q-23 -10 -16 -8Q-18 -30 2 -46Z", outer);
        c.Fill(Drop(0, 22, 17), inner);
        c.Fill(Drop(0, 29, 9), White, 0.8);
    }

    public static void Sun(Canvas c)
    {
        c.Solid(Star(0, 0, 47, 30, 10), Orange);
        c.Solid(Circle(0, 0, 26), Gold);
    }

    public static void Moon(Canvas c)
    {
        c.Solid(Circle(0, 0, 41) - Circle(21, -13, 33), "#fff0b0");
        c.Twinkle(22, -12, 14);
    }

    public static void Leaf(Canvas c)
    {
        c.Solid("M-30 30C-50 -20 0 -40 40 -40C42 10 16 48 -30 30Z", Green);
        c.Line("M-38 40L20 -20M-14 15L-16 -10M-2 3L22 5", "#226b3a", 4);
    }

    public static void Rainbow(Canvas c)
    {
        Colour[] bands = [Red, Orange, Gold, Green, Cyan];
        // The dark arc has the radii of the middle band, 30 by 42. Five bands of width 6 at steps
        // of 5.5 overlap slightly and cover 28 units, so the 33 wide arc shows 2.5 on either side.
        c.Line("M-30 24A30 42 0 0 1 30 24", Ink, 33);
        for (var i = 0; i < bands.Length; i++)
            c.Line($"M{-41 + i * 5.5} 24A{41 - i * 5.5} {53 - i * 5.5} 0 0 1 {41 - i * 5.5} 24", bands[i], 6);
        c.BothSides(() => c.Solid(Puff(29, 28, 15, 10, 6), Linen));
    }

    private static void Stroke(Canvas c, Shape path, Colour colour, double weight) => c.Solid(path.Thick(weight), colour);
}
