namespace Quillmoor.Game.Ui.Shell;

/// <summary>
/// Lets code choose among the profile menu's tabs. Each <see cref="KitTab"/> shows the face that fits its state.
/// </summary>
public sealed class MenuTabsController(params IEnumerable<KitTab> tabs) : Component
{
    private readonly KitTab[] menuTabs = [.. tabs];

    /// <summary>An index without a tab is ignored.</summary>
    public void SetMenuTabActive(int tabIndex) => menuTabs.ElementAtOrDefault(tabIndex)?.IsOn = true;

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);
}
