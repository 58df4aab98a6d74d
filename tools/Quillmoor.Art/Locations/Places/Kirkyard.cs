/*
 * Paints a leaning kirk on the left under a crescent moon, with railings and graves around it. Far
 * builds the sky, the moon and the wooded hills; Mid puts up the kirk and the railings and then
 * the ground that covers their feet; Near adds large headstones, candles and undergrowth. The nave
 * is drawn straight in scene coordinates, while the tower has a local origin at its foot so that
 * it can tilt as a whole.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations.Places;

/// <summary>Grimfriars Kirkyard: a crooked kirk in a green glow.</summary>
public sealed class Kirkyard : Place
{
    /// <summary>
    /// The light is the centre of the moon's full disc, (84, 122), not of the crescent left over.
    /// </summary>
    public override Mood Mood => new("#2f7a4a", (84, 122, "#e8ffb0"), ("fog", "#b8ffb0"), ("fireflies", "#c8ff6a"));

    public override (double X, double Y, double Size) Preview => (-88, 204, 200);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#0c1a28", "#14483e", "#3f9a58", "#c8f088");
        c.Stars(90, 170);
        c.Glow(84, 122, 90, 90, "#e8ffb0", 0.45);
        // The circle taken away is shifted up and to the left, so the crescent is thickest at the
        // lower right.
        c.Fill(Circle(84, 122, 26) - Circle(72, 114, 23), "#f4ffc8");
        c.Cloud(120, 150, 0.9, "#6ab878");
        c.Cloud(-170, 100, 1.3, "#2a7058");
        c.Cloud(-20, 92, 0.9, "#2a7058", 0.6);
        c.Bats(44, 112);
        c.Hills(244, 24, "#2f8058", "#78c470");
        c.Forest(268, 38, "#24684e");
        c.Hills(274, 8, "#22604a", "#3f8a58");
        c.Haze(274, 16, "#d8ffa8", 0.35);
    }

    public override void Mid(SceneCanvas c)
    {
        c.Solid(Box(-214, 232, 110, 64), "#5a8480", () => c.Masonry(232, 300, 16, 8));
        c.Solid("M-222 236L-208 194Q-160 202 -110 194V236Z", "#2c4458");
        foreach (var x in new[] { -194, -166, -138 })
            c.Window(x, 278, 13, 30, "#d8ff8a");

        // The tower follows the nave and overlaps its right end. Inside, the cross precedes the
        // steeple, which covers its foot, and the clock hands meet at the face's centre, (0, -56).
        c.At(-98, 296, 1, 2, () =>
        {
            c.Solid("M-24 0L-20 -112H20L24 0Z", "#6a9890", () => c.Masonry(-112, 0, 14, 8));
            c.Tube("M4 -166v-18m-6 6h12", Brass, 1.6);
            c.Solid("M-27 -108Q-6 -130 4 -170Q8 -130 27 -108Z", "#2c4458");
            c.Window(0, -76, 13, 26, "#d8ff8a");
            c.Flat(Circle(0, -56, 9), Bone);
            c.Line("M0 -62v6l4 2");
            c.Flat(Arch(0, 0, 22, 36), "#3a2a34");
        });
        // One bar with its spike and two stretches of rail, at y = 270 and 286. The rails are 9
        // long, equal to the step, so they join into unbroken lines; change both together. The
        // last bar stands at x = 247.
        for (var x = 40; x < 250; x += 9)
            c.Line($"M{x} 296V262m-2 3l2 -5l2 5m-2 5h9m-9 16h9", "#143430", 1.5);

        c.Ground(Knoll(296), "#3f8a5c");
        c.Grass("#6ac070");
        c.Headstone(84, 304, 0.7, -6, "#7aa098");
        c.Headstone(166, 312, 0.9, 5, "#7aa098");
        c.Headstone(-170, 320, 0.9, -4, "#7aa098", cross: true);
    }

    public override void Near(SceneCanvas c)
    {
        c.Tree(204, 334, 1.4, "#24403e", -1);
        c.Headstone(114, 338, 1.45, 5, "#86aaa4", cross: true);
        c.Headstone(-112, 352, 1.25, -8, "#86aaa4");
        c.Headstone(-210, 364, 1.3, 6, "#6a908c");
        // Two candles stand by the left headstone and one by the cross on the right.
        foreach (var (x, y) in new[] { (-84, 356), (-76, 361), (90, 346) })
            Taper(c, x, y);

        c.Undergrowth("#1a4a3a");
    }

    /// <summary>
    /// y is the candle's foot: Taper(c, 90, 346) gives wax from y = 335 to 346 and a flame at 331.
    /// </summary>
    private static void Taper(SceneCanvas c, double x, double y)
    {
        c.Solid(Box(x - 2.5, y - 11, 5, 11, 1), Bone);
        c.Fire(x, y - 15, 2.6, "#b8ff5a");
    }
}
