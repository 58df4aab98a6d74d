/*
 * Selects an effect's emitters and tells pooled effects apart.
 */
namespace Quillmoor.Game.Gameplay.Effects;

public enum EffectType
{
    Hit = 0,
    EnemyDie = 1,
    BossDie = 2,
    FloatingNumber = 3,
    CritHit = 4,
}
