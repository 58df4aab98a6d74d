using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Startup;

public sealed class FirstStartTests : IDisposable
{
    private readonly GameDriver game = new();

    private static PlayerDataController Player => ObjectRegistry.GetController<PlayerDataController>();

    public void Dispose() => game.Dispose();

    [Fact]
    public void AFreshInstallGoesFromTheTermsToTheIntroAndIsAskedOnlyOnce()
    {
        game.StartNewPlayer();

        Assert.Equal(TutorialDialogIdent.IntroFirst, Player.CurrentLinearTutorialIdent);
        Assert.True(game.Get<TutorialTapTapPopup>().IsOpened);
        Assert.True(game.Device.IsScreenKeptAwake);
        var id = Player.PlayerId;

        game.Restart();
        Assert.Equal(id, Player.PlayerId);
    }

    [Fact]
    public void TheServersValuesAndSwitchesReachTheGame()
    {
        game.StartAtBattle(record =>
        {
            record.Player.Premium = 321;
            record.Player.League = League.BRONZE4;
            record.Features![Constants.FEATURE_GOLDRUSH] = true;
        });

        Assert.Equal((GameDriver.PlayerName, 321, League.BRONZE4), (Player.PlayerName, Player.PremiumCurrency, Player.PlayerLeague));
        Assert.True(ObjectRegistry.GetService<FeaturesService>().IsFeatureActive(Constants.FEATURE_GOLDRUSH));
    }
}
