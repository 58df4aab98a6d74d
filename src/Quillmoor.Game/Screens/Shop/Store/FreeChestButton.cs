/*
 * Takes the player to the free chest: it scrolls the shop page at once if the shop tab is on, and
 * otherwise leaves a request on the page and turns the tab on.
 */
namespace Quillmoor.Game.Screens.Shop.Store;

/// <summary>The battle screen's shortcut to the free chest.</summary>
public sealed class FreeChestButton : Component
{
    public FreeChestButton() => Attach(Kit.PickUp("FreeChest", OnClick, "ShopItems/reward_UncommonChest", Palette.Go,
        Kit.Pill(Kit.Number().Sized(Theme.CaptionSize).Says(LocaFile.QM, "free")).Pad((16, 2))
            .At(Anchor.Bottom, y: -14)).Size(156));

    public void OnClick()
    {
        var shopInventoryTab = ObjectRegistry.GetSceneComponent<InventoryStateView>()!.GetTab(MenuType.Shop).Toggle;
        var shopPageView = ObjectRegistry.GetSceneComponent<ShopPageView>()!;
        if (shopInventoryTab.IsOn)
        {
            StartRoutine(shopPageView.JumpToFreeChest());
            return;
        }

        // Set before the tab is turned on, because ShopPageView reads the flag when the menu opens
        // and would miss it afterwards.
        shopPageView.jumpToFreeChest = true;
        shopInventoryTab.IsOn = true;
    }
}
