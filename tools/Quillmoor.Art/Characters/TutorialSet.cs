/*
 * Paints the speaking half figures, the Destroyer ghost and a door, and saves each as an image
 * under Tutorial. Draw gives each painter in Figures a fresh canvas of the same size, scale and
 * origin, so their coordinates share one frame. A painter works from back to front: what comes
 * before the body call ends up behind the body, and what comes after lies on top. Hands therefore
 * follow the gear they grip.
 */
using Quillmoor.Art.Ghosts;
using Quillmoor.Art.Ghosts.Casts;
using Quillmoor.Art.Items;
using static Quillmoor.Art.Characters.Wardrobe;

namespace Quillmoor.Art.Characters;

/// <summary>The half figures that speak in the story's dialogs. They gesture to the right.</summary>
public sealed class TutorialSet : IArtSet
{
    private static readonly Colour Jacket = "#2f7a55";
    /// <summary>
    /// Draw names each file after the method in this list, so renaming a method renames its image;
    /// a lambda here would have no usable name.
    /// </summary>
    private static readonly Motif[] Figures = [Barnaby, BarnabyAlarmed, Pip, Zora, MacKittey];

    public string Name => "tutorial";

    public void Draw(ArtFolder folder)
    {
        foreach (var figure in Figures)
        {
            // The scale is in pixels per unit: 640 / 108.0 fits 108 units across the width. The .0
            // prevents integer division, which would give 5.
            var canvas = new Canvas(640, 800, 640 / 108.0, -52, -54) { Outline = 1.6 };
            figure(canvas);
            folder.Save($"Tutorial/Characters/{figure.Method.Name}", canvas);
        }

        var destroyer = new GhostCanvas(800, isHit: false) { Outline = 2.3 };
        destroyer.At(0, 2, 0.96, 0, () => Cosmic.Destroyer(destroyer));
        folder.Save("Tutorial/Characters/Destroyer", destroyer);

        var door = new Canvas(720, 960, 6, -60, -80) { Outline = 1.3 };
        Door(door);
        folder.Save("Tutorial/door", door);
    }

    private static void Door(Canvas c)
    {
        var leaf = Arch(0, 66, 76, 122);
        c.Solid(Arch(0, 68, 108, 142), Iron, () =>
        {
            // Seven joints, 30 degrees apart, fan out around (0, -19); each runs from 36 to 58
            // units away from that point.
            for (var degrees = -90; degrees <= 90; degrees += 30)
                c.At(0, -19, 1, degrees, () => c.Line("M0 -36V-58", Ink, 1.1, 0.6));

            // Courses fall at y 2, 24 and 46 and cross the whole width; the panel and leaf painted
            // next hide their middle.
            for (var y = 2; y < 66; y += 22)
                c.Line($"M-56 {y}H56", Ink, 1.1, 0.6);
        });
        c.Flat(Arch(0, 68, 82, 127), "#e6b8ff");
        c.Solid(leaf, Wood, () =>
        {
            for (var x = -23; x < 38; x += 15)
                c.Line($"M{x} -60V66", Leather, 1.2);

            c.Fade(leaf, Night, 0, 0.5);
        });
        foreach (var y in (int[])[-18, 42])
        {
            c.Solid(Box(-40, y, 46, 7, 3.5), Iron);
            c.Fill(Circle(-33, y + 3.5, 1.3) + Circle(-17, y + 3.5, 1.3) + Circle(-1, y + 3.5, 1.3), Steel);
        }

        c.Solid(Circle(0, 17, 12) - Circle(0, 17, 7.5), Brass);
        // Covers the top of the ring, which reaches up to y 5, so that the ring seems to hang from
        // it.
        c.Solid(Circle(0, 1, 9) + Box(-5, 5, 10, 7, 2), Gold);
        c.Fill(Circle(-3.5, 1, 2.3) + Circle(3.5, 1, 2.3), Ink);
        c.Glow(28, 22, 12, 12, Violet, 0.9);
        c.Flat(Circle(28, 20, 3) + Box(26.4, 20, 3.2, 8, 1), "#f6e2ff");
        c.Solid(Box(-58, 66, 116, 11, 3), Stone);
        c.Solid(Puff(-47, 63, 10, 6, 7), Moss);
        c.Solid(Puff(49, 64, 8, 5, 6), Moss);
    }

    private static void Barnaby(Canvas c)
    {
        Arm(c, "M28 38Q46 58 44 34", Jacket);
        TraditionalAgents.Chief(c, alarmed: false);
        Belt(c, 38);
        Arm(c, "M-32 40Q-52 58 -30 66", Jacket);
        c.Hand(-25, 66, Ruddy);
        c.Glow(39, 48, 17, 22, Gold, 0.9);
        c.Place(d => Household.Lantern(d, Finish.Legendary), 41, 48, 0.38);
        c.Hand(42, 31, Ruddy);
    }

    private static void BarnabyAlarmed(Canvas c) => c.At(1, 3, 0.98, 0, () =>
    {
        c.BothSides(() => Arm(c, "M26 42Q48 50 42 24", Jacket));
        TraditionalAgents.Chief(c, alarmed: true);
        Belt(c, 38);
        // Four thick strokes all start inside the palm circle, so the union gives a hand with one
        // outline and no gaps.
        c.BothSides(() => c.Solid(new Shape("M41 16L35 10M42 14L41 5M44 15L47 7M41 19L33 18").Thick(4.4) + Circle(42, 17, 6), Ruddy));
        c.Place(Symbols.Exclamation, 42, -36, 0.26, 14);
    });

    private static void Pip(Canvas c)
    {
        Arm(c, "M20 36Q40 58 40 34", Orange);
        Arm(c, "M-20 36Q-48 54 -28 66", Orange);
        HightechAgents.Tinkerer(c);
        Belt(c, 26);
        c.Place(d => Gadgets.Hammer(d, Finish.Common), 17, 70, 0.22, -30);
        c.Hand(-25, 65, Brown);
        c.Place(d => Gadgets.Wrench(d, Finish.Rare), 42, 17, 0.42, -36);
        c.Hand(41, 28, Brown);
    }

    private static void Zora(Canvas c)
    {
        ArcaneAgents.Seer(c);
        c.Solid(Box(-32, 68, 64, 9, 3), Violet);
        Arm(c, "M25 40Q34 70 36 62", "#a8285f");
        Arm(c, "M-25 40Q-38 66 2 54", "#a8285f");
        c.Glow(30, 42, 26, 26, Cyan, 0.9);
        c.Place(d => Arcana.CrystalBall(d, Finish.Rare), 32, 45, 0.44);
        c.Tube("M0 48L3 60", Gold, 2);
        c.Hand(9, 52, Olive);
        c.Hand(35, 66, Olive);
        c.Fill(Sparkle(46, 20, 5) + Sparkle(39, 10, 3), Ecto);
    }

    /// <summary>
    /// The qualified call matters: plain MacKittey would be this method again and recurse without
    /// end.
    /// </summary>
    private static void MacKittey(Canvas c) => c.At(2, 24, 1.14, 0, () => Companions.Beasts.MacKittey(c));

    private static void Arm(Canvas c, Shape path, Colour sleeve) => c.Solid(path.Thick(13), sleeve);

    private static void Belt(Canvas c, double halfWidth)
    {
        // One unit wider than the body on each side: a half width of 38 gives a belt from -39 to
        // 39.
        c.Solid(Box(-halfWidth - 1, 67, halfWidth * 2 + 2, 9, 2), Leather);
        c.Solid(Box(-4, 65, 14, 13, 2) - Box(0, 69, 6, 5), Gold);
    }
}
