/*
 * Draws ghosts, their hunters and the gear as small pictures around the origin. The methods that
 * take just a canvas fit the Motif delegate, so they can be rendered alone or set into one another
 * with Place, as Reaper does with Skull and CrossedSwords with Sword. MotifDrawing.Key makes a
 * lookup name from a method's name, so renaming a method passed to it changes that key.
 */
namespace Quillmoor.Art.Motifs;

/// <summary>The quarry and the means of catching it.</summary>
public static class Hunt
{
    public static void Ghost(Canvas c) => Ghost(c, Linen);

    public static void Ghost(Canvas c, Colour colour)
    {
        c.Solid("M-31 -4C-34 -56 34 -56 31 -4Q46 -10 44 2Q41 11 32 14L35 40Q24 44 18 33Q10 48 0 35Q-10 48 -18 33Q-24 44 -35 40"
            + "L-32 14Q-41 11 -44 2Q-46 -10 -31 -4Z", colour);
        c.BeadEyes(0, -13, 12, 6);
        c.Blush(0, -2, 21, 5);
        c.Fill("M-8 1H8Q7 14 0 14Q-7 14 -8 1Z", Ink);
        c.Fill(Oval(0, 10.5, 4, 3), Pink);
    }

    public static void Skull(Canvas c)
    {
        // Joining cranium and jaw into one shape keeps an outline from running between them.
        c.Solid(Oval(0, -9, 39, 34) + Box(-22, 10, 44, 32, 9), Bone);
        c.BothSides(() => c.Fill("M6 -6L29 -16Q33 10 17 9Q6 8 6 -6Z", Ink));
        c.BothSides(() => c.Fill(Circle(18, -1, 3.5), Red));
        c.Fill("M0 9L6 20H-6Z", Ink);
        c.Line("M-8 30V41M8 30V41", Ink, 3);
    }

    public static void Reaper(Canvas c)
    {
        c.Tube("M36 44V-38", Wood, 5);
        c.Solid("M-6 -30C22 -24 30 10 28 44H-42C-46 10 -36 -20 -6 -30Z", "#6847b8");
        c.Flat(Oval(-7, 10, 23, 26), Ink);
        // With an outline of 3, Place thins the skull's to about 2.06 at this scale, so its
        // features stay clear.
        c.Place(Skull, -7, 12, 0.47);
        c.Solid("M42 -44Q-10 -54 -36 -24Q2 -36 42 -28Z", "#dfeaf5");
    }

    /// <summary>
    /// Upright, the tip at -60 would break the limit of 50 units; turned by 45 degrees it lies near
    /// (42, -42).
    /// </summary>
    public static void Sword(Canvas c) => c.At(0, 0, 1, 45, () =>
    {
        c.Solid("M0 -60L12 -44V20H-12V-44Z", "#dfeaf5");
        c.Line("M0 -42V16", Stone, 2.5);
        c.Solid(Box(-6, 24, 12, 24, 3), Wood);
        c.Solid(Box(-25, 17, 50, 11, 5), Gold);
        c.Jewel(0, 50, 7.5, Gold);
    });

    public static void CrossedSwords(Canvas c)
    {
        // A turn of -90 on top of the sword's own 45 leaves -45, the mirror image of the second
        // sword, which lies on top.
        c.Place(Sword, 0, 0, 0.96, -90);
        c.Place(Sword, 0, 0, 0.96);
    }

    public static void Snare(Canvas c)
    {
        c.Fade("M-24 16L-42 -44H42L24 16Z", Ecto, 0, 0.9);
        // The lambda supplies the colour, since a Motif takes only a canvas. The ghost follows the
        // beam but precedes the jaws and the box, so it seems to sink into the trap.
        c.Place(d => Ghost(d, "#c5ffe6"), 0, -14, 0.56);
        c.BothSides(() => c.Solid("M26 18L46 -10L35 -8L37 -19L28 -6L27 3L18 12Z", Steel));
        c.Solid(Box(-35, 13, 70, 29, 6), Gold, () => c.Line("M-34 44L-18 12M-12 44L4 12M10 44L26 12M32 44L48 12", Night, 8));
        c.Jewel(0, 27, 7.5, Red);
    }

    public static void Target(Canvas c)
    {
        c.Solid(Circle(0, 0, 42), Red, () => c.Line(Circle(0, 0, 26), "#fffaf0", 11));
        c.Flat(Circle(0, 0, 10), Gold);
    }

    public static void Agent(Canvas c)
    {
        c.Solid("M-36 44Q-36 18 0 18Q36 18 36 44Z", Moss);
        c.Solid(Circle(0, 0, 25), "#f7c59a");
        // Crown and brim are one shape and come after the head, whose top they cover.
        c.Solid(new Shape("M-24 -14C-26 -52 26 -52 24 -14Z") + Box(-37, -17, 74, 10, 5), Wood);
        c.BeadEyes(0, 2, 9, 3.5);
        c.Line("M-7 13Q0 18 7 13", Ink, 2.5);
    }
}
