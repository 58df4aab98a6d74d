namespace Quillmoor.Server.Accounts;

/// <summary>An item that waits in the player's loot box. A negative amount takes the item back.</summary>
public sealed record Gift(long ItemId, int Amount)
{
    /// <summary>A sign-in has shown it to the game, so the next confirmation means this gift too.</summary>
    public bool IsDelivered { get; set; }
}
