/*
 * Provides the scenery tools that places paint with: skies, weather, land, water and surface
 * patterns, on top of the general drawing calls of Canvas. Paint makes a canvas and runs the given
 * layers on it in order, so later layers lie over earlier ones. Scatter is the engine behind
 * stars, trees, haze and more: it chooses the points and a callback draws at each. Scatter,
 * Between and all that use them share one seeded generator, so adding or removing a random draw
 * changes every random value after it on that canvas.
 */
namespace Quillmoor.Art.Locations;

/// <summary>A backdrop, x from -240 to 240 and y from 0 to 480, with skies, land and water to paint it with.</summary>
public sealed partial class SceneCanvas : Canvas
{
    public static readonly Colour Lamplight = "#ffd772";

    // Seeded, so that drawing again changes no file.
    private readonly Random random = new(7);

    public SceneCanvas(int pixels, double units, double left, double top, Colour dark)
        : base(pixels, pixels, pixels / units, left, top)
    {
        OutlineColour = dark;
        Outline = 1.6;
        Gloss = 0.2;
    }

    public static SceneCanvas Paint(Colour dark, params Action<SceneCanvas>[] layers)
    {
        // Gives 1920 / 480 = 4 pixels to a unit, with the origin at the middle of the top edge.
        var c = new SceneCanvas(1920, 480, -240, 0, dark);
        foreach (var layer in layers)
            layer(c);

        return c;
    }

    /// <summary>
    /// Reaches 4 units past both sides of the picture, so that its ends and their outline stay out
    /// of sight.
    /// </summary>
    public static Shape Band(double top, double bottom) => Box(-244, top, 488, bottom - top);

    public double Between(double low, double high) => low + random.NextDouble() * (high - low);

    /// <summary>Draws at random points right across the picture, from back to front.</summary>
    public void Scatter(int count, double top, double bottom, Action<double, double> draw)
    {
        // Stepping by 0.618 of the width and wrapping round keeps neighbours in the sequence far
        // apart: before the jitter, i = 1 lands at x 57 and i = 2 at -127. Since y only grows with
        // i, later items are nearer and cover earlier ones; it never quite reaches bottom.
        for (var i = 0; i < count; i++)
            draw(-240 + (i * 0.618 + Between(0, 0.08)) % 1 * 480, top + (bottom - top) * i / count);
    }

    public void Sky(params Colour[] colours)
    {
        // The last colour fills the whole picture first, so the gradient that ends in it at 290
        // runs on without a seam. At least one colour is needed, as an empty list makes the index
        // throw.
        Fill(Band(-4, 484), colours[^1]);
        Gradient(Band(-4, 290), colours);
    }

    public void Stars(int count, double bottom) => Scatter(count, 0, bottom, (x, y) =>
        Fill(Between(0, 1) < 0.16 ? Sparkle(x, y, Between(2, 4)) : Circle(x, y, Between(0.4, 0.9)), White, Between(0.35, 0.95)));

    /// <summary>
    /// All details are laid out for a radius of 30, and At scales them to the wanted one.
    /// </summary>
    public void Moon(double x, double y, double radius, Colour colour) => At(x, y, radius / 30, 0, () =>
    {
        Glow(0, 0, 110, 110, colour, 0.45);
        Fill(Circle(0, 0, 38), colour, 0.14);
        Gradient(Circle(0, 0, 30), colour.Light, colour);
        // Subtracting a disc shifted up and left leaves a crescent of shade at the lower right.
        Fill(Circle(0, 0, 30) - Circle(-5, -4, 29), colour.Shade, 0.3);
        Fill(Circle(-11, -9, 6) + Circle(9, 8, 8) + Circle(11, -14, 3.5) + Circle(-10, 14, 3), colour.Shade, 0.25);
    });

    public void Cloud(double x, double y, double scale, Colour colour, double opacity = 0.8) => At(x, y, scale, 0, () =>
        Fade("M-56 6Q-60 -2 -42 -3Q-38 -15 -22 -11Q-10 -27 8 -14Q24 -20 30 -6Q46 -9 48 -1Q66 0 60 6Z", colour, opacity,
            opacity * 0.45));

    /// <summary>Rolling land whose crest wanders around y.</summary>
    public void Hills(double y, double height, Colour crest, Colour foot)
    {
        var data = $"M-260 {y:0.#}";
        // Ridges and dips alternate until the line has passed the right edge. For y 256 and height
        // 18, ridges lie between 238 and 247 and dips between 259.6 and 263.2.
        for (var (x, up) = (-260.0, true); x < 250; up = !up)
        {
            var step = Between(55, 100);
            var level = y + (up ? -1 : 0.4) * height * Between(0.5, 1);
            x += step;
            // The control point has the same level as the end point, so the line is flat at each
            // ridge and dip, and S carries that direction on into a smooth curve.
            data += $"S{x - step / 2:0.#} {level:0.#} {x:0.#} {level:0.#}";
        }

        Fill(Band(y + 60, 484), foot);
        // Ends at y + 62, 2 units into the plain fill below, which hides the join.
        Gradient(data + $"V{y + 62:0.#}H-260Z", crest, foot);
    }

    /// <summary>A mountain with its summit at (x, y), 100 units high at scale 1.</summary>
    public void Peak(double x, double y, double scale, Colour rock, Colour haze, Colour? snow = null) => At(x, y, scale, 0, () =>
    {
        Shape outline = "M-110 100L-62 52L-50 50L-26 18L-16 16L-3 1Q0 -1 3 1L24 28L34 28L58 60L70 64L110 100Z";
        Gradient(outline, rock, haze);
        // Intersecting with the outline trims the jagged cap to the mountain; no snow colour means
        // no cap.
        if (snow is { } cap)
            Fill(outline & "M-60 -4H60V36L34 44L22 36L12 52L0 36L-14 48L-22 36L-44 46Z", cap);

        Fade(outline & "M0 0L-4 24L10 40L2 62L22 100H120V0Z", rock.Mix(Night, 0.5), 0.6, 0);
    });

    public void Forest(double y, double height, Colour colour, int count = 46) => Scatter(count, y, y + 6, (x, foot) =>
    {
        // Trees grow towards the sides, by a factor of 0.55 in the middle and 1.47 at the edges,
        // which keeps the centre open. A height of 34 gives 11 to 21 units in the middle.
        var scale = height / 60 * Between(0.6, 1.1) * (0.55 + Math.Abs(x) / 260);
        Fill(Fir.Scale(scale, scale).Move(x, foot), colour);
    });

    public void Haze(double y, double depth, Colour colour, double opacity = 0.4) =>
        Scatter(6, y - depth / 3, y + depth / 3, (x, level) => Glow(x, level, 130, depth, colour, opacity));

    public void Water(double y, Colour distant, Colour close, Colour glint, double lightX)
    {
        Fill(Band(y, 484), close);
        Gradient(Band(y, y + 90), distant, close);
        Scatter(70, y + 3, 400, (x, level) => Line($"M{x:0.#} {level:0.#}h{Between(6, 24):0.#}", glint, 0.9, 0.22));
        for (var row = 0; row < 13; row++)
        {
            // The reflection below lightX widens row by row while its opacity falls from 0.7 to
            // 0.16.
            var half = Between(5, 13) + row;
            Line($"M{lightX - half + Between(-5, 5):0.#} {y + 3 + row * 4.4:0.#}h{half * 2:0.#}", glint, 1.7, 0.7 - row * 0.045);
        }
    }

    /// <summary>The ground that the ghost floats over, with a pool of light in its middle.</summary>
    public void Ground(Shape shape, Colour colour, Action? pattern = null)
    {
        Gradient(shape, colour, colour.Mix(OutlineColour, 0.45), colour.Mix(OutlineColour, 0.75));
        Inside(shape, () =>
        {
            pattern?.Invoke();
            // The same edge moved down 2 units gives a light rim under the crest. The outline
            // follows after the clipped part, so neither pattern nor glow covers it.
            Line(shape.Move(0, 2), colour.Light, 2.4, 0.35);
            Glow(0, 322, 135, 36, colour.Light, 0.45);
        });
        Line(shape);
    }

    /// <summary>
    /// Runs down to 490, below the picture, so the lower outline is not seen.
    /// </summary>
    public static Shape Knoll(double y) =>
        $"M-250 {y + 2}Q-190 {y - 12} -120 {y + 2}Q0 {y - 12} 120 {y + 3}Q190 {y - 10} 250 {y}V490H-250Z";

    /// <summary>Courses of stone or, with long blocks, planks.</summary>
    public void Masonry(double top, double bottom, double width, double height)
    {
        // Both width and height must be above zero, or these loops never end. The pattern always
        // spans the full width of the scene, so callers pass it as the pattern of a shape.
        for (var row = 0; top + row * height < bottom; row++)
        {
            // Odd rows start half a block further left, at -258 for a width of 36, so the joints
            // are staggered.
            for (var x = -240 - row % 2 * width / 2; x < 240; x += width)
            {
                var block = Box(x + 0.7, top + row * height + 0.7, width - 1.4, height - 1.4, 2);
                Fill(block, Between(0, 1) < 0.6 ? White : Ink, Between(0.02, 0.09));
            }
        }
    }

    /// <summary>Floorboards in perspective, or flagstones when they have cross joints.</summary>
    public void Boards(double top, bool crossJoints)
    {
        for (var i = -12; i <= 12; i++)
            Line($"M{i * 24 + 12} {top}L{i * 70 + 35} 484", OutlineColour, 1.1, 0.45);

        for (var row = 1; crossJoints && row < 8; row++)
            Line($"M-244 {top + row * 8 + row * row * 2.6:0.#}H244", OutlineColour, 1.1, 0.45);
    }

    /// <summary>Darkens the strips behind the HUD and the controls.</summary>
    public void Vignette()
    {
        Fade(Band(-2, 105), OutlineColour, 0.55, 0);
        Fade(Band(385, 481), OutlineColour, 0, 1);
    }
}
