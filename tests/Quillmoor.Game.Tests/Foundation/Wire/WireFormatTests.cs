/*
 * Checks the JSON that records are written to and read from, the encrypted envelope around it, and
 * the text shown for error answers. JSON tests compare exact fragments, because names, order and
 * left-out nulls are part of the format. Envelope tests open messages with a fixed phrase and
 * salt, and one compares with output made by OpenSSL. Tests that need settings or localised text
 * start a PlayerRun first.
 */
using Quillmoor.Game.Tests.Support;

namespace Quillmoor.Game.Tests.Foundation.Wire;

public sealed class WireFormatTests
{
    private static readonly Envelope envelope = new(PlayerRun.PassPhrase, PlayerRun.Salt);

    [Fact]
    public void RecordsAreWrittenInOrderWithLowerCasedNamesAndWithoutNulls()
    {
        var record = new PlayerData { Features = new() { ["Offers"] = true }, PendingItems = { [1642] = 1 } };
        record.Player.League = League.DIAMOND1;
        record.InventoryItems.Add(new InventoryItemData { Id = 7, Level = 2 });

        var json = JsonUtil.Serialize(record);

        Assert.StartsWith(
            """{"player":{"id":0,"isCreated":false,"avatarId":0,"selectedCompanionId":0,"name":"Dummy","premium":0,""", json);
        // The league is written as its number, 25 for DIAMOND1. The closing quotes set the
        // indentation that is cut from this literal, so it matches compact JSON.
        Assert.Contains("""
            "league":25,"lastTournamentId":0},"playerProgressData":{"currentEnemy":1,"currentLevel":1,
            """, json);
        Assert.Contains("\"inventoryItems\":[{\"id\":7,\"level\":2}]", json);
        Assert.Contains("\"pendingItems\":{\"1642\":1}", json);
        Assert.EndsWith("\"pendingVipRewards\":[]},\"features\":{\"offers\":true}}", json);
    }

    [Fact]
    public void NullKeepsTheDefaultAndNumbersMayComeAsText()
    {
        // Each null meets a field with a default, which must win: an empty list, "Dummy" and level
        // 1. The unknown field is skipped, "12" becomes a number, and the key "Offers" keeps its
        // capital when read.
        var record = JsonUtil.Deserialize<PlayerData>("""
            { "pendingRewards": null, "unknown": 1, "features": { "Offers": true },
              "player": { "name": null, "premium": "12", "league": null },
              "playerProgressData": { "currentLevel": null, "currentEnemy": 4 } }
            """)!;

        Assert.Empty(record.PendingRewards);
        Assert.True(record.Features!["Offers"]);
        Assert.Equal(("Dummy", 12), (record.Player.Name, record.Player.Premium));
        Assert.Equal((1, 4), (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.CurrentEnemy));
    }

    [Fact]
    public void EnumerationKeysAreLowerCasedAndReadBack()
    {
        var json = JsonUtil.Serialize(new Dictionary<PhotoState, int> { [PhotoState.New] = 3 });

        Assert.Equal("""{"new":3}""", json);
        // The written key is "new" but the member is New, so reading must ignore case.
        Assert.Equal(3, JsonUtil.Deserialize<Dictionary<PhotoState, int>>(json)![PhotoState.New]);
    }

    // Made with OpenSSL 3, the salt in hex and the vector 00 01 ... 0f:
    //   openssl kdf -keylen 16 -kdfopt digest:SHA1 -kdfopt pass:PHRASE -kdfopt hexsalt:SALT -kdfopt iter:1024 PBKDF2
    //   printf '{"name":"Zoë"}' | openssl enc -aes-128-cbc -K KEY -iv 000102030405060708090a0b0c0d0e0f | base64
    [Fact]
    public void TheEnvelopeOpensWhatOpenSslSealed()
    {
        // Checking the key by itself tells a wrong derivation from a wrong cipher. The 32 hex
        // digits are 16 bytes, the key length of AES-128.
        Assert.Equal(
            "74B9D944D808F6D511FDCEE7D967374E",
            Convert.ToHexString(Envelope.DeriveKey(PlayerRun.PassPhrase, Convert.FromBase64String(PlayerRun.Salt))));
        // The ë takes two bytes in UTF-8, so the 14 characters make 15 bytes and fit one AES block
        // with a single byte of padding.
        Assert.Equal("""{"name":"Zoë"}""", envelope.Decrypt("yFO9pVi82S7uKE8sL8cH+Q==", "AAECAwQFBgcICQoLDA0ODw=="));
    }

    [Fact]
    public void TheGameTakesItsKeyFromTheSettingsAndAFreshVectorForEveryMessage()
    {
        using var run = new PlayerRun();
        // The phrase changes after the run has started, so Seal must use the current setting. The
        // shared envelope still has the usual phrase and cannot open the result.
        run.Settings[Envelope.PassPhraseSetting] = "another phrase";
        var credentials = new CredentialsData { PlayerName = "Zoë" };

        var body = AesCryptoUtil.Seal(credentials);

        // The content is the same, so only a new vector can make the two bodies differ.
        Assert.NotEqual(body, AesCryptoUtil.Seal(credentials));
        Assert.False(envelope.TryOpen(body, out CredentialsData? _));
        Assert.True(new Envelope("another phrase", PlayerRun.Salt).TryOpen(body, out CredentialsData? opened));
        Assert.Equal("Zoë", opened.PlayerName);
    }

    /// <summary>
    /// The cases fail at different stages: no JSON at all, data that is not base64, a vector that
    /// is too short, and well-formed parts that do not decrypt to a record. TryOpen must return
    /// false for each and not throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"data":"not base64","iv":"AAECAwQFBgcICQoLDA0ODw=="}""")]
    [InlineData("""{"data":"yFO9pVi82S7uKE8sL8cH+Q==","iv":"AAEC"}""")]
    [InlineData("""{"data":"AAECAwQFBgcICQoLDA0ODw==","iv":"AAECAwQFBgcICQoLDA0ODw=="}""")]
    public void DamagedEnvelopesDoNotOpen(string body) => Assert.False(envelope.TryOpen(body, out PlayerData? _));

    /// <summary>
    /// A plain message is shown as it is, even with its status given as text. A message that looks
    /// like an error key but has no translation becomes the file name, two underscores and the key.
    /// Without a readable message the fixed text is used.
    /// </summary>
    [Theory]
    [InlineData("""{"message":"Back soon","status":"404"}""", "Back soon")]
    [InlineData("""{"message":"error.unheardOf"}""", "Errors__error.unheardOf")]
    [InlineData("""{"status":400}""", "no message retrieved")]
    [InlineData("null", "no message retrieved")]
    [InlineData("<html>", "no message retrieved")]
    public void ErrorBodiesBecomeDisplayText(string body, string expected)
    {
        using var run = new PlayerRun();
        Assert.Equal(expected, JsonUtil.GetInfoMessageFromResponse(body));
    }

    [Fact]
    public void AServerFailureNeverShowsItsOwnMessage()
    {
        using var run = new PlayerRun();
        Assert.Equal(
            GetLocaFromFile(LocaFile.Errors, "error.internalServerError"),
            JsonUtil.GetInfoMessageFromResponse("""{"message":"stack trace","status":500}"""));
    }
}
