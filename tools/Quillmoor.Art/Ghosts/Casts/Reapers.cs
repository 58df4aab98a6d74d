/*
 * Draws the reapers, each tagged [Boss] and each built in the same order: a long handle and its
 * blade at the back, then the robe, with the skull laid over it later. Hands are set on the handle
 * by coordinates alone, so moving a handle means moving its hand. Everything goes straight to the
 * canvas argument and no state is kept. ReaperSleeper is the only one that looks at IsHit.
 */
using static Quillmoor.Art.Ghosts.GhostCanvas;

namespace Quillmoor.Art.Ghosts.Casts;

/// <summary>The reapers behind Death's Door.</summary>
public static class Reapers
{
    [Boss]
    public static void ReaperGolden(GhostCanvas c)
    {
        c.Tube("M72 94L62 -84", Brass, 6);
        c.Solid("M66 -88C20 -106 -44 -96 -74 -58C-34 -78 20 -76 64 -64Z", "#fff6c8");
        c.Solid("M64 -90L76 -77L64 -62L52 -77Z", Red);
        foreach (var (x, y) in new[] { (-70, -28), (-84, 2), (88, -36), (-84, 70) })
            c.Solid(Circle(x, y, 9), Gold, () => c.Creases(Circle(x, y, 4.5)));

        c.Solid("M-34 -4H26C44 30 50 60 60 86L38 78L26 96L8 82L-10 97L-24 80L-44 92L-50 76L-68 80C-54 50 -50 24 -34 -4Z",
            "#f5b52e", () => c.Line("M-4 20V90", "#fff6c8", 12));
        c.Solid("M22 6L66 8L58 46Q34 40 20 28Z", "#f5b52e");
        // The hand sits on the handle: at y = 16 the shaft has reached x = 72 - 10 * 78 / 178, or
        // about 67.6.
        c.Hand(68, 16, Bone, 10);
        c.Solid("M-30 6L-64 26L-52 54Q-32 42 -24 28Z", "#f5b52e");
        c.Hand(-64, 38, Bone);
        c.Solid("M-4 -74C30 -66 44 -30 38 0Q-4 30 -46 0C-52 -30 -38 -62 -4 -74Z", Gold);
        c.Flat(Oval(-4, -22, 33, 33), Night);
        c.Skull(-4, -24, 0.95, Gold);
        c.Solid("M-4 14L6 25L-4 38L-14 25Z", Cyan);
        c.Twinkles(White, -40, -84, 10, 86, 56, 9, -46, -52, 6);
    }

    [Boss]
    public static void ReaperTartan(GhostCanvas c)
    {
        c.Tube("M-72 94L-66 -82", Wood, 6);
        c.Solid("M-70 -86C-30 -104 30 -98 58 -72C20 -82 -24 -76 -68 -64Z", Steel);
        c.Tartan("M-30 -8H42C58 26 64 56 78 82L56 78L44 96L26 82L8 97L-8 82L-28 94L-34 78L-52 82C-44 50 -44 24 -30 -8Z",
            "#2a8058", Night, Red, 20);
        // The sleeve repeats the robe's three colours and its final 20, so the check matches;
        // change both calls together.
        c.Tartan("M-24 4L-66 4L-58 42Q-36 38 -22 26Z", "#2a8058", Night, Red, 20);
        c.Hand(-69, 12, Bone, 10);
        c.Solid(Oval(6, -22, 42, 38), Panel);
        c.Solid("M-26 -16H38C48 20 26 34 20 52L12 44L6 60L0 44L-8 52C-14 34 -36 20 -26 -16Z", "#f06a2c", () =>
            c.Creases("M-8 16l2 18M20 16l-2 18M6 20v22"));
        c.Skull(6, -22, 1, Ecto);
        c.Moustache(6, -5, 1.15, Orange);
        c.Bonnet(12, -46, 1.05, 12, Blue);
        c.Solid(Circle(44, 22, 10), Steel, () => c.Spots(Violet, 44, 22, 5));
    }

    [Boss]
    public static void ReaperSleeper(GhostCanvas c)
    {
        Colour gown = "#8fb4f8";
        c.Tube("M70 94V-50", Wood, 6);
        // Cutting one circle from another leaves a crescent open to the lower left. The centres
        // are about 17.9 apart, so it is 36 + 17.9 - 31 = 22.9 thick at its widest.
        c.Solid(Circle(58, -60, 36) - Circle(42, -52, 31), "#fff08a");
        c.Solid(Sheet(-20, 44, 96).Move(-8, 0), gown, () => c.Line("M-44 0V96M-20 0V96M4 0V96M28 0V96", White, 7, 0.8));
        c.Limb("M26 22L62 30", gown, 19);
        c.Hand(69, 28, Bone, 10);
        c.Solid("M-92 16Q-62 22 -36 8Q-36 40 -24 62Q-56 58 -80 72Q-80 40 -92 16Z", White);
        c.Hand(-38, 42, Bone);
        c.Skull(-10, -24, 1.2, gown);
        // The sleep mask and its closed lids are left out when hit, which bares the skull's own
        // eyes. Both tests must agree, or the lids would be drawn without their mask.
        if (!c.IsHit)
            c.Flat(Box(-44, -40, 68, 24, 11), Pink);

        if (!c.IsHit)
            c.Line("M-33 -30q8 8 16 0M-3 -30q8 8 16 0");

        // In the flipped frame x = 10 falls at -10, which is where the skull is centred.
        c.Flipped(() => c.Nightcap(10, -48, 1.15, 4, Violet));
        c.Snores(-92, -66);
    }

    [Boss]
    public static void ReaperSweeper(GhostCanvas c)
    {
        Colour robe = "#6a5a98";
        c.Tube("M68 50L54 -84", Wood, 6);
        c.Solid("M56 -86C30 -100 0 -96 -18 -82C8 -86 30 -80 56 -70Z", Steel);
        c.Solid("M56 44L80 42L96 90L80 86L72 95L62 86L48 92Z", Gold, () => c.Creases("M64 54L60 86M72 54L78 86"));
        c.Solid(Box(53, 40, 30, 9, 3), Red);
        c.Solid(Sheet(-16, 42, 96).Move(-8, 0), robe);
        c.Solid("M-26 20H10L20 72Q-8 82 -36 72Z", White, () => c.Flat(Box(-18, 48, 20, 15, 4), Pink));
        c.Limb("M24 20L56 8", robe, 18);
        c.Hand(63, 4, Gold, 11);
        c.Limb("M-44 18L-68 24", robe, 18);
        // Handle, foam, bucket and hand go in this order: the bucket's front, from y = 52, hides
        // the lower foam, and the hand closes over the top of the handle, which peaks at 29.
        c.Line("M-92 52Q-76 6 -60 52");
        c.Solid(Puff(-76, 50, 15, 8, 7), White);
        c.Solid("M-94 52H-58L-62 86H-90Z", Steel);
        c.Hand(-75, 26, Gold, 10);
        c.Solid(Oval(-8, -28, 42, 41), Red, () => c.Spots(White, -36, -48, 4, -14, -62, 4, 12, -58, 4, 28, -38, 4, -46, -24, 4));
        c.BowTie(-10, -70, 1.1, Red);
        c.Skull(-8, -20, 1.05, Pink);
        c.Bubbles(Cyan, -76, -14, 9, -84, -42, 6, -66, -62, 5);
    }

    [Boss]
    public static void ReaperSwim(GhostCanvas c)
    {
        Colour robe = "#45508f";
        c.Tube("M-76 70L-70 -78", White, 6);
        c.Solid("M-74 -82C-44 -104 6 -98 30 -76C-2 -82 -36 -76 -72 -60Z", Cyan, () =>
            c.Line("M-50 -100v40M-20 -100v40M8 -100v40", Red, 11));
        c.BothSides(() => c.Solid("M10 70H26L52 90L36 90L30 97L18 91L6 95Z", Green));
        c.Solid("M-32 -6H32L42 74H-42Z", robe);
        c.Limb("M-28 12L-66 4", robe, 18);
        c.Hand(-72, 2, Bone, 10);
        c.Solid("M0 -68C34 -62 44 -30 38 -2Q0 26 -38 -2C-44 -30 -34 -62 0 -68Z", robe);
        c.Skull(0, -22, 1, Cyan);
        // The tint and the orange frame use the same box and need the same numbers. The tint comes
        // after the skull and is mostly see-through, so the eyes still show.
        c.Fill(Box(-29, -38, 58, 24, 10), Cyan, 0.35);
        c.Tube(Box(-29, -38, 58, 24, 10), Orange, 3.5);
        c.Tube("M8 4Q46 10 46 -20V-58l8 -6", Green, 6);
        // Ring, head and neck are joined into one shape so that they are filled together. The two
        // strokes need new Shape, as Thick is not available on a string.
        c.Solid(new Shape("M-50 42Q0 64 50 42").Thick(28) + Circle(68, 16, 18) + new Shape("M56 42L68 20").Thick(20), Gold);
        c.Solid("M82 12Q100 12 96 22Q88 28 80 24Z", Orange);
        c.Eye(71, 12, 0.5, Eyes.Glossy);
    }
}
