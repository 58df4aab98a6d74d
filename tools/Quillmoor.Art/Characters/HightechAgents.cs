/*
 * Paints one character per method onto the canvas it is given, from back to front, so the order of
 * calls decides what hides what. Most build up a torso, a Face and then hair and gear; Tinny and
 * Cortex have heads of their own and don't use Face. Gear worn over the eyes is placed by hand to
 * match the positions that Face uses. The methods share no state, and Pip is Tinkerer with a hand
 * added.
 */
using Quillmoor.Art.Items;
using static Quillmoor.Art.Characters.Wardrobe;

namespace Quillmoor.Art.Characters;

/// <summary>The agents who trust in wires.</summary>
public static class HightechAgents
{
    public static void Pip(Canvas c)
    {
        Tinkerer(c);
        c.Hold(Gadgets.Wrench, Finish.Rare, Brown, 1, -30);
    }

    /// <summary>Pip without her hands.</summary>
    public static void Tinkerer(Canvas c)
    {
        // The hair at the sides goes behind the head, and the parting further down repeats its
        // colour, so change both together.
        c.BothSides(() => c.Solid(Puff(26, -27, 13, 13, 9, 0.2), "#43303f"));
        c.Solid(Torso(26), Orange);
        // The bib is cut out between x = -11 and 11 down to y = 36, so the orange top shows
        // between the straps.
        c.Solid("M-17 23H-11V36H11V23H17V54L26 62V90H-26V62L-17 54Z", Blue);
        c.Flat(Box(-8, 45, 16, 12, 3), Blue.Light);
        c.BothSides(() => c.Jewel(13.5, 38, 2.4, Gold));
        c.Neckline(Brown);
        new Face("#a8683f", Lips: Lips.Laugh) { Lashes = true, Brows = Ink }.Draw(c);
        c.Line("M-16 10l5 -1.5M-15 13l3 -1", Night, 1.8, 0.55);
        c.Solid(CentreParting, "#43303f");
        c.Tube("M-24 -15Q0 -26 24 -15", Leather, 3.5);
        // The goggles are 19 apart, like the eyes of a Face, and centred on x = 1 to follow the
        // turned head. They come after the strap so that they cover it.
        foreach (var x in (double[])[-8.5, 10.5])
        {
            c.Solid(Circle(x, -23, 8.5), Brass);
            c.Jewel(x, -23, 5.2, Cyan);
        }
    }

    public static void Dougal(Canvas c)
    {
        // The aerial's foot at (26, -8) is covered later by the right earpiece, which spans x = 19
        // to 33 and y = -12 to 15.
        c.Tube("M26 -8L36 -40", Steel, 1.5);
        c.Jewel(36, -41, 3, Red);
        c.Line("M42 -46q4 5 0 10M30 -46q-4 5 0 10", Cyan, 1.4);
        c.Solid(Torso(22).Move(0, 7), "#8fd9c0", () => c.Line("M-13 26V60M13 26V60", Red, 4));
        // The torso is lowered by 7, so the neck is drawn separately. It starts at y = 20, above
        // the long chin at about 27, and the face hides its top.
        c.Flat("M-5 20H6V33Q0 38 -5 33Z", Fair);
        // A negative Frown lifts the inner ends of the brows: -9 - 2 = -11 inside against -8
        // outside.
        new Face(Fair, Lips: Lips.Grin) { Outline = Face.Long, Iris = Blue, Frown = -2, Nose = 3.6 }.Draw(c);
        c.Line("M-5 15.5H9M-2 14V17M2 14V17.5M6 14V17", Iron, 1);
        c.Freckles();
        // The frames are centred on x = -8.25 and 11.25, round the eyes at -8 and 11.
        c.Line(Box(-16, -6, 15.5, 12, 3) + Box(3.5, -6, 15.5, 12, 3), Ink, 2);
        c.Solid("M-20 -8C-24 -30 -10 -32 -4 -32L0 -41L3 -32L11 -37L10 -30Q24 -26 20 -8L14 -18L8 -14L2 -19L-6 -14L-13 -19Z",
            "#b9783a");
        // The band comes before the earpieces, which cover its ends at x = -25 and 25.
        c.Tube("M-25 -6C-27 -38 27 -38 25 -6", Iron, 3.5);
        c.BothSides(() => c.Solid(Box(19, -12, 14, 27, 7), Orange));
        c.Tube("M-26 13Q-22 23 -12 21", Iron, 1.4);
        c.Jewel(-11, 21, 2.8, Iron);
    }

    public static void Tinny(Canvas c)
    {
        c.Tube("M0 -24V-42", Steel, 2);
        c.Jewel(0, -44, 3.4, Gold);
        c.BowTie(Pink, -34);
        // The neck spans y = 16 to 30 and comes before body and head, which overlap it and leave
        // only 20 to 28 in view.
        c.Solid(Box(-8, 16, 16, 14), Iron, () => c.Line("M-8 24H8", Steel, 1.5));
        c.BothSides(() => c.Solid(Box(24, 33, 14, 30, 7), Steel));
        c.Solid(Box(-27, 28, 54, 60, 7), "#6fc2c9");
        c.Flat(Box(-13, 34, 26, 14, 3), Night);
        c.Line("M-10 42h5l2 -5l4 8l2 -3h7", Ecto, 1.3);
        c.BothSides(() => c.Solid(Box(24, -10, 9, 16, 3), Red));
        c.Solid(Box(-27, -26, 54, 46, 9), "#a5dde0");
        // No Face is drawn here, so these lamps are the eyes. The lashes start at y = -16 and -17,
        // near the rim's top at -16.5.
        foreach (var x in (double[])[-11, 13])
        {
            c.Solid(Circle(x, -7, 9.5), Iron);
            c.Jewel(x, -7, 6.4, "#ffe96a");
            c.Line($"M{x - 5} -16l-2 -4M{x} -17v-4M{x + 5} -16l2 -4", Ink, 1.3);
        }

        c.Flat("M-12 7H14Q13 16 1 16Q-11 16 -12 7Z", White);
        c.Line("M-5 7V15M1 7V16M7 7V15", Ink, 1);
        c.Blush(1, 8, 19);
    }

    public static void Volt(Canvas c)
    {
        // The hair stands behind everything, so it has to come before torso and face.
        c.BothSides(() => c.Solid("M14 10L33 8L28 2L43 -4L34 -8L45 -20L33 -19L36 -35L25 -28L21 -42L10 -22Z", White));
        c.Tube("M0 -26Q-6 -34 1 -37T2 -46", White, 2);
        c.Solid(Torso(30), White);
        c.Lapels("#d5def0", "#4fb5a5");
        c.Tie(Gold);
        new Face(Ruddy, Gaze.Open, Lips.Laugh)
        { Iris = Cyan, Outline = Face.Jowly, Brows = White, BrowWeight = 3.6, Frown = 1, Nose = 4 }.Draw(c);
        c.Line("M-8 -18Q1 -21 10 -18M-5 -22Q1 -24 7 -22", "#c9805f", 1);
        // Only the half from x = 0 outwards is given. It follows the face so that it lies over the
        // laughing mouth.
        c.Whiskers("M0 9L10 7L20 4L16 10L22 12L13 14L0 13Z", White);
        c.Place(Symbols.Bolt, -39, 22, 0.2, 20);
        c.Place(Symbols.Bolt, 43, -39, 0.17, 20);
        c.Hold(Gadgets.RayGun, Finish.Legendary, Iron, 1, -35);
    }

    public static void Pixel(Canvas c)
    {
        c.Solid(Torso(31), "#3f4a78");
        c.Solid("M0 -38C30 -36 38 6 28 22Q14 34 0 34Q-14 34 -28 22C-38 6 -30 -36 0 -38Z", "#4f5c95");
        c.Flat(Oval(0, -2, 26, 28), Night);
        new Face(Honey, Lips: Lips.Smirk) { Outline = Face.Pointed, Ears = false, Nose = 1.8 }.Draw(c);
        // The visor reaches from y = -8 to 6 and so covers the eyes Face has just drawn, which
        // span -5.8 to 5.8. Changing Gaze between open and sly would therefore not show.
        c.Solid(Box(-23, -8, 48, 14, 5), Night);
        c.Glow(1, -1, 24, 9, Ecto, 0.5);
        // Each eye on the visor is a stepped arch, 12 wide and 7 high, in place of the hidden one.
        foreach (var x in (double[])[-10, 12])
            c.Fill($"M{x - 6} 3v-4h3v-3h6v3h3v4h-3v-3h-6v3Z", "#5fffd0");
        c.Solid("M-25 4C-30 -36 26 -38 24 -10L14 -16L10 -9L2 -15L-6 -6L-10 -12Z", "#ff5fb0");
        c.Tube("M-7 34V46M8 34V43", Ecto, 1.5);
        // A stroke 0.1 long and 3 wide shows as a dot.
        c.Line("M36 -28h0.1M42 -20h0.1M-39 -22h0.1M-43 4h0.1M41 10h0.1", Ecto, 3);
    }

    public static void Orbit(Canvas c)
    {
        c.Solid(Torso(38), Linen, () => c.BothSides(() => c.Line("M26 24Q24 40 30 54", Orange, 4)));
        c.Flat(Box(-13, 38, 26, 14, 3), Iron);
        c.Jewel(-6, 44, 2.6, Red);
        c.Jewel(6, 44, 2.6, Green);
        // The tinted bowl lies behind the face and its rim is drawn after the hair. All three
        // circles must stay the same, or the rim comes away from the tint.
        c.Fill(Circle(0, -6, 37), "#3f7fd0", 0.5);
        new Face("#7f4a30", Lips: Lips.Grin) { Outline = Face.Square, Brows = Ink, BrowWeight = 2.6, Nose = 4 }.Draw(c);
        c.Solid("M-22 -6L-23 -26Q0 -38 23 -26L22 -6L18 -17Q0 -21 -18 -17Z", Raven);
        c.Line(Circle(0, -6, 37), Ink, 3.6);
        c.Line(Circle(0, -6, 37), "#c5ecff", 1.6);
        c.Glint("M-31 -12Q-29 -30 -13 -37", 3);
        // The collar comes after the rim to cover the foot of the bowl, which ends at y = 31.
        c.Solid("M-26 21Q0 31 26 21V29Q0 40 -26 29Z", Steel);
        c.Twinkle(29, -18, 4);
    }

    public static void Cortex(Canvas c)
    {
        c.Solid(Torso(31), "#5a4f8a");
        c.Lapels(Raven, White);
        // The liquid starts at y = -29, which leaves 9 of air below the jar's top. Its box is
        // wider than the jar, so it counts on Solid to trim it.
        c.Solid(Box(-28, -38, 56, 60, 16), "#b5f5e0", () => c.Gradient(Box(-30, -29, 60, 52), "#5fe0b5", "#2fa898"));
        c.Tube("M0 4Q4 12 -1 19", Pink, 3);
        c.Solid(Puff(0, -13, 20, 13, 11, 0.2), "#ff9fc0",
            () => c.Line("M0 -28Q-3 -20 1 -14M-16 -16q4 -7 9 -3M7 -21q6 -2 8 5M-12 -23l3 2M14 -8l5 -2", "#c9508a", 1.3));
        c.RoundEye(-8, 1, 7.5, White);
        c.RoundEye(10, 1, 6, White);
        c.Fill(Circle(20, 10, 2) + Circle(-20, 12, 1.5) + Circle(22, 3, 1.2), White, 0.8);
        // The two bands overlap the jar's ends at y = -38 and 22, so they have to follow it.
        c.Solid(Box(-21, -44, 42, 9, 3), Brass);
        c.Solid(Box(-29, 18, 58, 10, 3), Brass);
        c.BowTie(Red, 34);
    }

    public static void Tock(Canvas c)
    {
        Colour copper = "#c2683a";
        // The key and the cog come before torso and face, which hide their inner parts.
        c.Tube("M-14 34L-36 24", Steel, 3);
        c.Solid(Circle(-40, 17, 7) + Circle(-36, 30, 7) - Circle(-40, 17, 2.6) - Circle(-36, 30, 2.6), Steel);
        c.At(0, -33, 0.32, 0, () => c.Solid(Treasure.CogShape(44, 9), Gold));
        c.Solid(Torso(25), "#2a7f8a");
        c.Flat(Puff(0, 26, 15, 6, 10), Bone);
        c.Place(Things.Clock, 0, 41, 0.18);
        new Face("#f0c25a", Gaze.Sly, Lips.Painted)
        { Outline = Face.Pointed, Iris = Cyan, Lashes = true, Nose = 1.8, Ears = false }.Draw(c);
        c.Line("M-6 15L-7 21M10 15L10 20", "#9a6a1f", 1);
        c.Solid(CentreParting, copper);
        c.BothSides(() => c.Solid(Circle(26, 2, 8.5), copper, () => c.Line("M26 2q3 -1 2 3q-5 3 -6 -3q2 -7 9 -3", Gold, 1)));
        // x = 11 is the right eye's centre, 9.5 + 1.5, and the hole of 6.4 clears an eye that is 5
        // by 5.8.
        c.At(11, 0, 1, 0, () => c.Flat(Treasure.CogShape(11.5, 10) - Circle(0, 0, 6.4), Steel));
    }
}
