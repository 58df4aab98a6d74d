/*
 * Exchanges a device's secret for a token and the player's record. Both routes only check their
 * form field and then meet in SignIn, which finds the account bound to the secret or creates one,
 * refuses a banned one before changing it, and saves the visit before composing the answer. All of
 * this runs in one transaction.
 */
using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server.Accounts;

/// <summary>Signs a device in by its secret, creating an account for one that is new.</summary>
internal sealed class LoginEndpoints(
    ServerStorage storage,
    PlayerRecords records,
    WireFormat wire,
    ServerSettings settings,
    ServerCatalogue catalogue,
    TimeProvider time)
{
    /// <summary>
    /// The longest debug secret, "debug:-2147483648", has 17 characters and stays below this.
    /// </summary>
    private const int MinSecretLength = 32;

    public void Map(Router router)
    {
        router.Map(HttpMethods.Post, "api/googleLogin", DeviceLogin);
        router.Map(HttpMethods.Post, "api/debugLogin", DebugLogin);
    }

    private Reply DeviceLogin(Call call) =>
        call.Field("tokenId") is { Length: >= MinSecretLength } secret ? SignIn(secret) : throw Refusal.LoginFailed;

    // A debug secret is shorter than any device's, so neither kind of login reaches the other's accounts.
    private Reply DebugLogin(Call call) => settings.AllowsDebugLogin && int.TryParse(call.Field("id"), out var id)
        ? SignIn(FormattableString.Invariant($"debug:{id}"))
        : throw Refusal.LoginFailed;

    private Reply SignIn(string secret) => storage.Transact(() =>
    {
        var knownId = storage.Devices.AccountOfDevice(secret);
        var account = knownId is { } id ? storage.Accounts.Get(id) : CreateAccount(secret);
        if (account.IsBanned)
            throw Refusal.Banned;

        account.Streak.Visit(time.Today());
        account.Gifts.ForEach(gift => gift.IsDelivered = true);
        storage.Accounts.Save(account);

        var record = records.Compose(account);
        // Null means that the secret was unknown and CreateAccount ran in this call.
        record.Player.IsCreated = knownId == null;
        return wire.Seal(record) with { Header = (Router.TokenHeader, storage.Devices.IssueToken(secret, account.Id)) };
    });

    /// <summary>
    /// Without the binding, the next sign-in with this secret would find no account and make
    /// another.
    /// </summary>
    private Account CreateAccount(string secret)
    {
        var account = storage.Accounts.Create(catalogue.StarterAvatarId, time.UnixNow());
        storage.Devices.Add(secret, account.Id);
        return account;
    }
}
