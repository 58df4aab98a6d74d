/*
 * Saves the title pictures into the folder it is given. The splash is painted as two layers on one
 * canvas, Splash.Paint and then Gatecrashers, so the ghosts lie over the finished scene and its
 * darkened edges do not dim them. Icon instead draws straight onto a ghost canvas of its own.
 */
using Quillmoor.Art.Ghosts;
using Quillmoor.Art.Ghosts.Casts;

namespace Quillmoor.Art.Locations;

/// <summary>The splash, the logo, the bureau's headquarters and the window's icon.</summary>
public sealed class TitleSet : IArtSet
{
    public string Name => "title";

    public void Draw(ArtFolder folder)
    {
        folder.Save("Splashscreen/Quillmoor_Splashscreen_Wide", SceneCanvas.Paint(Ink, Splash.Paint, Gatecrashers));
        folder.Save("Splashscreen/logo", Logo.Draw());
        folder.Save("Tutorial/bureau_hq_1024x2048", SceneCanvas.Paint(Ink, Headquarters.Paint));
        folder.Save("icon", Icon());
    }

    private static void Gatecrashers(SceneCanvas c)
    {
        // Draws a ghost on its own canvas 200 wide, then includes it scaled by size / 200, so a
        // size of 56 gives 0.28. The glow goes first to lie behind it.
        void Hover(Action<GhostCanvas> draw, double x, double y, double size, double tilt)
        {
            var ghost = new GhostCanvas(200, isHit: false);
            draw(ghost);
            c.Glow(x, y, size * 0.62, size * 0.62, Ecto, 0.35);
            c.At(x, y, size / 200, tilt, () => c.Include(ghost));
        }

        // Distant, mostly smaller ghosts come first and those lower in the picture later, so
        // nearer ones cover them.
        Hover(Common.Bat, -92, 184, 56, -14);
        Hover(Common.Teapot, 100, 228, 58, 12);
        Hover(Moor.Baanshee, -186, 256, 76, -8);
        Hover(Common.Tartan, 186, 290, 76, 10);
        Hover(Common.Piper, -74, 326, 122, -5);
        Hover(Common.WeeBoo, 88, 336, 92, 10);
    }

    private static GhostCanvas Icon()
    {
        var c = new GhostCanvas(256, isHit: false) { Outline = 5 };
        var tile = Box(-95, -95, 190, 190, 46);
        c.Gradient(tile, Dusk, Violet);
        c.Inside(tile, () =>
        {
            c.Glow(0, 10, 110, 110, Ecto, 0.6);
            c.Solid(GhostCanvas.Sheet(-56, 66, 130), Linen);
            c.Face(0, 12, 1.8, Eyes.Glossy, Mouth.Laugh);
            c.Bonnet(-4, -34, 1.7, -8, Moss);
        });
        // Strokes the border again at the end, over whatever the clipped drawing has put along the
        // tile's edge.
        c.Line(tile);
        return c;
    }
}
