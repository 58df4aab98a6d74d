/*
 * Starts the game with damaged local data, unusable server answers or a store that refuses to
 * save, and checks that the player can play on or is told what is wrong. Damage to stored data is
 * done between two runs, because a running game holds its own state and could write over it. Bad
 * answers are set before the launch, and the terms are then accepted so that the start gets as far
 * as the download. Where the player's record is lost locally, the account has to come back from
 * the server.
 */
using Microsoft.Data.Sqlite;

namespace Quillmoor.Play.Tests.Startup;

public sealed class DamagedStartTests : StartupTest
{
    private const string Download = "api/game/encryptedData";
    private const string Garbage = "not what was stored";

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnUnreadableStoredDatabaseIsFetchedAgain(bool decrypts)
    {
        Game.StartAtBattle();
        // Two kinds of damage: a text that decrypts and unpacks but has a number where the items
        // belong, and one that cannot be decrypted at all.
        BetweenRuns(() => PlayerPrefsDB.SaveEncryptedDatabase(decrypts
            ? AesCryptoUtil.GetEncryptedDataForJson(CompressedText.Compress("""{ "items": 3 }"""))
            : new EncryptedData { Data = Garbage, Iv = Garbage }));

        Game.Restart();

        // One download belongs to the first start and the second replaces the unreadable copy.
        Assert.Equal(2, Game.Network.CountOf(Download));
    }

    [Theory]
    [InlineData("""{ "items": 3 }""", "appUpdateRequired")]
    [InlineData("null", "databaseReadFailed")]
    public void AnUnreadableDownloadIsNotStored(string document, string shown)
    {
        // The envelope and the compression are correct here, so it is the document inside that
        // fails.
        Game.Network.Answer(Download, JsonUtil.Serialize(Game.Server.Settings.Envelope.Encrypt(CompressedText.Compress(document))));
        Game.Launch();
        Game.AcceptTerms();
        Game.Play(1);

        Assert.Equal(TextOf(shown), Game.TextOf("LoadingText"));
        // Storing the bad document would make the next start read it again.
        Assert.False(Preferences.HasKey(PlayerPrefsDB.ENCRYPTED_META_DATA));
    }

    // Only the record's damage costs progress, which the player is told of.
    [Theory]
    [InlineData(PlayerPrefsDB.ENCRYPTED_PLAYER, "error.recordSetAside")]
    [InlineData(DeviceRecord.ServerMarkKey, null)]
    public void ADamagedTextIsKeptAsideAndThePlayerPlaysOn(string key, string? notice)
    {
        Game.StartAtBattle(record => record.Player.Scrap = 42);
        BetweenRuns(() => Preferences.SetString(key, Garbage));

        Game.Launch();
        if (notice is not null)
        {
            AssertMessage(notice);
            Game.Tap("MessageBox/OK");
        }

        Game.WaitForBattle();
        // With the local record unreadable, the 42 scrap has to come from the server.
        Assert.Equal(42, CurrentPlayer.ScrapCurrency);
        // The damaged text is moved to a key of its own with the suffix, not thrown away.
        Assert.Equal(Garbage, Preferences.GetString(key + DeviceRecord.DamagedSuffix));
    }

    [Theory]
    [InlineData("api/googleLogin")]
    [InlineData(Download)]
    public void AnAnswerThatIsNoEnvelopeShowsTheMessageBox(string path)
    {
        Game.ExpectError("Exception");
        // A web page in place of the answer, as a hotel network's login page gives, is no envelope
        // and cannot be decrypted.
        Game.Network.Answer(path, "<html>Welcome to the hotel's network</html>");
        Game.Launch();
        Game.AcceptTerms();

        AssertMessage("error.startFailed");
    }

    [Fact]
    public void AnInitialisationThatFailsShowsTheMessageBox()
    {
        Game.ExpectError("Exception");
        // A null put in front of the balancing values leaves valid JSON, so reading succeeds and
        // the failure comes later, when the values are put to use.
        Game.Network.Answer(Download, JsonUtil.Serialize(Game.Server.Settings.Envelope.Encrypt(CompressedText.Compress(
            JsonUtil.Serialize(Game.Server.Catalogue.Document).Replace("\"balancingValues\":[", "\"balancingValues\":[null,")))));
        Game.Launch();
        Game.AcceptTerms();

        AssertMessage("error.startFailed");
        Assert.False(Preferences.HasKey(Constants.APP_SUCCESSFULLY_STARTED));
    }

    [Fact]
    public void ThePlayerIsWarnedForAsLongAsSavingFails()
    {
        Game.StartAtBattle();
        Game.Quit();
        // Pooling is off so that disposing the connection really closes the file before the game
        // opens it again.
        using (var file = new SqliteConnection($"Data Source={Path.Combine(Game.DataFolder, "preferences.db")};Pooling=False"))
        {
            file.Open();
            // The trigger stays in the database file and aborts the insert of this one key, so a
            // save that contains it fails while the file itself is sound.
            using var refusal = new SqliteCommand(
                "CREATE TRIGGER refusal BEFORE INSERT ON preference WHEN NEW.key = 'big' BEGIN SELECT RAISE(ABORT, 'full'); END",
                file);
            refusal.ExecuteNonQuery();
        }

        Game.Restart();
        Preferences.SetInt("big", 1);
        Game.WaitUntil(() => Game.IsShown("SaveFailure"));
        // Without the refused key the next save goes through, and the warning has to go away by
        // itself.
        Preferences.DeleteKey("big");
        Game.WaitUntil(() => !Game.IsShown("SaveFailure"));
    }

    [Fact]
    public void ADamagedStoreIsOwnedUpToAndTheAccountComesBack()
    {
        Game.StartAtBattle(record => record.Player.Scrap = 42);
        Game.Quit();
        // The whole store is overwritten, terms and login included, which is why the terms are
        // accepted again below.
        File.WriteAllText(Path.Combine(Game.DataFolder, "preferences.db"), Garbage);
        Game.Launch();
        Game.AcceptTerms();

        AssertMessage("error.saveMovedAside");
        Game.Tap("MessageBox/OK");
        Game.WaitForBattle();
        Assert.Equal((GameDriver.PlayerName, 42), (CurrentPlayer.PlayerName, CurrentPlayer.ScrapCurrency));
    }
}
