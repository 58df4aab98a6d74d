namespace Quillmoor.Server.Tests.Accounts;

public sealed class LinkTests : ServerTest
{
    private const string Check = "api/game/checkLinkAccount";
    private const string Link = "api/game/linkAccount";

    [Fact]
    public void TheReplayedBodyMovesTheDeviceAtItsNextSignIn()
    {
        var owner = Player("Morag", stage: 55);
        owner.SetPassword("thistle");
        var mover = Player("Newcomer");
        var body = Credentials("morag", "thistle");

        mover.Post(Check, body).EnsureSuccess();
        Assert.Equal("Newcomer", mover.SignIn().Player.Name);

        mover.Post(Link, body).EnsureSuccess();
        mover.PushStage(2);
        var record = mover.SignIn();
        Assert.Equal((owner.Id, 55, false), (record.Player.Id, record.PlayerProgressData.CurrentLevel, record.Player.IsCreated));
    }

    [Fact]
    public void LinkingNeedsTheCurrentPasswordOfAnAccountThatIsNotBanned()
    {
        var owner = Player("Morag");
        var mover = Player("Newcomer");
        AssertRefused(403, "error.account.wrongCredentials", mover.Post(Link, Credentials("Morag", "")));
        AssertRefused(403, "error.account.wrongCredentials", mover.Post(Link, Credentials("Nobody", "thistle")));

        owner.SetPassword("thistle");
        mover.Post(Check, Credentials("Morag", "thistle")).EnsureSuccess();
        owner.SetPassword("bracken");
        AssertRefused(403, "error.account.wrongCredentials", mover.Post(Link, Credentials("Morag", "thistle")));

        Server.Ban(owner.Id);
        AssertRefused(403, "error.account.linkBanned", mover.Post(Link, Credentials("Morag", "bracken")));
        Assert.Equal("Newcomer", mover.SignIn().Player.Name);
    }

    [Fact]
    public void APasswordIsSetOnTheCallersOwnAccountOnly()
    {
        Player("Morag");
        var thief = Player("Thief");
        AssertRefused(400, "error.account.invalidPassword", thief.Post("api/game/setCredentials", Credentials("Thief", "x")));

        thief.Post("api/game/setCredentials", Credentials("Morag", "mine now")).EnsureSuccess();
        AssertRefused(403, "error.account.wrongCredentials", thief.Post(Link, Credentials("Morag", "mine now")));
    }

    [Fact]
    public void GuessesAreLimitedByCallerForAWhileAndNeverLockTheOwnerOut()
    {
        Player("Morag").SetPassword("thistle");
        Player("Isla").SetPassword("heather");
        var guesser = Player("Guesser");
        var strangers = Enumerable.Range(0, 3).Select(number => Player($"Stranger{number}")).ToList();
        foreach (var caller in strangers.Prepend(guesser))
        {
            for (var guess = 0; guess < 5; guess++)
                Assert.Equal(403, caller.Post(Check, Credentials("Morag", $"guess {guess}")).Status);
        }

        AssertRefused(429, "error.account.tooManyAttempts", guesser.Post(Check, Credentials("Morag", "thistle")));
        AssertRefused(429, "error.account.tooManyAttempts", guesser.Post(Check, Credentials("Isla", "heather")));
        var ownersNewDevice = Player("Newcomer");
        ownersNewDevice.Post(Check, Credentials("Morag", "thistle")).EnsureSuccess();
        ownersNewDevice.Post(Link, Credentials("Morag", "thistle")).EnsureSuccess();

        Now += 15 * 60;
        AssertRefused(429, "error.account.tooManyAttempts", guesser.Post(Check, Credentials("Isla", "heather")));
        Now += 1;
        guesser.Post(Check, Credentials("Isla", "heather")).EnsureSuccess();
    }

    private string Credentials(string name, string password) =>
        Server.Settings.Envelope.Seal(new CredentialsData { PlayerName = name, Password = password });
}
