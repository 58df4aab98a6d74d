using Quillmoor.Server;
using Quillmoor.Server.Accounts;

namespace Quillmoor.Testing.Server;

/// <summary>Stages an account through the server's storage, and reads it back.</summary>
public static class ServerShortcuts
{
    public static Account AccountOf(this EmbeddedServer server, long playerId) =>
        server.Storage.Transact(() => server.Storage.Accounts.Get(playerId));

    /// <summary>The record that the player uploaded last, or null before the first upload.</summary>
    public static PlayerData? StoredRecordOf(this EmbeddedServer server, long playerId) =>
        server.Storage.Transact(() => server.Storage.Accounts.GetRecord(playerId));

    /// <summary>A game that is running learns of the new balance at its next start.</summary>
    public static void GivePremium(this EmbeddedServer server, long playerId, int amount) =>
        server.Storage.ChangeAccount(playerId, account => account.Premium += amount);

    /// <summary>The item comes with the player's next sign-in.</summary>
    public static void GivePendingItem(this EmbeddedServer server, long playerId, long itemId, int amount) =>
        server.Storage.ChangeAccount(playerId, account => account.Gifts.Add(new Gift(itemId, amount)));

    public static void GiveVipPoints(this EmbeddedServer server, long playerId, int points) =>
        server.Storage.ChangeAccount(playerId, account => account.GrantedVipPoints += points);

    public static void SetLeague(this EmbeddedServer server, long playerId, League league) =>
        server.Storage.ChangeAccount(playerId, account => account.League = league);

    public static void Ban(this EmbeddedServer server, long playerId) =>
        server.Storage.ChangeAccount(playerId, account => account.IsBanned = true);

    /// <summary>
    /// How far to move the clock to be a minute into the next tournament. Joining then stays open for a third of
    /// <see cref="ServerSettings.TournamentPeriod"/>, and results come after two thirds.
    /// </summary>
    public static TimeSpan TimeUntilJoiningOpens(this EmbeddedServer server)
    {
        var period = (long)server.Settings.TournamentPeriod.TotalSeconds;
        return TimeSpan.FromSeconds(period - server.Time.GetUtcNow().ToUnixTimeSeconds() % period + 60);
    }
}
