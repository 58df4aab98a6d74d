/*
 * Paints a loch with a ruined tower on an islet to the right and a creature in the water to the
 * left. Far ends with the water, Mid sets the islet, tower and creature on it and then lays the
 * near shore, and Near adds a boat, a lamp post, rocks and bulrushes. The moon's x of -84 recurs
 * in the mood's light and in the water call, so those three belong together.
 */
namespace Quillmoor.Art.Locations.Places;

/// <summary>Loch Mess: a ruined tower, still water and something in it.</summary>
public sealed class Loch : Place
{
    public override Mood Mood => new("#17788a", (-84, 126, "#d8fff4"), ("fog", "#a8f0e8"), ("fireflies", "#b8ffe0"));

    /// <summary>
    /// The square runs from x = -1 to 169, so it holds the tower and leaves the creature out.
    /// </summary>
    public override (double X, double Y, double Size) Preview => (84, 210, 170);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#0a1c3c", "#0f4a68", "#2a9aa0", "#a8f0d0");
        c.Stars(110, 180);
        c.Moon(-84, 126, 24, "#d8fff0");
        c.Cloud(-118, 144, 0.8, "#6ac8c8");
        c.Cloud(70, 104, 1.1, "#2a8098");
        c.Cloud(200, 140, 1, "#3a9aa8");
        c.Peak(-180, 158, 1.1, "#1a6a84", "#4ab8b0");
        c.Peak(190, 150, 1.2, "#1a6a84", "#4ab8b0");
        c.Peak(-30, 208, 0.6, "#2a8a98", "#6ad0bc");
        c.Peak(70, 196, 0.7, "#22809a", "#5ac4b8");
        c.Forest(252, 26, "#16607a", 70);
        c.Water(256, "#4ac0b8", "#0e4a68", "#e0fff4", -84);
        c.Haze(258, 11, "#d0fff0", 0.4);
    }

    public override void Mid(SceneCanvas c)
    {
        c.Solid("M60 284Q72 262 100 262H200Q240 262 250 284Q150 292 60 284Z", "#1c6070");
        c.Solid("M124 268V222h10v-8h10v8h12l8 14l14 4l6 28Z", "#43869a");
        // The stepped top edge forms the broken battlements. Masonry and ivy are trimmed to this
        // outline, so they may reach past it.
        c.Solid("M80 270L84 178L79 172V154H89V162H97V152H107V164L116 170L122 164L126 180L130 270Q104 276 80 270Z", "#5498a8", () =>
        {
            c.Masonry(150, 280, 14, 8);
            c.Fill(Puff(124, 250, 16, 34, 11), "#1f7a62");
        });
        c.Window(102, 204, 10, 19);
        c.Flat(Arch(102, 272, 17, 28), "#0e3048");
        c.Line("M84 154V128");
        // The flag starts at (84, 128), the top of the pole drawn just before.
        c.Flat("M84 128q10 -4 22 3l-7 3l5 6q-10 -4 -20 -1Z", Red);
        c.Pine(204, 272, 1.2, "#14566a");
        c.Pine(230, 276, 1.6, "#14566a");
        // The creature is flat silhouettes, a neck and two humps, that all end at y = 282. The
        // pale ripples at 283 and 287 follow to mark the waterline; move them with it.
        c.Fill("M-112 282C-104 262 -120 240 -104 234C-92 230 -82 240 -88 244L-99 246C-96 258 -96 270 -98 282Z", "#0f4a5c");
        c.Fill("M-142 282C-140 262 -118 262 -117 282ZM-166 282C-164 270 -149 270 -147 282Z", "#0f4a5c");
        c.Fill(Circle(-98, 238, 1.5), Gold);
        c.Line("M-172 283h84m-60 4h46", "#d0fff0", 1.2, 0.6);
        c.Ground("M-250 330Q-150 340 -104 316Q0 292 104 316Q160 342 250 326V490H-250Z", "#3a8a88");
        c.Grass("#58b89a", 338);
    }

    public override void Near(SceneCanvas c)
    {
        c.At(-182, 322, 1, -4, () =>
            c.Solid("M-36 -16Q0 -8 40 -20Q32 4 14 4H-22Q-34 0 -36 -16Z", "#8a5a48", () => c.Line("M-36 -8Q0 0 40 -12", Bone, 2)));
        c.LampPost(-122, 366, 42);
        c.Rock(106, 340, 1, "#4a8498");
        c.Rock(-86, 362, 0.6, "#4a8498");
        // Every rush has its foot at y = 384 and takes its own scale and tilt from Between, so one
        // drawing doesn't look repeated.
        foreach (var x in new[] { 114, 124, 133, 146, 190, 202, -132, -142, -222 })
            c.At(x, 384, c.Between(0.8, 1.2), c.Between(-9, 9), () => Bulrush(c));

        c.Undergrowth("#10505c");
    }

    /// <summary>
    /// The origin is the foot, which the tilt turns about. The head is 7 wide from x = -2.5,
    /// centred on the stem at x = 1, and the stem's tip shows 4 above it.
    /// </summary>
    private static void Bulrush(SceneCanvas c)
    {
        c.Flat("M0 0Q-4 -26 -14 -42Q0 -30 2 -6Q6 -30 16 -36Q8 -20 4 0Z", "#2a8a6a");
        c.Tube("M1 0V-68", "#3aa078", 1.2);
        c.Solid(Box(-2.5, -64, 7, 19, 3.5), "#9a6240");
    }
}
