/*
 * Paints another set of ghosts, some of them bosses, by issuing drawing calls on the canvas passed
 * in. The methods are independent of one another and keep no state; a figure is just its sequence
 * of calls, painted back to front. Containers need the most care: a glass, cage or chest is split
 * into parts drawn before and after its contents, so moving one call can put the contents in front
 * of the container or hide them. One figure also reads the canvas's hit flag itself, beyond the
 * wince that Face supplies.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The rare guests, and the three bosses that leave a prize.</summary>
public static class Special
{
    public static void SirPrize(GhostCanvas c)
    {
        // The spring runs from y = 40 up to y = 2. The body reaches down to y = 4 and the box
        // starts at y = 38, so both, painted later, cover its ends.
        c.Tube("M0 40L-18 32L18 22L-18 12L14 2", Steel, 5);
        // Mirrored binds tighter than +, so it doubles only the thickened arm. Joining arms and
        // body into one shape before painting avoids a seam at the shoulders.
        c.Solid(Oval(0, -34, 42, 38) + new Shape("M34 -18Q62 -18 72 -46").Thick(15).Mirrored, Linen);
        c.Face(0, -40, 1.05, Eyes.Happy, Mouth.Laugh);
        c.BowTie(0, 5, 1, Red);
        c.Hat(10, -68, 1, 14, () => c.Solid("M-14 0L0 -28L14 0Z", Cyan, () => c.Line("M-14 -2L14 -14", Pink, 5)));
        c.BothSides(() => c.Solid("M44 40L76 18L82 28L48 52Z", "#ff5fa2"));
        c.Solid(Box(-46, 38, 92, 56, 5), "#ff5fa2", () => c.Flat(Box(-9, 30, 18, 70), Gold));
        c.BowTie(0, 60, 1.4, Gold);
        c.Twinkles(Gold, -80, -76, 10, 82, -8, 8, -66, 0, 7);
        c.Spots(Cyan, 56, -78, 4, -50, -84, 3, -88, -14, 4);
    }

    public static void Disco(GhostCanvas c)
    {
        c.Solid(Puff(0, -40, 58, 44, 13, 0.2), "#c23fd0");
        c.Tail(0, 46, 28, 96, Pink);
        c.Limb("M42 20Q72 10 78 -22l6 -16", Pink, 11);
        c.Limb("M-42 26Q-76 30 -66 56", Pink, 11);
        c.Solid(Circle(0, 14, 50), "#bfe4ff", () =>
        {
            // The bright tiles fit between the horizontal grid lines drawn next, which fall at y =
            // -26, -10, 6, 22, 38 and 52. The tile at y = 38 is 14 high instead of 16 because the
            // last gap is narrower; shift a line and its tiles must follow.
            c.Fill(Box(-32, 38, 16, 14) + Box(16, -26, 16, 16) + Box(32, 22, 16, 16) + Box(-48, 6, 14, 16), White);
            c.Creases("M-50 -26h100m-100 16h100m-100 16h100m-100 16h100m-100 16h100m-100 14h100M0 -36V64" + Oval(0, 14, 18, 50).Data + Oval(0, 14, 36, 50).Data);
        });
        // The stars come before the face, so they act as spectacle frames with the eyes painted on
        // them.
        c.BothSides(() => c.Solid(Star(21, 2, 25, 16), Gold));
        c.Face(0, 3, 1.3, Eyes.Glossy, Mouth.Grin);
        c.Twinkles(White, -80, -6, 12, 76, 52, 10, 78, -76, 9);
    }

    public static void Unicorn(GhostCanvas c)
    {
        // The mane goes first so that the sheet covers its inner edge and only the outer curls
        // show.
        c.Solid(Puff(40, -34, 18, 22, 7), Pink);
        c.Solid(Puff(54, -2, 16, 18, 7), Gold);
        c.Solid(Puff(60, 28, 14, 16, 7), Cyan);
        c.Solid(Puff(72, 56, 14, 14, 7), Violet);
        c.BothSides(() => c.Solid("M20 -40Q30 -72 44 -66Q48 -46 38 -28Z", White));
        c.Solid(Sheet(-48, 46, 92), White);
        c.Line("M-10 -44Q-52 -10 -30 30Q0 44 30 30Q52 -10 10 -44", Wood, 1.6);
        c.Hat(0, -42, 1, -8, () =>
        {
            c.Solid("M-16 0L0 -54L16 0Z", "#f0b060", () =>
                c.Creases("M-16 -6l28 -14M-12 -20l20 -12M16 -6l-28 -14M12 -20l-20 -12"));
            // The tuft follows the horn to hide its flat base at y = 0. Both use coordinates
            // relative to the hat's anchor, so they move and tilt together.
            c.Solid(Puff(0, 2, 19, 6, 8), Pink);
        });
        c.Face(0, -6, 1.1, Eyes.Lashes, Mouth.Buck);
        c.BothSides(() => c.Limb("M26 46q-4 12 -12 12", White, 13));
        c.Twinkles(Gold, -66, -50, 12, -80, -14, 7, -44, -82, 6);
    }

    public static void Fried(GhostCanvas c)
    {
        // The lean is derived from the position: x = -44 turns by -30.8 and x = 32 by 22.4, so
        // sticks further out lean more. They are painted before the body and the tub, which hide
        // their lower parts.
        foreach (var x in new[] { -44, -30, 32, 46 })
            c.Solid(Box(-6, -40, 12, 70, 2).Turn(x * 0.7).Move(x, 10), Gold);

        c.Solid(Puff(0, -24, 40, 58, 15, 0.14), "#e8a040", () =>
            c.Spots("#b86a28", -22, -62, 3, 18, -68, 4, 30, -8, 3, -30, -4, 3.5, 2, -74, 2));
        c.Face(0, -36, 1.1, Eyes.Odd, Mouth.Grin);
        c.Solid("M-60 14L0 28L60 12L6 96H-6Z", White, () => c.Line("M-42 10L-8 90M-14 10L-2 90M14 10L2 90M42 10L8 90", Red, 7));
        c.Line("M-58 -46q-8 -10 0 -20t0 -20M58 -46q8 -10 0 -20t0 -20", White, 3, 0.7);
    }

    [Boss]
    public static void MocktailMonster(GhostCanvas c)
    {
        Colour slime = "#ff6fb5";
        c.Tube("M26 -30L46 -88L70 -82", Cyan, 6);
        c.Tube("M-30 -30L-58 -74", Wood, 3);
        c.Solid("M-88 -56Q-86 -92 -66 -92Q-50 -98 -30 -84Z", Ecto, () => c.Creases("M-66 -92L-72 -62M-66 -92L-50 -74"));
        c.Solid(Oval(0, 88, 40, 8) + Box(-6, 50, 12, 38), "#cdeeff");
        // The head's flat base lies at y = 0. The bowl, starting at y = -4, and the rim, covering
        // y = -9 to 0, come later and hide that edge.
        c.Solid("M-58 0C-62 -90 60 -90 58 0Z", slime);
        c.Solid("M-76 -4H76C72 36 30 46 6 60H-6C-30 46 -72 36 -76 -4Z", "#cdeeff", () =>
            c.Gradient("M-68 0H68C62 30 26 40 0 52C-26 40 -62 30 -68 0Z", slime, Orange, Gold));
        c.Solid(Box(-80, -9, 160, 9, 4), White);
        // An inner radius of 1 pinches the six-pointed star almost to its centre, so its outline
        // reads as the spokes of a citrus slice.
        c.Solid(Circle(78, -18, 18), Green, () => c.Line(Star(78, -18, 14, 1, 6), "#e6ffb0", 4));
        // The drips are painted after the rim so that they hang over it, and reuse the head's
        // colour to look like part of it.
        c.BothSides(() => c.Solid("M34 -14Q50 -26 64 -12Q70 6 62 22Q56 28 54 16Q52 6 48 10Q42 18 40 6Q30 0 34 -14Z", slime));
        c.Face(0, -44, 1.1, Eyes.Odd, Mouth.Fangs);
        c.Ball(6, -76, 9, Red);
        c.Line("M7 -84q2 -8 10 -10");
        c.Bubbles(White, -18, 20, 6, 10, 30, 4, 22, 14, 5);
    }

    [Boss]
    public static void CompanionCage(GhostCanvas c)
    {
        c.Tube(Circle(0, -84, 9), Brass, 5);
        c.Tail(0, 66, 36, 98);
        c.BothSides(() => c.Tube("M58 -6Q88 -6 84 -38m0 0l-10 -10m10 10l1 -15m-1 15l10 -9", Stone, 6));
        // The captive is built between the dark interior and the bars: background, glow, body and
        // small face first, then the bars over them.
        c.Flat(Box(-58, -20, 116, 84), Night);
        c.Glow(0, 30, 56, 44, Gold, 0.6);
        c.Solid(Oval(0, 56, 22, 16) + Oval(0, 30, 28, 22) + new Shape("M8 12L26 -2L28 24Z").Mirrored, Orange);
        c.Face(0, 28, 0.7, Eyes.Glossy, Mouth.Frown);
        c.Tube("M-58 -20V62M-35 -20V62M35 -20V62M58 -20V62", Stone, 5);
        // The paws come after the bars, centred at x = 34 and -34 against bars at 35 and -35, so
        // the captive seems to grip them.
        c.BothSides(() => c.Ball(34, 44, 7, Orange));
        c.Flat("M-56 -16L-46 4L-36 -14L-24 0L-12 -14L0 -2L12 -14L24 0L36 -14L46 4L56 -16Z", White);
        c.Solid("M-62 -18C-62 -94 62 -94 62 -18Z", "#7f86b8");
        // The brass bands close off loose ends. This one covers y = -24 to -13, hiding the tops of
        // the bars at -20 and of the teeth at -16; the next covers the bars' feet at 62.
        c.Solid(Box(-67, -24, 134, 11, 5), Brass);
        c.Solid(Box(-68, 60, 136, 14, 6), Brass);
        // The cage has eyes but no mouth, since the row of teeth serves as one. Both faces wince
        // in the hit picture, but only the captive's mouth changes.
        c.Face(0, -46, 1.35, Eyes.Angry, Mouth.None);
        c.Tube(Circle(0, 68, 8), Steel, 3.5);
        c.Solid(Box(-14, 68, 28, 23, 5), Gold);
        c.Line("M0 76v8", Ink, 4);
    }

    [Boss]
    public static void GoldenMimic(GhostCanvas c)
    {
        c.BothSides(() => c.Solid("M44 70H70L78 92H44Z", Brass));
        c.Flat("M-68 -30H68L64 34H-64Z", "#4a1238");
        c.Solid(Puff(0, 26, 54, 14, 12), Gold);
        // The lower teeth have their roots at y = 30, just below the chest front's top edge at 28,
        // so the front painted next hides them.
        c.Flat("M-68 30L-58 6L-46 28L-34 10L-22 30H22L34 10L46 28L58 6L68 30Z", White);
        c.Solid("M-74 28H74L68 78H-68Z", "#f5b52e", () => c.Creases("M-74 46H74M-74 62H74"));
        c.BothSides(() => c.Solid("M46 26H64L60 80H44Z", "#fff0a0"));
        // The tongue follows the chest front because it has to hang out over it.
        c.Solid("M-18 4C10 -8 30 10 26 40C24 60 40 62 34 76C22 96 -14 80 -12 50C-10 30 -26 24 -18 4Z", "#ff6f8e", () =>
            c.Creases("M4 14Q12 36 8 62"));
        // The hit picture raises the lid by 6 units, from y = -22 to -28, so the chest gapes
        // wider. Upper teeth, face and gem are inside this frame and rise with it; anything fixed
        // to the lid belongs here too.
        c.At(0, c.IsHit ? -28 : -22, 1, -6, () =>
        {
            c.Flat("M-70 -4L-58 22L-46 -2L-34 16L-22 -2L-11 12L0 -2L11 12L22 -2L34 16L46 -2L58 22L70 -4Z", White);
            c.Solid("M-76 0C-80 -50 -60 -62 0 -62C60 -62 80 -50 76 0Z", "#f5b52e");
            c.BothSides(() => c.Solid("M48 0Q50 -40 40 -61L58 -56Q68 -36 66 0Z", "#fff0a0"));
            c.Solid(Box(-80, -9, 160, 11, 4), "#fff0a0");
            c.Face(0, -32, 1.4, Eyes.Angry, Mouth.None);
            c.Solid("M0 -16L9 -5L0 7L-9 -5Z", Red);
        });
        c.BothSides(() => c.Flat(Circle(54, 52, 4.5), Cyan));
        c.Twinkles(White, -86, 10, 11, 88, 20, 9, 80, -82, 9);
    }
}
