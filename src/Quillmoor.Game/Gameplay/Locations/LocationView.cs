namespace Quillmoor.Game.Gameplay.Locations;

/// <summary>A location's scenery. When it starts it takes over the ghost and replaces the location before it.</summary>
public sealed class LocationView : Component
{
    /// <summary>The height of the ground under the ghost, from the middle of the screen.</summary>
    public const float GroundLine = -312;

    // In a wide window the scenery sinks into the night before its mirror image shows a second moon.
    private const float DuskStart = 660;
    private const float DuskWidth = 860;

    private readonly SceneObject enemyContainer;

    public LocationView(string name, LocationLook look)
    {
        BackgroundColor = Color.Parse(look.Ground);
        var lamp = Kit.Glow(Color.Parse(look.Light.Colour).WithAlpha(0.35f), 300).Shimmer(0.35f, 3.4f).CenteredAt(
            new Vector2(look.Light.X / SceneryLayer.Side, 1 - look.Light.Y / SceneryLayer.Side));

        Attach(Kit.Group($"Location {name}",
            Kit.Group("Scenery",
                new SceneryLayer($"Locations/{name}/far"),
                new SceneryLayer($"Locations/{name}/mid").Add(lamp),
                new SceneryLayer($"Locations/{name}/near"),
                Kit.Group("Ambient", look.Ambient.Select(weather => Ambience.Of(weather.Kind, Color.Parse(weather.Colour)))),
                Kit.SideFades(BackgroundColor, DuskStart, DuskWidth))
                .Set(scenery => scenery.Bleeds = true).OnLayer(Layers.Scenery + 1),
            Kit.Group("EnemyContainer").Size(0).At(Anchor.Center, y: GroundLine).As(out enemyContainer)));
    }

    /// <summary>Fills the window wherever the pictures do not reach.</summary>
    public Color BackgroundColor { get; }

    protected override void OnStarted()
    {
        if (ObjectRegistry.GetSceneComponent<EnemyView>() is { } enemy)
        {
            enemy.Owner.SetParent(enemyContainer);
            enemy.Owner.AnchoredPosition = Vector2.Zero;
        }

        if (ObjectRegistry.GetSceneComponent<LocationView>() is { } previous)
        {
            ObjectRegistry.RemoveSceneComponent(previous);
            previous.Owner.Destroy();
        }

        ObjectRegistry.AddSceneComponent(this);
    }

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);
}
