/*
 * Accepts the length and power of a quake but moves nothing.
 */
namespace Quillmoor.Game.Pending;

public sealed class CameraQuake : Component { public void MakeQuakeFor(float seconds, float power) { } }
