/*
 * Draws the two visitors, which GhostSet passes to its Small method as delegates, so both must
 * keep GhostCanvas as their only parameter. Each builds its ghost from back to front: body, face,
 * then what it wears and holds.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts;

/// <summary>The two friendly ghosts that bring gifts.</summary>
public static class Visitors
{
    public static void Idle(GhostCanvas c)
    {
        c.Solid(Sheet(-52, 50, 78), "#cfe6ff");
        c.Face(-2, -10, 1.2, Eyes.Asleep, Mouth.Oo, -6);
        c.Nightcap(-2, -40, 1.3, -8, Blue);
        c.Solid("M-12 42L-20 28H20L12 42C50 56 44 94 0 94C-44 94 -50 56 -12 42Z", Wood);
        c.Ball(0, 68, 14, Gold);
        c.Fill(Star(0, 68, 9, 4), Brass);
        // The arms follow the sack so that they lie across it.
        c.BothSides(() => c.Limb("M48 30Q44 52 28 56", "#cfe6ff", 15));
        c.Snores(-92, -52);
    }

    public static void Rainbow(GhostCanvas c)
    {
        Colour[] bands = ["#ff5a6e", Orange, Gold, Green, Cyan, Violet];
        c.Solid("M30 -46C-10 -50 -30 -20 -60 -30Q-80 -36 -94 -22L-80 -8L-94 4L-78 16L-88 34C-50 24 -30 66 34 46Z", White, () =>
        {
            // Bands are 14.5 apart but 16 thick, so neighbours overlap and leave no gaps. They run
            // past both ends of the body, and Solid's callback trims them.
            for (var i = 0; i < bands.Length; i++)
                c.Line(new Shape("M40 -44C-10 -44 -30 -14 -60 -22Q-80 -30 -100 -20").Move(0, i * 14.5), bands[i], 16);

        });
        // Head and arm are joined into one shape to share an outline, and cover the right end of
        // the rainbow.
        c.Solid(Circle(38, 0, 50) + new Shape("M60 26L84 36").Thick(16), White);
        c.Face(44, -8, 1.15, Eyes.Happy, Mouth.Laugh);
        c.Solid(Box(14, 46, 42, 34, 4), Pink, () => c.Fill(Box(30, 40, 10, 50), Gold));
        c.BowTie(35, 45, 0.8, Gold);
        c.Limb("M4 30L12 52", White, 15);
        c.Twinkles(Gold, -50, -58, 12, -60, 62, 10, 80, -62, 9);
    }
}
