/*
 * Composes the title backdrop from back to front: moonlit sky, distant peaks and forest, the
 * building from Bureau, then the crag, its plants and the dark edges. Bureau draws around its own
 * doorstep, and Paint sets that at (0, 304). The building, the crag and the path of light are
 * fitted to one another there, so a change to one position affects the others.
 */
using static Quillmoor.Art.Locations.SceneCanvas;

namespace Quillmoor.Art.Locations;

/// <summary>The title picture: the bureau on its crag, and the ghosts on their way to it.</summary>
public static class Splash
{
    public static void Paint(SceneCanvas c)
    {
        c.Sky("#140f3a", "#33237c", "#7248b4", "#e088c4");
        c.Stars(190, 240);
        c.Moon(8, 214, 66, "#fff0c0");
        c.Cloud(-96, 196, 1.1, "#a87ad8");
        c.Cloud(104, 170, 1, "#9a6ed0");
        c.Cloud(-196, 110, 1.3, "#5a40a4");
        c.Cloud(200, 84, 1.1, "#5a40a4");
        c.Peak(-160, 204, 1.2, "#5c40a6", "#b070c4");
        c.Peak(170, 190, 1.3, "#5c40a6", "#b070c4");
        c.Hills(300, 16, "#4e3696", "#7a52b0");
        c.Forest(326, 50, "#342672", 60);
        c.Haze(322, 18, "#f0b8ec", 0.3);
        c.Bats(52, 168);
        // Goes before the ground, because the walls reach down to about y 310 and the crag, whose
        // top is near 301 at the middle, must cover their foot.
        c.At(0, 304, 1, 0, () => Bureau(c));
        c.Ground("M-250 372Q-130 366 -76 312Q0 290 76 312Q130 366 250 368V490H-250Z", "#485c98", () =>
        {
            // Lamplight spills from the door at y 300 and winds down the crag, fading out at the
            // bottom.
            c.Fade("M-8 300C-30 330 30 340 -10 372C-40 400 -60 440 -50 484H70C30 440 20 400 36 372C60 336 0 326 8 300Z",
                Lamplight, 0.6, 0);
        });
        c.Scatter(40, 372, 440, (x, y) => c.Tuft(x, y, 0.7, "#4a6a9c"));
        c.Tree(-190, 390, 1.5, "#2c2058");
        // The reach of -1 turns this tree's branches to the left, so both trees lean in and frame
        // the building.
        c.Tree(200, 390, 1.3, "#2c2058", -1);
        c.LampPost(44, 338, 30);
        foreach (var x in new[] { -140, -96, -56, 78, 122, 168 })
            c.Heather(x, 398, 1.1, "#f07ae8");

        c.Undergrowth("#2c2262");
        c.Vignette();
    }

    private static void Bureau(SceneCanvas c)
    {
        Colour wall = "#6456a4", slate = "#33286c";
        c.Solid(Box(-52, -78, 24, 84), wall, () => c.Masonry(-78, 6, 12, 7));
        c.Solid("M-58 -76Q-44 -94 -42 -120Q-36 -94 -22 -76Z", slate);
        c.Solid(Box(26, -52, 28, 58), wall, () => c.Masonry(-52, 6, 12, 7));
        c.Solid("M20 -50Q36 -66 42 -90Q46 -66 60 -50Z", slate);
        // Steps of 6 by 9 climb from -66 to -102, where the flagpole stands. This front spans -30
        // to 30 and overlaps both towers, so it is drawn after them.
        c.Solid("M-30 4V-66h6v-9h6v-9h6v-9h6v-9h12v9h6v9h6v9h6v9h6V4Z", "#7666b8", () => c.Masonry(-104, 6, 12, 7));
        c.Tube("M0 -102v-12", Brass, 1.2);
        c.Flat("M-1 -112Q2 -130 18 -136Q16 -118 -1 -112Z", Linen);
        foreach (var (x, y) in new[] { (-40, -52), (-40, -22), (41, -24), (-15, -38), (15, -38), (0, -64) })
            c.Window(x, y, 9, 16);

        c.Window(0, 0, 17, 28);
    }
}
