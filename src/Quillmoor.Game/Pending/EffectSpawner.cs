/*
 * Accepts requests for hit effects, damage numbers and gold drops and shows none, so callers get
 * no object or result back.
 */
namespace Quillmoor.Game.Pending;

public sealed class EffectSpawner : Component
{
    public void PlayHitEffect(Vector2 position) { }
    public void PlayCritEffect(Vector2 position) { }
    public void SpawnDamageNumber(SceneObject container, BigNumber damageValue, string fontIdent) { }
    public void SpawnGoldDrop(EnemyType enemyType, SceneObject container, BigNumber goldAmount, int dropAmount, bool tapDrop) { }
}
