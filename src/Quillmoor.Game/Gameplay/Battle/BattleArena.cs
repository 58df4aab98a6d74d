namespace Quillmoor.Game.Gameplay.Battle;

/// <summary>The places around the ghost where effects appear. Its origin is the ground under the ghost.</summary>
public sealed class BattleArena : Component
{
    /// <summary>Of the ghost's middle above the ground.</summary>
    public const float GhostHeight = 372;

    /// <summary>The size of the fight while the book is open.</summary>
    public const float ShrunkScale = 0.62f;

    public BattleArena() => Attach(Kit.Group("Arena",
            new IdleHitManager().Size(0).At(Anchor.Center, y: GhostHeight),
            CurrencyDropContainer,
            DamageNumberContainer,
            CritDamageNumberContainer)
        .Size(0).At(Anchor.Center, y: LocationView.GroundLine).OnLayer(Layers.Effects + 1));

    public SceneObject CurrencyDropContainer { get; } = Spot("Coins", 0);

    public SceneObject DamageNumberContainer { get; } = Spot("DamageNumbers", 480);

    public SceneObject CritDamageNumberContainer { get; } = Spot("CritNumbers", 520);

    /// <summary>On the stage.</summary>
    public Vector2 RandomPointOnGhost() =>
        Vector2.Transform(new Vector2(Rng.Range(-170f, 170f), GhostHeight + Rng.Range(-200f, 160f)), Owner.LocalToWorld);

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);

    private static SceneObject Spot(string name, float height) => Kit.Group(name).Size(0).At(Anchor.Center, y: height);
}
