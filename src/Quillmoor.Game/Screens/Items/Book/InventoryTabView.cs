/*
 * Ties one toggle of a group to a page of the book. Each change of the toggle runs SetSelected,
 * which moves the icon and asks InventoryStateView for the tab's page, or for MenuType.Close when
 * switched off. Untoggle takes the same path, so a close that starts in the book also ends in
 * SetMenu.
 */
namespace Quillmoor.Game.Screens.Items.Book;

/// <summary>A tab of the book. The book follows every change of its toggle, however quick, so the two never disagree.</summary>
public class InventoryTabView : Component
{
    protected readonly Image tabImage;

    private readonly MenuType connectedMenu;
    private readonly Animator tabAnimator;
    private bool isCurrentlyActive;

    public InventoryTabView(MenuType menu, ToggleGroup group)
    {
        connectedMenu = menu;
        tabImage = Kit.Icon(menu.ToString().ToLowerInvariant(), 88).CenteredAt(Anchor.Center, 0, 22);
        var caption =
            Kit.Title().Says(LocaFile.QM, TitleIdent(menu)).Sized(Theme.CaptionSize).OneLine().Height(34).DockBottom(20, 7);
        tabAnimator = new Animator()
            .State("Resting", new Clip().ScaleTo(tabImage, 1, 0.15f).MoveTo(tabImage, Vector2.Zero, 0.15f))
            .State("Raised", new Clip().ScaleTo(tabImage, 1.2f, 0.25f, Ease.OutBack).MoveTo(tabImage, new Vector2(0, 10), 0.2f))
            .OnTrigger("Activate", to: "Raised")
            .OnTrigger("Deactivate", to: "Resting");
        Toggle = Kit.Tab($"{menu}Tab", group);
        Toggle.ActiveFace.Owner.Parent!.Add(tabImage, caption);
        Toggle.ValueChanged += SetSelected;
        Attach(Toggle.With(tabAnimator));
    }

    public KitTab Toggle { get; }

    public static string TitleIdent(MenuType menu) => $"book_tab_{menu}";

    public void SetSelected(bool isActive)
    {
        if (isActive == isCurrentlyActive)
            return;

        // Stored before the book is told, so a repeated call with the same value stops at the
        // check above.
        isCurrentlyActive = isActive;
        // A pending opposite trigger is dropped first, or a quick on and off could leave the icon
        // in the wrong state.
        tabAnimator.ResetTrigger(isActive ? "Deactivate" : "Activate");
        tabAnimator.SetTrigger(isActive ? "Activate" : "Deactivate");
        ObjectRegistry.GetSceneComponent<InventoryStateView>()?.SetMenu(isActive ? connectedMenu : MenuType.Close, this);
    }

    public void Untoggle() => Toggle.IsOn = false;
}
