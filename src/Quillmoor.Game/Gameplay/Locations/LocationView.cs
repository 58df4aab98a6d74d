namespace Quillmoor.Game.Gameplay.Locations;

/// <summary>A location's scenery. When it starts it takes over the ghost and replaces the location before it.</summary>
public sealed class LocationView : Component
{
    /// <summary>The height of the ground under the ghost, from the middle of the screen.</summary>
    public const float GroundLine = -312;

    private const float DuskStart = 660;
    private const float DuskWidth = 1020;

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
                Dusk(-1),
                Dusk(1))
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

    // In a wide window the scenery sinks into the night before its mirror image shows a second moon.
    // Gradients run from top to bottom, so this one lies on its side.
    private SceneObject Dusk(int side) => Kit.Group("Dusk",
            Kit.Surface("Fade", new BoxStyle(BackgroundColor.WithAlpha(0)) { FillBottom = BackgroundColor }).DockTop().Height(DuskWidth),
            new Box(BackgroundColor).Named("Night").Fill(new Edges(0, DuskWidth - 4, 0, 0)))
        .Size(2 * SceneryLayer.Side).At(Anchor.Center, x: side * DuskStart).Pivot(Anchor.Top).Rotated(side * 90);
}
