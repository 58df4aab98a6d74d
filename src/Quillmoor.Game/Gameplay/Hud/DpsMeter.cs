/*
 * Adds up recent tap and skill damage and shows it together with the agents' passive damage.
 * OnEnemyDamaged puts each hit into a queue and a running sum; OnFrame, ten times a second at
 * most, takes out hits older than a second and rewrites the label if the total has changed. Queue
 * and sum must change together, or the sum no longer matches the hits it stands for.
 */
namespace Quillmoor.Game.Gameplay.Hud;

/// <summary>Shows the damage per second: the agents', plus that of the taps and skills of the last second.</summary>
public sealed class DpsMeter : Component
{
    private const float updateInterval = 0.1f;
    private const float particleBaseSimulationSpeed = 10;

    private readonly Label dpsValue;
    private readonly ParticleEmitter tapSpeedParticles;
    private readonly Queue<DamageValue> damageCache = [];
    /// <summary>
    /// Changed in place: it holds the sum of the damage in damageCache.
    /// </summary>
    private readonly BigNumber currentDamageOutput = BigNumber.Zero;
    private BigNumber? shownValue;
    /// <summary>
    /// Starts below zero so that the very first frame already updates.
    /// </summary>
    private double lastUpdate = -1;

    // The sparks are slow by nature, because quick tapping runs them a hundred times as fast.
    public DpsMeter() => Attach(Kit.Surface("DpsMeter", HealthBarManager.Plate,
            Sparks.Of("ember", (22, 36), (26, 40), Palette.Gold, Palette.Treats)
                .Stream(0.16f).Within(36, 10).Heading((60, 120), (1, 2))
                .Playing().CenteredAt(Anchor.Left, 32).As(out tapSpeedParticles),
            Kit.Icon("dps", 62).CenteredAt(Anchor.Left, 32),
            Kit.Number(out dpsValue).Sized(Theme.BodySize).Fill(new Edges(64, 0, 16, 2)))
        .Size(340, 64));

    protected override void OnCreated() => Encounter.OnEnemyDamaged += OnEnemyDamaged;

    protected override void OnFrame()
    {
        if (Time.Now < lastUpdate + updateInterval)
            return;

        lastUpdate = Time.Now;
        // Hits are queued in order of time, so the loop can stop at the first recent one. A hit at
        // 5.0 seconds leaves once the clock has passed 6.0.
        while (damageCache.TryPeek(out var oldest) && oldest.Time + 1 < Time.Now)
            currentDamageOutput.SubtractValue(damageCache.Dequeue().Damage);

        // Grows with the square of the hits in the last second: none gives 10, ten give 110, and
        // 32 give 1034.
        tapSpeedParticles.SimulationSpeed = damageCache.Count * damageCache.Count + particleBaseSimulationSpeed;
        if (damageCache.Count == 0 && shownValue is { IsZero: true } && !DamageRules.HasPassiveDamage())
            return;

        var passive = DamageRules.GetPassiveDamageValue();
        var total = damageCache.Count > 0 ? passive + currentDamageOutput : passive;
        if (total == shownValue)
            return;

        // BigNumber can be changed in place, so a copy is kept for the next comparison.
        shownValue = new BigNumber(total);
        dpsValue.Localize(LocaFile.QM, "dps_meter", new TranslateOption("%value%", total.ToString(2, 2)));
    }

    protected override void OnDestroyed() => Encounter.OnEnemyDamaged -= OnEnemyDamaged;

    private void OnEnemyDamaged(BigNumber damageValue, DamageSource damageSource)
    {
        // Passive damage is already in the total through DamageRules and would count twice.
        if (damageSource == DamageSource.Passive)
            return;

        damageCache.Enqueue(new DamageValue(Time.Now, new BigNumber(damageValue)));
        currentDamageOutput.AddValue(damageValue);
    }

    private readonly record struct DamageValue(double Time, BigNumber Damage);
}
