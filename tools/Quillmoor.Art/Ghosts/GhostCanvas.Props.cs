/*
 * Draws the things ghosts wear, carry or give off. Hats go through Hat, which moves them in the
 * hit picture; other props either call At and draw around their own origin, or, like Flame and
 * Bubbles, draw straight at the coordinates given. Each call paints over the ones before it, so
 * the order within a method decides what hides what. IsHit, fixed when the canvas is made, also
 * opens the Beak and silences Snores.
 */
namespace Quillmoor.Art.Ghosts;

// Hats stand on (x, y), and jump a little in the hit picture.
public sealed partial class GhostCanvas
{
    /// <summary>
    /// When hit, the hat is placed 3 units higher and its tilt drops by 9: a nightcap at y -40 with
    /// tilt -8 goes to -43 and -17.
    /// </summary>
    public void Hat(double x, double y, double scale, double tilt, Action draw) =>
        At(x, IsHit ? y - 3 : y, scale, IsHit ? tilt - 9 : tilt, draw);

    public void Bonnet(double x, double y, double scale, double tilt, Colour colour) => Hat(x, y, scale, tilt, () =>
    {
        // The bobble comes first so that the tartan covers its lower part.
        Solid(Puff(2, -28, 6, 6, 7), Red);
        Tartan("M-28 -2C-56 -8 -36 -26 0 -26C40 -26 58 -6 28 -2Z", colour, Night, Gold, 13);
        Solid("M-29 -5Q0 -11 29 -5V4Q0 -2 -29 4Z", Bone, () => Line("M-21 -8v12m14 -14v12m14 -12v12m14 -10v12", Red, 7));
    });

    public void Crown(double x, double y, double scale, double tilt) => Hat(x, y, scale, tilt, () =>
    {
        Solid("M-19 0L-25 -24L-11 -14L0 -30L11 -14L25 -24L19 0Q0 5 -19 0Z", Gold);
        // Mirrored binds before the plus, so it doubles the side pearl only; the middle one is
        // already on the axis.
        Flat(Circle(0, -30, 3.4) + Circle(25, -24, 3).Mirrored, White);
        Flat(Oval(0, -7, 3.6, 4.4), Red);
    });

    public void TopHat(double x, double y, double scale, double tilt, Colour band) => Hat(x, y, scale, tilt, () =>
    {
        // The band is wider than the crown, so it has to be drawn in Solid's callback, which keeps
        // it to the crown's shape.
        Solid("M-17 0L-21 -36Q0 -42 21 -36L17 0Z", "#453c6e", () => Fill(Box(-25, -13, 50, 9), band));
        Solid("M-31 -5Q0 2 31 -5Q30 7 0 7Q-30 7 -31 -5Z", "#453c6e");
    });

    public void PeakedCap(double x, double y, double scale, double tilt, Colour colour) => Hat(x, y, scale, tilt, () =>
    {
        Solid("M-28 -4L-38 -20Q0 -40 38 -20L28 -4Z", colour);
        Solid(Box(-29, -9, 58, 9, 2), Red);
        Solid("M-31 0H31Q22 12 0 12Q-22 12 -31 0Z", Dusk);
        Flat(Star(0, -17, 7, 4), Gold);
    });

    public void Nightcap(double x, double y, double scale, double tilt, Colour colour) => Hat(x, y, scale, tilt, () =>
    {
        Solid("M-30 0C-24 -44 36 -48 54 0Q42 -14 30 -14V0Z", colour, () =>
            Line("M-26 -22L30 -10M-4 -38L36 -18M44 -28L40 -8", White, 5));
        Solid(Box(-33, -5, 66, 12, 6), White);
        // The bobble sits where the cap's tip comes down, at x 54.
        Solid(Puff(54, 4, 7, 7, 7), White);
    });

    public void Moustache(double x, double y, double scale, Colour colour) =>
        At(x, y, scale, 0, () => Solid(new Shape("M0 -3C10 -11 16 4 29 -7C29 11 8 10 0 3Z").Mirrored, colour));

    public void Beak(double x, double y, double scale, Colour colour) => At(x, y, scale, 0, () =>
    {
        // The lower half hangs to y 21 when hit and to y 14 otherwise, while the upper half, drawn
        // over it, ends at 12. So the beak gapes only when hit.
        Solid(IsHit ? "M-9 2Q0 40 9 2Z" : "M-8 2Q0 26 8 2Z", colour.Shade);
        Solid("M-12 1Q0 -12 12 1Q7 7 0 12Q-7 7 -12 1Z", colour);
    });

    public void Scarf(double x, double y, double scale, Colour colour) => At(x, y, scale, 0, () =>
    {
        // The loose end goes first, so that the wrap hides where it starts.
        Tartan("M14 2Q30 14 46 14L42 32Q18 28 6 6Z", colour, Night, Gold, 11);
        Tartan("M-34 -8Q0 2 34 -8Q40 0 34 6Q0 17 -34 6Q-40 0 -34 -8Z", colour, Night, Gold, 11);
    });

    public void BowTie(double x, double y, double scale, Colour colour) => At(x, y, scale, 0, () =>
    {
        Solid(new Shape("M0 0L16 -9Q20 0 16 9Z").Mirrored, colour);
        Ball(0, 0, 4, colour);
    });

    /// <summary>
    /// Sizes follow the radius: at 10, the glow is 22 wide each way and centred 4 above y, and the
    /// inner flame is 5.8, set 2 lower.
    /// </summary>
    public void Flame(double x, double y, double radius)
    {
        Glow(x, y - radius * 0.4, radius * 2.2, radius * 2.2, Gold, 0.5);
        Flat(Drop(x, y, radius), Orange);
        Fill(Drop(x, y + radius * 0.2, radius * 0.58), Gold.Light);
    }

    /// <summary>A lantern that hangs from (x, y).</summary>
    public void Lantern(double x, double y, double scale) => At(x, y, scale, 0, () =>
    {
        Glow(0, 20, 24, 26, Gold, 0.7);
        Line(Circle(0, 3, 4));
        Flat("M-10 13H10L8 32H-8Z", "#ffe98a");
        Fill(Drop(0, 25, 4), Orange);
        // Cap and base each overlap the glass, which spans y 13 to 32, by one unit, so they must
        // follow it.
        Flat(new Shape("M-13 14L0 5L13 14Z") + Box(-10, 31, 20, 5, 2), Iron);
    });

    /// <summary>
    /// Only the stem needs Move, as the oval already takes x and y.
    /// </summary>
    public void Note(double x, double y, Colour colour) =>
        Flat(Oval(x, y, 5.5, 4.5) + new Shape("M2 0V-19Q12 -18 13 -9Q9 -12 5.5 -12V0Z").Move(x, y), colour);

    /// <summary>
    /// Takes x, y and radius in turn, so the count must be a multiple of three; no values draw
    /// nothing.
    /// </summary>
    public void Bubbles(Colour colour, params double[] bubbles)
    {
        foreach (var b in bubbles.Chunk(3))
        {
            Fill(Circle(b[0], b[1], b[2]), colour, 0.35);
            Line(Circle(b[0], b[1], b[2]), colour.Light, 1.4);
            Fill(Circle(b[0] - b[2] * 0.35, b[1] - b[2] * 0.35, b[2] * 0.25), White);
        }
    }

    public void Snores(double x, double y)
    {
        if (IsHit)
            return;

        // The second Z is larger, thicker and up to the right, as if drifting away.
        Tube(new Shape("M0 0h9l-9 10h9").Move(x, y), Cyan.Light, 2.6);
        Tube(new Shape("M15 -22h13l-13 14h13").Move(x, y), Cyan.Light, 3.4);
    }

    public void Bolt(double x, double y, double scale, double tilt) =>
        At(x, y, scale, tilt, () => Solid("M-2 -20H11L4 -5H13L-8 22L-3 2H-11Z", Gold));

    /// <summary>
    /// The stroke of 0.1 at the end makes the dot.
    /// </summary>
    public void Query(double x, double y, double tilt) =>
        At(x, y, 1, tilt, () => Tube("M-6 -8C-6 -18 9 -17 7 -8C6 -4 0 -4 0 2M0 10v0.1", Gold, 4));
}
