/*
 * Paints a half-open arched door with light pouring out of it. Far sends faint rays from behind
 * the doorway, Mid builds arch, leaves, braziers and floor, and Near hangs four hourglasses over
 * headstones and trees. The doorway is centred on x = 0, so Mid describes one leaf and one brazier
 * and lets BothSides mirror them.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations.Places;

/// <summary>The reapers' threshold, among floating hourglasses.</summary>
public sealed class DeathsDoor : Place
{
    public override Mood Mood => new("#34406a", (0, 170, "#8dffcf"), ("embers", "#8dffcf"), ("fog", "#7ad8c0"));

    public override (double X, double Y, double Size) Preview => (0, 190, 250);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#0a0a1e", "#1a1c40", "#24485c", "#3a8a80");
        c.Stars(60, 220);
        // Twelve rays stand 30 degrees apart about (0, 200). The extra 15 puts the vertical
        // between two rays instead of on one.
        for (var i = 0; i < 12; i++)
            c.Fill(new Shape("M0 200L-22 -140H22Z").Turn(i * 30 + 15, 0, 200), Ecto, 0.04);

        c.Peak(-170, 170, 1.3, "#161a38", "#2a6068");
        c.Peak(176, 156, 1.4, "#161a38", "#2a6068");
        c.Haze(280, 24, Ecto, 0.22);
    }

    public override void Mid(SceneCanvas c)
    {
        c.Glow(0, 200, 150, 170, Ecto, 0.4);
        c.Solid(Arch(0, 292, 164, 204), "#4a5078", () => c.Masonry(80, 292, 26, 17));
        // The opening is 126 wide inside a surround of 164, which leaves 19 of stone on each side.
        c.Gradient(Arch(0, 292, 126, 178), "#2a9a8a", "#d8fff0");
        c.BothSides(() =>
        {
            // The outer edge follows the opening at x = 63 and the inner edge stops at 14, so the
            // mirrored leaves leave a gap 28 wide for the light.
            c.Solid("M63 292V202Q63 146 14 120V298Z", "#2a2448", () =>
                c.Line("M30 120V296M47 130V296M14 186L63 196M14 262H63", Ink, 1.6, 0.6));
            c.Line(Circle(26, 232, 6), Brass, 2);
            c.Solid(Box(94, 232, 22, 66) + Box(89, 226, 32, 8, 2), "#4a5078");
            c.Fire(105, 208, 10, "#4af0b0");
            // The bowl follows the fire so that its rim covers the base of the flame.
            c.Solid("M90 214H120Q116 227 105 227Q94 227 90 214Z", Panel);
        });
        c.Solid(Oval(0, 100, 17, 15) + Box(-10, 106, 20, 15, 3), "#d0d4dc");
        c.Fill(Oval(7, 102, 4.5, 5).Mirrored + "M0 108l2.5 5h-5Z", Ink);
        c.Ground(Band(296, 490), "#444c74", () => c.Boards(296, crossJoints: true));
        // The doorstep spans y = 290 to 300 and covers the line where the arch and the leaves meet
        // the floor, so it has to come after both.
        c.Solid(Box(-90, 290, 180, 10, 2), "#5a628c");
        c.Fade("M-14 300H14L60 420H-60Z", Ecto, 0.4, 0);
        c.Flat("M-36 346H36L42 366H-42Z", "#8a6a48");
        c.Line("M-22 356h14m16 0h14M-6 352l12 8m0 -8l-12 8", Leather, 2);
    }

    public override void Near(SceneCanvas c)
    {
        foreach (var (x, y, tilt) in new[] { (-112, 140, -16), (114, 128, 14), (-190, 214, 10), (196, 200, -12) })
            c.At(x, y, 1, tilt, () => Hourglass(c));

        c.Headstone(-124, 364, 1.2, -7, "#5a628c");
        c.Headstone(126, 368, 1.1, 7, "#5a628c", cross: true);
        c.Tree(-214, 370, 1, "#1e1c3c");
        c.Tree(214, 370, 1, "#1e1c3c", -1);
        c.Haze(392, 22, "#4ac8a8", 0.22);
    }

    /// <summary>
    /// Drawn around its own middle, so callers can tilt it in place. The sand is one path: a level
    /// at y = -8, a thread 2 wide and a pile down to 17. The caps at -18 and 18 go on last and
    /// cover the ends of the glass.
    /// </summary>
    private static void Hourglass(SceneCanvas c)
    {
        c.Glow(0, 0, 32, 36, Gold, 0.3);
        c.Solid("M-10 -17H10Q10 -6 2 0Q10 6 10 17H-10Q-10 6 -2 0Q-10 -6 -10 -17Z", "#7ab8c0", () =>
            c.Fill("M-9 -8H9L1 0V9L10 17H-10L-1 9V0Z", Gold));
        c.Tube("M-12 -18H12M-12 18H12", Brass, 3);
    }
}
