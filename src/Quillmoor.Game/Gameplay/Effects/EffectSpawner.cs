/*
 * Shows hits, deaths, gold drops and damage numbers through the object pool. Each method picks one
 * of the templates below, and the pool matches it against its idle objects or duplicates it. Apart
 * from the death effects, the object handed out is then initialized with the values of this one
 * use. The templates themselves serve only for matching, copying and preparing pictures.
 */
namespace Quillmoor.Game.Gameplay.Effects;

/// <summary>Plays the battle's pooled effects. Positions are on the stage.</summary>
public sealed class EffectSpawner : SingletonComponentSelf<EffectSpawner>
{
    /// <summary>
    /// Seconds until the pool may reuse a hit; the longest-lived particles, the critical stars,
    /// last at most 0.6.
    /// </summary>
    private const float HitLifetime = 1;
    private const float GoldenStep = 0.618f;

    private readonly PooledHitEffect hitEffect = new(EffectType.Hit);
    private readonly PooledHitEffect critHitEffect = new(EffectType.CritHit);
    /// <summary>
    /// Nothing here switches a death effect off again, so it has to go idle by itself to free its
    /// place in the pool.
    /// </summary>
    private readonly PooledEffect enemyDieEffect = new(EffectType.EnemyDie) { AutoDeactivate = true };
    private readonly PooledEffect bossDieEffect = new(EffectType.BossDie) { AutoDeactivate = true };
    private readonly CurrencyElementView goldDrop = new();
    private readonly BossCurrencyElementView bossDrop = new();
    private readonly TapCurrencyElementView tapGoldDrop = new();
    private readonly FloatingNumberEffect damageNumber = new();
    private float numberPlace;

    private static ObjectPooler Pool => ObjectPooler.instance;

    public void PlayHitEffect(Vector2 position) => Pool.SpawnObject(hitEffect, position, null).Initialize(HitLifetime);

    public void PlayCritEffect(Vector2 position) => Pool.SpawnObject(critHitEffect, position, null).Initialize(HitLifetime);

    public void PlayEnemyDieEffect(Vector2 position, EnemyData killedEnemy)
    {
        // Every type other than NORMAL gets the boss effect. The pool may return null for an
        // ordinary ghost, and then no effect is shown.
        var type = killedEnemy.BaseValues.Type;
        Pool.SpawnDieEffect(type == EnemyType.NORMAL ? enemyDieEffect : bossDieEffect, position, type, null);
    }

    public void SpawnGoldDrop(EnemyType enemyType, SceneObject container, BigNumber goldAmount, int dropAmount, bool tapDrop)
    {
        // A tap drop looks the same for all enemies; the enemy's type matters only for the other
        // drops.
        var template = tapDrop ? tapGoldDrop : enemyType == EnemyType.NORMAL ? goldDrop : bossDrop;
        Pool.SpawnObject(template, container.WorldPosition, container).Initialize(CurrencyType.GOLD, new(goldAmount), dropAmount);
    }

    public void SpawnDamageNumber(SceneObject container, BigNumber damageValue, string fontIdent)
    {
        // Steps of the golden ratio put each number far from the last few, so that quick taps stay readable.
        numberPlace = (numberPlace + GoldenStep) % 1;
        // The place runs from 0 up to 1 and is stretched to -1 up to 1: the first three numbers
        // get about 0.24, -0.53 and 0.71.
        Pool.SpawnObject(damageNumber, container.WorldPosition, container)
            .Initialize(damageValue, fontIdent, 2 * numberPlace - 1);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Pictures are prepared at their largest start size but at most at 512, so the boss's ring
        // of 860 is prepared at 512.
        foreach (var effect in new[] { hitEffect, critHitEffect, enemyDieEffect, bossDieEffect })
        {
            // The first tap's burst would be over before its picture is drawn.
            foreach (var system in effect.ParticleInstances)
                system.Sprite?.Prepare(new Vector2(Math.Min(system.StartSize.Max, 512)));
        }
    }
}
