/*
 * Supplies the colours, hair and body shapes and clothing painters that figures are put together
 * from. The pieces share one frame, with the face around the origin, the neck near y 16 and the
 * body below it, so they fit without being measured. The painters draw straight onto the canvas,
 * so a caller must add them from back to front. Hold draws gear and then calls Fist, which ends in
 * Hand, the painter the half figures use directly.
 */
using Quillmoor.Art.Items;

namespace Quillmoor.Art.Characters;

/// <summary>Skin tones, bodies and accessories that fit around a <see cref="Face"/>.</summary>
public static class Wardrobe
{
    public static readonly Colour Fair = "#ffd9bd";
    public static readonly Colour Ruddy = "#f9bd98";
    public static readonly Colour Honey = "#f0c592";
    public static readonly Colour Olive = "#d9a26c";
    public static readonly Colour Tan = "#bd7f4f";
    public static readonly Colour Brown = "#96593a";
    /// <summary>
    /// Shared with the band of Tam and the legs of Beasts.Ram, so changing it recolours both.
    /// </summary>
    public static readonly Colour Raven = "#37304f";
    public static readonly Colour Ginger = "#e8702a";
    public static readonly Colour Silver = "#e4e6f2";

    /// <summary>The crown of the head down to a side-swept fringe.</summary>
    public static Shape Fringe => "M-24 2C-34 -42 34 -42 24 2Q21 -8 15 -15Q0 -8 -17 -12Q-22 -6 -24 2Z";

    public static Shape CentreParting => "M-24 4C-34 -42 34 -42 24 4Q18 -12 1 -19Q-18 -12 -24 4Z";

    /// <summary>A body that runs on below a bust's frame, far enough for a half figure.</summary>
    public static Shape Torso(double halfWidth = 30) =>
        $"M{-halfWidth} 90V48Q{-halfWidth} 26 -10 21H10Q{halfWidth} 26 {halfWidth} 48V90Z";

    public static void Neckline(this Canvas c, Colour skin) => c.Flat("M-8 16H9V24Q0 35 -8 24Z", skin.Mix("#8a2a50", 0.18));

    public static void Lapels(this Canvas c, Colour lapel, Colour shirt)
    {
        // The shirt goes first; the lapels then cover its edges and meet at y 54, just past its
        // tip at 52.
        c.Flat("M-11 21H11L0 52Z", shirt);
        c.BothSides(() => c.Flat("M10 20L19 29L13 33L16 37L0 54Z", lapel));
    }

    public static void BowTie(this Canvas c, Colour colour, double y = 30)
    {
        c.BothSides(() => c.Flat($"M0 {y}l11 -5.5q2 5.5 0 11Z", colour));
        c.Flat(Circle(0, y, 2.8), colour.Shade);
    }

    public static void Tie(this Canvas c, Colour colour) => c.Flat("M-3.5 25H3.5L2 31L5 46L0 52L-5 46L-2 31Z", colour);

    public static void Spectacles(this Canvas c, Colour rim, double radius = 8)
    {
        // Keeps at least 2 units between the lenses. The default radius 8 gives 9.5, so the
        // centres are -8 and 11 and the gap is 3, exactly the bridge's span; radius 10 gives 11
        // and a gap of 2.
        var spacing = Math.Max(9.5, radius + 1);
        foreach (var x in (double[])[1.5 - spacing, 1.5 + spacing])
        {
            c.Fill(Circle(x, 0, radius), "#d0f0ff", 0.22);
            c.Line(Circle(x, 0, radius), Ink, 2.8);
            c.Line(Circle(x, 0, radius), rim, 1.4);
        }

        c.Line("M0 -1Q1.5 -2.5 3 -1", Ink, 1.8);
    }

    public static void Monocle(this Canvas c)
    {
        c.Line("M18 4Q27 20 18 32", Gold, 1);
        c.Line(Circle(11, 0, 7.6), Ink, 3.2);
        c.Line(Circle(11, 0, 7.6), Gold, 1.7);
    }

    /// <summary>A moustache or beard, given as its right half.</summary>
    public static void Whiskers(this Canvas c, Shape half, Colour colour) => c.Solid(half.Mirrored.Move(2, 0), colour);

    /// <summary>
    /// Moving the origin to x 1.5 makes that the mirror axis, so the first dot falls at 11.5 and at
    /// -8.5.
    /// </summary>
    public static void Freckles(this Canvas c) => c.At(1.5, 0, 1, 0, () =>
        c.BothSides(() => c.Line("M10 8h0.1M13.5 9.5h0.1M16 7.2h0.1", "#b85f2a", 1.3)));

    public static void Plait(this Canvas c, double x, double lean, Colour hair, Colour ribbon)
    {
        c.Solid(Drop(x + lean * 4, 42, 4), hair);
        // Goes from the bottom up, so each strand overlaps the one below it; the ovals widen from
        // 4.8 to 6 on the way.
        for (var i = 3; i >= 0; i--)
            c.Solid(Oval(x + lean * i, 10 + i * 7, 6 - i * 0.4, 5.5), hair);
        c.Flat(Box(x + lean * 3.6 - 4, 34.5, 8, 3.5, 1.5), ribbon);
    }

    public static void Tam(this Canvas c, Colour cloth, Colour bobble)
    {
        c.Solid(Puff(-6, -37, 5.5, 5, 7), bobble);
        c.Tartan("M-22 -16C-46 -20 -26 -38 0 -36C26 -38 38 -22 22 -17Z", cloth, Night, Gold, 11);
        c.Solid("M-23 -19Q0 -26 23 -20V-14Q0 -20 -23 -13Z", Raven);
    }

    /// <summary>A hand beside the body that holds up a piece of gear; <paramref name="side"/> is -1 for the picture's left.</summary>
    public static void Hold(this Canvas c, Action<Canvas, Finish> gear, Finish finish, Colour hand, int side = 1,
        double degrees = 0)
    {
        // Only the position follows side: the gear is not mirrored and degrees is not negated. The
        // fist comes second so that it closes over the gear.
        c.Place(d => gear(d, finish), side * 33, 27, 0.36, degrees);
        c.Fist(side * 31, 44, hand);
    }

    /// <summary>A hand whose forearm comes up from below the frame.</summary>
    public static void Fist(this Canvas c, double x, double y, Colour skin)
    {
        // The forearm leans towards the middle: a fist at x 31 has its forearm start from 27.9 at
        // y 62.
        c.Tube($"M{x} {y}L{x * 0.9} 62", skin, 7.5);
        c.Hand(x, y, skin);
    }

    public static void Hand(this Canvas c, double x, double y, Colour skin)
    {
        c.Solid(Box(x - 6.5, y - 5, 13, 11, 5.5), skin);
        c.Line($"M{x - 2} {y - 4.5}v4M{x + 2} {y - 4.5}v4", skin.Mix(Ink, 0.6), 0.9);
    }
}
