/*
 * Covers the first start of a fresh install: the terms, the permission, the server's first answer
 * and the intro. Launch stops at the terms window, AcceptTerms goes past it, and StartNewPlayer
 * and StartAtBattle go the whole way. Refusals and a missing server are set up before the launch,
 * and the tests then check whether the game plays on or asks to quit.
 */
namespace Quillmoor.Play.Tests.Startup;

public sealed class FirstStartTests : StartupTest
{
    [Fact]
    public void AFreshInstallGoesFromTheTermsToTheIntroAndIsAskedOnlyOnce()
    {
        Game.StartNewPlayer();

        Assert.Equal(TutorialDialogIdent.IntroFirst, CurrentPlayer.CurrentLinearTutorialIdent);
        Assert.True(Game.Get<TutorialTapTapPopup>().IsOpened);
        Assert.True(Game.Device.IsScreenKeptAwake);
        var id = CurrentPlayer.PlayerId;

        // The restart does not accept the terms again, so being asked a second time would keep the
        // player from loading.
        Game.Restart();
        Assert.Equal(id, CurrentPlayer.PlayerId);
    }

    [Fact]
    public void BothAgreementsAreNeededAndTheirPagesShip()
    {
        Game.Launch();
        Game.Tap("Terms/Read");
        Game.Tap("Privacy/Read");
        // Counts different links whose local file exists, so the same page opened twice would give
        // 1 and fail.
        Assert.Equal(2, Game.Device.OpenedLinks.Distinct().Count(link => File.Exists(new Uri(link).LocalPath)));

        Game.Tap("Terms/Agree");
        Game.Tap("Privacy/Agree");
        // The second tap takes the agreement back, which leaves one of two given. Continue must
        // then do nothing, and no request may go out before both are given.
        Game.Tap("Terms/Agree");
        Game.Tap("Continue");
        Game.Play(0.5);
        Assert.True(Game.IsShown("TermsWindow"));
        Assert.Equal(0, Game.Network.CountOf("api/"));

        Game.Tap("Decline");
        Assert.True(Game.Runtime.QuitRequested);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARefusedPermissionQuitsUnlessItIsGrantedInTime(bool isGrantedLater)
    {
        Game.Device.Missing.Add(Permission.GET_ACCOUNTS);
        Game.Device.RefusesPermissions = true;
        Game.Launch();
        Game.AcceptTerms();
        Game.WaitUntil(() => Game.IsShown("PermissionError"));

        // From here on the device would grant the permission, but the game notices when the player
        // leaves and comes back. Without that, the 15.5 seconds run out and it quits.
        Game.Device.RefusesPermissions = false;
        if (isGrantedLater)
            Game.LeaveFor(TimeSpan.FromSeconds(5));
        Game.Play(15.5);

        Assert.Equal((isGrantedLater, !isGrantedLater), (Game.IsAtBattle, Game.Runtime.QuitRequested));
    }

    [Fact]
    public void WithoutAServerAFreshInstallGetsTheMessage()
    {
        Game.Network.IsDown = true;
        Game.Launch();
        Game.AcceptTerms();

        AssertMessage("error.needInternetAtFirstStart");
        Game.Tap("MessageBox/Close");
        Assert.True(Game.Runtime.QuitRequested);
        // The mark of a successful start must be missing, or the next start would not count as the
        // first.
        Assert.False(Preferences.HasKey(Constants.APP_SUCCESSFULLY_STARTED));
    }

    [Fact]
    public void TheServersValuesAndSwitchesReachTheGame()
    {
        // Set before the start, since the switches reach the game with the server's values while
        // it loads.
        Game.Settings["Server:Features:Goldrush"] = "true";
        Game.StartAtBattle(record => (record.Player.Premium, record.Player.League) = (321, League.BRONZE4));

        Assert.Equal(
            (GameDriver.PlayerName, 321, League.BRONZE4), (CurrentPlayer.PlayerName, CurrentPlayer.PremiumCurrency, CurrentPlayer.PlayerLeague));
        Assert.True(FeatureFlags.IsFeatureActive(Constants.FEATURE_GOLDRUSH));
    }
}
