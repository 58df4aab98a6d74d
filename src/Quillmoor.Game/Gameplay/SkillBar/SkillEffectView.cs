namespace Quillmoor.Game.Gameplay.SkillBar;

/// <summary>What a skill shows around the ghost. Its origin is the ghost's middle, wherever the book has pushed that.</summary>
public sealed class SkillEffectView : Component
{
    private readonly ParticleEmitter? aura;

    /// <param name="name">Of the effect's object.</param>
    /// <param name="aura">Plays for as long as a skill with a duration runs.</param>
    /// <param name="parts">These animate by themselves from the start.</param>
    public SkillEffectView(string name, ParticleEmitter? aura, params IEnumerable<INode> parts)
    {
        this.aura = aura;
        Attach(Kit.Group(name, aura).Add(parts).Size(0).At(Anchor.Center).OnLayer(Layers.Effects).WithPicturesReady());
    }

    public void Sustain() => aura?.Play();

    protected override void OnFrameEnd()
    {
        if (ObjectRegistry.GetSceneComponent<BattleArena>()?.Owner is not { } arena)
            return;

        Owner.Scale = arena.Scale;
        Owner.WorldPosition = Vector2.Transform(new Vector2(0, BattleArena.GhostHeight), arena.LocalToWorld);
    }
}
