namespace Quillmoor.Game.Screens.Shop.Store;

/// <summary>The battle screen's shortcut to the free chest.</summary>
public sealed class FreeChestButton : Component
{
    public FreeChestButton() => Attach(Kit.Pressable("FreeChest", OnClick, Kit.Group("Chest",
        Kit.Glow(Palette.Go.WithAlpha(0.7f), 220).Shimmer(),
        Kit.Picture("ShopItems/reward_UncommonChest").Sway(6, 1.6f),
        Kit.Title().Sized(Theme.CaptionSize).OneLine().Says(LocaFile.QM, "free").DockBottom(-8))).Size(140));

    public void OnClick()
    {
        var shopInventoryTab = ObjectRegistry.GetSceneComponent<InventoryStateView>()!.GetTab(MenuType.Shop).Toggle;
        var shopPageView = ObjectRegistry.GetSceneComponent<ShopPageView>()!;
        if (shopInventoryTab.IsOn)
        {
            StartRoutine(shopPageView.JumpToFreeChest());
            return;
        }

        shopPageView.jumpToFreeChest = true;
        shopInventoryTab.IsOn = true;
    }
}
