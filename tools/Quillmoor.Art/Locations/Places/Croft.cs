/*
 * Paints a windmill on a ploughed knoll in front of a low moon. Far stacks sky, moon, clouds and
 * hills; Mid builds the mill before the ground, so the knoll covers its foot; Near adds a tree,
 * gourds and undergrowth. Sail draws one arm around a local origin, and Mid places it four times
 * at the hub.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations.Places;

/// <summary>Creepy Neep Croft: a windmill against the harvest moon.</summary>
public sealed class Croft : Place
{
    /// <summary>
    /// The light repeats the centre of the moon in Far, (84, 166), so the two have to move
    /// together.
    /// </summary>
    public override Mood Mood => new("#c0641f", (84, 166, "#ffd772"), ("leaves", "#ffa040"), ("fireflies", "#ffe98a"));

    public override (double X, double Y, double Size) Preview => (88, 200, 180);

    public override void Far(SceneCanvas c)
    {
        c.Sky("#241238", "#6a2840", "#d0602c", "#ffc058");
        c.Stars(70, 140);
        c.Moon(84, 166, 58, "#ffd070");
        c.Cloud(-90, 134, 1.1, "#d0684a", 0.7);
        c.Cloud(190, 110, 1, "#a84844");
        c.Cloud(-200, 180, 0.9, "#f08a48");
        c.Bats(-104, 150);
        c.Hills(248, 20, "#a8482c", "#e88a38");
        c.Hills(274, 12, "#7a3430", "#b85c2c");
        c.Haze(276, 14, "#ffd890", 0.3);
    }

    public override void Mid(SceneCanvas c)
    {
        c.Solid("M80 296L90 196H118L128 296Z", "#7a4448", () => c.Masonry(196, 296, 14, 8));
        c.Solid("M85 198Q104 160 123 198Z", "#44243c");
        c.Window(104, 252, 10, 16);
        c.Flat(Arch(104, 294, 16, 26), "#34182c");
        // The arms turn about the hub at 28, 118, 208 and 298 degrees; the brass circle that
        // follows hides where they meet.
        for (var i = 0; i < 4; i++)
            c.At(104, 192, 1, 28 + i * 90, () => Sail(c));

        c.Solid(Circle(104, 192, 5), Brass);
        c.Cottage(-186, 294, 1.3, "#c8987c", "#a87030");
        c.Ground(Knoll(294), "#a0622e", () =>
        {
            // Nineteen furrows fan out from the crest: i = 9 runs from x = 234 at the top to 666
            // at the bottom. They start at y = 286, above the knoll's 294, so that no bare strip
            // shows at its edge.
            for (var i = -9; i <= 9; i++)
                c.Line($"M{i * 26} 286Q{i * 34} 340 {i * 74} 484", Leather, 5, 0.3);

        });
        c.Grass("#b8a038");
        c.Fence(146, 245, 308, "#7a4a38");
        c.Stand(-104, 304, 1, 0, () =>
            c.Solid("M-28 0C-30 -30 -12 -44 0 -54C12 -44 30 -30 28 0Q0 5 -28 0Z", "#e0a038", () =>
                c.Line("M-6 -42l-8 16M6 -38l6 14M-18 -18l-2 12M0 -22v14M18 -16l2 10", Leather, 1.1, 0.6)));
    }

    public override void Near(SceneCanvas c)
    {
        c.Tree(-148, 336, 1.25, "#44243c");
        c.Gourd(-106, 352, 1.3, "#f07828");
        c.Gourd(-76, 370, 0.75, "#b060b8");
        c.Gourd(112, 344, 1.05, "#b060b8");
        c.Gourd(184, 364, 1.6, "#f07828");
        c.Gourd(92, 374, 0.85, "#f07828");
        c.Undergrowth("#54302c");
    }

    private static void Sail(SceneCanvas c)
    {
        // The cloth lies on one side of the spar, from y = -62 to -14, with laths at -50, -38 and
        // -26. The spar comes last to cover the cloth's inner edge.
        c.Flat(Box(0, -62, 15, 48), "#e8b888");
        c.Line("M0 -50h15m-15 12h15m-15 12h15M7.5 -62v48", Leather, 0.8);
        c.Tube("M0 0V-65", Leather, 2.4);
    }
}
