namespace Quillmoor.Game.Pending;

public sealed class InterfaceView : Component;
