/*
 * Paints the office scene from back to front: wall, floor, window, shelves and pinboard, then the
 * carpet, the desk and the loose props, with the vignette over it all. Paint is the entry point
 * and fixes that order; the private methods each paint one piece of furniture on the same canvas.
 * Coordinates run across from -240 to 240 with the middle at 0, and y grows downwards. Small
 * objects such as jars and posters are drawn around their own origin and put in place with At.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations;

/// <summary>The bureau's office, where the story begins.</summary>
public static class Headquarters
{
    public static void Paint(SceneCanvas c)
    {
        // Sky serves as the wall's shading here; the real sky is painted later inside the window.
        c.Sky("#1c1838", "#28445c", "#356070");
        // Gives 24 faint stripes, each 9 wide, from x -240 to 220.
        for (var x = -240; x < 240; x += 20)
            c.Fill(Box(x, 0, 9, 250), White, 0.04);

        c.Solid(Band(244, 304), "#6a3e2c");
        for (var x = -236; x < 240; x += 40)
            c.Line(Box(x, 256, 32, 36, 2), Ink, 1.2, 0.4);

        // The floor starts at 302, slightly above the wainscot's end at 304, so no gap can show
        // between them.
        c.Ground(Band(302, 490), "#8a5638", () => c.Boards(302, crossJoints: false));
        c.Solid(Band(44, 60), Leather);
        Outlook(c);
        Shelves(c, -112);
        Shelves(c, -198);
        Pinboard(c);
        c.Tartan(Oval(0, 366, 128, 34), "#8a2840", Night, Brass, 22);
        Desk(c);
        c.BothSides(() => c.Line("M66 60V84"));
        c.BothSides(() => c.Lantern(66, 98, 1.1));
        c.Barrel(196, 340, 1.3, Wood);
        c.Stand(114, 326, 1, 0, () =>
        {
            c.Tube("M0 -44L-14 0M0 -44L14 0M0 -44V2", Wood, 2.6);
            c.Solid("M-8 -64L-26 -68V-44L-8 -48Z", Panel);
            c.Solid(Box(-10, -70, 28, 28, 3), Red);
            c.Solid(Circle(6, -79, 8), Steel);
        });
        c.Vignette();
    }

    private static void Outlook(SceneCanvas c)
    {
        // The same arch bounds the view and its gradient. It is 14 narrower than the frame below
        // and ends 6 higher, so a rim of wood stays visible around it.
        var pane = Arch(0, 232, 92, 140);
        c.Solid(Arch(0, 238, 106, 154), Leather);
        c.Inside(pane, () =>
        {
            c.Gradient(pane, "#241a6a", "#7d4fb8", "#e08ac8");
            c.Stars(120, 190);
            c.Moon(16, 144, 16, "#fff0c0");
            c.Peak(-26, 180, 0.6, "#5c40a6", "#a868c0");
            c.Forest(230, 44, "#3a2a7c", 60);
        });
        // The bars and curtains lie outside the Inside call because they belong in front of the
        // view, and the curtains reach beyond the pane.
        c.Tube("M0 94V232M-46 168H46", Leather, 2.6);
        c.BothSides(() => c.Tartan("M34 116Q48 106 62 116V246H46Q52 210 56 190Q38 160 34 116Z", Moss, Night, Brass, 11));
    }

    private static void Shelves(SceneCanvas c, double x)
    {
        Colour[] bindings = [Red, Moss, Brass, Blue, Violet, Wood];
        c.Solid(Box(x - 40, 124, 80, 186, 3), "#7a4830");
        // Each y is the floor of a compartment 36 high; the books and jars below stand on these
        // same heights.
        foreach (var y in new[] { 166, 210, 254, 298 })
            c.Flat(Box(x - 34, y - 36, 68, 36), "#2c1a28");

        // Eight books stand on each of the shelves at 210 and 298. The term i * 5 % 7 lowers the
        // top and shortens the book by the same amount, so the foot stays put: for i = 4 it is 6,
        // which gives a top of 188, a height of 22 and a foot at 210. The upper bound given to
        // Between is the number of bindings and must follow that array.
        for (var i = 0; i < 16; i++)
            c.Solid(Box(x - 33 + i % 8 * 8.3, 182 + i / 8 * 88 + i * 5 % 7, 8, 28 - i * 5 % 7, 1),
                bindings[(int)c.Between(0, 6)].Shade);

        // Three jars go on each of the other two shelves, at 166 and 254, and the four colours
        // repeat from the fifth jar on.
        for (var i = 0; i < 6; i++)
            c.At(x - 22 + i % 3 * 22, 166 + i / 3 * 88, 1, 0, () => Jar(c, new[] { Ecto, Pink, Gold, Cyan }[i % 4]));
    }

    /// <summary>
    /// The origin is the middle of the jar's base, so callers pass the shelf's height as y.
    /// </summary>
    private static void Jar(SceneCanvas c, Colour ghost)
    {
        c.Glow(0, -12, 20, 22, ghost, 0.6);
        c.Flat(Box(-9, -25, 18, 25, 4), ghost.Mix(Night, 0.55));
        c.Fill("M-6 -4V-13C-6 -23 6 -23 6 -13V-4l-3 -2l-3 2l-3 -2Z", ghost.Light);
        c.Fill(Oval(2.2, -14, 1, 1.6).Mirrored, Ink);
        c.Flat(Box(-7, -29, 14, 5, 1), Brass);
    }

    private static void Pinboard(SceneCanvas c)
    {
        c.Solid(Box(76, 128, 132, 96, 3), Leather);
        c.Flat(Box(81, 133, 122, 86), "#b8844c");
        foreach (var (x, y, tilt) in new[]
        {
            (98, 156, -6), (124, 164, 7), (104, 196, 4), (156, 152, -4), (184, 176, 8), (146, 198, -8),
        })
            c.At(x, y, 1, tilt, () => WantedPoster(c));

        // The string's corners lie 13 above the centres of the posters, near their top edges: the
        // poster at (98, 156) has its corner at (97, 143). Moving a poster means moving its corner
        // too.
        c.Line("M97 143L125 151L105 183L145 185L186 163L155 139Z", Red, 1);
    }

    private static void WantedPoster(SceneCanvas c)
    {
        c.Flat(Box(-11, -15, 22, 29), Parchment);
        c.Fill(Box(-8, -11, 16, 17), Dusk);
        c.Fill("M-5 5V-3C-5 -12 5 -12 5 -3V5l-2.5 -2l-2.5 2l-2.5 -2Z", White);
        c.Fill(Circle(2, -4, 1).Mirrored, Ink);
        c.Line("M-6 10H6", Leather, 1.2);
    }

    private static void Desk(SceneCanvas c)
    {
        c.Glow(0, 344, 100, 16, Ink, 0.7);
        // Only the right pedestal is given, and Mirrored supplies the left one.
        c.Solid(Box(-70, 288, 140, 34) + Box(36, 288, 34, 56, 2).Mirrored, "#8a5030");
        c.BothSides(() => c.Flat(Box(42, 298, 22, 15, 2) + Box(42, 319, 22, 15, 2), Wood));
        c.Solid(Box(-77, 280, 154, 10, 3), Wood);
        c.Solid(Circle(0, 305, 11), Brass);
        c.Fill("M-5 311V303C-5 295 5 295 5 303V311l-2.5 -2l-2.5 2l-2.5 -2Z", Leather);
        // Each book lies 7 higher and is 3 narrower than the one before. The first spans y 273 to
        // 280 and so rests on the desktop, whose top is at 280.
        for (var i = 0; i < 3; i++)
            c.Solid(Box(-68 + i * 2, 273 - i * 7, 32 - i * 3, 7, 2), new[] { Red, Moss, Blue }[i]);

        c.Solid("M-14 272C-18 250 -6 238 6 234C6 252 -2 264 -14 272Z", Linen);
        c.Solid(Box(-21, 269, 13, 11, 3), Dusk);
        c.Solid("M10 268H26Q26 281 18 281Q10 281 10 268Z", Linen);
        // The lamp's light is painted before its stand and shade so that they stay crisp in front
        // of it.
        c.Glow(52, 268, 46, 34, Lamplight, 0.7);
        c.Tube("M52 256V279m-8 0h16", Brass, 2.6);
        c.Solid("M34 260Q36 242 52 242Q68 242 70 260Z", Green);
    }
}
