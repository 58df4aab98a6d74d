/*
 * A particle effect whose look and identity both come from its EffectType.
 */
namespace Quillmoor.Game.Gameplay.Effects.Pooling;

/// <summary>A pooled burst of particles.</summary>
public class PooledEffect : PooledObjectParticleWait
{
    public PooledEffect(EffectType effectType)
    {
        EffectType = effectType;
        ParticleInstances = EffectLooks.Of(effectType);
        Attach(Kit.Group($"{effectType}Effect", ParticleInstances).Size(0).At(Anchor.Center).OnLayer(Layers.Effects));
    }

    public EffectType EffectType { get; }

    /// <summary>
    /// AutoDeactivate is passed on because the template itself is not played; a copy without it
    /// would never go idle by itself.
    /// </summary>
    public override PooledObject Duplicate() => new PooledEffect(EffectType) { AutoDeactivate = AutoDeactivate };

    /// <summary>
    /// One class serves several effects, so comparing classes alone would let a ghost's death stand
    /// in for a boss's.
    /// </summary>
    public override bool Equals(PooledObject other) =>
        other is PooledEffect effect ? effect.EffectType == EffectType : base.Equals(other);
}
