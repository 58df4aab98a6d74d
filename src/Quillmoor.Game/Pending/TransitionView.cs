/*
 * Registers itself for lookup and changes the location after a short delay; ShowTransition does
 * nothing.
 */
namespace Quillmoor.Game.Pending;

public sealed class TransitionView : Component
{
    public enum TransitionType { BOSS, REAPER, STAGE, SUPERBOSS }

    public void ShowTransition(TransitionType type, long locationId) { }

    /// <summary>
    /// The three components are looked up when the 0.6 seconds are over, so they must be registered
    /// by then.
    /// </summary>
    public void FadeOutLocation() => CallLater(0.6f, () =>
    {
        ObjectRegistry.GetSceneComponent<BattlegroundView>()!.ChangeLocation();
        ObjectRegistry.GetSceneComponent<LocationPreviewBar>()!.ShowNextState();
        ObjectRegistry.GetSceneComponent<HealthBarManager>()!.SetActive(true);
    });

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);
}
