/*
 * Paints one ghost per static method on the canvas passed in, working from the back forward, so
 * moving a statement changes what is hidden. Nothing is shared between methods; a local Colour
 * keeps the head, limbs and hands of one figure alike. Where eyes and mouth belong on different
 * parts of a head, Face is called twice, or beside Eye, with Eyes.None or Mouth.None dropping the
 * unwanted half. Shapes are merged with + and cut with - before they are filled. No pose here
 * depends on IsHit.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts of Loch Mess.</summary>
public static class Lochside
{
    public static void Kipper(GhostCanvas c)
    {
        // The tail's root at x = 36 lies inside the body, whose right end reaches 56, so the body
        // has to be drawn afterwards to hide the join.
        c.Solid("M36 20L84 -22Q76 10 94 50Q66 52 36 36Z", "#4a98c8", () => c.Creases("M50 22L78 -4M52 30L80 38"));
        c.Solid("M0 -20L34 -44L40 4Z", "#4a98c8");
        c.Solid("M-82 14C-74 -44 20 -46 56 26C24 78 -70 74 -82 14Z", "#8fd8e8", () =>
        {
            c.Fill(Oval(-10, 66, 70, 26), "#ffe0b0");
            c.Creases("M16 -6q10 6 0 14q10 6 0 14M30 8q8 6 0 12q8 6 0 12");
        });
        c.Solid("M-4 34Q26 40 24 70Q0 64 -10 44Z", Red);
        c.Face(-38, 2, 1.15, Eyes.Sly, Mouth.Fangs);
        c.BowTie(-36, 60, 1.1, Red);
        c.TopHat(-34, -26, 1.4, -8, Red);
        c.Bubbles(Cyan, 26, -72, 8, 48, -62, 5, 60, -82, 6);
    }

    public static void Frog(GhostCanvas c)
    {
        Colour skin = "#6fd85a";
        // The minus cuts a wedge from the pad. Its point is inside at (20, 76), while its far
        // corners at y = 96 lie beyond the pad's lowest edge at 74 + 18 = 92, so the notch opens
        // right through the rim.
        c.Solid(Oval(0, 74, 88, 18) - "M20 76L70 96H40Z", Moss);
        c.BothSides(() => c.Solid(Oval(52, 46, 20, 28).Turn(24, 52, 46) + Oval(62, 72, 20, 7), skin));
        c.Solid(Oval(0, 40, 42, 36), skin, () => c.Fill(Box(-44, 20, 88, 44), White));
        // The stripes run to x = -44 and 44, wider than the body's half-width of 42. The oval
        // given to Inside is 2 smaller each way than the body, which holds them just short of its
        // edge.
        c.Inside(Oval(0, 40, 40, 34), () => c.Line("M-44 38H44M-44 52H44", Blue, 6));
        c.Solid(Oval(0, -6, 60, 36) + Circle(28, -38, 21).Mirrored, skin);
        // The eyes sit on the centres of the two bumps merged into the head at x = -28 and 28, so
        // bumps and eyes move together. Face then adds just the mouth.
        c.Eye(-28, -38, 1.3, Eyes.Sly);
        c.Eye(28, -38, 1.3, Eyes.Sly, -1);
        c.Face(0, -20, 1.2, Eyes.None, Mouth.Smirk);
        c.Moustache(0, -10, 1.4, Night);
        c.Hat(14, -58, 1, 14, () => c.Solid(Oval(0, -4, 40, 14) + Box(-2, -26, 5, 12, 2), Red));
        // The board is written upright around its own origin; At places it at (-66, 22) and leans
        // it by -16 together with its creases.
        c.At(-66, 22, 1, -16, () =>
            c.Solid(Box(-9, -48, 18, 90, 9), "#f0b860", () => c.Creases("M-9 -28l14 -6m-14 22l14 -6m-14 22l14 -6")));
    }

    public static void Welly(GhostCanvas c)
    {
        // The ghost and its face come first so that the boot and its rim cover the lower part and
        // it seems to stand inside. The hands follow the rim in order to lie over it.
        c.Solid(Wisp(-86, 38, 30).Move(14, 0), Mist);
        c.Face(14, -52, 1, Eyes.Glossy, Mouth.Tongue);
        // The red band spans x = -30 to 60, wider than the leg's -22 to 52, so it relies on being
        // cut at the boot's outline.
        c.Solid("M-22 -8H52L48 78H-76C-82 40 -40 46 -20 32Z", Gold, () => c.Fill(Box(-30, 8, 90, 8), Red));
        c.Solid("M-80 74H52V92H18V86H4V92H-74Z", Dusk);
        c.Solid(Box(-27, -14, 84, 13, 5), Gold);
        c.Hand(-20, -12, Mist);
        c.Hand(48, -12, Mist);
        c.Tube("M30 -2q12 14 2 26t2 24", Moss, 6);
        c.Tube("M-58 50Q-66 10 -86 30", Cyan, 4);
        c.Solid(Drop(-88, 48, 5), Cyan);
    }

    [Boss]
    public static void Kelpie(GhostCanvas c)
    {
        Colour hide = "#58c8d8";
        // The mane uses this same hex string again for the forelock further down; change both
        // together.
        c.Solid("M-30 -70C-80 -76 -72 -30 -88 -10Q-74 -8 -68 -18Q-72 14 -90 30Q-70 36 -62 22Q-60 50 -76 62Q-36 60 -30 10Z",
            "#2a9a68", () => c.Creases("M-50 -50Q-66 -10 -56 20"));
        c.Solid("M-44 -20H6C8 10 34 20 28 52C24 74 44 80 60 62L56 44L76 52L94 46C84 104 -6 106 -34 74C-58 48 -50 10 -44 -20Z",
            hide, () => c.Creases("M-20 54q6 8 12 0q6 8 12 0M-12 68q6 8 12 0q6 8 12 0"));
        c.Solid("M-42 -56L-46 -92L-22 -68ZM-6 -68L12 -92L14 -54Z", hide);
        c.Solid(Oval(-14, -40, 34, 32) + Oval(4, -6, 30, 24), hide, () => c.Fill(Oval(8, 0, 32, 22), hide.Light));
        c.Solid("M-40 -62C-30 -88 6 -82 14 -62Q0 -66 -6 -54Q-12 -68 -22 -56Q-28 -66 -40 -62Z", "#2a9a68");
        // The first Face gives eyes high on the head, the second gives a smaller grin down on the
        // muzzle at (8, -12). The ink spots between them are the nostrils.
        c.Face(-12, -38, 1, Eyes.Lashes, Mouth.None);
        c.Spots(Ink, 0, -12, 3, 18, -14, 3);
        c.Face(8, -12, 0.75, Eyes.None, Mouth.Grin);
        c.Tube("M66 -30L58 14", Gold, 6);
        // The pale glass is 6 smaller than the gold oval in both directions, which leaves an even
        // frame of 6. It has to come second or the gold would cover it.
        c.Solid(Oval(70, -50, 21, 27), Gold);
        c.Solid(Oval(70, -50, 15, 21), "#d8f8ff");
        c.Limb("M4 42Q40 44 56 12", hide, 15);
        // The dark hoof ends the arm and is drawn after the mirror's handle, so it appears to grip
        // it.
        c.Ball(58, 8, 10, Dusk);
        c.Twinkles(White, 44, -82, 12, 90, -12, 8);
    }

    [Boss]
    public static void Angler(GhostCanvas c)
    {
        Colour ghost = "#c8e8ff";
        c.Tube("M52 56Q100 -40 62 -92", Wood, 4.5);
        c.Line("M62 -92Q10 -100 -8 -76", White, 1.6);
        c.Tail(-14, 50, 44, 98, ghost);
        c.Solid("M-52 -8H24L40 62Q-14 76 -68 62Z", Gold, () => c.Creases("M-14 10V70"));
        c.Spots(Ink, -6, 42, 2.5, -6, 56, 2.5);
        c.Solid(Circle(-14, -24, 38), ghost);
        // The beard goes under the face, since the mouth and pink nose lie on top of it.
        c.Solid("M-52 -20Q-50 0 -34 -2H6Q22 0 24 -20C40 20 0 30 -14 40C-30 30 -66 20 -52 -20Z", White);
        c.Face(-14, -26, 1.1, Eyes.Odd, Mouth.Oo);
        c.Ball(-14, -13, 7, Pink);
        c.Hat(-14, -50, 1, -6, () =>
        {
            // The crown's flat bottom is at y = 0 in the hat's own coordinates; the brim spans
            // that line and must come second to hide it.
            c.Solid("M-32 0C-30 -38 30 -38 32 0Z", Gold);
            c.Solid("M-60 14Q-44 -10 0 -10Q44 -10 60 14Q30 2 0 4Q-30 2 -60 14Z", Gold);
        });
        c.Tube("M-6 -80v12q-2 10 -10 4", Steel, 2.6);
        c.Limb("M24 18L54 32", Gold, 17);
        c.Ball(70, 40, 9, Steel);
        c.Hand(60, 32, ghost);
        c.Limb("M-54 16L-76 24", Gold, 17);
        c.Solid("M-80 34L-90 24H-70ZM-80 34C-98 50 -90 72 -80 80C-70 72 -62 50 -80 34Z", Orange);
        c.Spots(Ink, -83, 66, 2.2);
    }

    [Boss]
    public static void Eel(GhostCanvas c)
    {
        Colour skin = "#9a6af0";
        c.Solid("M54 20L56 -22L72 -10L92 -20L80 26Z", Gold);
        c.Limb("M-6 -30C-10 0 -66 10 -60 48C-54 84 10 84 28 70C46 56 70 60 68 22", skin, 30);
        c.Line("M-52 34l-14 -6M-44 62l-8 12M-12 72v14M22 64l8 12M54 46l12 10", Gold, 5);
        // The star is behind the head: its points reach y = -54 - 43 = -97 while the head stops at
        // -36 - 36 = -72, so just the tips show as a frill.
        c.Solid(Star(0, -54, 43, 28, 10), Gold);
        c.Solid(Oval(0, -36, 46, 36), skin, () => c.Fill(Oval(0, -4, 36, 16), skin.Light));
        c.Face(0, -44, 1.15, Eyes.Lashes, Mouth.Fangs);
        // Six beads hang in a sagging string: x steps by 8.5 from -42, and i * (8 - i) makes a
        // parabola lowest at i = 4. The y values are 2, 8.3, 12.8, 15.5, 16.4 and 15.5, so the
        // last bead is already rising again.
        for (var i = 0; i < 6; i++)
            c.Ball(-42 + i * 8.5, 2 + i * (8 - i) * 0.9, 5.5, White);

        c.Bolt(-76, -34, 1.2, -20);
        c.Bolt(72, -62, 1.1, 24);
        c.Bolt(22, 28, 0.9, 10);
    }

    [Boss]
    public static void Diver(GhostCanvas c)
    {
        c.Tube("M30 -62C70 -110 106 -50 76 -24", Red, 8);
        c.Tail(0, 54, 46, 98);
        c.BothSides(() =>
        {
            c.Limb("M44 40Q80 44 80 14", "#7a9ab8", 20);
            c.Hand(80, 6, Brass, 13);
        });
        c.Solid("M-42 14H42L58 52Q0 80 -58 52Z", "#d98a3a");
        c.Spots(Gold, -42, 48, 3.5, -22, 56, 3.5, 0, 59, 3.5, 22, 56, 3.5, 42, 48, 3.5);
        c.Solid(Box(-66, -40, 132, 34, 8) + Box(-12, -88, 24, 20, 4), "#d98a3a");
        // The helmet, brass ring and glass have radii of 57, 43 and 35 and are drawn largest
        // first; the reverse order would bury the smaller ones.
        c.Solid(Circle(0, -22, 57), "#f0ac48");
        c.Ball(0, -20, 43, "#ffe090");
        // The fish is drawn in the glass's own action because it overruns the pane: the tail
        // corner at (36, -34) is about 38.6 from the centre, past the radius of 35.
        c.Solid(Circle(0, -20, 35), "#1c6a98", () =>
        {
            c.Solid("M14 -14L36 -34V2Z", Orange);
            c.Solid(Oval(-5, -16, 26, 22), Orange);
            c.Face(-6, -22, 0.75, Eyes.Angry, Mouth.Tusks);
        });
        c.Bubbles(Cyan, -66, -66, 10, -82, -86, 6, -48, -86, 5);
    }

    [Boss]
    public static void Messie(GhostCanvas c)
    {
        Colour skin = "#4fc878";
        c.Solid("M34 10L46 -8L54 8L70 -2L72 18L88 16L82 40Z", Orange);
        c.Limb("M24 66C22 4 78 4 76 66", skin, 28);
        c.Solid("M-76 74C-84 30 -54 10 -56 -30H-12C-6 10 -28 40 -20 74Z", skin, () =>
            c.Fill("M-62 80C-70 30 -40 10 -42 -30H-26C-22 10 -42 40 -36 80Z", "#e0ffa8"));
        c.Solid(Oval(-32, -44, 38, 30) + Oval(-26, -20, 50, 25), skin, () => c.Spots(Moss, -66, -22, 4, -58, -8, 3, 12, -26, 4));
        // Eyes and buck teeth are two separate calls so that the mouth can sit lower and further
        // right on the snout.
        c.Face(-30, -46, 1.1, Eyes.Odd, Mouth.None);
        c.Spots(Ink, -34, -28, 2.4, -18, -28, 2.4);
        c.Face(-26, -36, 1.05, Eyes.None, Mouth.Buck);
        c.Bonnet(-38, -68, 0.8, -12, Red);
        c.Tube("M6 -30q14 14 6 28t4 22", Moss, 5);
        // The water comes after the neck and hump to hide where they stop. Their ends at y = 74
        // and 66 lie below the wave crests, which rise to about 61.
        c.Solid("M-94 72Q-80 52 -66 68Q-46 54 -30 68Q-10 52 8 68Q28 54 46 68Q70 52 94 70C90 100 -90 100 -94 72Z", Cyan, () =>
            c.Line("M-66 80h26m20 4h30m22 -4h26", White, 2.6));
        c.Solid(Drop(-88, 40, 5) + Drop(0, 44, 5), Cyan);
    }
}
