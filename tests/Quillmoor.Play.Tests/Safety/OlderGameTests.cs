namespace Quillmoor.Play.Tests.Safety;

/// <summary>Today's game on an installation that the version before the worn avatar was kept left behind.</summary>
public sealed class OlderGameTests : SafetyTest
{
    // That version dropped the worn avatar when the server took it back, and pushed the record without it.
    [Fact]
    public void AfterTheWornAvatarWasTakenBackEveryRunsTapsAreKeptOnTheDeviceAndTheServer()
    {
        var written = OlderGame.Records["worn avatar taken back"].Read();
        var (playerId, taps) = (written.Player.Id, written.PlayerStatistics.NumTaps);
        Game.LayOlderInstallation();

        Assert.Null(StartAgain());
        TapTwiceAndEnd();
        Assert.Null(StartAgain());
        TapTwiceAndEnd();
        Assert.Null(StartAgain());

        Assert.Equal(taps + 4, CurrentPlayer.PlayerStats.NumTaps);
        Assert.Equal(taps + 4, Game.Server.StoredRecordOf(playerId)!.PlayerStatistics.NumTaps);
        Assert.False(Preferences.HasKey(PlayerPrefsDB.ENCRYPTED_PLAYER + DeviceRecord.DamagedSuffix));
        Assert.True(PlayerInventory.ContainsItem(CurrentPlayer.AvatarId, ItemType.AVATAR));
        AssertPlaysOn();
    }

    private void TapTwiceAndEnd()
    {
        Game.WaitForGhost();
        Game.TapGhost(2);
        Game.Play(1.5);
        Game.LeaveFor(TimeSpan.Zero);
        Game.Step(5);
        Game.Kill();
    }
}
