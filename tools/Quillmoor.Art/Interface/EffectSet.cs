/*
 * Holds a table of effects, each with a pixel size and a motif, which Draw renders to square
 * pictures and saves by name. Short effects are lambdas in the table and longer ones are methods
 * below it. The streak is not square, so Draw makes its canvas by hand. Rays is public because the
 * news pictures use it as well.
 */
namespace Quillmoor.Art.Interface;

/// <summary>Particles and flashes. The game tints the white ones.</summary>
public sealed class EffectSet : IArtSet
{
    /// <summary>
    /// Names become file names under Effects. Effects in plain white can take any tint, while the
    /// auras, the coin and the two impacts bring their own colours.
    /// </summary>
    private static readonly (string Name, int Size, Motif Motif)[] Effects =
    [
        ("glow", 256, c => c.Glow(0, 0, 50, 50, White, 1)),
        ("rays", 512, c => Rays(c, [White])),
        ("spark", 64, Spark),
        ("star", 64, c => c.Fill(Star(0, 3, 42, 19) + Star(0, 3, 42, 19).Thick(8), White)),
        ("puff", 128, c => c.Gradient(Puff(0, 0, 38, 33, 8), White, White, "#d0d0d0")),
        ("ring", 256, Ring),
        ("slash", 256, c => c.Fill("M-46 40Q-26 -30 47 -41Q-8 -12 -46 40ZM-24 40Q0 2 36 -14Q2 10 -24 40Z", White)),
        ("burst", 256, c => c.Fill(Burst, White)),
        ("wisp", 128, Wisp),
        ("fog", 512, Fog),
        ("fogbank", 512, FogBank),
        ("aura_boss", 512, c => c.Glow(0, 0, 50, 50, "#ff3b47", 1)),
        ("aura_reaper", 512, c => c.Glow(0, 0, 50, 50, Ecto, 1)),
        ("aura_special", 512, c => c.Glow(0, 0, 50, 50, Gold, 1)),
        ("aura_void", 512, c => c.Glow(0, 0, 50, 50, "#05021a", 1)),
        ("ember", 32, Ember),
        ("snowflake", 64, c => c.Radially(6, () => c.Line("M0 0V-44M-12 -36L0 -24L12 -36", White, 7))),
        ("drop", 64, c => c.Fill(Drop(0, 15, 29), White)),
        ("bubble", 64, Bubble),
        ("confetti", 32, c => c.Fill("M-34 -30Q0 -44 28 -24L36 32Q4 14 -26 28Z", White)),
        ("bolt", 256, Bolt),
        ("coin", 72, Treasure.Coin),
        ("hit", 256, c => Impact(c, Cyan, Ecto)),
        ("crit", 384, c => Impact(c, "#ff4f2e", Gold)),
    ];

    /// <summary>
    /// Centred on the origin, so that Impact can shrink it with Scale and keep the copies
    /// concentric.
    /// </summary>
    private static Shape Burst => "M0 -48L8 -18L30 -34L19 -8L48 -4L20 7L36 34L9 19L2 46L-7 19L-32 36L-19 8L-48 2L-20 -7L-34 -32L-8 -18Z";

    public string Name => "effects";

    /// <summary>A wheel of light beams that fade outwards, taking the colours in turn.</summary>
    public static void Rays(Canvas c, Colour[] colours)
    {
        // The 24 beams stand 15 degrees apart and so close the circle, long and short in turn.
        for (var i = 0; i < 24; i++)
        {
            Shape beam = i % 2 == 0 ? "M0 0L-7 -49H7Z" : "M0 0L-2 -40H2Z";
            // Dividing by 2 first gives a long beam and the short one after it the same colour:
            // with three colours, beams 0 and 1 take the first, 2 and 3 the second, and 6 and 7
            // the first again. At least one colour is needed, as the remainder of a division by
            // zero throws.
            var colour = colours[i / 2 % colours.Length];
            c.At(0, 0, 1, i * 15, () => c.Fade(beam, colour, 0, 1));
        }
    }

    public void Draw(ArtFolder folder)
    {
        foreach (var (name, size, motif) in Effects)
            folder.Save($"Effects/{name}", motif.Render(size, 5));

        // One pixel per unit, with the origin in the middle: x runs from -64 to 64 and y from -4
        // to 4.
        var streak = new Canvas(128, 8, 1, -64, -4);
        streak.Fill("M-62 0L52 -3Q64 0 52 3Z", White);
        folder.Save("Effects/streak", streak);
    }

    private static void Spark(Canvas c)
    {
        c.Glow(0, 0, 32, 32, White);
        c.Twinkle(0, 0, 49);
    }

    // Shown stretched to a long strip, whose ends meet.
    private static void FogBank(Canvas c)
    {
        // Nine overlapping glows step from x -40 to 40. Their heights cycle through -14, 14 and 0
        // and their widths through 7, 10, 9 and 8, which looks uneven but comes out the same on
        // every run. The outermost reach only -47 and 47, so both edges stay empty and meet
        // without a seam.
        for (var i = 0; i < 9; i++)
            c.Glow(-40 + i * 10, i * 5 % 3 * 14 - 14, 7 + i * 7 % 4, 34, White, 0.7);
    }

    private static void Ring(Canvas c)
    {
        // The faint broad line lies under the bright one and softens its edge.
        c.Line(Circle(0, 0, 42), White, 12, 0.2);
        c.Line(Circle(0, 0, 44), White, 4.5);
    }

    private static void Wisp(Canvas c)
    {
        c.Glow(0, 18, 32, 32, White, 0.7);
        // Opacity rises from 0.2 at the tip to 1 at the foot, where it merges with the glow.
        c.Fade("M-17 20C-20 -4 12 -14 -2 -48C30 -22 10 -6 17 18C18 44 -16 44 -17 20Z", White, 0.2, 1);
    }

    private static void Fog(Canvas c)
    {
        c.Glow(-18, 4, 32, 15, White);
        c.Glow(18, 3, 32, 16, White);
        c.Glow(-2, -6, 30, 18, White);
    }

    private static void Ember(Canvas c)
    {
        c.Glow(0, 0, 50, 50, White, 0.9);
        c.Fill(Circle(0, 0, 16), White);
    }

    private static void Bubble(Canvas c)
    {
        c.Fill(Circle(0, 0, 44), White, 0.2);
        c.Line(Circle(0, 0, 44), White, 6);
        c.Line("M-29 -8Q-25 -26 -8 -30", White, 8);
    }

    private static void Bolt(Canvas c)
    {
        Shape bolt = "M4 -48H16L3 -18L17 -21L0 12L10 10L-14 48L-5 19L-15 21L0 -10L-13 -7Z";
        // Half of this stroke falls under the fill, which leaves a faint rim 2 units wide.
        c.Line(bolt, White, 4, 0.3);
        c.Fill(bolt, White);
    }

    /// <summary>
    /// Goes from the largest layer to the smallest, since each burst would hide a smaller one drawn
    /// before it: full size in the outer colour, 0.76 in the inner one and 0.48 in white.
    /// </summary>
    private static void Impact(Canvas c, Colour outer, Colour inner)
    {
        c.Glow(0, 0, 48, 48, outer);
        c.Fill(Burst, outer);
        c.Fill(Burst.Scale(0.76, 0.76), inner);
        c.Fill(Burst.Scale(0.48, 0.48), White);
        c.Radially(7, () => c.Fill("M16 -30L24 -42L20 -29Z", White));
    }
}
