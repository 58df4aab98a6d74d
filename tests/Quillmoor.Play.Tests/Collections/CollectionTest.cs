/*
 * Gives collection tests a GameDriver of their own per instance, shut down in Dispose, while the
 * static properties look their controllers up in ObjectRegistry at each read.
 */
using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Collections;

/// <summary>One installation, with the controllers that the book's collections show.</summary>
public abstract class CollectionTest : IDisposable
{
    protected GameDriver Game { get; } = new();

    protected static PlayerDataController Player => ObjectRegistry.GetController<PlayerDataController>();

    protected static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();

    protected static SkillDataController Skills => ObjectRegistry.GetController<SkillDataController>();

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }

    /// <summary>
    /// Throws rather than returning false when the named object has no Button.
    /// </summary>
    protected bool IsEnabled(string button) => Game.Find(button).GetComponent<Button>()!.Interactable;
}
