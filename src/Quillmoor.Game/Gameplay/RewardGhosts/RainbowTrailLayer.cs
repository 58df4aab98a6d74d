namespace Quillmoor.Game.Gameplay.RewardGhosts;

/// <summary>The coloured stars that the rainbow ghost leaves behind, drawn among the battle's effects.</summary>
public sealed class RainbowTrailLayer : Component
{
    private readonly ParticleEmitter stars = new(Kit.Art("Effects/star"))
    {
        Colors = [Palette.Danger, Palette.Treats, Palette.Gold, Palette.Go, Palette.Premium, Palette.Rim],
        Rate = 22,
        Lifetime = (1, 1.8f),
        Speed = (5, 30),
        StartSize = (22, 46),
        Spin = (-120, 120),
        Area = new(40, 90),
        Gravity = new(0, -40),
        Loops = true,
        PlaysOnEnable = true,
    };

    public RainbowTrailLayer() => Attach(stars.Named("Trail").Size(0).At(Anchor.Center).OnLayer(Layers.Effects).Owner);

    /// <summary>Where new stars appear.</summary>
    public Vector2 Head
    {
        get => stars.Origin;
        set => stars.Origin = value;
    }
}
