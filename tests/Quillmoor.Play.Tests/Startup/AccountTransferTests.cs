/*
 * Covers moving an account to another install by name and password, and the password field that
 * makes it possible. A move asks the server first, shows a message, and on acceptance wipes the
 * local data; the app then has to quit, and the next start brings the account in. The helpers
 * follow that path: OpenView shows the form, Ask sends it and waits for the message, and Move also
 * accepts and waits for the wipe.
 */
namespace Quillmoor.Play.Tests.Startup;

public sealed class AccountTransferTests : StartupTest
{
    private const string Password = "thistledown";

    [Fact]
    public void ASecondInstallTakesOverAnAccountByNameAndPassword()
    {
        Game.StartAtBattle(record => record.Player.Scrap = 42);
        OpenView(Game);
        // One character is too short, so the first tap on the button must send nothing. The single
        // setCredentials request counted below comes from the second tap.
        Game.Type("NewPassword", "t");
        Game.Tap("SetPassword");
        Game.Type("NewPassword", Password);
        Game.Tap("SetPassword");
        Game.Tap("TransferMessage/Accept");
        Assert.Equal(1, Game.Network.CountOf("setCredentials"));
        // The first game ends before the second driver starts against the same server.
        Game.Quit();

        using var second = new GameDriver(sharesServerOf: Game);
        second.StartAtBattle();
        OpenView(second);
        // A wrong password has to end in the error message and leave the form usable for the real
        // move that follows.
        Ask(second, GameDriver.PlayerName, "nettle");
        Assert.Equal(ErrorText("error.account.wrongCredentials"), second.TextOf("TransferMessage/Message"));
        second.Tap("TransferMessage/Accept");
        Move(second, GameDriver.PlayerName);
        second.Tap("TransferMessage/Accept");
        Assert.True(second.Runtime.QuitRequested);

        second.Quit();
        // The wiped install starts like a fresh one, and the 42 scrap can only have come from the
        // server's account.
        second.StartNewPlayer();
        Assert.Equal((GameDriver.PlayerName, 42), (CurrentPlayer.PlayerName, CurrentPlayer.ScrapCurrency));
    }

    [Theory]
    [InlineData("back")]
    [InlineData("hidden")]
    [InlineData("window")]
    [InlineData("killed")]
    public void EveryWayOutOfAMoveLeavesNothingSavedOrPushed(string way)
    {
        using var other = ServerAccount.Create(Game.Server, "Hamish");
        other.SetPassword(Password);
        Game.StartAtBattle();
        var view = OpenView(Game);
        Move(Game, "Hamish");
        // Counted after the wipe, so any later request would be the old player's data being
        // pushed.
        var requests = Game.Network.CountOf("api/");
        // A long absence and the return from it are moments at which a game may save or send,
        // which must not happen once the data is wiped.
        Game.LeaveFor(TimeSpan.FromMinutes(10));
        Game.Play(1.5);

        if (way == "back")
            view.OnCloseButtonClicked();
        else if (way == "hidden")
            view.SetActive(false);
        // Going back or hiding the view asks the app to quit at once; in the other two cases
        // nothing has asked for it yet.
        Assert.Equal(way is "back" or "hidden", Game.Runtime.QuitRequested);
        if (way == "killed")
            Game.Kill();

        string[] keys =
            [PlayerPrefsDB.ENCRYPTED_PLAYER, WebRequest.ACCESS_TOKEN_HEADER_NAME, Constants.PP_REGISTERED_NOTIFICATIONS];
        // Looks at the stored preferences with the game not running, so that a save made on the
        // way out is caught too.
        BetweenRuns(() => Assert.DoesNotContain(keys, Preferences.HasKey));
        Assert.Equal(requests, Game.Network.CountOf("api/"));
    }

    // As the server counts them: an owl is one character, though two UTF-16 units.
    [Theory]
    [InlineData("p", 7, false)]
    [InlineData("p", 8, true)]
    [InlineData("\U0001F989", 7, false)]
    [InlineData("\U0001F989", 8, true)]
    [InlineData("\U0001F989", 129, true)]
    public void SetPasswordWakesAtEightCharactersAndTheFieldHoldsUpTo128(string character, int count, bool wakes)
    {
        Game.StartAtBattle();
        OpenView(Game);
        Game.Type("NewPassword", string.Concat(Enumerable.Repeat(character, count)));

        // The field cuts what is too long: 129 owls become 128, which is 256 UTF-16 units but
        // still 128 characters.
        var typed = Game.Find("NewPassword").GetComponentInChildren<TextInput>()!.Text;
        Assert.Equal((Math.Min(count, 128), wakes), (NewPassword.LengthOf(typed), Game.IsEnabled("SetPassword")));
    }

    private static TransferAccountView OpenView(GameDriver game) =>
        game.Show(new TransferAccountView()).Set(view => view.SetActive(true));

    private static void Ask(GameDriver game, string name, string password)
    {
        game.Type("OtherName", name);
        game.Type("OtherPassword", password);
        game.Tap("Form/Transfer");
        game.WaitUntil(() => game.IsShown("TransferMessage/Message"));
    }

    /// <summary>
    /// Returns once the wipe is done. The message is still open then, and the caller chooses how to
    /// leave it.
    /// </summary>
    private static void Move(GameDriver game, string name)
    {
        Ask(game, name, Password);
        game.Tap("TransferMessage/Accept");
        game.WaitUntil(() => PlayerPrefsDB.IsWiped);
    }
}
