/*
 * Draws objects as layered shapes around the origin, using the same Canvas calls as the other
 * motifs. Parts that must look tucked in, such as a shackle, a straw or a quill's nib, are painted
 * before the body that hides their ends. Motifs from Symbols, Treasure and Hunt are placed inside
 * these pictures at a reduced scale, so a change to one of those shows up here too. Tilted objects
 * are drawn upright inside At, which turns the finished whole.
 */
namespace Quillmoor.Art.Motifs;

/// <summary>Everyday things of the bureau's office.</summary>
public static class Things
{
    public static void Contract(Canvas c)
    {
        c.Solid("M-34 -36H22V34H-34Z", Parchment);
        c.Solid(Box(-42, -44, 70, 14, 7), "#dfc48c");
        c.Solid(Box(-40, 29, 70, 14, 7), "#dfc48c");
        c.Line("M-24 -18H8M-24 -7H2M-24 4H-6", Wood, 3.5);
        c.Solid(Puff(-17, 21, 9, 9, 7, 0.2), Red);
        c.Place(Quill, 22, -6, 0.62);
    }

    public static void Quill(Canvas c)
    {
        c.Solid("M-20 26C-28 -12 4 -42 38 -46Q38 -28 30 -16L18 -13L26 -6Q12 22 -20 26Z", Cyan);
        c.Line("M-30 44Q-14 4 20 -28");
    }

    public static void Lock(Canvas c)
    {
        // The shackle's legs run down to y = 0 and the body starts at -8, so painting the body
        // second hides their ends.
        c.Tube("M-20 0V-17C-20 -46 20 -46 20 -17V0", Steel, 9);
        c.Solid(Box(-34, -8, 68, 51, 10), "#f2b632");
        c.Fill(Circle(0, 11, 8) + "M-3 12H3L6 31H-6Z", Ink);
    }

    public static void Clock(Canvas c)
    {
        c.Solid(Box(-9, -46, 18, 14, 4), Brass);
        c.Solid(Circle(0, 6, 39), "#f2b632");
        c.Flat(Circle(0, 6, 29), "#fffaf0");
        // At moves the origin to the centre of the face, (0, 6), so that the four ticks are spread
        // around that point and not around the picture's centre. The hands bend at the same point.
        c.At(0, 6, 1, 0, () => c.Radially(4, () => c.Line("M0 -25V-22", Wood, 3)));
        c.Line("M0 -11V6L13 14", Ink, 5);
    }

    public static void Hourglass(Canvas c)
    {
        // The sand is one path: a level surface at y = -18, a stream 4 units wide from 2 to 16,
        // and a heap below. It is drawn wider than the glass, so it leaves no gap at the sides.
        c.Solid("M-24 -36H24Q26 -12 6 0Q26 12 24 36H-24Q-26 12 -6 0Q-26 -12 -24 -36Z", "#c9f0ff",
            () => c.Fill("M-26 -18H26L2 2V16L26 30V40H-26V30L-2 16V2Z", "#ffb52e"));
        c.Solid(Box(-32, -45, 64, 12, 5), Wood);
        c.Solid(Box(-32, 33, 64, 12, 5), Wood);
    }

    public static void Calendar(Canvas c)
    {
        // The red band starts one unit outside the page at the top and sides, so no strip of page
        // colour is left along the rim.
        c.Solid(Box(-39, -35, 78, 77, 9), "#fffaf0", () => c.Fill(Box(-40, -36, 80, 24), Red));
        c.BothSides(() => c.Tube("M19 -42V-28", Steel, 6));
        c.Place(Treasure.GoldStar, 0, 13, 0.5);
    }

    public static void News(Canvas c) => c.At(0, 0, 1, -6, () =>
    {
        c.Solid(Box(-28, -30, 70, 68, 6), Steel);
        c.Solid(Box(-40, -38, 70, 76, 6), "#fffaf0");
        c.Fill(Box(-31, -29, 52, 11, 2), Red);
        // The picture box spans -31 to -5 and -11 to 17, which puts its centre at (-18, 3), where
        // the ghost goes. Move both together.
        c.Fill(Box(-31, -11, 26, 28, 2), Dusk);
        c.Place(Hunt.Ghost, -18, 3, 0.25);
        c.Line("M3 -8H19M3 3H19M3 14H19M-29 26H19", Iron, 4);
    });

    public static void Credits(Canvas c)
    {
        // The quill comes first so that the inkwell swallows its nib: (-30, 44) at scale 0.68
        // lands near (-6, 14), behind the neck and jar.
        c.Place(Quill, 14, -16, 0.68);
        c.Solid("M-22 10H4Q22 18 20 42H-38Q-40 18 -22 10Z", Blue);
        c.Solid(Box(-24, 3, 30, 11, 4), Brass);
        c.Place(Symbols.Heart, -9, 28, 0.24);
    }

    public static void Bell(Canvas c)
    {
        // The clapper reaches from y = 22 to 44 and the bell, painted later, ends at 30, so just
        // the lower part shows.
        c.Solid(Circle(0, 33, 11), Orange);
        c.Solid(Circle(0, -37, 8), Brass);
        c.Solid("M0 -36C36 -36 22 8 39 22Q42 30 34 30H-34Q-42 30 -39 22C-22 8 -36 -36 0 -36Z", Gold);
        c.Line("M-27 15H27", "#c9821a", 3);
    }

    /// <summary>
    /// The pencil is built upright with its point down, then turned by 45 degrees. The steel
    /// ferrule is last because it covers the joint between eraser and barrel at y = -32 to -26.
    /// </summary>
    public static void Pencil(Canvas c) => c.At(0, 0, 1, 45, () =>
    {
        c.Solid(Box(-13, -50, 26, 24, 7), Pink);
        c.Flat("M-13 26H13L0 53Z", Parchment);
        c.Fill("M-5 42H5L0 53Z", Ink);
        c.Solid(Box(-13, -32, 26, 58), Gold, () => c.Line("M-4 -30V26M5 -30V26", Orange, 2));
        c.Flat(Box(-14, -35, 28, 8, 2), Steel);
    });

    public static void Mail(Canvas c)
    {
        c.Solid(Box(-44, -30, 88, 62, 7), Parchment);
        c.Line("M-40 28L-10 0M40 28L10 0", Brass, 3);
        c.Flat("M-41 -28H41L0 9Z", "#fff6dd");
        // The seal sits over the tip of the flap at (0, 9), so it has to follow the flap.
        c.Jewel(0, 6, 10, Red);
    }

    public static void Book(Canvas c)
    {
        c.Solid(Box(-33, 16, 68, 27, 8), Parchment);
        c.Flat("M8 30H22V47L15 42L8 47Z", Red);
        c.Solid("M-35 34V-34Q-35 -44 -25 -44H36V27H-25Q-33 27 -35 34Z", "#94512e", () => c.Fill(Box(-36, -45, 13, 80), Leather));
        c.Line(Box(-16, -36, 44, 55, 4), Brass, 2.5);
        c.Place(Hunt.Ghost, 6, -9, 0.42);
    }

    public static void Lantern(Canvas c)
    {
        c.Glow(0, 8, 48, 42, Gold);
        c.Tube(Circle(0, -36, 8), Brass, 3.5);
        c.Solid("M-21 -16H21L26 6L19 33H-19L-26 6Z", "#ffe98a");
        c.Fill(Drop(0, 15, 10), Orange);
        c.Fill(Drop(0, 18, 5), White);
        c.BothSides(() => c.Line("M13 -15L16 6L12 32", Leather, 2.5));
        // Roof and base come after the glass because they overlap its edges: the roof reaches -14
        // where the glass begins at -16, and the base begins at 32 where the glass ends at 33.
        c.Solid("M-28 -14Q-22 -28 -8 -31H8Q22 -28 28 -14Z", Brass);
        c.Solid(Box(-25, 32, 50, 11, 4), Brass);
    }

    public static void Camera(Canvas c) => Camera(c, "#4fb7a8");

    public static void Camera(Canvas c, Colour body)
    {
        c.Solid(Box(-35, -30, 15, 12, 3), Red);
        c.Solid(Box(-44, -22, 88, 58, 10) + "M-18 -20L-12 -35H14L20 -20Z", Linen, () => c.Fill(Box(-45, -8, 90, 34), body));
        c.Solid(Circle(1, 8, 23), Iron);
        c.Flat(Circle(1, 8, 14), "#3f8df0");
        c.Fill(Circle(-4, 3, 5), White, 0.9);
        c.Flat(Box(27, -17, 11, 8, 2), Gold);
    }

    public static void Photo(Canvas c) => c.At(0, 0, 1, 8, () =>
    {
        // The card leaves a margin of 8 at the top and sides of the picture but 20 below it, as on
        // an instant photo.
        c.Solid(Box(-35, -41, 70, 82, 4), "#fffaf0");
        c.Flat(Box(-27, -33, 54, 54, 2), "#5b46b0");
        c.Place(Hunt.Ghost, 0, -5, 0.52);
    });

    public static void Shop(Canvas c)
    {
        c.Solid(Box(-36, -14, 72, 54, 3), Wood);
        c.Flat(Box(-27, -10, 54, 33), Night);
        c.Place(Treasure.Gem, 0, 12, 0.36);
        // The counter hides the gem's point, which reaches y = 27.5 (12 + 43 * 0.36) while the
        // counter starts at 24. The awning follows, so its five scallops hang over the window.
        c.Solid(Box(-41, 24, 82, 18, 4), "#c98a4b");
        c.Solid("M-33 -42H33L45 -14Q36 2 27 -12Q18 2 9 -12Q0 2 -9 -12Q-18 2 -27 -12Q-36 2 -45 -14Z", Red,
            () => c.BothSides(() => c.Fill("M7 -43H20L29 0H10Z", "#fffaf0")));
    }

    public static void Cocktail(Canvas c)
    {
        c.Tube("M2 -10L14 -40L28 -44", Linen, 4);
        c.Solid(Circle(-29, -27, 14), "#b6ea4a");
        c.Solid(new Shape("M-37 -24H37L4 14V34L22 40V44H-22V40L-4 34V14Z"), "#d5f3ff",
            () => c.Fill("M-40 -16H40V12H-40Z", "#ff5fa8"));
        c.Fill(Circle(-7, -7, 3.5) + Circle(6, -1, 2.5), White, 0.8);
    }

    public static void Paw(Canvas c)
    {
        c.Solid("M0 -2C18 -2 20 12 30 22C38 42 14 42 0 38C-14 42 -38 42 -30 22C-20 12 -18 -2 0 -2Z", "#ffab5e");
        c.BothSides(() =>
        {
            // Giving Turn the oval's own centre tilts the toe in place; a turn about the origin
            // would also shift it.
            c.Solid(Oval(14, -26, 11, 16).Turn(8, 14, -26), "#ffab5e");
            c.Solid(Oval(35, -4, 10, 14).Turn(24, 35, -4), "#ffab5e");
        });
    }

    public static void Flag(Canvas c) => Flag(c, Red);

    public static void Flag(Canvas c, Colour cloth)
    {
        c.Solid("M-27 -35C-4 -48 12 -22 42 -34L31 -13L42 8C12 20 -4 -6 -27 7Z", cloth);
        // The pole is 6 wide around x = -29, so it covers the cloth's straight edge at -27.
        c.Tube("M-29 -36V42", Wood, 6);
        c.Jewel(-29, -40, 6, Gold);
    }

    /// <summary>A gloved hand whose fingertip is near (-10, -45).</summary>
    public static void Hand(Canvas c)
    {
        var palm = "M-19 6V-36C-19 -48 -2 -48 -2 -36V-14Q10 -20 13 -9Q24 -14 26 -3Q37 -6 37 6Q38 24 27 34H-13"
            + "Q-26 22 -37 6C-41 -4 -29 -8 -19 6Z";
        c.Solid(palm, White);
        // The creases start in the dips between the fingers, at (-2, -14), (13, -9) and (26, -3)
        // of the palm path, and must move with them.
        c.Line("M-2 -14V0M13 -9V3M26 -3V6", Ink, 2.2);
        c.Solid(Box(-18, 32, 50, 13, 5), Violet);
    }

    public static void Tap(Canvas c)
    {
        c.Solid(Star(-8, -23, 25, 14, 8), Gold);
        // The fingertip near (-10, -45) lands at about (-6, -27) after scaling by 0.8 and moving
        // by (2, 9), close to the star's centre.
        c.Place(Hand, 2, 9, 0.8);
    }

    public static void Dice(Canvas c) => c.At(0, 0, 1, 14, () =>
    {
        c.Solid(Box(-35, -35, 70, 70, 14), White);
        // Quarter turns carry the one pip at (17, 17) to the other three corners.
        c.Radially(4, () => c.Fill(Circle(17, 17, 6.5), Ink));
        c.Fill(Circle(0, 0, 7), Red);
    });
}
