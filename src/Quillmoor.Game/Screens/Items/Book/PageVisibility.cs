namespace Quillmoor.Game.Screens.Items.Book;

public static class PageVisibility
{
    /// <summary>
    /// On a page that is not open, or in a closed popup. Views there keep running, and can put off their redraws.
    /// </summary>
    public static bool IsOutOfSight(this SceneObject node) => node.GetComponentInParents<Canvas>() is { Enabled: false };
}
