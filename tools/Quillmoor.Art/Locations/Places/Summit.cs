/*
 * Paints a snowy mountain scene in layers of depth. Far sets two curtains of northern light from
 * Aurora behind the peaks, Mid puts the cottage on a snowfield, and Near frames it with large
 * pines, a cairn and snowdrifts. Later calls cover earlier ones, so Aurora has to run after the
 * sky and before the peaks.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations.Places;

/// <summary>Ben Nevermore: snow, a bothy and the northern lights.</summary>
public sealed class Summit : Place
{
    public override Mood Mood => new("#3f7fc0", (-60, 120, "#8dffcf"), ("snow", "#ffffff"));

    public override (double X, double Y, double Size) Preview => (84, 206, 200);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#0c1440", "#183a80", "#3a88c0", "#b0e8f4");
        c.Stars(140, 200);
        Aurora(c, 128, 0, "#b07aff");
        Aurora(c, 156, 2, "#5affc0");
        c.Peak(-170, 160, 1.3, "#4a78b8", "#90c8e8", "#d8f0ff");
        c.Peak(-60, 204, 0.9, "#5a8ac8", "#a0d4ec", "#d8f0ff");
        c.Peak(210, 176, 1.1, "#4a78b8", "#90c8e8", "#d8f0ff");
        c.Peak(96, 132, 1.6, "#3a62a8", "#88c0e4", "#f0faff");
        c.Haze(274, 18, "#e8faff", 0.45);
        c.Forest(290, 34, "#3a6ca8");
    }

    public override void Mid(SceneCanvas c)
    {
        c.Ground(Knoll(294), "#a0ccf0", () =>
            c.Scatter(22, 310, 420, (x, y) => c.Line($"M{x:0} {y:0}q16 -7 40 0", "#e8f8ff", 1.6, 0.4)));
        c.Cottage(106, 304, 1.05, "#6a78a8", "#f0faff");
        c.Glow(106, 312, 46, 10, Lamplight, 0.5);
        c.Pine(-96, 300, 0.9, "#246a88", "#e8f8ff");
        c.Pine(176, 308, 1.4, "#246a88", "#e8f8ff");
        // Footprints lead from the cottage towards the viewer, growing as they come. The i % 2 * 8
        // sets odd steps to the right, as for left and right feet: x runs 98, 99, 84, 85.
        for (var i = 0; i < 7; i++)
            c.Fill(Oval(98 - i * 7 + i % 2 * 8, 318 + i * 9, 3 + i * 0.3, 1.8), "#3a62a8", 0.45);
    }

    public override void Near(SceneCanvas c)
    {
        c.Pine(-136, 346, 2.2, "#1c5478", "#e8f8ff");
        c.Pine(-206, 376, 2.7, "#184868", "#d0e8fa");
        c.Pine(218, 380, 2.5, "#184868", "#d0e8fa");
        // Stacks ever smaller rocks, from y 384 up to 348. The last has scale 0.46 at most and
        // ends near y 340, where the flagpole starts.
        for (var i = 0; i < 4; i++)
            c.Rock(118, 384 - i * 12, 1.15 - i * 0.24, "#7888b8");

        c.Tube("M118 340V320", Wood, 1.4);
        c.Flat("M118 320l16 4l-16 6Z", Red);
        c.Scatter(9, 412, 440, (x, y) => c.Gradient(Oval(x, y + 14, 74, 34), "#7aa8dc", "#24407c"));
    }

    private static void Aurora(SceneCanvas c, double y, double phase, Colour colour)
    {
        double Hem(double x) => y + 20 * Math.Sin(x / 46 + phase) + x * 0.08;
        // Builds the curtain from strips 4 wide that share their hem points, so the lower edge has
        // no steps. Each strip is clear at the top and strongest at the hem, with an opacity
        // between 0.28 and 0.56; 9.0 keeps the division from dropping fractions of the
        // whole-number x.
        for (var x = -244; x < 244; x += 4)
            c.Fade($"M{x} {Hem(x):0.#}L{x + 4} {Hem(x + 4):0.#}v-84h-4Z", colour, 0, 0.42 + 0.14 * Math.Sin(x / 9.0));
    }
}
