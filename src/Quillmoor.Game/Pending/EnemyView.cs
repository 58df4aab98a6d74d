/*
 * Receives the notice of a hit and does nothing with it.
 */
namespace Quillmoor.Game.Pending;

public sealed class EnemyView : Component { public void OnHit() { } }
