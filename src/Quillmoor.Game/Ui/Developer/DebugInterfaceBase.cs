/*
 * Builds the menu once, on start, and afterwards only shows and hides its parts. OnStarted hands
 * content to BuildSubmenu, which calls BuildElement for the entries and is called back for nested
 * submenus, so each nested submenu becomes a separate view in contentFolder. SetOpen, reached from
 * both buttons and F6, switches the menu as a whole. ToggleSubmenu keeps one branch open at a
 * time, and needs currentDepth to match the deepest submenu shown.
 */
namespace Quillmoor.Game.Ui.Developer;

/// <summary>A developers' menu, opened with F6 and built from the tree that a subclass supplies.</summary>
public abstract partial class DebugInterfaceBase : Component
{
    /// <summary>
    /// Maps a depth, 0 for the root, to the views built there, so that ToggleSubmenu can hide a
    /// whole level without walking the tree.
    /// </summary>
    private readonly Dictionary<int, List<SceneObject>> submenuHierarchy = [];
    private readonly SceneObject contentFolder;
    private readonly DebugElementButton closeButton, openButton;
    private bool isDebugMenuActive;
    private int currentDepth;

    protected DebugInterfaceBase() => Attach(Kit.Column(
            new DebugElementButton("Debug", OnOpen).Width(160).As(out openButton),
            new DebugElementButton("Close", OnClose).Width(160).As(out closeButton),
            Kit.Row().Named("Menus").AlignItems(Align.Start).As(out contentFolder))
        .AlignItems(Align.Start).Named("DebugMenu").At(Anchor.TopLeft, 10, -ScreenPlan.TopBarHeight).OnLayer(Layers.Developer));

    /// <summary>
    /// A subclass sets this in its own constructor, which runs after the one here, so the tree
    /// cannot be read before OnStarted.
    /// </summary>
    protected DebugSubmenu? content { get; init; }

    public void OnOpen() => SetOpen(true);

    public void OnClose() => SetOpen(false);

    protected override void OnStarted()
    {
        Owner.KeepAcrossScenes();
        OnClose();
        contentFolder.DestroyChildren();
        if (content is null)
            DebugMessage.LogErrorFormat("{0}: No content has been defined!", GetType().Name);
        else
            BuildSubmenu(content, 0);
    }

    protected override void OnFrame()
    {
        if (Keyboard.WasPressed(Key.F6))
            SetOpen(!isDebugMenuActive);
    }

    private void SetOpen(bool isOpen)
    {
        isDebugMenuActive = isOpen;
        contentFolder.SetActive(isOpen);
        closeButton.SetActive(isOpen);
        openButton.SetActive(!isOpen);
    }

    /// <summary>
    /// Logs and returns null for a missing or empty submenu. A nested one still gets its button,
    /// but ToggleSubmenu ignores the press.
    /// </summary>
    private SceneObject? BuildSubmenu(DebugSubmenu? submenu, int depth)
    {
        if (submenu is null)
        {
            DebugMessage.LogError("Given submenu is null!");
            return null;
        }

        if (submenu.SubmenuElements is not { Count: > 0 } elements)
        {
            DebugMessage.LogErrorFormat("Given submenu '{0}' is empty!", submenu.DebugText);
            return null;
        }

        var view = new DebugElementSubmenu();
        view.Initialize(submenu.DebugText);
        // Only the root starts out visible, in step with currentDepth starting at 0.
        view.Owner.SetActive(depth == 0);
        contentFolder.Add(view);
        submenuHierarchy.TryAdd(depth, []);
        submenuHierarchy[depth].Add(view.Owner);
        return view.Owner.Add(elements.Select(element => BuildElement(element, depth)));
    }

    private Component? BuildElement(DebugMenuElement? element, int depth)
    {
        switch (element)
        {
            case DebugMenuSliderElement slider:
                var sliderView = new DebugElementSlider(slider.DebugText);
                sliderView.Initialize(slider.DebugText, slider.MinValue, slider.MaxValue, slider.SetterAction);
                return sliderView;
            case DebugMenuSimpleActionElement action:
                return new DebugElementButton(action.DebugText, action.SimpleAction);
            case DebugMenuBoolElement flag:
                return new DebugElementButton(flag.DebugText, flag.BoolSetterAction, flag.BoolGetterFunc);
            case DebugSubmenu submenu:
                var view = BuildSubmenu(submenu, depth + 1);
                return new DebugElementButton($"{submenu.DebugText} >", () => ToggleSubmenu(view, depth + 1));
            default:
                return null;
        }
    }

    private void ToggleSubmenu(SceneObject? submenu, int depth)
    {
        if (submenu is null)
            return;

        // Read before the loop, which may hide this very submenu and so lose the answer.
        var wasShown = submenu.IsActive;
        // With submenus open at depths 1 and 2, pressing another button of depth 1 hides levels 2
        // and 1, shows the new submenu and sets currentDepth to 1. Pressing it again hides it and
        // sets 0.
        for (var deeper = currentDepth; deeper >= depth; deeper--)
            submenuHierarchy[deeper].ForEach(other => other.SetActive(false));

        submenu.SetActive(!wasShown);
        currentDepth = wasShown ? depth - 1 : depth;
    }
}
