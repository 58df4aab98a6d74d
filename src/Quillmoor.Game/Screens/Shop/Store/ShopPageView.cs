/*
 * Lays out the shop's cards above the VIP levels and scrolls to a section on request. While the
 * page is closed, callers set a jump flag; OnOpenMenu finds it when the shop opens and starts the
 * jump, which clears its flag once it has scrolled.
 */
namespace Quillmoor.Game.Screens.Shop.Store;

/// <summary>The book's shop page: chests, the mocktail crate and instant gold above the VIP levels.</summary>
public sealed class ShopPageView : Component
{
    /// <summary>A jump that was asked for while the page was closed.</summary>
    public bool jumpToVip, jumpToFreeChest;

    private readonly VipShopView vipView;
    private readonly ScrollView scrollRect;

    public ShopPageView() => Attach(Kit.Group("ShopPage", Kit.Scroll(
        Kit.Grid(3,
            new ShopItemView(ItemChests.UncommonChest),
            new ShopItemView(ItemChests.RareChest),
            new ShopItemView(ItemChests.EpicChest)),
        Kit.Grid(2, new ShopItemView(ItemChests.MocktailCrate, ShopItemView.ShopItemType.Mocktail), new InstantGoldView()),
        new VipShopView().As(out vipView)).As(out scrollRect)));

    public IEnumerator JumpToVip()
    {
        yield return null;
        scrollRect.StopMovement();
        // Measures from the top of the content to the top of the VIP section, less a gap: with
        // tops at 1000 and 400 and a gap of 10, it scrolls by 590.
        scrollRect.Distance = scrollRect.Content.WorldBounds.Max.Y - vipView.Owner.WorldBounds.Max.Y - Theme.SmallGap;
        jumpToVip = false;
    }

    public IEnumerator JumpToFreeChest()
    {
        yield return null;
        scrollRect.StopMovement();
        scrollRect.NormalizedPosition = 1;
        jumpToFreeChest = false;
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        PlayerInventory.OnOpenMenu += OnOpenMenu;
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        PlayerInventory.OnOpenMenu -= OnOpenMenu;
    }

    private void OnOpenMenu(MenuType menuType)
    {
        if (menuType != MenuType.Shop)
            return;

        vipView.Initialize();
        if (jumpToVip || jumpToFreeChest)
            StartRoutine(WaitForObjectActivation());
    }

    private IEnumerator WaitForObjectActivation()
    {
        // Gives the page a frame to become active; the jump then waits one more before it reads or
        // sets positions.
        yield return null;
        yield return jumpToVip ? JumpToVip() : JumpToFreeChest();
    }
}
