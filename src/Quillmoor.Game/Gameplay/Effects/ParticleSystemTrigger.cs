/*
 * Starts and stops a group of emitters in the order they were passed in. That order matters,
 * because SetBurstCount finds the burst and the shockwave by position.
 */
namespace Quillmoor.Game.Gameplay.Effects;

/// <summary>Restarts a set of emitters together: first a burst, then its shockwave, then any others.</summary>
public sealed class ParticleSystemTrigger(params ParticleEmitter[] particleSystems) : Component
{
    public void Trigger()
    {
        foreach (var system in particleSystems)
        {
            // Clearing first keeps particles of the previous run out of the new one.
            system.Clear();
            system.Play();
        }
    }

    public void Stop()
    {
        foreach (var system in particleSystems)
            system.Stop();
    }

    public void SetBurstCount(int count, int shockwaveSize)
    {
        // With one emitter only the burst is set, and with none nothing happens.
        if (particleSystems is [var burst, ..])
            (burst.EmissionEnabled, burst.Bursts) = (true, [new Burst(count)]);

        if (particleSystems is [_, var shockwave, ..])
            shockwave.StartSize = shockwaveSize;
    }
}
