using System.Text.Json;

namespace Quillmoor.Game.Gameplay.Locations;

/// <summary>A location's "scene.json": what it needs besides its three pictures. Colours are "#rrggbb".</summary>
/// <param name="Ground">The colour of the pictures' bottom edge.</param>
/// <param name="Light">Where the main light is, in pixels from the pictures' top left corner.</param>
/// <param name="Ambient">What drifts through the air.</param>
public sealed record LocationLook(string Ground, LocationLook.Lamp Light, LocationLook.Weather[] Ambient)
{
    public static LocationLook? Load(string name) =>
        Assets.LoadText($"Art/Locations/{name}/scene") is { } asset ? Parse(asset.Text) : null;

    public static LocationLook? Parse(string json) => JsonSerializer.Deserialize<LocationLook>(json, JsonSerializerOptions.Web);

    public sealed record Lamp(float X, float Y, string Colour);

    public sealed record Weather(string Kind, string Colour);
}
