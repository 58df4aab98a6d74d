/*
 * Reflects over the assembly that holds Place, creates each subclass and paints its far, mid and
 * near layers on separate canvases. Draw then saves a preview and a scene.json for the same place,
 * under paths built from the lower-cased class name. A location therefore joins the set by
 * subclassing Place, and renaming its class moves its output.
 */
using System.Text.Json;

namespace Quillmoor.Art.Locations;

/// <summary>Every <see cref="Place"/>'s layers, preview and scene.json, under its class name in lower case.</summary>
public sealed class LocationSet : IArtSet
{
    private static readonly JsonSerializerOptions Indented = new() { WriteIndented = true };

    public string Name => "locations";

    public void Draw(ArtFolder folder)
    {
        foreach (var type in typeof(Place).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(Place))))
        {
            // Needs a concrete class with a public parameterless constructor; an abstract class
            // between Place and a location would pass the filter and make this throw.
            var place = (Place)Activator.CreateInstance(type)!;
            var name = type.Name.ToLowerInvariant();
            var dark = place.Mood.Dark;
            folder.Save($"Locations/{name}/far", SceneCanvas.Paint(dark, place.Far));
            folder.Save($"Locations/{name}/mid", SceneCanvas.Paint(dark, place.Mid));
            folder.Save($"Locations/{name}/near", SceneCanvas.Paint(dark, place.Near, c => c.Vignette()));
            folder.Save($"Atlasses/Interface/{name}_84x84", Preview(place));
            folder.Write($"Locations/{name}/scene.json", Describe(place.Mood));
        }
    }

    private static SceneCanvas Preview(Place place)
    {
        var (x, y, size) = place.Preview;
        // Half the size comes off the centre, so a preview of (0, 190, 260) starts at -130 and 60.
        var c = new SceneCanvas(168, size, x - size / 2, y - size / 2, place.Mood.Dark);
        place.Far(c);
        place.Mid(c);
        return c;
    }

    private static string Describe(Mood mood) => JsonSerializer.Serialize(
        new
        {
            colour = mood.Hue.ToString(),
            ground = mood.Dark.ToString(),
            light = new { x = (mood.Light.X + 240) * 4, y = mood.Light.Y * 4, colour = mood.Light.Colour.ToString() },
            ambient = mood.Ambient.Select(motion => new { kind = motion.Kind, colour = motion.Colour.ToString() }),
        },
        Indented) + "\n";
}
