/*
 * Checks which record RecordChoice.Reconcile picks when the device and the server each have one,
 * and when AppVersion asks for an update. The record tests first save a device record with values
 * of 1, then reconcile it with a server record with values of 2, so each value in the result shows
 * where it came from.
 */
using Quillmoor.Game.Tests.Support;

namespace Quillmoor.Game.Tests.Startup;

public sealed class RecordChoiceTests
{
    // The device's record is of player 1 at time 100. Its values are all 1, the server's all 2.
    [Theory]
    [InlineData(1, 100, false, 1, 1)]
    [InlineData(1, 99, false, 1, 1)]
    [InlineData(1, 101, false, 2, 1)]
    [InlineData(7, 99, false, 2, 0)]
    [InlineData(1, 99, true, 2, 0)]
    public void TheNewerRecordOfTheSamePlayerAndServerWins(long serverId, long serverTime, bool isOtherServer, int scrap, int vip)
    {
        using var run = new PlayerRun();
        DeviceRecord.MakeWayForNewPlayer();
        PlayerPrefsDB.SaveEncryptedPlayerNow(Record(id: 1, lastUpdate: 100, values: 1));
        // The address changes only after the record was saved, so that record belongs to the
        // server used before.
        if (isOtherServer)
            run.Settings[WebRequest.BaseUrlSetting] = "https://other.test/";

        var chosen = RecordChoice.Reconcile(Record(serverId, serverTime, values: 2)).Player;

        // Fields are not all taken from the winner. Premium is the server's 2 in every row, and
        // VIP stays at the device's 1 even where the server's newer record wins the scrap; for
        // another player or server it is 0, not the server's 2.
        Assert.Equal((scrap, vip, 2), (chosen.Scrap, chosen.Vip, chosen.Premium));
        // The rows with VIP 0 are those of another player or server, and only there is the
        // device's record kept under the replaced key.
        Assert.Equal(vip == 0, Preferences.HasKey(PlayerPrefsDB.ENCRYPTED_PLAYER + DeviceRecord.ReplacedSuffix));
    }

    [Fact]
    public void ANewAccountOnAnotherServerKeepsItsFirstProgress()
    {
        using var run = new PlayerRun();
        DeviceRecord.SwitchToCurrentServer();
        run.Settings[WebRequest.BaseUrlSetting] = "https://other.test/";
        // Called after the address change, so the record saved next counts as the new server's. It
        // then wins by its time, 100 against 0; in the test above the change comes last and the
        // device's record loses.
        DeviceRecord.MakeWayForNewPlayer();
        PlayerPrefsDB.SaveEncryptedPlayerNow(Record(id: 1, lastUpdate: 100, values: 1));

        Assert.Equal(1, RecordChoice.Reconcile(Record(id: 1, lastUpdate: 0, values: 2)).Player.Scrap);
    }

    /// <summary>
    /// Parts compare as numbers, so 1.9.3 is older than 1.10.0 although it sorts later as text. A
    /// current version of 0.0.0, a missing minimum and a version without three numeric parts never
    /// ask for an update.
    /// </summary>
    [Theory]
    [InlineData("1.9.3", "1.10.0", true)]
    [InlineData("1.10.0", "1.9.3", false)]
    [InlineData("1.2.3", "1.2.4", true)]
    [InlineData("0.0.0", "1.0.0", false)]
    [InlineData("1.2", "1.3.0", false)]
    [InlineData("1.0.0", "1.x.0", false)]
    [InlineData("1.0.0", null, false)]
    public void VersionsAreComparedPartByPart(string current, string? minimum, bool needsUpdate) =>
        Assert.Equal(needsUpdate, AppVersion.IsAppUpdateNeeded(current, minimum));

    private static PlayerData Record(long id, long lastUpdate, int values) => new()
    {
        Player = { Id = id, AvatarId = 5, LastUpdate = lastUpdate, Scrap = values, Vip = values, Premium = values },
        InventoryItems = [new() { Id = 5, Level = 1 }],
    };
}
