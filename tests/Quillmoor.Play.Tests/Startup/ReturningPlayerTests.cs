/*
 * Follows a player's progress, catalogue and account through quits, restarts and failing
 * connections. Most tests start at the battle, change something in the game, the network, the
 * clock or the server, then start again and compare what came back. The device's preferences and
 * the server's storage both outlive a run, so a test that cares which of them kept a value looks
 * there directly or cuts the network.
 */
using System.Net;

namespace Quillmoor.Play.Tests.Startup;

public sealed class ReturningPlayerTests : StartupTest
{
    private const string Download = "api/game/encryptedData";

    private long TrapId => Game.Server.Catalogue.ItemsOfType(ItemType.TRAP).First().Id;

    [Fact]
    public void StageGoldAndItemsSurviveThreeRestarts()
    {
        Game.StartAtBattle(record => record.PlayerProgressData.CurrentLevel = 37);
        PlayerInventory.AddNewTrap(TrapId, 1);

        for (var round = 1; round <= 3; round++)
        {
            // Gold and trap level add up only if the previous round was kept: 1234, 2468, 3702
            // gold and levels 2, 3, 4.
            PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, BigNumber.FloatToBigNumber(1234));
            PlayerInventory.LevelUpTrap(TrapId, 1);
            Game.Restart();

            Assert.Equal(
                (37, BigNumber.FloatToBigNumber(1234 * round), 1 + round), (CurrentStage, Gold, PlayerInventory.GetTrapLevel(TrapId)));
        }

        // Four starts share one catalogue download, so the later ones must use the copy on the
        // device.
        Assert.Equal(1, Game.Network.CountOf(Download));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ProgressMadeWhileTheServerIsDownIsKept(bool isBehindAProxy)
    {
        Game.StartAtBattle();
        Game.Quit();
        // Behind a proxy the network is up but each API call gets an HTML error page, so the game
        // meets an unreadable answer instead of no answer.
        Game.Network.IsDown = !isBehindAProxy;
        Game.Network.Answer("api/", "<html>Bad Gateway</html>", HttpStatusCode.BadGateway);
        Game.Restart();
        PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, BigNumber.FloatToBigNumber(777));
        Game.Skip(TimeSpan.FromSeconds(5));
        Game.Quit();

        (Game.Network.IsDown, Game.Network.Intercept) = (false, null);
        Game.Restart();
        Assert.Equal(BigNumber.FloatToBigNumber(777), Gold);

        var id = CurrentPlayer.PlayerId;
        Game.Quit();
        // Read after quitting, this shows that the gold made offline reached the server and not
        // just the device.
        Assert.Equal(BigNumber.FloatToBigNumber(777), BigNumber.FromJson(Game.Server.StoredRecordOf(id)!.Player.Gold));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ProgressMadeAfterTheClockWasPutBackIsKept(bool isOffline)
    {
        Game.StartAtBattle();
        Game.Restart();
        Game.Time.ShiftWallClock(TimeSpan.FromHours(-5));
        Game.Network.IsDown = isOffline;
        PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, BigNumber.FloatToBigNumber(777));
        Game.LeaveFor(TimeSpan.Zero);
        Game.Play(3);
        Game.Quit();

        Game.Network.IsDown = false;
        // Offline, the next start is at five hours back plus one, still four hours before the
        // first save; online it is five hours after it. Neither may let the older record win.
        Game.Time.Advance(TimeSpan.FromHours(isOffline ? 1 : 10));
        Game.Restart();
        Assert.Equal(BigNumber.FloatToBigNumber(777), Gold);
    }

    [Fact]
    public void ANewNameWhoseAnswerWasLostArrivesWithTheNextStart()
    {
        Game.StartAtBattle();
        // Changing the account behind the game's back leaves the device with the old name, just as
        // a lost answer would.
        Game.Server.Storage.ChangeAccount(CurrentPlayer.PlayerId, account => account.Name = "Elspeth");
        Game.Restart();

        Assert.Equal("Elspeth", CurrentPlayer.PlayerName);
    }

    [Fact]
    public void ANewerDatabaseIsDownloadedOnce()
    {
        Game.StartAtBattle();
        BetweenRuns(() =>
        {
            var json = PlayerPrefsDB.LoadDecryptedDataBase(PlayerPrefsDB.GetPlayerPrefsDatabase());
            var stored = JsonUtil.Deserialize<ServerDataCollection>(json)!;
            // One version less makes the device's copy outdated. The first restart downloads again
            // and the second must not, which gives two downloads with the very first.
            stored.dbVersion--;
            PlayerPrefsDB.SaveEncryptedDatabase(
                AesCryptoUtil.GetEncryptedDataForJson(CompressedText.Compress(JsonUtil.Serialize(stored))));
        });

        Game.Restart();
        Game.Restart();

        Assert.Equal(2, Game.Network.CountOf(Download));
        Assert.Equal(Game.Server.Catalogue.Document.dbVersion, CurrentPlayer.DbVersion);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("https://store.test/quillmoor")]
    public void AnOldVersionGetsTheUpdatePopup(string? store)
    {
        Game.StartAtBattle();
        Game.Quit();
        (Game.Settings["App:Version"], Game.Settings["Links:Store"]) = ("0.9.12", store);
        Game.Launch();
        Game.WaitUntil(() => Game.IsShown("UpdatePopup"));
        Game.Play(0.5);

        // Without a store link there is nothing to tap, so no link opens and the game is not asked
        // to quit.
        Assert.Equal(store is not null, Game.TryTap("UpdatePopup/Download"));
        Assert.Equal((store, store is not null), (Game.Device.OpenedLinks.SingleOrDefault(), Game.Runtime.QuitRequested));
        Assert.False(Game.IsAtBattle);
    }

    [Fact]
    public void ABanHoldsEvenWithoutTheServer()
    {
        Game.StartAtBattle();
        var id = CurrentPlayer.PlayerId;
        Game.Quit();
        Game.Server.Ban(id);
        Game.Launch();
        AssertMessage("error.account.userBanned");

        Game.Quit();
        Game.Network.IsDown = true;
        // Counted after the first refused launch, so an equal number later shows that the ban was
        // known from the device without asking the server.
        var requests = Game.Network.CountOf("api/");
        Game.Launch();
        AssertMessage("error.account.userBanned");
        Assert.Equal(requests, Game.Network.CountOf("api/"));
    }
}
