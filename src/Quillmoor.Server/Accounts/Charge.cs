namespace Quillmoor.Server.Accounts;

/// <summary>What one of the game's orders cost, in premium currency.</summary>
public sealed record Charge(long OrderId, int Premium);
