/*
 * Paints the inside of a still house from the back wall forward. Far sets the masonry, a round
 * window, the timber frame and the floor; Mid places two stills, a stack of casks and a shelf of
 * bottles; Near hangs lanterns and puts barrels and a sack in front. PotStill and CaskEnd draw the
 * repeated pieces, the first at any scale from its foot and the second from its centre.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations.Places;

/// <summary>Glen Shiver's still house.</summary>
public sealed class Distillery : Place
{
    /// <summary>
    /// The light is the left lantern's position in Near, (-92, 146).
    /// </summary>
    public override Mood Mood => new("#a8621f", (-92, 146, "#ffd772"), ("bubbles", "#ffd98a"), ("fog", "#ffe0b0"));

    public override (double X, double Y, double Size) Preview => (96, 220, 180);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#2c1620", "#6a3620", "#a8622a");
        c.Masonry(0, 300, 24, 11);
        c.Solid(Circle(0, 150, 47), "#5a3020");
        c.Gradient(Circle(0, 150, 40), "#241a5a", "#5a5ab0");
        // Inside keeps the moon within the glass; the bars follow, so they cross in front of it.
        c.Inside(Circle(0, 150, 40), () => c.Moon(-14, 134, 9, "#fff0c0"));
        c.Line("M0 110v80m-40 -40h80" + Circle(0, 150, 40).Data + Circle(0, 150, 18).Data);
        c.BothSides(() =>
        {
            c.Tube("M146 150L84 86", "#5a3020", 9);
            c.Solid(Box(142, -4, 14, 304), "#5a3020");
        });
        // The beam is painted after the braces and hides their upper ends at y = 86.
        c.Solid(Band(78, 94), "#5a3020");
        c.Ground(Band(296, 490), "#9a6034", () => c.Boards(296, crossJoints: false));
    }

    public override void Mid(SceneCanvas c)
    {
        // The smaller, more distant still goes first so that the nearer one can overlap it.
        PotStill(c, 204, 300, 0.85);
        PotStill(c, 106, 308, 1);
        // Casks have a radius of 20 and stand 40 apart, so neighbours touch. Each higher row is 34
        // up and shifted by half a step: the cask at -192 rests between those at -212 and -172.
        foreach (var (x, y) in new[]
        {
            (-212, 284), (-172, 284), (-132, 284), (-92, 284), (-192, 250), (-152, 250), (-112, 250), (-172, 216),
        })
            CaskEnd(c, x, y);

        c.Solid(Box(-138, 204, 66, 5, 1), Leather);
        foreach (var (x, glass) in new[] { (-128, Moss), (-112, Orange), (-96, Ecto), (-81, Red) })
            c.Solid(Box(x - 5, 186, 10, 18, 3) + Box(x - 2, 177, 4, 12), glass, () => c.Fill(Box(x - 5, 192, 10, 6), Parchment));
    }

    public override void Near(SceneCanvas c)
    {
        // The cords start at y = 94, the lower edge of the beam in Far.
        c.Line("M-92 94V130M190 94v20");
        c.Lantern(-92, 146, 1.2);
        c.Lantern(190, 128, 1);
        c.Barrel(-122, 372, 1.35, "#a86430");
        c.Barrel(-196, 396, 1.6, "#8a5028");
        c.Barrel(176, 392, 1.6, "#8a5028");
        c.Stand(118, 378, 1.1, 5, () =>
        {
            c.Solid("M-18 0Q-24 -22 -13 -32L-17 -38H17L13 -32Q24 -22 18 0Q0 4 -18 0Z", "#c8a068");
            c.Solid(Puff(0, -38, 14, 4, 9), Gold);
            c.Line("M0 -6V-24m-5 1l5 5l5 -5m-10 6l5 5l5 -5", Leather, 1.4);
        });
    }

    private static void PotStill(SceneCanvas c, double x, double y, double scale)
    {
        c.Stand(x, y, scale, 0, () =>
        {
            // The pipe comes first, so the pot painted next covers the end where it leaves the
            // neck.
            c.Tube("M0 -140C0 -170 30 -166 46 -150V-20", "#e08a40", 7);
            c.Solid("M-6 -146H6L9 -118C22 -112 20 -98 12 -92C50 -76 44 -44 34 -30H-34C-44 -44 -50 -76 -12 -92"
                + "C-20 -98 -22 -112 -9 -118Z", "#f0903c", () =>
            {
                c.Line("M-44 -56Q0 -46 44 -56M-14 -92Q0 -88 14 -92", Leather, 1.4);
                c.Line("M-28 -62Q-26 -76 -12 -82", White, 3, 0.6);
            });
            c.Solid(Box(-38, -32, 76, 33, 2), "#7a4034", () => c.Masonry(-32, 2, 14, 8));
            c.Flat(Arch(0, 0, 24, 25), "#2a1018");
            c.Fire(0, -7, 6, Orange);
            c.Solid(Circle(4, -66, 8), Bone);
            c.Line("M4 -66l4 -4", Red, 1.4);
        });
    }

    private static void CaskEnd(SceneCanvas c, double x, double y)
    {
        c.Solid(Circle(x, y, 20), "#5a3a34");
        // The stave lines run from y - 16 to y + 16, past the 15.5 radius, and rely on being cut
        // off at the edge of the shape.
        c.Solid(Circle(x, y, 15.5), "#b87438", () => c.Line($"M{x - 6} {y - 16}v32m12 0v-32", Leather, 0.9));
        c.Flat(Circle(x, y + 6, 2.6), Brass);
    }
}
