/*
 * Stores each record of OlderGame.Records in the preferences as an encrypted player, reads it
 * through DeviceRecord and compares it with what the record's own Read returns. Each moment is a
 * separate case, so a failure names the record that can no longer be read.
 */
using Quillmoor.Game.Tests.Support;

namespace Quillmoor.Game.Tests.Startup;

public sealed class OlderRecordTests
{
    public static TheoryData<string> Moments => [.. OlderGame.Records.Keys];

    [Theory]
    [MemberData(nameof(Moments))]
    public void TheDeviceReadsARecordOfAnEarlierVersionWithoutSettingItAside(string moment)
    {
        using var run = new PlayerRun();
        var text = OlderGame.Records[moment].Text;
        // The text and its initialisation vector are stored under separate keys, and decryption
        // needs both.
        var stored = AesCryptoUtil.GetEncryptedDataForJson(text);
        Preferences.SetString(PlayerPrefsDB.ENCRYPTED_PLAYER, stored.Data);
        Preferences.SetString(PlayerPrefsDB.ENCRYPTED_PLAYER_IV, stored.Iv);

        var record = DeviceRecord.GetLocalPlayerData();

        Assert.False(DeviceRecord.WasDamaged);
        Assert.False(Preferences.HasKey(PlayerPrefsDB.ENCRYPTED_PLAYER + DeviceRecord.DamagedSuffix));
        var written = OlderGame.Records[moment].Read();
        Assert.NotNull(record);
        // One value each from the player, the progress and the statistics shows that all three
        // parts were read.
        Assert.Equal(
            (written.Player.Id, written.PlayerProgressData.CurrentLevel, written.PlayerStatistics.NumTaps),
            (record.Player.Id, record.PlayerProgressData.CurrentLevel, record.PlayerStatistics.NumTaps));
    }
}
