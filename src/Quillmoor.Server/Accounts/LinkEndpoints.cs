using Microsoft.AspNetCore.Http;

namespace Quillmoor.Server.Accounts;

/// <summary>
/// Gives an account a password, and moves a device to the account whose name and password it knows. Hashing is slow on
/// purpose, so it happens between two transactions, where it holds nobody else up.
/// </summary>
internal sealed class LinkEndpoints(ServerStorage storage, PasswordHasher hasher, WireFormat wire, TimeProvider time)
{
    private const int MaxAttemptsByCaller = 5;
    private const int MaxAttemptsAtName = 10;
    private const int AttemptWindowSeconds = 15 * 60;

    public void Map(Router router)
    {
        router.Map(HttpMethods.Post, "api/game/setCredentials", call => SetPassword(router, call));
        router.Map(HttpMethods.Post, "api/game/checkLinkAccount", call => Link(router, call, movesDevice: false));
        router.Map(HttpMethods.Post, "api/game/linkAccount", call => Link(router, call, movesDevice: true));
    }

    // The token says whose password this is; the name in the body is not trusted to. A password that is stored already
    // keeps working, however short.
    private Reply SetPassword(Router router, Call call)
    {
        var credentials = router.AsPlayer(call, _ => wire.Open<CredentialsData>(call.Body));
        if (credentials.Password is not { } password || !NewPassword.IsAllowed(password))
            throw Refusal.InvalidPassword;

        var hash = hasher.Hash(password);
        return router.AsPlayer(call, account =>
        {
            storage.Passwords.SetHash(account.Id, hash);
            return Reply.Done;
        });
    }

    private Reply Link(Router router, Call call, bool movesDevice)
    {
        var attempt = router.AsPlayer(call, caller => BeginAttempt(caller, wire.Open<CredentialsData>(call.Body)));
        var isRight = hasher.Verify(attempt.Password, attempt.Hash);
        if (attempt.TargetId is not { } targetId || !isRight)
            throw Refusal.WrongCredentials;

        KeepAtCurrentCost(targetId, attempt.Password, attempt.Hash!);
        return router.AsPlayer(call, _ =>
        {
            if (storage.Accounts.Get(targetId).IsBanned)
                throw Refusal.LinkToBanned;

            storage.Passwords.RemoveAttempt(attempt.Id);
            if (movesDevice)
                storage.Devices.Rebind(call.Token, targetId);

            return Reply.Done;
        });
    }

    // A hash of an older cost would let the time of a wrong guess tell that the name has a password, so the right password
    // is hashed anew at the current cost. Its owner may have set another password meanwhile, or a second right check may
    // have done this already: only the hash that was checked is replaced.
    private void KeepAtCurrentCost(long accountId, string password, string checkedHash)
    {
        if (hasher.IsAtCurrentCost(checkedHash))
            return;

        var hash = hasher.Hash(password);
        storage.Transact(() => storage.Passwords.ReplaceHash(accountId, checkedHash, hash));
    }

    // The attempt counts as failed until it succeeds, so guesses sent side by side get no further than guesses in a row.
    // A caller has a few guesses at any names. Callers cost nothing to make, so a name also takes only a few guesses from
    // all of them together; once it has had them, it takes none until they are old, the right one neither. That can make
    // its owner wait for a new device, but nobody can try more than ten passwords at it in a quarter of an hour.
    private Attempt BeginAttempt(Account caller, CredentialsData credentials)
    {
        var now = time.UnixNow();
        var targetId = storage.Accounts.FindByName(credentials.PlayerName ?? "");
        storage.Passwords.RemoveAttemptsBefore(now - AttemptWindowSeconds);
        if (storage.Passwords.CountAttemptsBy(caller.Id) >= MaxAttemptsByCaller
            || (targetId is { } target && storage.Passwords.CountAttemptsAt(target) >= MaxAttemptsAtName))
            throw Refusal.TooManyAttempts;

        var id = storage.Passwords.AddAttempt(caller.Id, targetId, now);
        return new Attempt(id, targetId, storage.Passwords.GetHash(targetId), credentials.Password ?? "");
    }

    private sealed record Attempt(long Id, long? TargetId, string? Hash, string Password);
}
