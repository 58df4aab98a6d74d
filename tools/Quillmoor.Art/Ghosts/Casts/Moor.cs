/*
 * Builds each ghost as a run of filled shapes, strokes and ready-made parts sent to the
 * GhostCanvas argument, with the rearmost first. A part that leans as a whole is written upright
 * about its own origin inside At, which then places and tilts it; arms and hands drawn outside
 * must be matched to the result by eye or arithmetic. Tail, Hand and the like take a colour where
 * the figure has its own and are otherwise called without one. The methods are independent of each
 * other and none of them reads IsHit.
 */
namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The ghosts of Heather Moor.</summary>
public static class Moor
{
    public static void Baanshee(GhostCanvas c)
    {
        c.Tail(0, 44, 34, 96);
        // These start at x = 50, inside the fleece's half-width of 60, so the fleece is drawn next
        // to cover their roots.
        c.BothSides(() => c.Tube("M50 10Q76 6 80 -20", Iron, 10));
        c.Solid(Puff(0, 0, 60, 54, 13, 0.22), White, () => c.Creases("M-46 22q4 10 12 4M34 30q10 4 12 -8M-14 44q8 6 14 -2"));
        c.BothSides(() => c.Solid("M24 -34Q56 -44 64 -22Q42 -12 26 -22Z", "#77709e"));
        c.Solid("M-32 -26C-32 -60 32 -60 32 -26C34 44 -34 44 -32 -26Z", "#77709e");
        c.Solid(Puff(0, -54, 26, 14, 8), White);
        c.Face(0, -22, 1.05, Eyes.Sad, Mouth.Wail);
        c.BothSides(() => c.Solid(Drop(30, 6, 5), Cyan));
        // Both halves are written out in one path here, so a change to the left strokes has to be
        // repeated with x negated on the right.
        c.Line("M-64 -58l-10 -10m24 -2l-6 -12M64 -58l10 -10m-24 -2l6 -12", White, 3);
    }

    public static void Haggis(GhostCanvas c)
    {
        c.Tube("M-36 30L-44 84h-12M-12 40L-16 86h-12", Orange, 6);
        // These legs drop just 26 units, against 54 and 46 for the pair on the left, because their
        // feet rest on the stone, whose top slopes from y = 62 up to 50.
        c.Tube("M26 30l2 26h10M48 20l4 26h10", Orange, 6);
        c.Solid("M14 92L22 62L70 50L84 92Z", Stone);
        // Ears, body and face tilt together by -10, while the legs and stone stay outside and keep
        // the ground level.
        c.At(0, -6, 1, -10, () =>
        {
            c.BothSides(() => c.Solid("M60 -4L88 -22Q82 -12 92 -4Q82 2 88 16L60 8Z", "#c98a5a"));
            c.Solid("M-24 -42L-30 -70L-12 -56L-4 -80L8 -56L26 -70L22 -42Z", Orange);
            c.Solid(Oval(0, 0, 66, 48), "#a8623e", () =>
                c.Spots("#dba878", -44, -16, 3, -50, 10, 2.5, 44, -20, 3, 50, 8, 3.5, 34, 30, 2.5, -34, 28, 3, 10, -38, 2.5));
            c.BothSides(() => c.Tube("M67 -9V11", Bone, 4));
            c.Face(0, -10, 1.25, Eyes.Odd, Mouth.Buck);
        });
    }

    public static void Midge(GhostCanvas c)
    {
        c.BothSides(() =>
        {
            c.Solid("M22 -14C40 -72 96 -76 92 -46C88 -24 56 -12 22 -14Z", "#d5f4ff", () =>
                c.Creases("M26 -16L80 -54M52 -34l22 0"));
            c.Tube("M10 -52Q14 -80 30 -86", Iron, 3);
            c.Ball(32, -86, 6, Red);
        });
        c.Solid("M-28 20H28C34 60 14 80 0 96C-14 80 -34 60 -28 20Z", "#8fa050", () =>
            c.Line("M-30 58Q0 68 30 58M-20 76Q0 84 20 76", Night, 5, 0.5));
        // The arms end at (-68, 30) and (68, 30). The fork and knife that follow are placed to
        // cross those points, so moving an arm means moving its cutlery.
        c.Tube("M-26 30Q-50 48 -68 30M26 30Q50 48 68 30", Iron, 5);
        c.Tube("M-68 46V8m-8 -16v10q8 10 16 0v-10m-8 0v14", Steel, 3.5);
        c.Solid("M65 46V-12Q82 0 74 24H72V46Z", Steel);
        c.Solid("M-26 14H26Q26 50 0 52Q-26 50 -26 14Z", White, () => c.Line("M-30 36H30M-12 10V60M12 10V60", Red, 5, 0.7));
        c.Solid(Oval(0, -18, 44, 38), "#a8ba5e");
        c.Face(0, -28, 1.2, Eyes.Wide, Mouth.Fangs);
    }

    [Boss]
    public static void BigYin(GhostCanvas c)
    {
        c.BothSides(() =>
        {
            c.Solid("M36 -20C48 -42 66 -34 68 -22L68 -48H90C100 -10 96 10 72 12L36 16Z", Linen);
            c.Hand(77, -54, Linen, 15);
            c.Creases("M72 -66v8m8 -9v9M48 -10q12 6 20 -8");
        });
        c.Tail(0, 60, 32, 98, Linen);
        c.Solid("M-38 -38C-38 -92 38 -92 38 -38C62 -20 52 16 38 40H-38C-52 16 -62 -20 -38 -38Z", Linen, () =>
            c.Creases("M-36 10Q-16 22 0 10Q16 22 36 10"));
        // Sash and kilt take the same tartan arguments so that they read as one cloth.
        c.Tartan("M34 -24L50 -12L-14 40H-40Z", Moss, Night, Gold, 14);
        c.Tartan("M-40 36H40L54 72Q0 84 -54 72Z", Moss, Night, Gold, 14);
        // The belt covers y = 32 to 42, which hides both the sash's lower edge at 40 and the
        // kilt's upper edge at 36; it must follow both.
        c.Solid(Box(-42, 32, 84, 10, 3), Leather);
        c.Solid(Oval(0, 56, 13, 15), Bone, () => c.Line("M-6 54v9m6 -9v12m6 -12v9", Ink, 2.4));
        c.Face(0, -44, 1.05, Eyes.Angry, Mouth.Grin);
        c.Bonnet(4, -70, 0.72, 10, Red);
    }

    [Boss]
    public static void HighlandBoo(GhostCanvas c)
    {
        // The one local recolours the whole coat, since the shaggy back is mixed from it with 0.3
        // of Leather.
        Colour fur = "#e07a30";
        c.Tail(0, 56, 40, 98);
        c.Solid("M-46 -30Q-76 0 -74 44L-62 38L-60 66L-44 54L-34 76L-18 62L0 80L18 62L34 76L44 54L60 66L62 38L74 44Q76 0 46 -30Z",
            fur.Mix(Leather, 0.3));
        c.BothSides(() =>
        {
            c.Solid("M30 -54C60 -46 82 -56 88 -92C104 -50 78 -26 34 -32Z", Bone);
            c.Solid("M40 -28Q70 -32 78 -10Q56 0 40 -12Z", fur);
        });
        c.Solid(Oval(0, -8, 46, 52), fur);
        c.Face(0, -10, 1.25, Eyes.Angry, Mouth.None);
        // The fringe goes on after the eyes so that its locks fall over them. Its coordinates are
        // relative to (0, -20): the longest lock, at y = 20, ends at 0 on the canvas.
        c.Hat(0, -20, 1, 0, () =>
            c.Solid("M-50 10C-60 -62 60 -62 50 10L38 -6L32 6L20 -4L6 20L-4 0L-14 8L-22 -8L-32 4L-38 -6Z", "#ff9d45", () =>
                c.Creases("M-8 -38Q-26 -28 -30 -10M0 -36L4 0M10 -38Q28 -28 32 -10")));
        c.Solid(Oval(0, 30, 38, 23), "#ffbfa8");
        c.BothSides(() => c.Fill(Oval(15, 22, 5, 6.5), Ink));
        // The muzzle has covered the lower face by now, so the grin is a second Face with no eyes,
        // drawn on top.
        c.Face(0, 24, 0.7, Eyes.None, Mouth.Grin);
        c.Solid("M-8 54H8L14 76H-14Z", Gold);
    }

    [Boss]
    public static void Caber(GhostCanvas c)
    {
        Colour fire = "#ff9440";
        // The log is drawn upright around x = 0 and then leaned by 10. It comes before the arms
        // and hands, which have to lie across it.
        c.At(56, 0, 1, 10, () =>
        {
            c.Solid(Box(-15, -88, 30, 170, 8), Wood, () => c.Creases("M-6 -70v40m10 -20v50m-8 14v40"));
            c.Solid(Oval(0, -86, 15, 7), Parchment);
        });
        // The two strings are one path. The second opens with C instead of M and carries on from
        // (8, -80), so it cannot stand as a shape of its own.
        c.Solid("M-62 -10C-76 -40 -58 -54 -60 -76Q-46 -70 -42 -58C-40 -76 -26 -80 -22 -97C-8 -84 -6 -74 -6 -62Q4 -66 8 -80"
            + "C26 -56 32 -36 24 -8C34 30 10 50 4 68Q2 82 22 84C-20 104 -72 60 -62 -10Z", fire, () =>
                c.Glow(-20, -24, 46, 50, Gold, 1));
        c.Tartan("M-62 34Q-20 44 22 32L24 62Q-20 78 -66 62Z", Blue, Night, White, 14);
        c.Limb("M16 4L48 22", fire, 17);
        c.Limb("M-60 2Q-74 34 -30 28L34 46", fire, 18);
        c.Hand(42, 48, fire, 12);
        c.Hand(52, 22, fire, 11);
        c.Face(-18, -32, 1.1, Eyes.Angry, Mouth.Tusks);
        c.Solid(Drop(-78, -36, 5), Cyan);
    }

    [Boss]
    public static void Stane(GhostCanvas c)
    {
        c.Solid("M-50 84L-58 -20L-44 -76L8 -92L46 -70L56 -6L52 84Q0 94 -50 84Z", Stone, () =>
        {
            c.Creases("M30 -78l-6 18l10 10M-56 10l14 6l-4 12");
            c.Line("M-36 60v18m0 -14l9 -5m-9 13l9 -5M28 62l8 8l-8 8l-8 -8ZM-6 78l5 -14l6 14", Ecto, 3);
        });
        c.Solid("M-54 -52C-62 -88 -20 -98 10 -96C44 -94 60 -72 54 -46Q44 -50 40 -62Q28 -54 18 -66Q4 -56 -8 -66"
            + "Q-24 -54 -34 -64Q-40 -48 -54 -52Z", Green);
        c.Face(0, -36, 1.25, Eyes.Sly, Mouth.Tongue);
        // The instrument is written flat along the x axis and then tilted by -22. The strings come
        // last because they run over both body and neck.
        c.At(-22, 42, 1, -22, () =>
        {
            c.Solid(Box(10, -5, 90, 10) + Box(94, -9, 20, 18, 4), Parchment);
            c.Solid("M-40 -26Q-14 -32 -2 -18L26 -26L16 0L26 24L-2 18Q-14 32 -40 26Q-58 0 -40 -26Z", Red);
            c.Flat(Box(-26, -10, 9, 20, 2) + Box(-8, -8, 7, 16, 2), White);
            c.Line("M-22 -2H104M-22 2H104", Ink, 0.8);
        });
        c.Limb("M-58 2Q-82 26 -54 38", Stone, 16);
        // This hand is outside the tilted action, so its place is worked out: a point 80 along the
        // neck lands at about (-22 + 80 * 0.93, 42 - 80 * 0.37) = (52, 12). Changing the tilt or
        // origin means moving the hand.
        c.Hand(52, 14, Stone, 11);
        c.Note(76, -44, Ecto);
        c.Note(-82, -34, Gold);
    }

    [Boss]
    public static void Stag(GhostCanvas c)
    {
        Colour hide = "#8fd0e8";
        // Antlers, ears and lanterns come before the head, which covers the antler roots at (16,
        // -32).
        c.BothSides(() =>
        {
            c.Limb("M16 -32Q40 -44 62 -52Q86 -60 88 -88M38 -44Q30 -62 36 -84M62 -52Q56 -70 62 -90M66 -53L90 -44", Bone, 7);
            c.Lantern(80, -44, 0.95);
            c.Solid("M24 -20Q46 -36 62 -24Q50 -4 26 -6Z", hide);
        });
        c.Tail(0, 50, 40, 98, hide);
        c.Solid("M-26 0Q-58 30 -52 62L-36 54L-28 74L-12 62L0 80L12 62L28 74L36 54L52 62Q58 30 26 0Z", White, () =>
            c.Line("M-38 40v5M36 42v5M-18 54v5M18 54v5", Ink, 3.5));
        c.Solid("M-32 -14C-34 -50 34 -50 32 -14C30 6 24 14 22 30C18 52 -18 52 -22 30C-24 14 -30 6 -32 -14Z", hide);
        // Eyes and mouth are split over two calls, leaving room for the dark nose between them at
        // y = 8 to 18.
        c.Face(0, -12, 1, Eyes.Sad, Mouth.None);
        c.Face(0, 12, 0.85, Eyes.None, Mouth.Wail);
        c.Solid("M-10 8Q0 3 10 8Q6 18 0 18Q-6 18 -10 8Z", Dusk);
        c.Crown(0, -38, 0.9, 0);
    }
}
