namespace Quillmoor.Game.Gameplay.Effects.Pooling;

/// <summary>The burst under the finger. It stays in the scene between uses and is idle by its own flag.</summary>
public sealed class PooledHitEffect(EffectType effectType) : PooledEffect(effectType)
{
    private bool isActive;
    private double endTime;

    public override PooledObject Duplicate() => new PooledHitEffect(EffectType) { AutoDeactivate = AutoDeactivate };

    public override void Init() => Play();

    public override bool IsActive() => isActive;

    /// <summary>Keeps the effect busy for so many seconds.</summary>
    public void Initialize(float lifetime) => (isActive, endTime) = (true, Time.Now + lifetime);

    protected override void OnDisabled() => isActive = false;

    protected override void OnFrame()
    {
        if (!isActive || Time.Now < endTime)
            return;

        isActive = false;
        foreach (var system in ParticleInstances)
            system.Stop();
    }
}
