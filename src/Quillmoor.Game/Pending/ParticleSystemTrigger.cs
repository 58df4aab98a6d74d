/*
 * Plays a given set of particle emitters together.
 */
namespace Quillmoor.Game.Pending;

public sealed class ParticleSystemTrigger(params ParticleEmitter[] particleSystems) : Component
{
    public void Trigger() => Array.ForEach(particleSystems, system => system.Play());

    /// <summary>
    /// Needs at least two emitters: the first gets a single burst, the second the start size.
    /// </summary>
    public void SetBurstCount(int count, int shockwaveSize) =>
        (particleSystems[0].Bursts, particleSystems[1].StartSize) = ([new(count)], shockwaveSize);
}
