namespace Quillmoor.Game.Screens.Items.Book;

/// <summary>The hook by which a state of the book's animation has the book draw its page.</summary>
public static class InventoryRefresh
{
    public static void OnStateEnter() => ObjectRegistry.GetSceneComponent<InventoryStateView>()?.RefreshState();
}
