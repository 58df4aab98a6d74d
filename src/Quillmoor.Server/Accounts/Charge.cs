namespace Quillmoor.Server.Accounts;

/// <summary>What one of the game's orders cost, in premium currency.</summary>
/// <param name="Won">
/// The premium currency among the goods, which the answer names. It is missing from the charges of an older server, which
/// paid an order back when the game named it as failed.
/// </param>
public sealed record Charge(long OrderId, int Premium, int? Won = null);
