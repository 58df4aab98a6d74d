/*
 * Paints one character per method, layer upon layer, so wings, capes and flames behind a figure
 * come first and held things last. Every character here has a Face, and its skin colour is
 * repeated for hands, ears or jaw to match. PointedEars serves Cinder and Brimstone, who turn off
 * the round ears that Face would add. Parts that must move or shrink together are drawn inside one
 * At call.
 */
using Quillmoor.Art.Items;
using static Quillmoor.Art.Characters.Wardrobe;

namespace Quillmoor.Art.Characters;

/// <summary>The agents who commute from below.</summary>
public static class InfernalAgents
{
    /// <summary>An imp who burns blue, so hot that her hair is white at the tips.</summary>
    public static void Cinder(Canvas c)
    {
        Colour skin = "#5aa8f0";
        // Place passes only the canvas, so the lambda supplies the blue colours.
        c.Place(d => Symbols.Flame(d, "#3f7cff", "#aef0ff"), -18, -30, 0.5, -32);
        c.Place(d => Symbols.Flame(d, "#3f7cff", "#aef0ff"), 20, -32, 0.4, 28);
        c.Solid(Torso(24), Raven);
        c.Neckline(skin);
        c.Place(Hunt.Skull, 0, 42, 0.15);
        // Comes before the face, which covers the roots of the ears.
        PointedEars(c, skin);
        new Face(skin, Lips: Lips.Fangs)
        { Iris = Gold, Frown = 2.5, Lashes = true, Nose = 1.7, Ears = false, Brows = Ink }.Draw(c);
        // The tint covers only the hair above a curve that runs from y = -16 at the sides to -23
        // in the middle, so the tips below stay pale.
        c.Solid(Fringe, "#d8fbff", () => c.Fill("M-24 -16Q0 -30 24 -16V-40H-24Z", "#8fd8ff", 0.7));
        c.BothSides(() => c.Solid("M9 -24Q16 -28 17 -38Q26 -28 19 -19Z", Bone));
        // The fist follows the shaft so that the fingers close over it.
        c.Place(d => Gadgets.Pitchfork(d, Finish.Legendary), 33, 21, 0.46, -35);
        c.Fist(32, 41, skin);
    }

    public static void Brimstone(Canvas c)
    {
        Colour skin = "#c93a4a";
        c.Solid(Torso(31), Raven, () => c.Line("M-26 24V60M-21 22V60M-16 22V60M16 22V60M21 22V60M26 24V60", Stone, 0.7));
        c.Lapels(Iron, White);
        c.Tie(Orange);
        // The horns' roots lie behind the head, so they are drawn before it.
        c.BothSides(() => c.Solid("M8 -22Q24 -28 20 -47Q38 -30 19 -13Z", "#f0d5a5"));
        PointedEars(c, skin);
        // With a sly gaze and a Frown of 3 the brows run from -7.5 + 3 = -4.5 inside to -9
        // outside.
        new Face(skin, Gaze.Sly, Lips.Smirk)
        { Outline = Face.Long, Iris = Gold, Frown = 3, Nose = 3, Ears = false, Brows = Ink }.Draw(c);
        c.Solid("M-20 -4C-24 -37 24 -37 20 -4L15 -19Q6 -20 1 -13Q-5 -20 -15 -19Z", Raven);
        c.Whiskers("M0 20L6 19Q6 30 0 37Z", Raven);
        c.Monocle();
        c.Place(Things.Contract, -33, 31, 0.32, -10);
        c.Fist(-31, 46, skin);
    }

    public static void Scorch(Canvas c)
    {
        Colour skin = "#e8553a";
        c.Solid(Torso(43), Bone);
        c.Fill(Circle(-9, 44, 2) + Circle(9, 44, 2), Iron);
        c.Solid("M-20 22H20L2 40Z", Gold);
        c.BothSides(() => c.Solid("M20 -10Q34 -10 36 -24Q44 -4 24 1Z", Raven));
        // Only the face is enlarged, so the jowly chin at 27 lands at 27 * 1.08 + 3, about 32. Hat
        // and horns are outside the group and have to be moved by hand if the scale changes.
        c.At(0, 3, 1.08, 0, () =>
            new Face(skin, Gaze.Open, Lips.Tusks)
            { Outline = Face.Jowly, Iris = Gold, Frown = 3, BrowWeight = 3, Nose = 4.6, Ears = false }.Draw(c));
        c.Solid(Puff(0, -32, 23, 10, 8) + Box(-19, -30, 38, 14), White, () => c.Fill(Puff(21, -38, 10, 8, 7), Iron, 0.85));
        // The band covers the hat's lower edge at y = -16.
        c.Solid(Box(-21, -21, 42, 9, 3), Linen);
        c.Place(Symbols.Flame, 27, -41, 0.16, 15);
        c.Hold(Household.Pan, Finish.Common, skin, -1, 135);
    }

    public static void Vesper(Canvas c)
    {
        c.BothSides(() => c.Solid("M4 32L44 -8Q42 8 36 12Q38 24 26 36Z", "#c2203f"));
        // This is the hair behind the shoulders. The front hair is drawn in the group below, after
        // the face.
        c.Solid("M-22 6C-34 -20 -22 -48 0 -48C22 -48 34 -20 22 6Z", Raven,
            () => c.Line("M6 -16Q18 -24 9 -32Q4 -40 12 -48", White, 5));
        c.Solid(Torso(27).Move(0, 3), Raven);
        // Face, fangs and front hair shrink together, so they stay aligned; the chin at 24 lands
        // at about 28.
        c.At(0, 6, 0.92, 0, () =>
        {
            c.Neckline("#e9e2f7");
            new Face("#e9e2f7", Gaze.Sly, Lips.Painted)
            { Outline = Face.Pointed, Iris = Red, Lashes = true, Frown = 2, Nose = 1.7, Brows = Ink }.Draw(c);
            // Lips.Painted is a closed mouth without teeth, so the fangs are added on top of it.
            c.Fill("M-3 15L-1.5 20L0 15.4ZM4 15.4L5.5 20L7 14.6Z", White);
            c.Fill("M-23 -2C-28 -36 28 -36 23 -2Q18 -20 8 -19L1 -12L-6 -19Q-18 -20 -23 -2Z", Raven);
        });
        c.Jewel(0, 40, 4.5, Red);
    }

    public static void Blaze(Canvas c)
    {
        Colour skin = "#b07fe8";
        c.Solid(Torso(30), Raven);
        c.Lapels(Iron, "#ff4f8f");
        c.BothSides(() => c.Flat("M19 27L27 17L27 31ZM27 32L37 27L31 39Z", Steel));
        c.Solid(Box(-11, 22, 23, 9, 3), Night);
        c.Line("M-7 28h0.1M0.5 28.5h0.1M8 28h0.1", White, 3);
        // The wink closes the right eye only, so the gold iris shows on the left.
        new Face(skin, Gaze.Wink, Lips.Laugh)
        { Outline = Face.Pointed, Iris = Gold, Lashes = true, Frown = 2.5, Nose = 1.8, Brows = Ink }.Draw(c);
        c.Solid("M-8 -15Q-22 -26 -20 -40L-12 -32Q-12 -44 -2 -49L1 -38Q6 -46 17 -47Q12 -38 14 -32L23 -37Q22 -24 9 -15L1 -11Z",
            "#ff6a2b",
            () => c.Fill("M-5 -14Q-12 -24 -8 -30L-2 -25L3 -35L7 -25L12 -27Q10 -18 1 -12Z", Gold));
        // The ring hangs from the round ear that Face draws: the ear is centred on x = -22 and
        // ends at y = 8.5.
        c.Line(Circle(-25, 9, 3), Gold, 1.3);
        // Shaft, head and fist go in this order, so the hand covers the shaft.
        c.Tube("M33 44L30 24", Iron, 4);
        c.Solid(Circle(29, 19, 7), Steel, () => c.Line("M22 17H36M22 21H36M27 12V26M31 12V26", Iron, 0.7));
        c.Fist(32, 40, skin);
    }

    public static void Grizzle(Canvas c)
    {
        Colour stone = "#9aa2b5";
        c.BothSides(() => c.Solid("M20 30Q24 0 44 -12Q50 10 47 34Q42 26 37 36Z", Iron, () => c.Line("M43 -8L37 34", Stone, 1.2)));
        c.Solid(Torso(36), "#b82f45");
        c.BothSides(() => c.Line("M8 38h0.1M8 46h0.1M22 28L32 35", Gold, 4));
        c.BothSides(() => c.Solid("M20 -10L39 -22Q38 2 22 8Z", stone));
        // The mouth is hidden because the jaw drawn next covers its place. The nose ends above the
        // jaw, so it stays in view.
        new Face(stone, Gaze.Sly, Lips.Hidden)
        { Outline = Face.Square, Iris = Orange, Frown = 3, BrowWeight = 4, Brows = Iron, Nose = 5, Ears = false }.Draw(c);
        c.Solid("M-24 13Q1 19 26 13Q28 31 1 31Q-26 31 -24 13Z", stone);
        // The jaw runs from x = -24 to 26, so the shift of 1 mirrors the teeth about its middle.
        c.At(1, 0, 1, 0, () => c.BothSides(() => c.Flat("M11 16L15 5L19 15ZM3 16L5.5 12L8 16Z", Bone)));
        // The cap tilts as one group, which keeps its band and button in place.
        c.At(3, 0, 1, 8, () =>
        {
            c.Solid(Box(-18, -38, 30, 17, 3), "#b82f45", () => c.Line("M-18 -25H14", Gold, 3.5));
            c.Jewel(-3, -39, 2.6, Gold);
        });
    }

    /// <summary>
    /// The roots start at x = 17, inside the head, so call this before Face.Draw and set Ears to
    /// false, or round ears appear as well.
    /// </summary>
    private static void PointedEars(Canvas c, Colour skin) => c.BothSides(() => c.Flat("M17 -3L33 -9Q31 6 17 10Z", skin));
}
