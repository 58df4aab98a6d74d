/*
 * Checks passwords and the moving of a device to another account through the server's endpoints. A
 * player sets a password on an account, and another device posts sealed credentials, first to the
 * check and then to the link; the link takes effect when that device next signs in. Limits on
 * guesses depend on the test's clock, Now, which the tests move by hand. Some tests restart the
 * server with other settings, and the accounts outlive that.
 */
using System.Diagnostics;
using System.Globalization;
using Microsoft.Data.Sqlite;
using Quillmoor.Server.Storage;

namespace Quillmoor.Server.Tests.Accounts;

public sealed class LinkTests : ServerTest
{
    private const string Check = "api/game/checkLinkAccount";
    private const string Link = "api/game/linkAccount";

    [Fact]
    public void TheReplayedBodyMovesTheDeviceAtItsNextSignIn()
    {
        var owner = Player("Morag", stage: 55);
        owner.SetPassword("thistledown");
        var mover = Player("Newcomer");
        // The name is written in lower case to show that case does not matter in finding the
        // account.
        var body = Credentials("morag", "thistledown");

        mover.Post(Check, body).EnsureSuccess();
        // Checking alone moves nothing: the device still gets its own account.
        Assert.Equal("Newcomer", mover.SignIn().Player.Name);

        mover.Post(Link, body).EnsureSuccess();
        // A stage pushed between link and sign-in must not overwrite the owner's record, which
        // stays at 55.
        mover.PushStage(2);
        var record = mover.SignIn();
        Assert.Equal((owner.Id, 55, false), (record.Player.Id, record.PlayerProgressData.CurrentLevel, record.Player.IsCreated));
    }

    [Fact]
    public void LinkingNeedsTheCurrentPasswordOfAnAccountThatIsNotBanned()
    {
        var owner = Player("Morag");
        var mover = Player("Newcomer");
        // Morag has no password yet, and an empty one must not match that. The answer is the same
        // as for an unknown name.
        AssertRefused(403, "error.account.wrongCredentials", mover.Post(Link, Credentials("Morag", "")));
        AssertRefused(403, "error.account.wrongCredentials", mover.Post(Link, Credentials("Nobody", "thistledown")));

        owner.SetPassword("thistledown");
        mover.Post(Check, Credentials("Morag", "thistledown")).EnsureSuccess();
        // The password changes after a successful check, so the link has to test it again for
        // itself.
        owner.SetPassword("bracken fern");
        AssertRefused(403, "error.account.wrongCredentials", mover.Post(Link, Credentials("Morag", "thistledown")));

        Server.Ban(owner.Id);
        AssertRefused(403, "error.account.linkBanned", mover.Post(Link, Credentials("Morag", "bracken fern")));
        Assert.Equal("Newcomer", mover.SignIn().Player.Name);
    }

    [Fact]
    public void APasswordIsSetOnTheCallersOwnAccountOnly()
    {
        Player("Morag");
        var thief = Player("Thief");
        AssertRefused(400, "error.account.invalidPassword", thief.Post("api/game/setCredentials", Credentials("Thief", "x")));

        // The name in the body is ignored: the password goes to the caller's own account, so
        // Morag's still has none and the link below is refused.
        thief.Post("api/game/setCredentials", Credentials("Morag", "mine now")).EnsureSuccess();
        AssertRefused(403, "error.account.wrongCredentials", thief.Post(Link, Credentials("Morag", "mine now")));
    }

    // Counted as a person sees them: an owl is two UTF-16 units, a letter sent with its accent apart is two, and a family
    // of three people held together by two joiners is eight, but each is one character.
    [Theory]
    [InlineData("p", 7, 400)]
    [InlineData("p", 8, 200)]
    [InlineData("p", 128, 200)]
    [InlineData("p", 129, 400)]
    [InlineData("\U0001F989", 4, 400)]
    [InlineData("\U0001F989", 8, 200)]
    [InlineData("\U0001F989", 128, 200)]
    [InlineData("\U0001F989", 129, 400)]
    [InlineData("e\u0301", 7, 400)]
    [InlineData("e\u0301", 8, 200)]
    [InlineData("\U0001F469\u200D\U0001F467\u200D\U0001F466", 128, 200)]
    public void ANewPasswordNeedsEightTo128CharactersAsTheyAreSeen(string character, int count, int status)
    {
        // 128 families are 1024 UTF-16 units and still pass, so a limit on string length would
        // fail here.
        var password = string.Concat(Enumerable.Repeat(character, count));
        var owner = Player("Morag");
        Assert.Equal(status, owner.Post("api/game/setCredentials", Credentials("Morag", password)).Status);
        // A refused password must not have been stored, so checking it fails as a wrong one does.
        Assert.Equal(status == 200 ? 200 : 403, Player("Newcomer").Post(Check, Credentials("Morag", password)).Status);
    }

    [Fact]
    public void APasswordThatAnOlderServerStoredKeepsWorkingHoweverShort()
    {
        RestartOnOlderServer();
        var newDevice = Device();
        newDevice.SignIn();
        // Two characters are below today's minimum, which therefore may apply when a password is
        // set but not when it is checked.
        newDevice.Post(Link, Credentials("Morag", "q7")).EnsureSuccess();
        Assert.Equal("Morag", newDevice.SignIn().Player.Name);
    }

    [Fact]
    public void ACallerHasAFewGuessesAtAnyNamesForAWhile()
    {
        Player("Morag").SetPassword("thistledown");
        Player("Isla").SetPassword("heather hill");
        var guesser = Player("Guesser");
        // Five wrong guesses spread over several names, one repeated, use up the caller's
        // allowance. After that even a right password is refused.
        foreach (var name in new[] { "Morag", "Isla", "Nobody", "Ailsa", "Morag" })
            Assert.Equal(403, guesser.Post(Check, Credentials(name, "a guess")).Status);

        AssertRefused(429, "error.account.tooManyAttempts", guesser.Post(Check, Credentials("Morag", "thistledown")));
        AssertRefused(429, "error.account.tooManyAttempts", guesser.Post(Check, Credentials("Isla", "heather hill")));
        // At exactly 900 seconds the guesses still count; one second later they are too old.
        Now += 15 * 60;
        AssertRefused(429, "error.account.tooManyAttempts", guesser.Post(Check, Credentials("Isla", "heather hill")));
        Now += 1;
        guesser.Post(Check, Credentials("Isla", "heather hill")).EnsureSuccess();
    }

    [Fact]
    public void ANameTakesTenGuessesFromAllCallersTogetherAndNoneUntilTheyAreOld()
    {
        var owner = Player("Morag", stage: 55);
        owner.SetPassword("thistledown");
        Player("Isla").SetPassword("heather hill");
        // 30 callers with five guesses each stay within their own limit, so the name's limit is
        // what stops them: 10 of the 150 are tested and 140 turned away. ToList sends the requests
        // once, or each count would send them again.
        var answers = Enumerable.Range(0, 30).SelectMany(number =>
        {
            var caller = Player($"Stranger{number}");
            return Enumerable.Range(0, 5).Select(guess => caller.Post(Check, Credentials("Morag", $"guess {guess}")).Status);
        }).ToList();
        Assert.Equal((10, 140), (answers.Count(status => status == 403), answers.Count(status => status == 429)));

        var ownersNewDevice = Player("Newcomer");
        // The right password is refused too, or a guesser could learn it during the lock.
        AssertRefused(429, "error.account.tooManyAttempts", ownersNewDevice.Post(Check, Credentials("Morag", "thistledown")));
        AssertRefused(429, "error.account.tooManyAttempts", ownersNewDevice.Post(Link, Credentials("Morag", "thistledown")));
        // Another name and the owner's own signed-in device are not affected by the lock.
        Player("Stranger").Post(Check, Credentials("Isla", "heather hill")).EnsureSuccess();
        owner.PushStage(56);
        Assert.Equal(56, owner.SignIn().PlayerProgressData.CurrentLevel);

        Now += 15 * 60;
        AssertRefused(429, "error.account.tooManyAttempts", ownersNewDevice.Post(Link, Credentials("Morag", "thistledown")));
        Now += 1;
        ownersNewDevice.Post(Link, Credentials("Morag", "thistledown")).EnsureSuccess();
        Assert.Equal(owner.Id, ownersNewDevice.SignIn().Player.Id);
    }

    [Fact]
    public void AWrongGuessTakesAsLongAtANameWithoutAPasswordOrAnAccountAsAtOneWithIt()
    {
        // A high cost makes the hashing outweigh the rest of the request, so leaving it out would
        // show in the time.
        Restart((ServerSettings.PasswordIterationsKey, "100000"));
        Player("Morag").SetPassword("thistledown");
        Player("Isla");

        // The fastest of a few answers, since a busy machine only ever adds to the time.
        double Milliseconds(string name)
        {
            // A new device for each name, as its five guesses are all that one caller has.
            var caller = Device();
            caller.SignIn();
            return Enumerable.Range(0, 5).Min(_ =>
            {
                var watch = Stopwatch.StartNew();
                Assert.Equal(403, caller.Post(Check, Credentials(name, "a guess")).Status);
                return watch.Elapsed.TotalMilliseconds;
            });
        }

        // The first result is dropped, so that one-time start-up work does not count towards the
        // times compared.
        Milliseconds("Ailsa");
        var withPassword = Milliseconds("Morag");
        // A factor of three either way leaves room for noise: 30 ms with a password allows 10 to
        // 90 without.
        Assert.All([Milliseconds("Isla"), Milliseconds("Nobody")], time => Assert.InRange(time, withPassword / 3, withPassword * 3));
    }

    [Theory]
    [InlineData(10, 600)]
    [InlineData(600, 10)]
    public void ARightPasswordIsHashedAnewAtTheCostOfTheDayAndAWrongOneIsNot(int oldCost, int newCost)
    {
        Restart((ServerSettings.PasswordIterationsKey, oldCost.ToInvariant()));
        var owner = Player("Morag");
        owner.SetPassword("thistledown");
        // The stored hash keeps its old cost through the restart, in one case lower than the new
        // setting and in the other higher.
        Restart((ServerSettings.PasswordIterationsKey, newCost.ToInvariant()));
        var guesser = Device();
        guesser.SignIn();

        Assert.Equal(403, guesser.Post(Check, Credentials("Morag", "a guess")).Status);
        Assert.Equal(oldCost, StoredCostOf(owner.Id));
        // Only a right password can be hashed anew, since a wrong one would replace the owner's.
        guesser.Post(Check, Credentials("Morag", "thistledown")).EnsureSuccess();
        Assert.Equal(newCost, StoredCostOf(owner.Id));

        var newDevice = Device();
        newDevice.SignIn();
        // The new hash must still accept the same password.
        newDevice.Post(Link, Credentials("Morag", "thistledown")).EnsureSuccess();
        Assert.Equal(owner.Id, newDevice.SignIn().Player.Id);
    }

    // Read from the file as it lies on the disk, beside the server's own connection.
    private int StoredCostOf(long accountId)
    {
        var path = Path.Combine(Folder, ServerStorage.FileName);
        // Without pooling the file is let go as soon as the connection is disposed.
        using var file = new SqliteConnection($"Data Source={path};Mode=ReadOnly;Pooling=False");
        file.Open();
        using var read = new SqliteCommand("SELECT hash FROM passwords WHERE account_id = $id", file);
        read.Parameters.AddWithValue("$id", accountId);
        // The cost stands before the first colon of the stored text, so one that begins with 600:
        // gives 600.
        return int.Parse(((string)read.ExecuteScalar()!).Split(':')[0], CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Sealed with the server's own envelope, so that the endpoint can open the body.
    /// </summary>
    private string Credentials(string name, string password) =>
        Server.Settings.Envelope.Seal(new CredentialsData { PlayerName = name, Password = password });
}
