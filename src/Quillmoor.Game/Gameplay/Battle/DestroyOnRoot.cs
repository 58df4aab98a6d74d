namespace Quillmoor.Game.Gameplay.Battle;

/// <summary>Removes a stand-in for the interface when the real one is there.</summary>
public sealed class DestroyOnRoot : Component
{
    protected override void OnCreated()
    {
        if (ObjectRegistry.GetSceneComponent<InterfaceView>() is not null)
            Owner.Destroy();
    }
}
