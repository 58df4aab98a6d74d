/*
 * Paints sea-themed ghosts as vector pictures: each method takes a canvas, issues drawing calls on
 * it and returns nothing. The methods share no state and do not call one another, so one figure
 * can change without touching the rest. Inside a method the order of calls is the layering, back
 * to front: what belongs behind comes first, then the body, then the face and whatever lies on
 * top. Coordinates follow the SVG path convention, with y growing downwards, and BothSides repeats
 * its callback mirrored across x = 0.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts of Port Peril.</summary>
public static class Seafarers
{
    public static void Gull(GhostCanvas c)
    {
        c.BothSides(() =>
            c.Solid("M26 4Q54 -50 96 -52Q94 -30 82 -26Q86 -10 70 -6Q70 12 54 12Q50 30 30 32Z", "#b8c4dc", () =>
                c.Fill(Circle(98, -52, 26), Dusk)));
        c.Solid(Wisp(-62, 40, 90) + "M-10 -56L-16 -80L0 -66L10 -82L12 -56Z", White);
        // Mouth.None because the beak drawn at the end takes the mouth's place, so Face changes
        // only the eyes in the hit picture.
        c.Face(0, -26, 1.15, Eyes.Angry, Mouth.None);
        // The sticks span y 22 to 66 and turn about (0, 72), a point below their feet, so they fan
        // out from one spot. The tub painted next hides their lower ends.
        foreach (var tilt in new[] { -26, 24, -9, 8 })
            c.Solid(Box(-5, 22, 10, 44, 2).Turn(tilt, 0, 72), Gold);

        c.Solid("M-28 46Q0 56 28 46L20 82H-20Z", Red, () => c.Line("M-12 46l3 40M12 46l-3 40", White, 6));
        c.BothSides(() => c.Tube("M36 56L22 62m0 0l-6 -4m6 4l-5 6", Orange, 4));
        c.Beak(0, -4, 1.6, Orange);
    }

    public static void Jelly(GhostCanvas c)
    {
        Colour jelly = "#ff9ad8";
        // Length and colour both come from x with integer arithmetic. The last number is 40 for x
        // = 0, 40 - 10 = 30 for 21 and -21, and 19 for -42, so the middle tentacle hangs lowest.
        // Even x takes the body colour and odd x takes violet; -21 % 2 is -1, which still counts
        // as odd.
        foreach (var x in new[] { -42, -21, 0, 21 })
            c.Limb($"M{x} 10q-14 18 0 36t-4 {40 - Math.Abs(x) / 2}", x % 2 == 0 ? jelly : Violet, 9);

        c.Limb("M40 12Q50 54 74 36", Violet, 9);
        c.Solid("M72 30Q66 -10 90 -34Q98 4 80 32Z", Steel);
        c.Tube("M66 30L88 34", Gold, 4);
        c.Solid("M-62 12C-72 -98 72 -98 62 12Q52 28 40 16Q28 32 14 18Q0 32 -14 18Q-28 32 -40 16Q-52 28 -62 12Z", jelly);
        c.Solid("M-54 -44L-84 -56L-76 -38L-88 -20Z", Red);
        c.Solid("M-58 -34C-44 -88 44 -88 58 -34Q0 -52 -58 -34Z", Red, () => c.Spots(White, -28, -54, 4, 0, -62, 4, 28, -54, 4));
        c.Face(0, -20, 1.15, Eyes.Angry, Mouth.Grin);
        // Strap and patch follow the face so that they cover it. The right eye sits at x = 14 *
        // 1.15 = 16.1, y = -20, which is why the patch is centred on (17, -20); move them
        // together.
        c.Line("M-20 -42L58 -6");
        c.Flat(Oval(17, -20, 13, 12), Night);
    }

    public static void Buoy(GhostCanvas c)
    {
        // The buoy leans as one piece because its parts share this tilted frame. The glow goes
        // first so the lamp is painted over it.
        c.At(0, 10, 1, -10, () =>
        {
            c.Glow(0, -80, 26, 24, Gold, 0.9);
            c.Solid(Box(-10, -92, 20, 24, 8), Gold);
            c.Solid("M-20 -70H20L48 44H-48Z", Red, () => c.Fill(Box(-50, -44, 100, 62), "#d0f0b0"));
            c.Solid(Box(-25, -74, 50, 9, 3), Iron);
            c.Face(0, -20, 1, Eyes.Sad, Mouth.Wobble);
            c.Solid(Box(-66, 26, 132, 32, 16), White, () => c.Line("M-38 20v44M38 20v44", Orange, 20));
        });
        // The waves stay outside the tilted frame to keep the sea level, and come after the buoy
        // so that they cover its foot.
        c.Solid("M-88 76Q-72 56 -56 72Q-36 58 -20 72Q0 56 18 70Q38 52 54 66Q74 50 88 68C80 100 -80 102 -88 76Z", Cyan);
        c.Line("M48 -52q14 -10 16 2t-10 6", "#d0f0b0", 3);
    }

    [Boss]
    public static void Crab(GhostCanvas c)
    {
        Colour shell = "#f05a48";
        c.BothSides(() =>
        {
            c.Tube("M44 44L78 48L88 74M38 56L62 66L66 90M24 62L40 76L38 92", shell, 8);
            c.Limb("M46 24Q78 14 72 -20", shell, 13);
            c.Solid("M70 -10C34 -20 36 -70 60 -84L66 -46L84 -80C104 -56 100 -16 70 -10Z", shell);
            // The eye stalk ends at (19, -20) to meet the eyes drawn later, which land at x = 14 *
            // 1.35 = 18.9, y = -22. Changing that face's scale or position pulls the eyes off
            // their stalks.
            c.Tube("M16 4L19 -20", shell, 9);
        });
        c.Solid("M-62 30C-56 -16 56 -16 62 30C56 82 -56 82 -62 30Z", shell, () => c.Fill(Oval(0, 70, 50, 20), "#ffd8b0"));
        // Eyes and mouth are two Face calls so they can be placed and sized separately. Face skips
        // a part given as None even in the hit picture, so the pair never yields a second mouth or
        // a second set of eyes.
        c.Face(0, -22, 1.35, Eyes.Angry, Mouth.None);
        c.Face(0, 2, 1.4, Eyes.None, Mouth.Grin);
        c.Hat(0, -42, 1, 6, () =>
        {
            c.Solid(Oval(0, -14, 32, 12), White);
            c.Solid(Box(-23, -8, 46, 10, 3), Blue);
            c.Ball(0, -28, 6, Red);
        });
        c.Spots(Bone, -46, 18, 4, -38, 10, 2.6, 46, 22, 3.4);
    }

    [Boss]
    public static void Selkie(GhostCanvas c)
    {
        Colour fur = "#9ab4d0";
        c.Solid("M50 66L58 24L72 40L94 34L78 76Z", fur.Shade);
        c.Solid("M-58 -20C-58 -76 30 -76 30 -20C30 20 36 54 74 56C72 100 -10 96 -40 84C-76 68 -60 20 -58 -20Z", fur, () =>
        {
            c.Fill(Oval(-20, 56, 28, 36), fur.Light);
            // Spots reads its numbers in threes: x, y and radius.
            c.Spots(fur.Shade, 22, 44, 4, 34, 66, 5, 18, 66, 3, 52, 72, 3);
        });
        c.Hat(-14, -50, 1, 0, () =>
            c.Solid("M42 14C52 -24 20 -36 -10 -38C-40 -52 -70 -34 -52 -12Q-40 4 -10 -4Q22 -8 42 14Z", "#45347f", () =>
                c.Line("M-46 -26Q-20 -36 20 -20", Rim, 3)));
        c.Face(-14, -28, 1.15, Eyes.Sly, Mouth.None);
        c.Face(-14, -16, 1, Eyes.None, Mouth.Laugh);
        // The muzzle pads are mirrored about x = 0 first and moved afterwards, which puts their
        // centres at -5 and -23, either side of the head's middle at -14. Moving first would
        // mirror them about the wrong axis.
        c.Solid(Oval(9, 0, 12, 9).Mirrored.Move(-14, -7), White);
        c.Flat(Oval(-14, -14, 7, 5), Ink);
        c.BowTie(-14, 26, 1.1, Red);
        c.Tube("M-76 14V90m-12 2h24", Steel, 4);
        c.Solid(Box(-88, -18, 24, 36, 11), Steel, () => c.Creases("M-88 -8h24m-24 8h24m-24 8h24"));
        c.Solid("M-50 30Q-80 26 -84 46Q-62 56 -44 46Z", fur);
        c.Note(58, -30, Pink);
        c.Note(78, -60, Gold);
    }

    [Boss]
    public static void Puffer(GhostCanvas c)
    {
        Colour skin = "#ffd058";
        // The ring's path text is appended to the anchor's, so a single Tube call strokes both
        // alike. Being first, the anchor stays behind the fish.
        c.At(56, 62, 0.9, -24, () =>
            c.Tube("M0 -24V30M-14 -12H14M-28 10Q-22 32 0 32Q22 32 28 10" + Circle(0, -30, 6).Data, Stone, 7));
        // The star's inner radius of 56 is smaller than the skin circle's 60 around the same
        // centre, so only the spine tips, from 60 out to 76, remain visible.
        c.Solid(Star(-8, -20, 76, 56, 18), Bone);
        c.Solid("M46 -20L82 -48Q96 -22 84 6Z", Orange, () => c.Creases("M56 -20L84 -34M56 -18L86 -8"));
        c.Solid(Circle(-8, -20, 60), skin, () =>
        {
            c.Fill(Oval(-8, 34, 62, 40), "#fff6d8");
            c.Spots(Orange, -34, -62, 5, -6, -68, 4, 22, -60, 5, 38, -40, 3);
        });
        c.Face(-8, -32, 1.5, Eyes.Angry, Mouth.None);
        c.Solid(Oval(-8, 2, 14, 12), Pink);
        c.Face(-8, -16, 0.8, Eyes.None, Mouth.Oo);
        c.Line("M-34 -10q-12 12 0 24M18 -10q12 12 0 24");
        c.Tube(Oval(24, 36, 6, 4).Data + Oval(35, 38, 6, 4).Data, Stone, 2.4);
        c.Bubbles(Cyan, -64, 62, 11, -38, 76, 7, -82, 84, 5);
    }

    [Boss]
    public static void Captain(GhostCanvas c)
    {
        Colour ghost = "#98f0d8", coat = "#b02c48";
        c.Tail(0, 54, 40, 98, ghost);
        c.Solid("M-70 6C-98 -20 -96 -56 -80 -82C-78 -50 -66 -26 -60 2Z", Steel);
        c.BothSides(() => c.Limb("M36 16Q62 36 68 12", coat, 18));
        // The hook starts at (70, 0), inside the brass cuff painted next, which hides the joint
        // with the sleeve.
        c.Tube("M70 0V-14C54 -24 66 -48 84 -34", Steel, 5);
        c.Solid("M58 8Q58 -6 70 -6Q82 -6 82 8Z", Brass);
        c.Ball(-67, 8, 12, Gold);
        c.Solid("M-38 0H38L52 72L14 60H-14L-52 72Z", coat, () => c.Flat(Box(-50, 46, 100, 10), Leather));
        c.Flat(Box(-9, 43, 18, 16, 3), Gold);
        c.Solid(Puff(0, 6, 34, 26, 11), "#2a8a80");
        c.Solid(Oval(0, -22, 36, 30), ghost);
        c.Face(0, -26, 1.1, Eyes.Angry, Mouth.Grin);
        // Painted over the left eye, which lies at x = -14 * 1.1 = -15.4, y = -26, so the patch
        // also stays on in the hit picture.
        c.Flat(Oval(-16, -25, 12, 11), Night);
        c.Hat(0, -44, 1, -4, () =>
        {
            c.Solid("M-62 2Q-50 -22 -34 -22C-24 -58 24 -58 34 -22Q50 -22 62 2Q0 -10 -62 2Z", "#45347f", () =>
                c.Line("M-62 0Q0 -12 62 0", Gold, 7));
            c.Fill("M-18 -26L-8 -34V-18ZM18 -32V-20L10 -26Z", White);
            c.Line("M-8 -26H12M-3 -32v12M3 -31v10", White, 2.2);
        });
    }

    [Boss]
    public static void Kraken(GhostCanvas c)
    {
        Colour skin = "#c858c8";
        // Arms and suckers share one callback, so both sides stay matched, with the suckers last
        // to lie on the arms. The body follows and covers inner ends such as (10, 40).
        c.BothSides(() =>
        {
            c.Limb("M36 26C80 40 96 0 80 -24C72 -36 60 -26 68 -18", skin, 15);
            c.Limb("M28 36C40 76 86 84 86 58Q84 48 74 54", skin, 16);
            c.Limb("M10 40C8 70 16 92 36 86", skin, 17);
            c.Spots("#ffd0f0", 62, 29, 3, 76, 20, 3, 84, 4, 3, 46, 62, 3, 60, 72, 3, 14, 72, 3);
        });
        c.Solid("M-50 -8C-70 -76 70 -76 50 -8C62 60 -62 60 -50 -8Z", skin, () =>
            c.Spots(skin.Shade, 36, -34, 6, 24, -44, 4, -38, -30, 4));
        c.Face(0, -6, 1.5, Eyes.Angry, Mouth.Fangs);
        c.Hat(0, -48, 1, -8, () =>
        {
            // The mast reaches down to y = -14, below the hull's rim, and the hull painted last
            // hides its foot.
            c.Tube("M0 -14V-46", Wood, 3);
            c.Solid("M3 -46Q30 -36 30 -22H3Z", White);
            c.Solid("M-52 -22Q0 -12 52 -22Q42 4 26 4H-26Q-42 4 -52 -22Z", Wood, () => c.Line("M-52 -14Q0 -4 52 -14", White, 3.4));
        });
    }
}
