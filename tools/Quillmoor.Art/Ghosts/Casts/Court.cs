/*
 * Draws the castle ghosts on a GhostCanvas supplied by the caller, one public method per figure.
 * The methods hold no state and never call one another, so a figure is only the run of canvas
 * calls it makes. That run goes from back to front: a piece moved earlier ends up under its
 * neighbours. Lambdas passed to Solid add detail to the shape just given, while those passed to
 * Hat and At draw around a local origin. Clock alone reads IsHit, to pick a second pose.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts of Castle Dreadmore.</summary>
public static class Court
{
    public static void Maid(GhostCanvas c)
    {
        c.Tube("M52 26L70 -30", Wood, 5);
        c.Solid(Puff(74, -50, 15, 27, 9, 0.4), Pink, () => c.Creases("M72 -28l-8 -30m8 30l4 -40m-4 40l14 -26"));
        c.Solid(Sheet(-58, 46, 90).Move(-10, 0), "#8f88d8");
        c.Solid("M-34 22H14L26 66Q-10 82 -46 66Z", White, () => c.Creases(Box(-20, 46, 20, 14, 4)));
        c.Limb("M30 28L54 20", "#8f88d8");
        c.Limb("M-54 22Q-78 34 -52 48", "#8f88d8", 12);
        c.Face(-10, -16, 1.1, Eyes.Lashes, Mouth.Oo);
        c.Hat(-10, -44, 1, -6, () =>
        {
            c.Solid(Oval(0, -16, 38, 24), White);
            c.Solid(Puff(0, 0, 46, 6, 16), White);
            c.BowTie(26, -10, 0.7, Red);
        });
        c.Spots(Parchment, 46, -76, 3, 92, -10, 3, 52, -88, 2);
    }

    public static void Portrait(GhostCanvas c)
    {
        c.Line("M-40 -68L0 -94L40 -68", Parchment, 2.4);
        // The frame spans x -68 to 68 and y -72 to 84, and the panel drawn next spans -52 to 52
        // and -56 to 68. That leaves a 16-unit border on all four sides, so resizing one box means
        // resizing the other.
        c.Solid(Box(-68, -72, 136, 156, 5) + Circle(62, -66, 13).Mirrored + Circle(62, 78, 13).Mirrored, Gold);
        c.Solid(Box(-52, -56, 104, 124), "#6ab8a0", () => c.Fill("M-52 10L-36 -16L-10 10L38 -22L52 0V70H-52Z", Moss));
        c.Solid("M-36 -14C-38 -72 38 -72 36 -14L42 36H-42Z", "#6a3c30");
        c.Solid("M-48 68C-46 14 46 14 48 68Z", "#8a3a58");
        c.Solid(Oval(0, -10, 29, 36), "#f0f0c8");
        c.Solid("M0 -50Q-8 -28 -32 -20Q-34 -50 0 -50Q34 -50 32 -20Q8 -28 0 -50Z", "#6a3c30");
        c.Face(0, -14, 0.9, Eyes.Sad, Mouth.Wail);
        c.BothSides(() => c.Limb("M40 48Q44 72 12 76", "#8a3a58", 15));
        c.Hand(-6, 78, "#f0f0c8");
        c.Hand(8, 74, "#f0f0c8");
    }

    public static void Jester(GhostCanvas c)
    {
        c.Solid(Wisp(-36, 40, 96), White, () => c.Fill(Box(0, 30, 70, 70), Violet));
        c.Solid("M-44 26L-58 54L-28 44L-20 66L0 48L20 66L28 44L58 54L44 26Z", Green);
        c.Solid(Oval(0, 0, 44, 38), White);
        c.Face(0, -4, 1.1, Eyes.Happy, Mouth.Grin);
        c.Ball(0, 7, 6, Red);
        c.Hat(0, -26, 1, 0, () =>
        {
            c.Solid("M-18 -4Q-16 -44 6 -60Q6 -34 20 -4Z", Gold);
            c.Solid("M-44 2Q-52 -22 -80 -6C-76 -56 -14 -52 0 -6Z", Red);
            c.Solid("M44 2Q52 -22 80 -6C76 -56 14 -52 0 -6Z", Violet);
            c.Solid("M-45 -2Q0 -18 45 -2V7Q0 -8 -45 7Z", Green);
            // The balls sit at the tips of the hat's horns: the paths above turn at (-80, -6),
            // (80, -6) and (6, -60). Reshaping a horn means moving its ball here.
            foreach (var (x, y) in new[] { (-80, 0), (80, 0), (7, -62) })
                c.Ball(x, y, 7.5, Gold);

        });
    }

    [Boss]
    public static void Knight(GhostCanvas c)
    {
        c.Tube("M62 50L58 -92", Wood, 5);
        c.Solid("M60 -90Q76 -96 96 -84L90 -68L97 -50Q78 -60 60 -52Z", White);
        c.Tail(-8, 52, 34, 98);
        c.Solid("M-44 0H28L22 40L34 62Q-8 74 -50 62L-38 40Z", Steel, () => c.Creases("M-8 6V40M-40 42Q-8 52 24 42"));
        c.Solid("M-10 -62C-14 -104 -66 -100 -70 -58Q-58 -70 -50 -62Q-40 -76 -24 -58Z", Red);
        c.Solid("M-42 2V-38C-42 -80 26 -80 26 -38V2Q-8 16 -42 2Z", Steel);
        c.Flat(Box(-38, -44, 60, 24, 9), Ink);
        c.Embers(-8, -33, 1.1, Cyan);
        c.Line("M-24 -12v10m11 -9v11m10 -11v11m11 -12v10");
        c.Limb("M32 18Q52 30 60 12", Steel, 15);
        c.Solid("M18 20C16 -8 52 -4 52 20Z", Brass);
        // The hand closes on the pole drawn first: running from (62, 50) to (58, -92), the pole
        // passes x 60.8 at y 8, hence 61. It comes after pole and arm so that it covers both.
        c.Hand(61, 8, Steel, 11);
        c.Solid("M-92 8Q-66 0 -40 8C-38 44 -50 62 -66 72C-82 62 -94 44 -92 8Z", Blue, () =>
            c.Line("M-92 6L-44 62M-40 6L-88 62", White, 7));
        c.Solid(Drop(38, -46, 5), Cyan);
    }

    [Boss]
    public static void Chef(GhostCanvas c)
    {
        Colour face = "#ff9a8a";
        c.Tube("M-70 24L-78 -40", Steel, 5);
        c.Solid("M-96 -56H-62Q-62 -34 -79 -34Q-96 -34 -96 -56Z", Steel);
        c.Tube("M66 30L74 -12", Leather, 7);
        c.Solid(Circle(74, -30, 22), Iron, () => c.Fill(Puff(74, -30, 12, 12, 6), White));
        c.Spots(Gold, 75, -30, 6);
        c.Solid(Wisp(-14, 52, 98) + new Shape("M40 26L66 26").Thick(20).Mirrored, White);
        c.Spots(Ink, -10, 46, 3, 10, 46, 3, -8, 60, 3, 10, 60, 3);
        c.BothSides(() => c.Hand(69, 24, face, 11));
        c.BowTie(0, 26, 1.3, Red);
        c.Solid(Oval(0, -12, 44, 36), face);
        c.Face(0, -20, 1.1, Eyes.Angry, Mouth.Wail);
        c.Moustache(0, -4, 1.2, Leather);
        c.Hat(0, -42, 1, 0, () =>
        {
            c.Solid(Puff(0, -28, 38, 17, 7), White, () => c.Creases("M-16 -12l-4 -16M0 -12v-20M16 -12l4 -16"));
            c.Solid(Box(-33, -13, 66, 15, 3), White);
        });
    }

    [Boss]
    public static void Clock(GhostCanvas c)
    {
        c.BothSides(() =>
        {
            c.Tube("M34 24Q70 30 74 -6", Wood, 9);
            c.Hand(75, -12, White, 10);
        });
        c.Solid(Box(-34, 0, 68, 80) + Box(-48, 76, 96, 18, 4), "#98552f");
        c.Flat(Box(-22, 22, 44, 50, 12), Night);
        // Rod and bob test IsHit separately and must agree. When hit, the rod ends at (-8, 54) and
        // the ball sits at (-8, 56); otherwise both use x 8. Changing one alone would part the bob
        // from its rod.
        c.Tube(c.IsHit ? "M0 22L-8 54" : "M0 22L8 54", Gold, 3);
        c.Ball(c.IsHit ? -8 : 8, 56, 10, Gold);
        c.Solid("M-52 14V-62L-58 -72Q-30 -70 -12 -88L0 -78L12 -88Q30 -70 58 -72L52 -62V14Z", "#98552f");
        c.Ball(0, -88, 7, Gold);
        c.Ball(0, -28, 44, Gold);
        // Radius 38 over the gold ball's 44 leaves a 6-unit rim. The tick marks start on this
        // circle, for example at y -28 - 38 = -66 for the top one, so they depend on its centre
        // and radius.
        c.Solid(Circle(0, -28, 38), Bone, () => c.Line("M0 -66v6M-38 -28h6M38 -28h-6M-19 -61l3 5M19 -61l-3 5"));
        c.Face(0, -36, 1.05, Eyes.Wide, Mouth.Wail);
        c.Moustache(0, -18, 1.5, White);
        c.Bolt(-78, -62, 1.1, -24);
        c.Bolt(78, -62, 1.1, 30);
    }

    [Boss]
    public static void Queen(GhostCanvas c)
    {
        Colour skin = "#d8e8ff", gown = "#8a3ac0";
        c.Solid("M-20 14H20C34 36 68 44 72 82Q56 98 42 84Q22 102 0 88Q-22 102 -42 84Q-56 98 -72 82C-68 44 -34 36 -20 14Z", gown,
            () => c.Flat("M0 36L26 100H-26Z", Gold));
        c.BothSides(() =>
        {
            c.Limb("M34 28C84 22 74 -20 44 -30", gown, 13);
            c.Ball(36, 26, 14, gown);
        });
        c.Solid(Puff(0, 14, 42, 11, 16), White);
        c.Flat(Oval(0, 12, 14, 5), Ecto);
        c.Line("M-6 8q-4 -5 0 -9M6 8q4 -5 0 -9", Ecto, 2.4);
        // Hair, face and crown share one group so they tilt together. The chin lies near local y
        // 29.5, which is about y -8.5 on the canvas, well above the collar at y 14, so the head
        // reads as parted from the body. The hands come later to lie over the hair.
        c.At(0, -38, 1, 9, () =>
        {
            c.Solid(Puff(0, -10, 38, 24, 9), "#e8602c");
            c.Solid("M-31 -8Q-14 -28 0 -16Q14 -28 31 -8C36 42 -36 42 -31 -8Z", skin);
            c.Face(0, 0, 0.85, Eyes.Lashes, Mouth.Smirk);
            c.Crown(0, -30, 0.82, 0);
        });
        c.BothSides(() => c.Hand(39, -28, skin));
    }

    [Boss]
    public static void Macdeath(GhostCanvas c)
    {
        Colour skin = "#a8d8f0";
        c.Solid("M-58 70V-56L-46 -76L-34 -60H34L46 -76L58 -56V70Z", Brass, () => c.Fill(Box(-46, -50, 92, 120, 8), "#6a1c48"));
        c.Tail(0, 62, 40, 98, skin);
        c.Tartan("M-40 -4H40L56 70Q0 82 -56 70Z", Red, Night, Gold, 17);
        c.BothSides(() =>
        {
            c.Solid(Box(48, 36, 24, 52, 5), Brass);
            c.Hand(58, 34, skin, 11);
        });
        c.Solid(Puff(0, 4, 52, 14, 12), White, () => c.Line("M-42 2v5M42 2v5", Ink, 3));
        c.Solid(Oval(0, -30, 35, 32), skin);
        c.Solid("M-35 -28Q-28 -12 0 -16Q28 -12 35 -28C46 14 18 30 0 50C-18 30 -46 14 -35 -28Z", "#45347f");
        c.Face(0, -32, 1.05, Eyes.Angry, Mouth.Grin);
        c.Crown(0, -54, 1.25, 0);
        // The glow goes down before the dagger so that it shines from behind. Both are placed at
        // (80, -30), and the two positions have to change together.
        c.Glow(80, -30, 20, 48, Ecto, 0.7);
        c.At(80, -30, 1, 10, () =>
        {
            c.Solid("M-7 -10H7L5 22L0 34L-5 22Z", White);
            c.Solid(Box(-3.5, -32, 7, 20, 2) + Box(-14, -15, 28, 7, 3) + Circle(0, -33, 5), Gold);
        });
    }
}
