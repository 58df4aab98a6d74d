namespace Quillmoor.Game.Gameplay.Locations;

/// <summary>
/// One square picture of a location. It grows from the ground line to reach the top of a tall window, and is mirrored at
/// both sides to fill a wide one.
/// </summary>
public sealed class SceneryLayer : Component
{
    public const float Side = 1920;

    private const float AboveGround = Side / 2 - LocationView.GroundLine;
    private const int MirrorsPerSide = 2;

    public SceneryLayer(string picture)
    {
        var image = Kit.Picture(picture).At(Anchor.Center, y: LocationView.GroundLine).Pivot(new Vector2(0.5f, 1 - AboveGround / Side));
        Attach(image);
        for (var step = -MirrorsPerSide; step <= MirrorsPerSide; step++)
        {
            if (step != 0)
                image.Add(Copy(image.Sprite, step));
        }
    }

    public static float SideInWindow => Side * (Viewport.Current.WindowSize.Y / 2 - LocationView.GroundLine) / AboveGround;

    protected override void OnEnabled() => OnFrameEnd();

    protected override void OnFrameEnd() => Owner.Size = new Vector2(SideInWindow);

    private static Image Copy(Sprite? sprite, int step) => new Image(sprite).Named("Copy").Set(copy =>
    {
        (copy.Owner.AnchorMin, copy.Owner.AnchorMax) = (new Vector2(step, 0), new Vector2(step + 1, 1));
        copy.Owner.Scale = new Vector2(step % 2 == 0 ? 1 : -1, 1);
    });
}
