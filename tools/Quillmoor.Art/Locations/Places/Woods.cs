/*
 * Paints an enchanted wood in layers of depth: Far fills the background with fading trunks and
 * shafts of light, Mid sets glowing toadstools on a knoll, and Near frames them with a large tree,
 * hanging leaves and lights from FairyLight. Later calls cover earlier ones, so things that belong
 * on top, such as the door and the eyes in the tree, follow what they sit on.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations.Places;

/// <summary>Will-o'-the-Woods: giant toadstools and a fairy's door.</summary>
public sealed class Woods : Place
{
    public override Mood Mood => new("#8a2f92", (100, 196, "#ff9ad8"), ("fireflies", "#8dffef"), ("leaves", "#ff8fc8"));

    public override (double X, double Y, double Size) Preview => (96, 236, 170);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#1e0f3c", "#5a1f78", "#b848a8", "#ffa8c8");
        c.Glow(0, 220, 130, 130, "#ffd0e8", 0.35);
        foreach (var x in new[] { -226, -172, -118, -66, -30, 44, 78, 140, 196 })
            c.Fade($"M{x - 9} 292Q{x} 200 {x - 5} 0h12Q{x + 6} 200 {x + 13} 292Z", "#4a1a70", 0.8, 0.3);

        // Each shaft widens from 16 units to 44 on its way down and leans to the right, fading to
        // nothing at y 300.
        foreach (var x in new[] { -70, -10, 60 })
            c.Fade($"M{x} 40h16l60 260h-44Z", "#ffe0f4", 0.2, 0);

        c.Scatter(20, 262, 288, (x, y) => c.Fill(Puff(x, y + 12, 30, 22, 11, 0.2), "#8a3498", 0.7));
        c.Scatter(22, 20, 76, (x, y) => c.Fill(Puff(x, y, 44, 28, 12, 0.2), "#4a1a6c", 0.85));
        c.Haze(284, 16, "#ffc0e8", 0.35);
    }

    public override void Mid(SceneCanvas c)
    {
        c.Ground(Knoll(296), "#7a48a0");
        c.Grass("#58b8b8");
        c.Toadstool(196, 306, 2, 8, "#8a62f0");
        c.Toadstool(106, 310, 2.7, -3, "#f0489a");
        // A lit window serves as the door of the toadstool at x 106, so it must come after it.
        c.Window(106, 308, 14, 24);
        c.Toadstool(-196, 310, 1.7, -6, "#f0489a");
        // Listed by rising y, so nearer ones cover those behind. Size follows y as well: 0.16 at
        // 304 and 0.33 at 358.
        foreach (var (x, y) in new[] { (-62, 304), (58, 304), (-86, 324), (84, 328), (-58, 348), (56, 350), (0, 358) })
            c.Toadstool(x, y, (y - 250) / 330.0, 0, "#5ae8e0");
    }

    public override void Near(SceneCanvas c)
    {
        c.Solid("M-176 356C-146 330 -146 200 -160 -4H-112C-110 40 -100 70 -50 70Q-34 68 -24 58Q-32 82 -56 88"
            + "C-80 90 -100 86 -112 82C-116 200 -118 310 -84 350Q-110 348 -122 338Q-140 358 -176 356Z", "#46246a", () =>
                c.Line("M-130 0Q-124 120 -132 200M-124 260q-2 40 6 64M-142 240q2 50 -8 90", Ink, 1.4, 0.4));
        c.Flat(Oval(-126, 226, 8, 13), Ink);
        c.Fill(Oval(-129, 225, 1.8, 2.8) + Oval(-123, 225, 1.8, 2.8), Gold);
        // Leaves hang lower towards the sides, by 48 units at x 240, which arches them over the
        // scene.
        c.Scatter(20, -10, 40, (x, y) => c.Solid(Puff(x, y + Math.Abs(x) * 0.2, 42, 24, 12, 0.2), "#3a1660"));
        foreach (var (x, y) in new[] { (-92, 136), (-68, 116), (84, 118), (112, 140), (170, 150) })
            FairyLight(c, x, y);

        c.Undergrowth("#3a1c68");
        c.Toadstool(122, 386, 1, 8, "#3ad8d8");
        c.Toadstool(-114, 388, 0.8, -8, "#ff8a5a");
    }

    private static void FairyLight(SceneCanvas c, double x, double y)
    {
        // The string starts at y 60 whatever the light's height, so a larger y means a longer
        // string. The flame comes second and covers its end.
        c.Line($"M{x} 60V{y}", "#2a1048", 1);
        c.Fire(x, y, 3.6, "#6af0e8");
    }
}
