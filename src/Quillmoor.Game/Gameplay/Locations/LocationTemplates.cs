namespace Quillmoor.Game.Gameplay.Locations;

/// <summary>Answers for the templates under "locations/", one for each folder of "Art/Locations".</summary>
public static class LocationTemplates
{
    public static void Register() => Assets.AddTemplateSource("locations/", name =>
        LocationLook.Load(name) is { } look ? new Template(() => new LocationView(name, look)) : null);

    /// <summary>Starts drawing a location's pictures, so that they are there when the fade lifts.</summary>
    public static void Prepare(LocationData location)
    {
        var name = Path.GetFileNameWithoutExtension(location.Image).Replace("loc_", "");
        foreach (var layer in Assets.LoadAllSprites($"Locations/{name}"))
            layer.Prepare(new Vector2(SceneryLayer.SideInWindow));
    }
}
