/*
 * Draws faces, separate eyes, glowing embers and skulls, choosing a calm or a hurt version from
 * the canvas's hit flag. Face sets up a scaled, tilted frame and hands the work to Eye and Lips,
 * which rely on Eyeball and Gape for the layered parts. Shapes are therefore written in small
 * local units around the eye line at y = 0, with mouths below it. The flag is read while drawing,
 * so it must be set before these methods run.
 */
namespace Quillmoor.Art.Ghosts;

// Every face turns into a wince in the hit picture.
public sealed partial class GhostCanvas
{
    private static readonly Colour Throat = "#4a1238";
    private static readonly Colour TongueRed = "#ff6f8e";

    /// <summary>A face whose eyes are at (x, y). At scale 1 it is about 50 units wide.</summary>
    public void Face(double x, double y, double scale, Eyes eyes, Mouth mouth, double tilt = 0) => At(x, y, scale, tilt, () =>
    {
        // The blush goes under the eyes and does not depend on the hit flag, so these four styles
        // keep it while wincing.
        if (eyes is Eyes.Glossy or Eyes.Happy or Eyes.Asleep or Eyes.Lashes)
            BothSides(() => Fill(Oval(25, 13, 6.5, 4), TongueRed, 0.5));

        if (eyes != Eyes.None)
        {
            Eye(-14, 0, 1, eyes, 1);
            // Odd shrinks only the right eye, to 0.72. The scale belongs to the frame, so its hit
            // mark shrinks as well.
            Eye(14, 0, eyes == Eyes.Odd ? 0.72 : 1, eyes, -1);
        }

        // The None check comes before the hit swap, so a face without a mouth does not gain a
        // wail. Figures that draw eyes and mouth in two calls depend on this.
        if (mouth != Mouth.None)
            Lips(IsHit ? Mouth.Wail : mouth);
    });

    /// <summary>One eye. <paramref name="inward"/> is 1 when the nose is to its right, -1 when to its left.</summary>
    public void Eye(double x, double y, double scale, Eyes eyes, int inward = 1) => At(x, y, scale, 0, () =>
    {
        // Lids are written for the left eye, with the nose to the right. Scaling x by -1 flips
        // them for the other eye: the angry lid's low end at (14, -1) becomes (-14, -1) and stays
        // beside the nose. Pass only 1 or -1, as 0 would flatten the shape.
        Shape Sided(Shape shape) => shape.Scale(inward, 1);
        // A hit overrides the requested style and returns early: the left eye becomes a cross and
        // the right one a spiral.
        if (IsHit)
        {
            Flat(Oval(0, 0, 11, 11.5), White);
            Line(inward > 0 ? "M-5 -5L5 5M5 -5L-5 5" : "M0 0q3 -1 2 2q-3 4 -6 -1q-1 -7 6 -6q7 3 4 9", Ink, inward > 0 ? 3.2 : 2.2);
            return;
        }

        switch (eyes)
        {
            case Eyes.Glossy:
                Fill(Oval(0, 0, 7.5, 10), Ink);
                Fill(Oval(0.5, 5.5, 4.5, 3), Rim, 0.8);
                Spots(White, -2.4, -4, 3, 2.8, 2, 1.3);
                break;
            case Eyes.Happy:
                Line("M-8 4Q0 -9 8 4", Ink, 3.6);
                break;
            case Eyes.Asleep:
                Line("M-8 0Q0 9 8 0", Ink, 3.4);
                break;
            case Eyes.Angry:
                Eyeball(Oval(0, 0, 11, 11.5) & Sided("M-14 -11L14 -1V14H-14Z"), inward * 2, 2, 4.8);
                Line(Sided("M-12 -11L11 -2.5"), Ink, 4.6);
                break;
            case Eyes.Sly:
                // The lid is level, so it needs no flipping. The pupil offset of 2.5 is not
                // multiplied by inward, so both eyes glance the same way.
                Eyeball(Oval(0, 0, 11, 10.5) & Box(-14, -3, 28, 20), 2.5, 1, 5);
                Line("M-12 -3H12", Ink, 3.6);
                break;
            case Eyes.Sad:
                Eyeball(Oval(0, 0, 10.5, 12) & Sided("M-14 -2L14 -12V14H-14Z"), inward, 2, 6);
                Line(Sided("M-11 -9Q0 -10 7 -17"), Ink, 3);
                break;
            case Eyes.Lashes:
                Line(Sided("M-7 -6L-14 -10M-4 -9L-8 -15M-9 -2L-15 -3"), Ink, 2.4);
                Eyeball(Oval(0, 0, 9.5, 11), inward * 1.5, 1, 6.2);
                break;
            default:
                // Wide and Odd end up here. Wide moves the pupils 2 units towards the nose; Odd
                // moves them 2.5 away from it, so they point apart.
                Eyeball(Oval(0, 0, 11, 12.5), eyes == Eyes.Odd ? -inward * 2.5 : inward * 2, 0.5, 4.6);
                break;
        }
    });

    /// <summary>Lights in a hood, a visor or a carved lantern.</summary>
    public void Embers(double x, double y, double scale, Colour colour) => At(x, y, scale, 0, () => BothSides(() =>
    {
        Glow(13, 0, 16, 14, colour, 0.6);
        if (IsHit)
            Line("M19 -6L8 0L19 6", colour.Light, 3.6);
        else
            Fill("M5 1L21 -7C23 7 10 10 5 1Z", colour.Light);
    }));

    public void Skull(double x, double y, double scale, Colour gleam, Colour? bone = null) => At(x, y, scale, 0, () =>
    {
        // The jaw drops 7 units further on a hit. Its top moves from y = 23, tucked under the
        // upper skull's edge at 24, to y = 30, which opens a 6-unit gap where the throat colour
        // shows. The throat's height grows with it, so no hole appears.
        var jaw = IsHit ? 9 : 2;
        Fill(Box(-14, 16, 28, 10 + jaw), Throat);
        Solid(Box(-16, 21 + jaw, 32, 12, 6), bone ?? Bone);
        Solid(Oval(0, -4, 29, 25) + Box(-18, 6, 36, 18, 5), bone ?? Bone);
        BothSides(() => Fill("M4 -5Q12 -12 21 -10C26 8 5 12 4 -5Z", Ink));
        Fill("M0 6L4 14H-4Z", Ink);
        Line($"M-9 18v5M0 18v5M9 18v5M-5 {22 + jaw}v4M5 {22 + jaw}v4", Ink, 1.8);
        Creases("M8 -28l-3 6l5 4");
        BothSides(() => Glow(13, -2, 9, 9, gleam, 0.8));
        BothSides(() => Line(IsHit ? "M10 -5l6 6m0 -6l-6 6" : "M13 -2.5v1", gleam.Light, IsHit ? 2.2 : 5.5));
    });

    /// <summary>
    /// Layers white, pupil and glint in that order. The pupil is cut to the white, so a lowered lid
    /// trims it too. The glint scales with the pupil but sits up and to the left in both eyes, as
    /// if lit from one side.
    /// </summary>
    private void Eyeball(Shape white, double x, double y, double pupil)
    {
        Flat(white, White);
        Fill(Circle(x, y, pupil) & white, Ink);
        Fill(Circle(x - pupil * 0.35, y - pupil * 0.3, pupil * 0.34), White);
    }

    /// <summary>
    /// Tongue and teeth are intersected with the opening, so callers may pass shapes that overshoot
    /// it. The outline goes last to cover the cut edges.
    /// </summary>
    private void Gape(Shape opening, Shape teeth, double tongueY)
    {
        Flat(opening, Throat);
        Fill(Oval(2, tongueY, 10, 7) & opening, TongueRed);
        Fill(teeth & opening, White);
        Line(opening, Ink, 2.2);
    }

    /// <summary>
    /// Has no default case, so a value without a case here draws nothing.
    /// </summary>
    private void Lips(Mouth mouth)
    {
        switch (mouth)
        {
            case Mouth.Laugh:
                Gape("M-13 15Q0 18 13 15C13 37 -13 37 -13 15Z", Box(-14, 12, 28, 7.5), 31);
                break;
            case Mouth.Grin:
                Flat("M-22 14Q0 21 22 13C18 37 -17 37 -22 14Z", White);
                Line("M-11 17v11M0 18v13M11 17v10", Ink, 1.7);
                break;
            case Mouth.Fangs:
                Gape("M-21 14Q0 21 21 14C18 42 -18 42 -21 14Z", "M-17 12L-11 28L-6 19H6L11 28L17 12Z", 35);
                break;
            case Mouth.Oo:
                Gape(Oval(0, 22, 6, 7.5), "", 32);
                break;
            case Mouth.Wail:
                Gape("M-15 33C-18 8 18 8 15 33Q14 39 7 36Q0 34 -7 36Q-14 39 -15 33Z", Box(-9, 10, 18, 9.5), 35);
                break;
            case Mouth.Smirk:
                Line("M-10 19Q3 26 14 16m-2 -2l4 4", Ink, 2.8);
                break;
            case Mouth.Frown:
                Line("M-11 24Q0 14 11 24", Ink, 3);
                break;
            case Mouth.Tongue:
                Flat("M-3 21C-5 39 14 38 11 19Z", TongueRed);
                Line("M-14 16Q0 26 15 16M4 23v6", Ink, 2.6);
                break;
            case Mouth.Buck:
                Flat("M-7 20V29H7V20Z", White);
                Line("M-15 15Q0 25 15 15M0 21v8", Ink, 2.4);
                break;
            case Mouth.Wobble:
                // Each t mirrors the previous curve's control point, so the four 7-unit arcs
                // alternate up and down from x = -14 to 14.
                Line("M-14 22q3.5 -6 7 0t7 0t7 0t7 0", Ink, 2.8);
                break;
            case Mouth.Tusks:
                // A tongue centred at y = 60 reaches up only to 53, well below this opening, so
                // the intersection leaves none.
                Gape("M-21 29C-19 11 19 11 21 29Q0 34 -21 29Z", "M-18 34L-12 19L-7 28H7L12 19L18 34Z", 60);
                break;
        }
    }
}
