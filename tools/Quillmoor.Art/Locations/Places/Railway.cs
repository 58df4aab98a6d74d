/*
 * Paints a railway halt under a low sun in layers of depth: Far lays down sky and hills, Mid the
 * viaduct, the train and the platform, and Near the props in front. Within a layer later calls
 * cover earlier ones, so the order of the lines is the order of depth. The train is placed by
 * fixed numbers on the deck at y 200, so the two must move together.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations.Places;

/// <summary>Dead End Halt: the ghost train crosses the viaduct at dusk.</summary>
public sealed class Railway : Place
{
    public override Mood Mood => new("#b04a6a", (-84, 196, "#ffe0a0"), ("fog", "#ffc8c8"), ("embers", "#ffd0a0"));

    public override (double X, double Y, double Size) Preview => (92, 190, 150);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#2a1850", "#8a3478", "#f0707a", "#ffd098");
        c.Stars(50, 110);
        c.Glow(-84, 200, 130, 110, "#ffe8a8", 0.8);
        c.Fill(Circle(-84, 200, 30), "#fff0c0");
        c.Scatter(9, 80, 180, (x, y) => c.Cloud(x, y, c.Between(0.7, 1.2), "#ff9a9a", 0.5));
        c.Peak(-190, 178, 1.1, "#9a4480", "#e88088");
        c.Peak(150, 150, 1.4, "#8a3c7c", "#e88088");
        c.Hills(256, 18, "#a84c80", "#e0808a");
        c.Forest(286, 34, "#7a3470");
    }

    public override void Mid(SceneCanvas c)
    {
        // Cuts openings centred every 48 units from -240 to 240 out of one band, which leaves
        // piers 14 wide. Each box runs down to 328, past the band's end at 300, so its lower
        // rounded corners fall outside and only the arched top shows.
        var viaduct = Enumerable.Range(-5, 11).Aggregate(Band(204, 300), (wall, i) => wall - Box(i * 48 - 17, 218, 34, 110, 17));
        c.Gradient(viaduct, "#6a2c68", "#a04c7c");
        c.Fill(Band(200, 207), "#54245c");
        for (var i = 0; i < 5; i++)
            c.Fill(Puff(92 + i * 21, 150 - i * 8, 7 + i * 3, 6 + i * 2, 8), "#d8fff0", 0.75 - i * 0.12);

        c.Glow(72, 184, 36, 26, Ecto, 0.8);
        c.Solid(Box(74, 175, 38, 19, 7) + new Shape("M82 178L79 161H91L88 178Z") + Box(106, 165, 22, 29, 2) + new Shape("M66 199L76 188V199Z"), "#2c5a68");
        foreach (var x in new[] { 132, 176, 220 })
            c.Solid(Box(x, 171, 40, 24, 4), "#2c5a68");

        foreach (var x in new[] { 117, 142, 162, 186, 206, 230 })
            c.Window(x, 186, 8, 12, Ecto);

        // Centres at 196 with a radius of 4.6 bring the wheels down to 200.6, just onto the deck.
        foreach (var x in new[] { 84, 98, 117, 141, 163, 185, 207, 229 })
            c.Flat(Circle(x, 196, 4.6), Red);

        c.Haze(288, 14, "#ffd0c0", 0.4);
        c.Ground(Band(298, 490), "#96587c", () => c.Masonry(298, 352, 36, 13.5));
        c.Flat(Band(352, 490), "#3c1c44");
        c.Line("M-244 349H244", Gold, 2.4, 0.7);
        // Each sleeper slants by a tenth of its x, so they fan out from the middle: at x 240 the
        // foot shifts 24 units right, at -240 as far left.
        for (var x = -240; x < 250; x += 24)
            c.Flat($"M{x} 368h10l{x * 0.1:0.#} 36h-12Z", "#64384c");

        c.Tube("M-244 374H244M-244 395H244", "#a888b0", 3);
    }

    public override void Near(SceneCanvas c)
    {
        c.LampPost(-118, 326, 84);
        c.Cottage(-196, 312, 1.5, "#b87484", "#4a2458");
        c.Stand(116, 330, 1, 0, () =>
        {
            c.Tube("M0 0V-92", "#d8b8c8", 4);
            c.Solid(Box(-30, -92, 36, 9, 2).Turn(-16, 0, -88), Red, () => c.Line("M-22 -92l4 18", White, 4));
            c.Lantern(0, -62, 0.7, "#ff7a7a");
            c.Solid(Box(-22, -14, 32, 17, 3), Wood, () => c.Line("M-14 -16v20m16 0v-20", Leather, 2.4));
            c.Solid(Box(-18, -25, 23, 11, 3), "#3a8a88");
        });
        c.Fence(150, 245, 316, "#c898b0");
    }
}
