/*
 * Draws the props that places are furnished with, from rocks and trees to cottages and
 * gravestones. Most are written in their own units around a foot at (0, 0) and go through Stand,
 * which lays a shadow and then hands over to At for position, scale and tilt; others call At
 * directly or work in scene coordinates. Parts are painted from back to front, so their order
 * matters. Some props draw random sizes or shades from Between, which moves on the random sequence
 * that the whole canvas shares.
 */
namespace Quillmoor.Art.Locations;

// Props stand on (x, y).
public sealed partial class SceneCanvas
{
    /// <summary>
    /// Reaches 60 units above its foot, and Forest divides by that 60 to turn a wanted height into
    /// a scale. Pine's strips of snow are also fitted to these three tiers.
    /// </summary>
    private static readonly Shape Fir =
        "M0 -60L11 -40L6 -41L17 -21L10 -22L22 -2L3 -4V6H-3V-4L-22 -2L-10 -22L-17 -21L-6 -41L-11 -40Z";

    /// <summary>Draws a prop with its origin at (x, y), on its own shadow.</summary>
    public void Stand(double x, double y, double scale, double tilt, Action draw)
    {
        // Drawn outside At, so the shadow grows with the prop but stays level when the prop is
        // tilted.
        Glow(x + 3 * scale, y + scale, 28 * scale, 7 * scale, Ink, 0.6);
        At(x, y, scale, tilt, draw);
    }

    public void Rock(double x, double y, double scale, Colour colour) =>
        Stand(x, y, scale, 0, () => Solid("M-18 0L-15 -11L-5 -18L10 -15L18 -5L19 0Q0 4 -18 0Z", colour));

    public void Tuft(double x, double y, double scale, Colour colour) => Fill(
        new Shape("M-6 0Q-5 -7 -9 -11Q-3 -9 -2 -3Q-2 -13 5 -17Q1 -10 2 -3Q4 -8 10 -8Q6 -5 6 0Z").Scale(scale, scale).Move(x, y),
        colour);

    /// <summary>
    /// Scale rises with y, from about 0.28 at 305 to 1 near the front edge. It reaches zero at y
    /// 257.5, so top must stay greater than that.
    /// </summary>
    public void Grass(Colour colour, double top = 305) =>
        Scatter(54, top, 430, (x, y) => Tuft(x, y, 0.25 + (y - 300) / 170, colour.Mix(OutlineColour, Between(0, 0.5))));

    public void Heather(double x, double y, double scale, Colour bloom) => At(x, y, scale, 0, () =>
    {
        // Fans seven stems from -45 to 45 degrees, 3 units apart at the foot.
        for (var i = -3; i <= 3; i++)
        {
            At(i * 3, 0, Between(0.8, 1.15), i * 15, () =>
            {
                Line("M0 0V-14", OutlineColour, 1.2);
                Fill(Puff(0, -19, 2.8, 9, 9), bloom.Mix(OutlineColour, Between(0, 0.45)));
            });
        }

        // Comes last to hide where the stems meet.
        Solid(Puff(0, -5, 17, 7, 9), OutlineColour.Mix("#3f9a8a", 0.5));
    });

    public void Pine(double x, double y, double scale, Colour colour, Colour? snow = null) => Stand(x, y, scale, 0, () =>
        Solid(Fir, colour, () =>
            Fill("M-9 -62H9V-46L3 -49L-1 -44L-9 -48ZM-20 -40H20L12 -29L4 -33L-3 -27L-14 -31ZM-22 -20H22L16 -10L6 -14"
                + "L-4 -8L-18 -12Z", snow ?? colour.Mix(White, 0.08))));

    /// <summary>A bare tree that reaches to the right, or to the left when <paramref name="reach"/> is -1.</summary>
    public void Tree(double x, double y, double scale, Colour bark, int reach = 1) => At(x, y, scale, 0, () =>
    {
        // Trunk and thickened branches are joined into one shape before Solid sees them, so no
        // outline crosses the joints. Scaling x by reach then flips that shape; the bark lines are
        // drawn separately and are not flipped.
        var tree = new Shape("M-24 2C-6 -10 -8 -40 -12 -66C-16 -96 -4 -120 -10 -160C6 -130 -2 -104 4 -76C10 -46 6 -12 26 2Z")
            + new Shape("M-2 -80C14 -104 34 -100 48 -120M-6 -64C-26 -78 -40 -80 -46 -106").Thick(7)
            + new Shape("M48 -120C56 -134 76 -132 74 -120Q70 -112 65 -118M28 -104Q26 -124 34 -138M-46 -106"
            + "Q-48 -124 -60 -126").Thick(3.6)
            + new Shape("M-5 -118Q12 -130 12 -152M-32 -82Q-48 -80 -60 -88").Thick(3.6);
        Solid(tree.Scale(reach, 1), bark, () => Line("M-4 -4Q2 -30 -4 -56M6 -8q-2 -10 -1 -22", OutlineColour, 1, 0.5));
    });

    /// <summary>
    /// Here (x, y) is the middle of the sill, and the pane rises from it. Without a light it glows
    /// in Lamplight.
    /// </summary>
    public void Window(double x, double y, double width, double height, Colour? light = null)
    {
        Glow(x, y - height / 2, width * 1.8, height * 1.2, light ?? Lamplight, 0.55);
        Flat(Arch(x, y, width, height), light ?? Lamplight);
        // One stroke makes both bars: up the middle, then back down 0.55 of the height for the
        // crossbar. A pane 12 high gets its crossbar 5.4 above the sill.
        Line($"M{x:0.#} {y:0.#}v{-height:0.#}m{-width / 2:0.#} {height * 0.55:0.#}h{width:0.#}", OutlineColour, width * 0.1);
    }

    public void Fire(double x, double y, double radius, Colour colour)
    {
        Glow(x, y, radius * 6, radius * 6, colour, 0.55);
        Fill(Drop(x, y, radius), colour);
        // A smaller, paler drop set slightly lower forms the hot core, so it has to follow the
        // outer flame.
        Fill(Drop(x, y + radius * 0.2, radius * 0.6), colour.Mix("#fff8c0", 0.8));
    }

    /// <summary>A lantern centred on (x, y).</summary>
    public void Lantern(double x, double y, double scale, Colour? light = null) => At(x, y, scale, 0, () =>
    {
        Glow(0, 0, 42, 42, light ?? Lamplight, 0.65);
        Flat("M-7 -7H7L5 8H-5Z", light ?? Lamplight);
        Fill(Drop(0, 3, 2.8), White);
        Flat(new Shape("M-10 -6L0 -14L10 -6Z") + Box(-6, 7, 12, 3) + Circle(0, -14, 2), Night);
    });

    public void LampPost(double x, double y, double height, Colour? light = null)
    {
        Glow(x, y, 50, 13, light ?? Lamplight, 0.4);
        Solid(Box(x - 2, y - height, 4, height) + Box(x - 5, y - 14, 10, 15, 3) + Box(x - 8, y - height + 16, 16, 3, 1), Panel);
        // At scale 1.15 the lantern's base reaches 5.5 units below the top of the post, so the two
        // overlap without a gap.
        Lantern(x, y - height - 6, 1.15, light);
    }

    public void Fence(double from, double to, double y, Colour colour)
    {
        Tube($"M{from} {y - 18}L{to} {y - 16}M{from} {y - 7}L{to} {y - 8}", colour, 2.6);
        // Pickets stand every 19 units from the left end, so the last meets the right end only if
        // the length is a multiple of 19: 150 to 245 gives six. Height and lean are random for
        // each.
        for (var x = from; x <= to; x += 19)
            Solid(Arch(x, y, 6, Between(24, 30)).Turn(Between(-6, 6), x, y), colour);
    }

    public void Barrel(double x, double y, double scale, Colour wood) => Stand(x, y, scale, 0, () =>
    {
        Solid("M-14 -38H14Q22 -19 14 0Q0 4 -14 0Q-22 -19 -14 -38Z", wood, () =>
        {
            Line("M-6 -38Q-10 -19 -6 2M6 -38Q10 -19 6 2", OutlineColour, 0.8, 0.6);
            Line("M-20 -30Q0 -25 20 -30M-20 -11Q0 -5 20 -11", Panel, 3.4);
        });
        Flat(Oval(0, -38, 14, 3.5), wood.Mix(White, 0.15));
    });

    public void Cottage(double x, double y, double scale, Colour wall, Colour roof) => Stand(x, y, scale, 0, () =>
    {
        // Smoke, chimney and walls come before the roof, which covers the chimney's foot and the
        // top of the wall.
        Line("M19 -52q-6 -8 2 -14t0 -16", White, 4, 0.2);
        Solid(Box(14, -50, 10, 20), wall);
        Solid(Box(-30, -24, 60, 25), wall);
        Solid("M-36 -20L-25 -42Q0 -39 25 -42L36 -20Q0 -17 -36 -20Z", roof);
        Flat(Arch(0, 1, 11, 18), Leather);
        Window(-18, -5, 8, 11);
        Window(18, -5, 8, 11);
    });

    public void Toadstool(double x, double y, double scale, double tilt, Colour cap) => Stand(x, y, scale, tilt, () =>
    {
        Glow(0, -28, 42, 34, cap, 0.5);
        Solid("M-5 -28Q-4 -12 -8 0Q0 3 8 0Q3 -12 5 -28Z", "#e8c8e0");
        Flat(Oval(0, -26, 21, 4), cap.Light);
        // The cap's lower edge arches up to -29 in the middle, which leaves the pale underside
        // drawn before it in view down to -22.
        Solid("M-24 -26C-22 -54 22 -54 24 -26Q0 -32 -24 -26Z", cap, () =>
            Fill(Oval(-11, -37, 4, 3) + Oval(4, -42, 4.5, 2.6) + Oval(14, -33, 3, 2.4) + Circle(0, -33, 1.6), "#fff0f8", 0.9));
    });

    /// <summary>A carved pumpkin or turnip with a candle in it.</summary>
    public void Gourd(double x, double y, double scale, Colour rind) => Stand(x, y, scale, 0, () =>
    {
        Glow(0, -10, 40, 30, Lamplight, 0.5);
        Tube("M0 -22q0 -5 4 -7", Moss, 3);
        // One oval set 6 units off centre and mirrored gives the two lobes of the rind.
        Solid(Oval(6, -11, 11, 12).Mirrored, rind, () => Line(Oval(0, -11, 7, 13), OutlineColour, 0.7, 0.4));
        Fill(new Shape("M3 -12L7 -18L11 -12ZM0 -6L3 -8L6 -6L11 -9Q8 -1 0 -2Z").Mirrored, "#fff0a0");
    });

    public void Headstone(double x, double y, double scale, double tilt, Colour stone, bool cross = false) => Stand(x, y, scale, tilt, () =>
    {
        if (cross)
        {
            // Taking the small circle from the large one leaves a ring, whose centre at -36 is
            // also where the two bars cross.
            Solid(Circle(0, -36, 11) - Circle(0, -36, 7), stone);
            Solid(Box(-4, -53, 8, 50, 1) + Box(-16, -40, 32, 8, 1), stone);
        }
        else
        {
            Solid("M-13 0V-24C-13 -41 13 -41 13 -24V0Z", stone, () => Line("M-7 -23h14m-12 6h10m-9 6h8", OutlineColour, 1.3, 0.5));
        }

        // The plinth comes last for both kinds, since it hides the foot of the stone.
        Solid(Box(-16, -4, 32, 6, 2), stone);
    });

    public void Bats(double x, double y)
    {
        var bat = new Shape("M0 -1L1.5 -4L2 -1Q7 -7 13 -2Q9 -2 8 2Q4 0 0 4Z").Mirrored;
        // Each bat is scaled and turned around its own origin first and moved afterwards; turning
        // after the move would swing it away from its place.
        Fill(bat.Turn(-12).Move(x, y), OutlineColour);
        Fill(bat.Scale(0.7, 0.7).Turn(14).Move(x + 24, y + 13), OutlineColour);
        Fill(bat.Scale(0.5, 0.5).Move(x + 6, y + 24), OutlineColour);
    }

    /// <summary>Dark foliage along the bottom edge, which frames the scene.</summary>
    public void Undergrowth(Colour colour) => Scatter(26, 410, 450, (x, y) =>
    {
        // Lifts the foliage by 0.22 of the distance from the middle, up to 33 units from x 150
        // outwards, so it stays low in the centre and climbs at the sides.
        var top = y - Math.Min(Math.Abs(x), 150) * 0.22;
        Tuft(x, top, Between(1.4, 2.2), colour.Mix(OutlineColour, 0.5));
        Gradient(Puff(x, top + 24, 36, 28, 11, 0.2), colour.Mix(OutlineColour, Between(0, 0.5)), OutlineColour);
    });
}
