/*
 * Draws the woodland ghosts, from Fungus to Witch, by issuing canvas calls in back-to-front order.
 * A method takes the canvas, keeps nothing afterwards and depends on no other method here, so
 * figures can be edited singly. Where a colour recurs it is often held in a local Colour, so that
 * the parts stay matched and tints can be derived from it, as Owl does with Shade and Witch with
 * Mix. None of these methods reads IsHit, so none switches pose here.
 */
namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The fair folk of Will-o'-the-Woods.</summary>
public static class Fair
{
    public static void Fungus(GhostCanvas c)
    {
        c.Solid("M-30 -20H30C30 20 50 50 42 76Q36 92 22 82Q10 98 -2 84Q-16 98 -26 82Q-44 90 -44 70C-44 40 -30 20 -30 -20Z", Bone);
        c.Limb("M-34 44Q-64 42 -68 18", Bone, 12);
        c.Hat(0, -16, 1, -6, () =>
        {
            c.Solid(Oval(0, 0, 72, 12), "#e8b8a0");
            // Spots takes a flat list read in threes: x, y and radius. The first cap spot is at
            // (-44, -30) with radius 12, so a missing number would shift the meaning of those
            // after it.
            c.Solid("M-82 0C-78 -88 78 -88 82 0Q0 -16 -82 0Z", Red, () =>
                c.Spots(White, -44, -30, 12, 0, -46, 13, 46, -28, 11, -10, -18, 6, 22, -20, 5, -72, -10, 6));
        });
        c.Face(0, 18, 1.05, Eyes.Happy, Mouth.Oo);
        c.Tube("M4 42H64C86 42 84 16 70 20Q64 24 70 28", Cyan, 8);
        c.Line("M20 38v8m14 -8v8m14 -8v8", Pink, 4);
        c.Twinkles(Gold, 80, 66, 9, -76, 62, 8);
    }

    public static void Wisp(GhostCanvas c)
    {
        Colour flame = "#38e0c8";
        c.Solid("M-4 88C-70 84 -74 20 -52 -22Q-46 -4 -36 -2C-44 -50 -10 -62 -4 -96C30 -70 22 -46 30 -30Q44 -38 46 -56"
            + "C84 0 76 88 -4 88Z", flame, () =>
                c.Fill("M0 82C-56 78 -50 20 -30 6C-26 -20 -8 -28 -2 -50C20 -20 60 0 50 44Q42 82 0 82Z", "#d8faff"));
        c.Face(0, 18, 1.35, Eyes.Wide, Mouth.Buck);
        c.Spots(Orange, -30, 36, 1.6, -36, 40, 1.6, 30, 36, 1.6, 36, 40, 1.6);
        c.Solid(Drop(-78, -40, 8) + Drop(76, -66, 7) + Drop(84, 68, 6), flame);
    }

    public static void Moth(GhostCanvas c)
    {
        c.BothSides(() =>
        {
            c.Solid(Oval(50, 40, 32, 26).Turn(30, 50, 40) - Circle(62, 52, 8) - Circle(80, 40, 7), "#c890d8");
            // Subtracting a circle cuts a hole through the wing. The last one, at (94, -16), has
            // its centre close to the wing's outer edge, so it takes a notch out of the border
            // instead.
            c.Solid(new Shape("M16 0C30 -50 80 -70 94 -44C100 -10 70 20 16 18Z") - Circle(70, -34, 10) - Circle(50, -8, 6) - Circle(94, -16, 10), "#e8b878");
            c.Solid("M8 -50Q8 -86 40 -92Q38 -62 8 -50Z", Parchment, () => c.Creases("M8 -50L36 -86"));
        });
        c.Solid(Puff(0, 20, 26, 40, 12, 0.2), Bone);
        c.Solid(Puff(0, -26, 35, 29, 12, 0.16), Bone);
        c.Face(0, -30, 1.05, Eyes.Glossy, Mouth.Wobble);
        c.Glow(0, 46, 52, 50, Gold, 0.8);
        c.Solid(Box(-11, 68, 22, 20, 4), Steel, () => c.Creases("M-11 76h22m-22 6h22"));
        c.Solid(Circle(0, 42, 25) + Box(-12, 52, 24, 19, 4), "#fff07a", () => c.Line("M-5 68L-9 42l9 5l9 -5L5 68", Orange, 2));
        c.BothSides(() => c.Tube("M26 14Q38 30 20 38", Wood, 5));
    }

    [Boss]
    public static void Owl(GhostCanvas c)
    {
        Colour plume = "#b8804a";
        c.Tube("M-78 86Q0 76 80 88", Leather, 10);
        c.Solid("M-48 -6Q-92 16 -78 66Q-54 56 -40 36Z", plume.Shade);
        c.Solid("M-54 -30L-66 -72L-34 -56H34L66 -72L54 -30C72 40 44 80 0 80C-44 80 -72 40 -54 -30Z", plume, () =>
        {
            c.Fill(Oval(0, 50, 36, 36), Parchment);
            c.Creases("M-20 36q6 8 12 0M6 36q6 8 12 0M-8 50q6 8 12 0M-22 60q6 8 12 0M10 60q6 8 12 0");
        });
        c.Flat(Circle(23, -16, 27).Mirrored, Parchment);
        c.Eye(-23, -14, 1.4, Eyes.Sly);
        c.Tube("M46 4L72 40", Leather, 8);
        // The rim's radius of 31 against the lens's 25 leaves a 6-unit ring. The handle starts
        // about 28 units from the rim's centre, so the rim, drawn after it, covers its end. The
        // eye in the lens is sized 1.8 against 1.4 for the other, which reads as magnified.
        c.Ball(28, -18, 31, Gold);
        c.Flat(Circle(28, -18, 25), "#c8f0ff");
        c.Eye(28, -18, 1.8, Eyes.Wide, -1);
        c.Beak(-3, 8, 1, Orange);
        c.Solid("M52 22Q88 16 82 44Q72 64 46 58Z", plume.Shade);
        c.BothSides(() => c.Tube("M12 76v10m9 -11v11m9 -12v11", Orange, 5));
        c.Hat(0, -54, 1, -4, () =>
        {
            c.Tartan("M-54 6L-36 -6C-34 -42 34 -42 36 -6L54 6Q0 -4 -54 6Z", Moss, Leather, Gold, 12);
            c.BowTie(0, -34, 0.6, Leather);
        });
    }

    [Boss]
    public static void Stump(GhostCanvas c)
    {
        Colour bark = "#9a6238";
        c.Limb("M-46 14Q-86 10 -78 -30L-62 -44M-78 -24L-92 -40", bark, 11);
        c.Limb("M46 20Q76 30 84 4M76 20L92 24", bark, 11);
        c.Solid("M84 0Q72 -22 92 -30Q100 -10 84 0Z", Green);
        c.Solid("M-50 -42H50C48 20 50 56 80 86Q52 92 36 76Q28 96 8 94L-2 80Q-20 98 -38 78Q-56 94 -80 86C-50 56 -48 20 -50 -42Z",
            bark, () =>
        {
            c.Creases("M-38 -24Q-42 30 -46 60M40 -20Q38 30 48 62M-16 52l-4 24M16 54l2 24");
            c.Fill(Puff(-52, 76, 26, 14, 8), Green);
        });
        // Joining the path data of two ovals gives one crease path with both rings. They share the
        // centre (0, -42) with the cut face, so all three must move together.
        c.Solid(Oval(0, -42, 50, 16), "#f0d098", () => c.Creases(Oval(0, -42, 34, 10).Data + Oval(0, -42, 16, 4).Data));
        c.Tube("M10 -64L72 -88", Red, 7);
        c.Solid("M0 -76L20 -82Q22 -58 36 -46L2 -40Q8 -58 0 -76Z", Steel);
        c.Face(0, 2, 1.45, Eyes.Odd, Mouth.Wobble);
        c.Query(-36, -78, -14);
    }

    [Boss]
    public static void Spider(GhostCanvas c)
    {
        Colour fur = "#5a8ae8";
        c.Line("M0 -98V-60", White, 2);
        // Three legs per side come from the three subpaths here; the fourth pair is drawn later,
        // over the knitting, making eight.
        c.BothSides(() => c.Tube("M36 -36L66 -74L84 -46M42 -22L78 -36L94 -4M42 -6L76 2L86 42", fur, 7));
        c.BothSides(() => c.Solid(Box(78, 34, 17, 17, 6), Red));
        c.Solid(Puff(0, -20, 50, 44, 18, 0.1), fur);
        c.Face(0, -22, 1.25, Eyes.Wide, Mouth.Fangs);
        // Math.Abs lowers the outer eyes to follow the curve of the head: x 9 or -9 gives y
        // -50.02, while x 26 or -26 gives y -46.28.
        foreach (var x in new[] { -26, -9, 9, 26 })
            c.Eye(x, -52 + Math.Abs(x) * 0.22, 0.45, Eyes.Wide);

        c.Solid("M-30 46H30L34 88Q16 82 0 94Q-16 82 -34 88Z", "#ffd8ec", () =>
            c.Line("M0 46L-24 90M0 46V94M0 46L24 90M-30 56Q0 76 30 56M-32 72Q0 90 32 72", "#d8589a", 1.8));
        c.BothSides(() =>
        {
            // Mirroring this needle makes a crossed pair. They meet at x 0, where y is 54 - 24 *
            // 26 / 80 = 46.2, right at the top edge of the knitting.
            c.Tube("M-26 54L54 30", Steel, 3);
            c.Tube("M34 10Q62 22 36 38", fur, 7);
        });
        c.Line("M32 80Q46 92 56 80", Pink, 2);
        c.Solid(Circle(66, 76, 15), Pink, () => c.Creases("M52 70q14 -2 24 16M58 62q14 2 22 16"));
    }

    [Boss]
    public static void Fairy(GhostCanvas c)
    {
        Colour skin = "#ffcfb0";
        c.BothSides(() =>
            c.Solid("M24 0C30 -50 84 -60 84 -30Q82 -6 56 4Q80 16 70 32Q50 42 24 12Z", "#b8f4ff", () => c.Creases("M30 2L70 -32")));
        c.BothSides(() => c.Limb("M14 62L18 88l10 3", skin, 11));
        c.Solid(Oval(0, 26, 42, 38), Pink);
        c.Solid(Star(0, 0, 66, 50, 16).Scale(1, 0.3).Move(0, 58), "#ffc8e4");
        c.Limb("M-38 12Q-72 28 -42 44", skin, 14);
        c.Tube("M66 20L78 -58", White, 4);
        c.Solid(Star(79, -72, 19, 9), Gold);
        c.Limb("M36 14Q56 28 66 12", skin, 14);
        c.Solid(Puff(0, -8, 40, 38, 13, 0.18), "#e8602c");
        c.Solid(Oval(0, -38, 33, 28), skin);
        // Eyes and mouth are drawn as two faces, each leaving out the other part, so that they can
        // have their own height and scale and make room for the nose and moustache.
        c.Face(0, -40, 1, Eyes.Lashes, Mouth.None);
        c.Face(0, -24, 0.9, Eyes.None, Mouth.Grin);
        c.Moustache(0, -18, 1.2, "#ff8a3d");
        c.Ball(0, -26, 6.5, Pink);
        c.Crown(-4, -63, 0.75, -8);
        c.Twinkles(Gold, 50, -84, 7, -70, -72, 10, -80, 62, 8);
    }

    [Boss]
    public static void Witch(GhostCanvas c)
    {
        Colour skin = "#a8e060";
        c.Tube("M70 60V-74", Wood, 5);
        c.Solid("M52 -72H86L97 -62L86 -52H52Z", Parchment);
        c.Solid("M92 -44H58L47 -34L58 -24H92Z", Parchment);
        c.Solid("M-46 -36L-66 20L-44 12L-30 30H10L22 12L40 20L22 -36Z", Orange);
        c.Solid(Oval(-12, -12, 34, 33), skin);
        c.Face(-12, -18, 1, Eyes.Odd, Mouth.Wobble);
        c.Solid("M-14 -16Q-6 -18 -4 -8Q0 2 -10 0Q-20 -4 -14 -16Z", skin.Mix(Moss, 0.3));
        c.Hat(-12, -40, 1, -8, () =>
        {
            c.Solid("M-28 -2C-20 -30 -10 -60 14 -54L34 -38L14 -40Q20 -20 28 -2Z", "#6a42b8", () =>
                c.Fill(Box(-30, -16, 60, 10), Gold));
            c.Solid("M-58 6Q0 -20 58 6Q0 8 -58 6Z", "#6a42b8");
        });
        c.BothSides(() => c.Solid("M30 78L46 96L52 72Z", Iron));
        c.Solid("M-56 36H56C84 100 -84 100 -56 36Z", Iron);
        c.Solid(Box(-66, 28, 132, 14, 7), Iron);
        // Drawn after the rim so that the brew hangs over it. The rim covers y 28 to 42, and the
        // two boxes run down to y 58 and 50, which makes the drips show below it.
        c.Solid(Puff(0, 27, 54, 7, 14) + Box(22, 26, 12, 32, 6) + Box(-40, 26, 10, 24, 5), "#7af05a");
        c.Query(-80, -14, -16);
        c.Bubbles(Green, -72, -64, 7, -84, 52, 6);
    }
}
