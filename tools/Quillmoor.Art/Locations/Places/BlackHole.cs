/*
 * Paints the black hole scene around one point, (0, 190), which the light, the preview, the glows,
 * the spiral arms and the disc share. Far draws the sky and the hole, Mid adds floating islets,
 * debris and the cracked ground, and Near frames the view with a tree and rocks. To move the hole,
 * change that point in Mood, Preview and Far together.
 */
namespace Quillmoor.Art.Locations.Places;

/// <summary>The end of the world: the Highlands spiral into a black hole.</summary>
public sealed class BlackHole : Place
{
    public override Mood Mood => new("#5a1a6a", (0, 190, "#ff8a5a"), ("embers", "#ff9a6a"), ("stars", "#ffffff"));

    public override (double X, double Y, double Size) Preview => (0, 190, 260);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#0c0620", "#2c0c48", "#5a1458", "#30104a");
        c.Stars(200, 420);
        c.Glow(0, 190, 240, 210, "#e8388a", 0.7);
        // Fourteen copies of one arm turn about the hole in steps of about 25.7 degrees. The 360.0
        // keeps the division from truncating to 25, and the even count lets the two colours
        // alternate right round, with no equal pair where the ring closes.
        for (var i = 0; i < 14; i++)
            c.Fill(new Shape("M60 190C80 100 -30 20 -200 70C-40 40 50 110 46 190Z").Turn(i * 360.0 / 14, 0, 190),
                i % 2 == 0 ? Orange : Violet, 0.26);

        c.Glow(0, 190, 140, 140, "#ffc060", 1);
        c.Fill(Circle(0, 190, 82), "#fff0c0");
        // Four units smaller than the pale circle beneath it, which leaves a thin bright ring.
        c.Gradient(Circle(0, 190, 78), "#08041a", "#2c0c48");
    }

    public override void Mid(SceneCanvas c)
    {
        c.At(-108, 150, 0.7, 32, () =>
        {
            Islet(c);
            c.Cottage(0, 0, 1, "#c898c0", "#5a2c68");
        });
        c.At(112, 138, 0.55, -38, () =>
        {
            Islet(c);
            c.Pine(0, 0, 1.4, "#2c6a68");
        });
        c.At(196, 240, 0.8, -20, () =>
        {
            Islet(c);
            c.Headstone(0, 0, 1.2, 0, "#9a78b0", cross: true);
        });
        // Debris is pushed 140 outwards from the middle: x = 50 lands at 190 and x = -50 at -190.
        c.Scatter(18, 80, 300, (x, y) =>
            c.At(x + Math.Sign(x) * 140, y, c.Between(0.1, 0.3), y * 7, () =>
                c.Solid("M-20 -8L0 -20L22 -6L14 18L-12 16Z", "#6a3878")));
        c.Ground("M-250 330L-170 306L-140 318L-100 300H96L136 320L176 304L250 326V490H-250Z", "#6a3478");
        Shape cracks = "M-100 300L-70 336L-96 358L-60 400M-70 336L-26 346M96 300L74 330L104 356L70 404M104 356L170 364"
            + "M-96 358L-180 372";
        // The same cracks are stroked twice, a wide faint line for the glow and then a thin bright
        // core. They start at y = 300 on the ground's edge, so the ground has to be painted first.
        c.Line(cracks, "#ff5a4a", 6, 0.35);
        c.Line(cracks, "#ffc060", 1.8);
    }

    public override void Near(SceneCanvas c)
    {
        c.At(-150, 350, 1, 16, () => c.Tree(0, 0, 0.9, "#2c1448"));
        c.Rock(124, 372, 1.4, "#54286a");
        c.Rock(200, 390, 2, "#44205c");
    }

    private static void Islet(SceneCanvas c)
    {
        // The flat top lies at y = 0, so whatever is drawn at the local origin afterwards stands
        // on it.
        c.Solid("M-44 0H44L30 20L14 24L2 48L-14 26L-32 20Z", "#5a2c68", () => c.Fill(Puff(0, 0, 46, 6, 12), "#4f9a8a"));
    }
}
