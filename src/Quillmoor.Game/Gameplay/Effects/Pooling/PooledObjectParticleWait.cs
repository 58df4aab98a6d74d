/*
 * Switches particle effects on at once but off in two steps: emission ends first, and the owner is
 * deactivated when no emitter plays any more. With AutoDeactivate, Play starts that shutdown by
 * itself. At most one wait is pending, and a new one replaces it.
 */
namespace Quillmoor.Game.Gameplay.Effects.Pooling;

/// <summary>A pooled object that lets its particles in flight finish before it goes idle.</summary>
public abstract class PooledObjectParticleWait : PooledObject
{
    private Routine? waiting;

    public SceneObject? Visuals { get; init; }

    public ParticleEmitter[] ParticleInstances { get; protected init; } = [];

    /// <summary>Goes idle by itself once nothing plays any more.</summary>
    public bool AutoDeactivate { get; init; }

    public override void SetStatus(bool status)
    {
        Visuals?.SetActive(status);
        foreach (var system in ParticleInstances)
            system.EmissionEnabled = status;

        if (status)
        {
            Owner.SetActive(true);
            Play();
        }
        else
        {
            AfterParticles(() => Owner.SetActive(false));
        }
    }

    protected void Play()
    {
        // A wait left from the last use would otherwise switch the object off in the middle of the
        // new one.
        waiting?.Stop();
        foreach (var system in ParticleInstances)
            system.Play();

        if (AutoDeactivate)
            AfterParticles(() => SetStatus(false));
    }

    private void AfterParticles(Action then)
    {
        waiting?.Stop();
        waiting = StartRoutine(WaitForParticles(then));
    }

    private IEnumerator WaitForParticles(Action then)
    {
        // The first check comes a frame later, so even an effect without particles waits one
        // frame.
        do
        {
            yield return null;
        }
        while (Array.Exists(ParticleInstances, static system => system.IsPlaying));

        then();
    }
}
