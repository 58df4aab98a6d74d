/*
 * Checks that player data, the database and single settings survive being stored, and that
 * overlapping saves end with the right record. Saves started through PlayerPrefsDB finish only as
 * the run steps, so tests change data or start another save before stepping to create the overlap.
 * Saver decides when the current player is written. All tests share one run on a temporary folder,
 * which LoadAfterRestart replaces to see what was really kept.
 */
using Quillmoor.Game.Tests.Support;

namespace Quillmoor.Game.Tests.Foundation.Saving;

public sealed class SavingTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory().FullName;
    private PlayerRun run;

    public SavingTests()
    {
        run = new PlayerRun(folder);
        run.LoadPlayer(new PlayerData());
        Saver.Init();
    }

    public void Dispose()
    {
        // The run ends before its folder is deleted, since it may still use the files there.
        run.Dispose();
        Directory.Delete(folder, recursive: true);
    }

    [Fact]
    public void ASaveHoldsTheRecordAsItWasAndASecondOneMeanwhileIsDropped()
    {
        var record = new PlayerData { Player = { Scrap = 1 } };
        PlayerPrefsDB.SaveEncryptedPlayer(record);
        record.Player.Scrap = 2;
        // No step has passed, so the first save is still under way and this one is dropped. The
        // stored Scrap stays 1, which also shows that the first save did not pick up the later
        // change to 2.
        PlayerPrefsDB.SaveEncryptedPlayer(record);
        run.Step(2);

        Assert.Equal(1, PlayerPrefsDB.LoadPlayer()!.Player.Scrap);
        Assert.False(PlayerPrefsDB.IsCurrentlySaving);
    }

    [Fact]
    public void AFailedSaveFreesTheNext()
    {
        // A salt that cannot be decoded makes the encryption fail, and the saving flag must be
        // cleared all the same.
        run.Settings[Envelope.SaltSetting] = "not base64";
        PlayerPrefsDB.SaveEncryptedPlayer(new PlayerData());
        run.Step();

        Assert.False(PlayerPrefsDB.IsCurrentlySaving);
        Assert.True(PlayerPrefsDB.LoadEncryptedPlayer().IsEmpty);
    }

    [Fact]
    public void ConstantChangesAreSavedOnceASecondAndTheLastIsNotLost()
    {
        // Every save has a fresh vector, so the number of different Iv values is the number of
        // saves seen.
        var saves = new HashSet<string>();
        for (var frame = 0; frame < 50; frame++)
        {
            // Taps stop halfway. The idle frames that follow give the last change time to become
            // due, so all 25 taps must be stored.
            if (frame < 25)
                PlayerAchievements.OnTapRegistered();
            Saver.SaveWhenDue();
            run.Step();
            if (PlayerPrefsDB.LoadEncryptedPlayer() is { IsEmpty: false } stored)
                saves.Add(stored.Iv);
        }

        Assert.Equal(3, saves.Count);
        Assert.Equal(25, PlayerPrefsDB.LoadPlayer()!.PlayerStatistics.NumTaps);
    }

    [Fact]
    public void SavingAtOnceOvertakesAnOlderSaveUnderWay()
    {
        PlayerPrefsDB.SaveEncryptedPlayer(CurrentPlayer.GetUpdatedPlayerData());
        PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, new BigNumber(3, 5));
        // The save begun above lacks the gold. If it finished after this one and still wrote, the
        // gold would be gone after the restart.
        Saver.SaveNow();
        run.Step(2);

        Assert.Equal("""{"3":5}""", LoadAfterRestart()!.Player.Gold);
    }

    [Fact]
    public void NothingIsSavedAfterAWipe()
    {
        Saver.SaveNow();
        PlayerPrefsDB.SaveEncryptedPlayer(CurrentPlayer.GetUpdatedPlayerData());
        PlayerPrefsDB.Wipe();
        // Three writers could bring the record back after the wipe: the save already under way,
        // this call and the quitting run.
        Saver.SaveNow();
        run.Runtime.Quit();

        Assert.Null(LoadAfterRestart());
    }

    [Fact]
    public void TheDatabaseComesBackThroughItsThreeLayers()
    {
        Assert.Null(PlayerPrefsDB.LoadDecryptedDataBase(PlayerPrefsDB.GetPlayerPrefsDatabase()));

        // The text is compressed, then encrypted, then stored, and loading undoes this in reverse.
        // The accented letter shows that the text encoding survives as well.
        PlayerPrefsDB.SaveEncryptedDatabase(AesCryptoUtil.GetEncryptedDataForJson(CompressedText.Compress("{\"é\":1}")));

        Assert.Equal("{\"é\":1}", PlayerPrefsDB.LoadDecryptedDataBase(PlayerPrefsDB.GetPlayerPrefsDatabase()));
    }

    [Fact]
    public void NumbersAreStoredNativelyAndRecordsAsJson()
    {
        StorageService.Save("number", 3);
        StorageService.Save("list", new List<long> { 4, 5 });
        StorageService.Save("nothing", null);
        StorageService.Load("list", out List<long>? list);
        StorageService.Load("nothing", out List<long>? nothing);

        Assert.Equal(3, Preferences.GetInt("number"));
        Assert.Equal([4, 5], list);
        Assert.Null(nothing);
    }

    private PlayerData? LoadAfterRestart()
    {
        // Ending the old run first leaves only what reached the folder. The new run goes into the
        // field so that Dispose ends it too.
        run.Dispose();
        run = new PlayerRun(folder);
        return PlayerPrefsDB.LoadPlayer();
    }
}
