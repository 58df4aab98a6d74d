/*
 * Damages or edits the encrypted player record in the preferences database between two runs, or
 * the mark of the server that it belongs to, and checks which copy the player goes on with. Most
 * tests begin with PlayUnpushed, which leaves the device ahead of the server and the game killed.
 * ChangeRecord then passes the stored cipher text and IV through a change and writes both back;
 * Edited builds such a change from an edit of the decrypted JSON. StartAgain returns the
 * launcher's notice, and the tap count tells the device's record from the server's older one.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Play.Tests.Safety;

/// <summary>The player record on the device, damaged between two runs, and the mark of the server that it belongs to.</summary>
public sealed class DamagedRecordTests : SafetyTest
{
    private const string Store = "preferences.db";
    private const string Garbage = "not what was stored";
    private const string OtherServer = "https://elsewhere.test/quillmoor/";

    // Each damages the stored cipher text and IV, given the envelope that game and server share.
    private static readonly Dictionary<string, Func<EncryptedData, Envelope, EncryptedData>> Damages = new()
    {
        ["garbage"] = (stored, _) => new() { Data = Garbage, Iv = stored.Iv },
        ["cut short"] = (stored, _) => new() { Data = stored.Data[..(stored.Data.Length / 2)], Iv = stored.Iv },
        ["wrong key"] = (stored, envelope) =>
            new Envelope("another pass phrase", "c2FsdCBvZiBhbm90aGVyIGdhbWU=").Encrypt(envelope.Decrypt(stored.Data, stored.Iv)),
        ["wrong IV"] = (stored, _) =>
        {
            // One flipped bit keeps the IV valid Base64 of the right length, so the damage shows
            // only once the record is decrypted.
            var iv = Convert.FromBase64String(stored.Iv);
            iv[0] ^= 1;
            return new() { Data = stored.Data, Iv = Convert.ToBase64String(iv) };
        },
        ["bad padding"] = (stored, _) =>
        {
            // Takes off the last 16 bytes, one AES block. The rest is still whole blocks, such as
            // 144 bytes of 160, but no longer ends in the padding that was written.
            var cipher = Convert.FromBase64String(stored.Data);
            return new() { Data = Convert.ToBase64String(cipher[..^16]), Iv = stored.Iv };
        },
        ["wrong type"] = Edited(record => record["player"]!["premium"] = "lots"),
        ["no inventory"] = Edited(record => record["inventoryItems"] = null),
        ["no progress"] = Edited(record => record["playerProgressData"] = null),
        ["no stage"] = Edited(record => record["playerProgressData"] = new JsonObject()),
        ["negative stage"] = Edited(record => record["playerProgressData"]!["currentLevel"] = -5),
        ["no statistics"] = Edited(record => record["playerStatistics"] = null),
        ["no player"] = Edited(record => record["player"] = null),
    };

    // What earlier versions of the game wrote honestly, or what the catalogue can take away, without the worn avatar.
    private static readonly Dictionary<string, Action<JsonObject>> WithoutTheWornAvatar = new()
    {
        ["taken back"] = record => record["inventoryItems"]!.AsArray().RemoveAll(item => IsWorn(record, item!)),
        ["gone from the catalogue"] = record =>
        {
            // Found before the player's avatarId changes, because IsWorn compares with it. Item
            // and player then both name the same id, so the record agrees with itself and only the
            // catalogue lacks the avatar.
            var worn = record["inventoryItems"]!.AsArray().Single(item => IsWorn(record, item!))!;
            (worn["id"], worn["level"]) = (GoneAvatar, GoneAvatarLevel);
            record["player"]!["avatarId"] = GoneAvatar;
        },
        ["with nothing else"] = record => record["inventoryItems"] = new JsonArray(),
    };

    public static TheoryData<string> DamageNames => [.. Damages.Keys];

    public static TheoryData<string> WithoutTheWornAvatarNames => [.. WithoutTheWornAvatar.Keys];

    [Theory]
    [MemberData(nameof(DamageNames))]
    public void ADamagedRecordIsSetAsideWithTheNoticeAndTheServersCopyStaysWhole(string damage)
    {
        var playerId = PlayUnpushed().PlayerId;
        ChangeRecord(Damages[damage]);

        Assert.Equal(GetLocaFromFile(LocaFile.Errors, "error.recordSetAside"), StartAgain());

        // The unusable record is kept under a key of its own instead of being thrown away.
        Assert.True(Preferences.HasKey(PlayerPrefsDB.ENCRYPTED_PLAYER + DeviceRecord.DamagedSuffix));
        AssertPlaysOn();
        Assert.Equal(1, CurrentPlayer.PlayerStats.MocktailUsed);
        Assert.All(BattleMoves.Traps, trap => Assert.True(PlayerInventory.ContainsItem(trap, ItemType.TRAP)));
        // Read after AssertPlaysOn has pushed, so it also shows that the game did not push a
        // record without the stage or the companion.
        var onServer = Game.Server.StoredRecordOf(playerId)!;
        Assert.Equal(Stage, onServer.PlayerProgressData.CurrentLevel);
        Assert.Contains(onServer.InventoryItems, item => item.Id == Cat);

        Game.Quit();
        // The notice belongs to the run that found the damage and must not come back in the next.
        Assert.Null(StartAgain());
    }

    [Fact]
    public void ADamagedRecordIsToldOfOfflineToo()
    {
        PlayUnpushed();
        ChangeRecord(Damages["garbage"]);
        // Set before the launch, so that the notice cannot depend on an answer from the server.
        // StartAgain would not do here, as it goes on until the battle, which this run does not
        // reach.
        Game.Network.IsDown = true;
        Game.Launch();

        Game.WaitUntil(() => Game.IsShown("MessageBox/Message"));
        Assert.Equal(GetLocaFromFile(LocaFile.Errors, "error.recordSetAside"), Game.TextOf("MessageBox/Message"));
        Game.Tap("MessageBox/OK");
        var needsInternet = JsonUtil.GetInfoMessageFromResponse(Constants.MESSAGE_JSON_NEED_INTERNET);
        // The same message box shows the next message, so the wait is for its text and not for the
        // box.
        Game.WaitUntil(() => Game.TextOf("MessageBox/Message") == needsInternet);
    }

    // The mark names the server of the record, which is this player's unless the mark or the player's id says otherwise.
    [Theory]
    [InlineData("this server", false, true)]
    [InlineData("unreadable", false, true)]
    [InlineData("unreadable", true, false)]
    [InlineData("garbled by its IV", false, true)]
    [InlineData("garbled by its IV", true, false)]
    [InlineData("another server", false, false)]
    public void TheMarkOrElseThePlayerTellsWhoseTheRecordIs(string mark, bool isOtherPlayer, bool keepsDevice)
    {
        // A mark that cannot be used leaves the decision to the player's id: the same id keeps the
        // device's record, an id 1000 higher gives way to the server's copy. A readable mark of
        // another server decides alone, even though the id matches.
        var (_, taps, gold) = PlayUnpushed();
        if (isOtherPlayer)
            ChangeRecord(Edited(record => record["player"]!["id"] = record["player"]!["id"]!.GetValue<long>() + 1000));
        if (mark == "unreadable")
            SetValue(DeviceRecord.ServerMarkKey, Garbage);
        if (mark == "another server")
            SetMark(Game.Server.Settings.Envelope.Encrypt(OtherServer));
        if (mark == "garbled by its IV")
        {
            // The first block decrypts to other bytes, and the mark still reads without an error.
            var iv = Convert.FromBase64String(Value(DeviceRecord.ServerMarkIvKey));
            iv[0] ^= 0x80;
            SetValue(DeviceRecord.ServerMarkIvKey, Convert.ToBase64String(iv));
        }

        // No notice is due even where the server's copy takes over, since nothing in the record is
        // damaged.
        Assert.Null(StartAgain());

        // The server's copy is of before the taps and the gold.
        Assert.Equal(keepsDevice ? (taps, gold.ToString()) : (0, "0"), (CurrentPlayer.PlayerStats.NumTaps, Gold.ToString()));
        // A record that gives way is kept under the replaced key, and that key must be missing
        // when the device's record stays.
        Assert.Equal(keepsDevice, !Preferences.HasKey(PlayerPrefsDB.ENCRYPTED_PLAYER + DeviceRecord.ReplacedSuffix));
        // Holds in each case, so a mark that was unreadable or named another server has been
        // written anew by now.
        AssertMarkNamesThisServer();
        AssertPlaysOn();
    }

    [Fact]
    public void WithTheMarkAndTheRecordDamagedThePlayerIsToldAndGoesOnFromTheServer()
    {
        PlayUnpushed();
        ChangeRecord(Edited(record => record["inventoryItems"] = null));
        // With both damaged, the player must still hear of the record, and not have it replaced in
        // silence as for a foreign mark.
        SetValue(DeviceRecord.ServerMarkKey, Garbage);

        Assert.Equal(GetLocaFromFile(LocaFile.Errors, "error.recordSetAside"), StartAgain());

        AssertPlaysOn();
        AssertMarkNamesThisServer();
    }

    // The player keeps the avatar that they wear, or else wears the first that they own, at the level of the lost one.
    [Theory]
    [MemberData(nameof(WithoutTheWornAvatarNames))]
    public void ARecordWithoutTheWornAvatarIsMendedAndPlaysOnWithoutANotice(string state)
    {
        var (playerId, taps, _) = PlayUnpushed();
        var worn = Game.Server.Catalogue.StarterAvatarId;
        var isGone = state == "gone from the catalogue";
        // Expected before the launch that looks the avatar up, and only where the catalogue lacks
        // it; in the other cases the item is missing from the record alone.
        if (isGone)
            Game.ExpectError($"Cannot find item with id {GoneAvatar}");
        ChangeRecord(Edited(WithoutTheWornAvatar[state]));

        Assert.Null(StartAgain());

        // Mending must not take the path of a damaged record. The tap count below confirms that
        // the device's record was used, as the server's has fewer taps.
        Assert.False(Preferences.HasKey(PlayerPrefsDB.ENCRYPTED_PLAYER + DeviceRecord.DamagedSuffix));
        Assert.Equal(taps, CurrentPlayer.PlayerStats.NumTaps);
        Assert.Equal(isGone ? ItemCatalogue.GetAllAvatars()[0].Id : worn, CurrentPlayer.AvatarId);
        Assert.True(PlayerInventory.TryGetAvatar(CurrentPlayer.AvatarId, out var avatar));
        // The lost avatar's 12 passes to its replacement. In the other cases the item was removed
        // together with its level, so the starter avatar comes back at 1.
        Assert.Equal(isGone ? GoneAvatarLevel : 1, avatar.Level);
        Game.WaitForGhost();
        Game.TapGhost();
        // Leaving and stepping on brings the push that the server's count is checked against. It
        // must hold the earlier unpushed taps and the new one.
        Game.LeaveFor(TimeSpan.Zero);
        Game.Step(5);
        var onServer = Game.Server.StoredRecordOf(playerId)!;
        Assert.Equal(taps + 1, onServer.PlayerStatistics.NumTaps);
        Assert.Contains(onServer.InventoryItems, item => item.Id == CurrentPlayer.AvatarId);

        // Starts once more from what was saved, to show that the mended record lasts.
        Game.Kill();
        Assert.Null(StartAgain());
        Assert.Equal(taps + 1, CurrentPlayer.PlayerStats.NumTaps);
    }

    [Fact]
    public void TheAvatarThatThePlayerWearsIsNotTakenBack()
    {
        Start();
        var avatar = CurrentPlayer.AvatarId;
        // The amount of -1 asks for the avatar back. The restart lets the game meet that request,
        // and the start after the kill shows that the avatar is still in the saved record.
        Game.Server.GivePendingItem(CurrentPlayer.PlayerId, avatar, -1);
        Game.Restart();
        Game.Play(1.5);
        Game.Kill();

        Assert.Null(StartAgain());
        Assert.True(PlayerInventory.ContainsItem(avatar, ItemType.AVATAR));
        AssertPlaysOn();
    }

    /// <summary>
    /// Must stay an id that the catalogue does not have, or the avatar would not count as gone.
    /// </summary>
    private const long GoneAvatar = 990001;
    /// <summary>
    /// Differs from the starter avatar's 1, so that a level carried over can be told from a fresh
    /// one.
    /// </summary>
    private const int GoneAvatarLevel = 12;

    /// <summary>
    /// The record must still have its player, and the item its id; a missing one throws here.
    /// </summary>
    private static bool IsWorn(JsonObject record, JsonNode item) =>
        item["id"]!.GetValue<long>() == record["player"]!["avatarId"]!.GetValue<long>();

    /// <summary>
    /// Reads through the running game's preferences, unlike Value, which opens the database, so it
    /// needs a started game.
    /// </summary>
    private static void AssertMarkNamesThisServer() => Assert.Equal(WebRequest.BASE_URL, AesCryptoUtil.Decrypt(
        Preferences.GetString(DeviceRecord.ServerMarkKey), Preferences.GetString(DeviceRecord.ServerMarkIvKey)));

    /// <summary>
    /// Encrypts again with the envelope that decrypted, so the game can still open the record and
    /// meets the damage only in its content.
    /// </summary>
    private static Func<EncryptedData, Envelope, EncryptedData> Edited(Action<JsonObject> edit) => (stored, envelope) =>
    {
        var record = JsonNode.Parse(envelope.Decrypt(stored.Data, stored.Iv))!.AsObject();
        edit(record);
        return envelope.Encrypt(record.ToJsonString());
    };

    /// <summary>
    /// Call it with the game ended, as it goes past the game to the database. Cipher text and IV
    /// belong together, so both are written back even if only one changed.
    /// </summary>
    private void ChangeRecord(Func<EncryptedData, Envelope, EncryptedData> change)
    {
        var stored = new EncryptedData { Data = Value(PlayerPrefsDB.ENCRYPTED_PLAYER), Iv = Value(PlayerPrefsDB.ENCRYPTED_PLAYER_IV) };
        var changed = change(stored, Game.Server.Settings.Envelope);
        SetValue(PlayerPrefsDB.ENCRYPTED_PLAYER, changed.Data);
        SetValue(PlayerPrefsDB.ENCRYPTED_PLAYER_IV, changed.Iv);
    }

    private void SetMark(EncryptedData mark)
    {
        SetValue(DeviceRecord.ServerMarkKey, mark.Data);
        SetValue(DeviceRecord.ServerMarkIvKey, mark.Iv);
    }

    /// <summary>Taps and earns on the device alone, whose record is then newer than the server's, and ends the run.</summary>
    /// <returns>The player's id, and the taps and gold on the device.</returns>
    private (long PlayerId, int Taps, BigNumber Gold) PlayUnpushed()
    {
        Start();
        PlayerInventory.AddCurrencyValue(CurrencyType.GOLD, BigNumber.FloatToBigNumber(5000));
        Game.WaitForGhost();
        Game.TapGhost();
        Game.TapGhost();
        var played = (CurrentPlayer.PlayerId, CurrentPlayer.PlayerStats.NumTaps, Gold);
        // Gives the device time to save before the kill. The assertion after it makes sure that
        // the server really is behind, without which the callers could not tell the two copies
        // apart.
        Game.Play(1.5);
        Game.Kill();
        Assert.True(played.NumTaps > Game.Server.StoredRecordOf(played.PlayerId)!.PlayerStatistics.NumTaps);
        return played;
    }

    /// <summary>
    /// Throws if the key has no row, so a test cannot go on with a record that was never stored.
    /// </summary>
    private string Value(string key) => Sql(Store, $"SELECT value FROM preference WHERE key = '{key}'").Single();

    /// <summary>
    /// Changes an existing row only; a key without one stays missing, with no error. Key and value
    /// must not contain a single quote, as they go into the statement as they are.
    /// </summary>
    private void SetValue(string key, string value) => Sql(Store, $"UPDATE preference SET value = '{value}' WHERE key = '{key}'");
}
