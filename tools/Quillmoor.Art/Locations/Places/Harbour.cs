/*
 * Paints a stormy harbour with a lighthouse on the right and a wreck on the left. Far lays sky,
 * clouds, lightning and sea; Mid adds the light beams, the tower, the wreck and the quay; Near
 * puts mooring posts and cargo on the quay. The lamp at (102, 138) ties the scene together: the
 * mood's light, the beams and the glow all use it.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations.Places;

/// <summary>Port Peril: a lighthouse and a wreck in the rain.</summary>
public sealed class Harbour : Place
{
    public override Mood Mood => new("#24509a", (102, 138, "#fff0a8"), ("rain", "#b8d8ff"));

    public override (double X, double Y, double Size) Preview => (92, 196, 180);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#0c1234", "#1a3470", "#3a68b0", "#8ab8e0");
        // Clouds above y = 120 take the darker blue and lower ones the lighter.
        c.Scatter(16, 40, 200, (x, y) => c.Cloud(x, y, c.Between(1, 1.7), y < 120 ? "#24407c" : "#5080c0", 0.7));
        c.Glow(-100, 150, 50, 60, "#c8e0ff", 0.35);
        c.Fill("M-96 108L-112 146L-102 145L-116 184L-90 136L-100 137L-86 108Z", "#e8f4ff", 0.85);
        // This cloud comes after the bolt to hide its top, so the lightning seems to leave it.
        c.Cloud(-92, 112, 1.1, "#2c4a8a", 1);
        c.Water(250, "#4a80c0", "#12306a", "#d8ecff", 100);
        // Each ripple rises 5 and returns to its own height 19 further right; x and y are rounded
        // to whole units in the path text.
        c.Scatter(26, 256, 298, (x, y) => c.Line($"M{x:0} {y:0}q6 0 9 -5q3 5 10 5", "#c8e4ff", 1.3, 0.55));
    }

    public override void Mid(SceneCanvas c)
    {
        // The beams precede the tower, which then covers the point where they meet. On the left a
        // narrow beam lies within the wide one, and the overlap makes a brighter core.
        c.Fill("M102 138L-250 70V170Z", "#fff0a8", 0.13);
        c.Fill("M102 138L-250 100V142ZM102 138L250 112V164Z", "#fff0a8", 0.13);
        c.Solid("M58 292L70 268L88 256H128L150 268L180 262L210 292Z", "#38487c");
        c.Solid("M82 262L91 152H113L122 262Q102 268 82 262Z", "#dce4f8", () =>
            c.Line("M70 186L130 174M70 222L130 210M70 258L130 246", "#d8445a", 17));
        c.Window(102, 206, 7, 12);
        c.Glow(102, 138, 60, 60, "#fff0a8", 0.9);
        c.Flat(Box(93, 128, 18, 21), "#fff6c0");
        c.Solid("M88 129Q102 106 116 129Z", "#d8445a");
        c.Solid(Box(85, 148, 34, 6, 2), Panel);
        c.Cottage(158, 268, 0.65, "#b8c4e4", Panel);
        c.At(-124, 284, 1, 12, () =>
        {
            c.Tube("M6 -20V-100M-18 -86H30", "#4a3a54", 3);
            c.Flat("M-16 -84H28Q36 -64 28 -44L20 -54L12 -42L4 -56L-6 -44L-14 -52Q-8 -66 -16 -84Z", "#9ab4d8");
            c.Solid("M-56 -36H-30V-24H30L58 -34Q50 -4 30 4H-44Z", "#54405c", () => c.Line("M-56 -16H56M-56 -7H56", Ink, 0.9, 0.5));
            c.Window(-42, -22, 7, 10, Ecto);
        });
        // Spray painted over the wreck hides its lower hull, so it looks sunk in the water.
        c.Fill(Puff(-126, 290, 62, 6, 14), "#3a6ab0");
        c.Ground(Band(300, 490), "#626a9c", () => c.Boards(300, crossJoints: false));
        c.Fill(Oval(72, 352, 30, 4) + Oval(-54, 372, 24, 4), "#a8d0ff", 0.25);
    }

    public override void Near(SceneCanvas c)
    {
        c.BothSides(() =>
        {
            // The rope sags between posts 60 apart; the posts are painted next and cover where it
            // is tied.
            c.Tube("M126 288Q156 310 186 288Q216 310 246 288", "#b8a078", 2);
            foreach (var x in new[] { 126, 186 })
                c.Solid(Box(x - 6, 278, 12, 36, 4), "#6a4c50");

        });
        c.LampPost(-210, 344, 84);
        c.Barrel(122, 368, 1.15, "#7a5650");
        c.Barrel(190, 384, 1.4, "#6a4c50");
        c.Stand(-116, 370, 1, 0, () =>
            c.Solid(Box(-22, -38, 44, 38, 2), "#7a5650", () => c.Line("M-22 -26h44m-44 13h44", Ink, 1, 0.5)));
        // Taking the inner circle away leaves a ring. The red cross passes through its centre,
        // (-102, 358), and so shows as four bands.
        c.Solid(Circle(-102, 358, 16) - Circle(-102, 358, 8), Linen, () => c.Line("M-116 344l28 28m0 -28l-28 28", Red, 8));
    }
}
