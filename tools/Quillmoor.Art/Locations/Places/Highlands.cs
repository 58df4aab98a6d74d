/*
 * Paints a moonlit moor with a stone gateway on its right. Far goes from sky and moon through
 * peaks and hills to the forest, Mid sets the ground and the standing stones, and Near adds a
 * tree, a lantern, rocks and heather. Each layer is painted from far to near, so a new shape has
 * to be inserted at its own depth.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations.Places;

/// <summary>Heather Moor: standing stones under a full moon.</summary>
public sealed class Highlands : Place
{
    /// <summary>
    /// The light repeats the moon's centre in Far, (78, 128).
    /// </summary>
    public override Mood Mood => new("#5b3fa8", (78, 128, "#fff3c4"), ("fireflies", "#ffe98a"), ("fog", "#c9a8ff"));

    public override (double X, double Y, double Size) Preview => (92, 202, 220);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#1a1245", "#3d2a8a", "#7d4fb8", "#e08ac8");
        c.Stars(130, 200);
        c.Moon(78, 128, 32, "#fff0c0");
        c.Cloud(118, 152, 0.9, "#b58ae0");
        c.Cloud(-84, 122, 1, "#8a62cc", 0.6);
        c.Cloud(-200, 84, 1.2, "#6a4ab0");
        c.Cloud(205, 96, 0.9, "#6a4ab0");
        c.Bats(-112, 128);
        c.Peak(-190, 160, 1.2, "#6a4ab4", "#b070c4");
        c.Peak(170, 172, 1.1, "#6a4ab4", "#b070c4");
        c.Peak(-80, 184, 1, "#5c40a6", "#a868c0");
        c.Peak(50, 212, 0.8, "#6446ac", "#a868c0");
        c.Hills(268, 16, "#4e3696", "#7a52b0");
        c.Haze(280, 18, "#f0b8ec", 0.35);
        c.Forest(288, 30, "#3a2a7c");
    }

    public override void Mid(SceneCanvas c)
    {
        // The pale patch starts at y = 288, above the knoll's 294, so that it reaches the crest
        // without a gap.
        c.Ground(Knoll(294), "#4f6aa0", () =>
            c.Fill("M-14 288C-50 320 -90 330 -60 380L-110 484H110L50 384C110 330 40 316 16 288Z", "#b89ad8", 0.25));
        c.Grass("#6f9ab8");
        // These two carry the lintel. Menhir's stone is 76 high, so before tilting their tops come
        // to about y = 220, and the lintel reaches down to about 226. It must follow them to cover
        // the tops; a change of scale or foot here needs a matching lintel.
        Menhir(c, 88, 304, 1.1, -2);
        Menhir(c, 126, 306, 1.14, 2);
        c.Solid("M68 226L72 208L140 204L146 224Q108 230 68 226Z", "#8a80bc", () => c.Fill(Puff(96, 205, 24, 6, 8), "#4f9a8a"));
        Menhir(c, -108, 300, 0.5, -5);
        Menhir(c, 184, 312, 0.9, 7);
        Menhir(c, 222, 304, 0.6, -4);
        c.Cottage(-196, 296, 1, "#a898d0", "#5a4488");
    }

    public override void Near(SceneCanvas c)
    {
        c.Tree(-136, 330, 1.15, "#3a2a66");
        c.Line("M-96 214v14");
        c.Lantern(-96, 241, 0.9);
        c.Rock(112, 352, 1.1, "#6a62a4");
        c.Rock(-178, 356, 1.3, "#6a62a4");
        foreach (var (x, y) in new[]
        {
            (-112, 340), (104, 314), (140, 360), (-84, 372), (82, 378), (-206, 336), (196, 346), (-150, 380),
        })
            c.Heather(x, y, (y - 240) / 110.0, "#f07ae8");

        c.Undergrowth("#34286e");
    }

    /// <summary>
    /// x and y mark the foot of the stone, so scaling leaves it on the ground. The glow goes over
    /// the stone but under the carved lines, which keeps those crisp.
    /// </summary>
    private static void Menhir(SceneCanvas c, double x, double y, double scale, double tilt)
    {
        c.Stand(x, y, scale, tilt, () =>
        {
            c.Solid("M-14 0L-15 -40L-10 -70L4 -76L13 -64L15 0Q0 4 -14 0Z", "#8a80bc", () =>
                c.Fill(Puff(-6, 0, 14, 9, 8), "#4f9a8a"));
            c.Glow(0, -42, 16, 24, Ecto, 0.35);
            c.Line("M0 -48q4 0 2 4q-7 3 -7 -5q4 -9 11 -1M0 -34v14m0 -10l5 -3m-5 8l5 -3", Ecto, 1.4);
        });
    }
}
