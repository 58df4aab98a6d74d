/*
 * Finds the ghosts by reflection and saves their pictures, so a new ghost needs no entry here.
 * Draw turns each method into a delegate and hands it to InBattle, twice, and to Small, each of
 * which makes a fresh canvas. The two visitors live outside the scanned namespace and are
 * therefore saved by name.
 */
using System.Reflection;
using System.Text.Json;
using Quillmoor.Art.Ghosts.Casts;

namespace Quillmoor.Art.Ghosts;

/// <summary>
/// Every ghost's battle, hit and album picture. A ghost is a public method of a class in Casts, and its picture is named
/// after the method: <c>WeeBoo</c> draws wee_boo.
/// </summary>
public sealed class GhostSet : IArtSet
{
    public string Name => "ghosts";

    public void Draw(ArtFolder folder)
    {
        // Every public static method in that namespace counts as a ghost, so helpers there must
        // not be public. Nested namespaces are not searched.
        var ghosts = typeof(GhostSet).Assembly.GetExportedTypes()
            .Where(type => type.Namespace == typeof(Common).Namespace)
            .SelectMany(type => type.GetMethods(BindingFlags.Public | BindingFlags.Static));
        foreach (var ghost in ghosts)
        {
            var name = JsonNamingPolicy.SnakeCaseLower.ConvertName(ghost.Name);
            // Throws if the method's signature doesn't fit a single GhostCanvas parameter and no
            // result.
            var draw = ghost.CreateDelegate<Action<GhostCanvas>>();
            var isBoss = ghost.IsDefined(typeof(BossAttribute));
            folder.Save($"Ghosts/{name}", InBattle(draw, isBoss, isHit: false));
            folder.Save($"Ghosts/{name}_hit", InBattle(draw, isBoss, isHit: true));
            folder.Save($"Atlasses/Photoalbum/{name}", Small(draw, 256));
        }

        folder.Save("Rewards/idle_ghost", Small(Visitors.Idle, 384));
        folder.Save("Rewards/rainbow_ghost", Small(Visitors.Rainbow, 384));

        var shadow = new Canvas(512, 128);
        // The glow's radii are half the canvas, so the shadow fades out just at its edges.
        shadow.Glow(256, 64, 256, 64, Ink, 0.75);
        folder.Save("Ghosts/shadow", shadow);
    }

    private static GhostCanvas InBattle(Action<GhostCanvas> draw, bool isBoss, bool isHit)
    {
        var c = new GhostCanvas(768, isHit);
        c.Glow(0, 0, 100, 100, isBoss ? "#ffd9f0" : "#c9fff0", 0.34);
        // Bosses are drawn at 0.94 and others at 0.84, so a boss looks bigger in a picture of the
        // same size.
        c.Haloed(isBoss ? "#ffe9b8" : "#b8ffe8", 0.6, () => c.At(0, isBoss ? 2 : 8, isBoss ? 0.94 : 0.84, 0, () => draw(c)));
        if (isHit)
            c.SeeStars();

        return c;
    }

    private static GhostCanvas Small(Action<GhostCanvas> draw, int size)
    {
        // The initialiser runs after the constructor and replaces its 2.7 with a thicker outline,
        // which stays visible at small sizes.
        var c = new GhostCanvas(size, isHit: false) { Outline = 3.4 };
        c.At(0, 0, 0.95, 0, () => draw(c));
        return c;
    }
}
