namespace Quillmoor.Game.Gameplay.Locations;

/// <summary>
/// One square picture of a location. It grows from the ground line to reach the top of a tall window, and is mirrored at
/// both sides to fill a wide one.
/// </summary>
public sealed class SceneryLayer : Component
{
    public const float Side = 1920;

    private const float AboveGround = Side / 2 - LocationView.GroundLine;

    public SceneryLayer(string picture)
    {
        var image = Kit.Picture(picture).At(Anchor.Center, y: LocationView.GroundLine)
            .Pivot(new Vector2(0.5f, 1 - AboveGround / Side));
        Attach(image.Add(Mirror(image.Sprite, -1), Mirror(image.Sprite, 1)));
    }

    public static float SideInWindow => Side * (Viewport.Current.WindowSize.Y / 2 - LocationView.GroundLine) / AboveGround;

    protected override void OnEnabled() => OnFrameEnd();

    protected override void OnFrameEnd() => Owner.Size = new Vector2(SideInWindow);

    private static Image Mirror(Sprite? sprite, int side) => new Image(sprite).Named("Mirror").Set(copy =>
    {
        (copy.Owner.AnchorMin, copy.Owner.AnchorMax) = (new Vector2(side, 0), new Vector2(side + 1, 1));
        copy.Owner.Scale = new Vector2(-1, 1);
    });
}
