namespace Quillmoor.Game.Screens.Items.Book;

/// <summary>The contracts tab, which shows the prestige symbol while its page offers a fresh start.</summary>
public sealed class ContractsInventoryTabView(ToggleGroup group) : InventoryTabView(MenuType.Contracts, group)
{
    private readonly Sprite? normalTabSprite = Kit.Art("Icons/contracts");
    private readonly Sprite? prestigeTabSprite = Kit.Art("Icons/prestige");
    private bool lastReaperState;

    protected override void OnFrame()
    {
        if (lastReaperState == Progress.CurrentProgress.IsReaperDefeated)
            return;

        lastReaperState = !lastReaperState;
        tabImage.Sprite = lastReaperState ? prestigeTabSprite : normalTabSprite;
    }
}
