/*
 * Paints a great hall from back to front. Far sets the wall, three windows and the floor; Mid adds
 * the carpet, the mirrored pillars and banners, a fireplace on the right and a suit of armour on
 * the left; Near hangs a chandelier and curtains in front. BothSides blocks describe the right
 * half only, so a shape that touches x = 0 there is completed by its mirror image.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations.Places;

/// <summary>Castle Dreadmore's great hall.</summary>
public sealed class Castle : Place
{
    /// <summary>
    /// The light sits at the hearth, among the three fires that Mid paints around x = 96 to 117;
    /// move them together.
    /// </summary>
    public override Mood Mood => new("#8a2a48", (104, 278, "#ffa04a"), ("embers", "#ffb050"));

    public override (double X, double Y, double Size) Preview => (70, 206, 216);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#2a1030", "#5a1c40", "#8a3448");
        c.Masonry(0, 300, 30, 15);
        foreach (var x in new[] { -190, 0, 190 })
            TallWindow(c, x);

        // Painted after the windows, in the middle one's pane right of the bar at x = 0 and above
        // the crossbar at y = 165.
        c.Moon(12, 144, 9, "#e8e0ff");
        c.Ground(Band(296, 490), "#7a4258", () => c.Boards(296, crossJoints: true));
        c.Fade("M-30 296H30L70 380H-70Z", "#a8b8ff", 0.15, 0);
    }

    public override void Mid(SceneCanvas c)
    {
        c.Flat("M-46 297H46L118 490H-118Z", "#a82440");
        c.Line("M-40 298L-104 490M40 298L104 490", Brass, 2.2);
        c.Glow(0, 324, 80, 26, "#ff9a7a", 0.45);
        c.BothSides(() =>
        {
            c.Solid(Box(52, -4, 16, 302) + Box(48, 284, 24, 16, 2) + Box(48, 96, 24, 9, 2), "#74344e");
            c.Tartan("M84 104H124V180L104 168L84 180Z", "#b82c44", Night, Brass, 12);
            c.Flat("M94 124H114V138Q112 148 104 151Q96 148 94 138Z", Brass);
            c.Fill("M99 143V134C99 126 109 126 109 134V143l-2.5 -2l-2.5 2l-2.5 -2Z", Bone);
            c.Tube("M79 104H129", Brass, 2.4);
        });
        c.Solid(Box(72, 226, 70, 76, 2), "#9a6070", () => c.Masonry(226, 302, 16, 10));
        c.Flat(Arch(106, 302, 48, 60), "#2a0c20");
        c.Solid(Box(67, 218, 80, 11, 2), "#6a3a34");
        c.Fire(96, 288, 8, "#ff6a30");
        c.Fire(117, 289, 7, "#ff6a30");
        c.Fire(106, 284, 12, Orange);
        // The logs come after the flames and so cross in front of them.
        c.Tube("M90 299L122 295M92 294L120 300", Leather, 4);
        c.Glow(100, 314, 70, 18, Orange, 0.5);
        c.Stand(-104, 308, 1, 0, () =>
        {
            c.Tube("M22 0V-104", Wood, 2);
            c.Solid("M22 -112L25 -100Q38 -104 36 -84Q30 -90 22 -88Z", Stone);
            c.Tube("M-6 -4V-34M6 -4V-34M-15 -62L-18 -40M15 -62L21 -48", Stone, 7);
            c.Solid("M-14 -68H14L10 -44L14 -30H-14L-10 -44Z", Stone);
            c.Solid(Drop(2, -94, 5), Red);
            c.Solid(Box(-9, -90, 18, 23, 8), Stone, () => c.Line("M-9 -80H9M0 -80v9"));
            // The plinth is painted last to cover the feet, which end at y = -4 inside its -5 to
            // 3.
            c.Solid(Box(-18, -5, 36, 8, 2), "#74344e");
        });
    }

    public override void Near(SceneCanvas c)
    {
        c.BothSides(() =>
        {
            // Half a chandelier: the rope runs down the mirror axis and a stay reaches the rim at
            // (44, 84). The two tapers on this half become four.
            c.Line("M0 56L44 84M0 0V56", Ink, 1.6);
            c.Tube("M0 94Q34 94 46 84", Leather, 3);
            foreach (var (x, y) in new[] { (14, 92), (42, 85) })
                Taper(c, x, y);

            c.Solid("M250 -4H160C164 90 196 170 226 214C214 270 212 330 206 392H250Z", "#8a1834", () =>
                c.Line("M186 0Q192 120 232 210M216 0Q216 120 238 210M234 220L226 392", Ink, 2.4, 0.3));
            c.Tube("M222 212L246 220", Brass, 4);
            // The path's side arms end at (115, 328) and (141, 328), exactly where the outer
            // tapers are placed below.
            c.Tube("M128 384V338m-13 -10q0 12 13 12t13 -12m-22 56h18", Brass, 2.8);
            foreach (var (x, y) in new[] { (115, 328), (128, 336), (141, 328) })
                Taper(c, x, y);

        });
    }

    private static void TallWindow(SceneCanvas c, double x)
    {
        c.Solid(Arch(x, 246, 78, 146), "#74344e");
        c.Gradient(Arch(x, 239, 62, 130), "#241a5a", "#5a4aa8");
        c.Inside(Arch(x, 239, 62, 130), () => c.Stars(150, 230));
        // The bars share the glass's measures: 62 wide, with crossbars at y = 205 and 165. The
        // arch's own path data is appended so that bars and rim are one stroke.
        c.Line($"M{x} 110V239m-31 -34h62m-62 -40h62" + Arch(x, 239, 62, 130).Data);
    }

    /// <summary>
    /// x is the candle's middle and y its foot. Taper(c, 14, 92) gives wax from y = 79 to 92 and a
    /// flame at 75.
    /// </summary>
    private static void Taper(SceneCanvas c, double x, double y)
    {
        c.Solid(Box(x - 2.5, y - 13, 5, 13, 1), Bone);
        c.Fire(x, y - 17, 3, Gold);
    }
}
