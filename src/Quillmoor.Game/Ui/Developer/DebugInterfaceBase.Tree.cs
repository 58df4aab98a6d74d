/*
 * Describes the developers' menu as data, with one record type per kind of entry. The entries
 * carry delegates rather than values, so a switch reads its current state through its getter
 * whenever it is asked.
 */
namespace Quillmoor.Game.Ui.Developer;

public abstract partial class DebugInterfaceBase
{
    protected abstract record DebugMenuElement(string DebugText);

    protected sealed record DebugMenuSimpleActionElement(string DebugText, Action SimpleAction) : DebugMenuElement(DebugText);

    protected sealed record DebugMenuBoolElement(string DebugText, Func<bool> BoolGetterFunc, Action<bool> BoolSetterAction)
        : DebugMenuElement(DebugText);

    /// <summary>Its minimum is applied as soon as the menu is built.</summary>
    protected sealed record DebugMenuSliderElement(string DebugText, float MinValue, float MaxValue, Action<float> SetterAction)
        : DebugMenuElement(DebugText);

    /// <summary>
    /// Its elements may themselves be submenus, so the entries can form a tree.
    /// </summary>
    protected sealed record DebugSubmenu(string DebugText, List<DebugMenuElement> SubmenuElements) : DebugMenuElement(DebugText);
}
