/*
 * Checks what the server takes from an uploaded player record and what it keeps to itself. Most
 * tests change a device's record, send it up and compare what the next sign-in or the storage
 * holds. They cover forged, stale, foreign, damaged and older records, then the values the server
 * works out itself: VIP points, login streaks and events. Gifts and reports, which have calls of
 * their own, come last. Some records are sealed by hand from edited JSON, because a typed record
 * could not carry the damage.
 */
using System.Text.Json.Nodes;

namespace Quillmoor.Server.Tests.Players;

public sealed class UploadTests : ServerTest
{
    private const string Update = "api/game/updatePlayer";
    private const long Cat = 1610;

    [Fact]
    public void ProgressIsKeptButNothingThatTheServerOwns()
    {
        var player = Player(premium: 7);
        var honest = player.SignIn();
        // The round trip through JSON makes a deep copy, so forging one record leaves the other as
        // the expected outcome.
        var forged = JsonUtil.Deserialize<PlayerData>(JsonUtil.Serialize(honest))!;
        // Scrap and the update time are the game's to change, so both records get them. Whatever
        // is set on the forged one alone has to be gone after the upload.
        forged.Player.Scrap = honest.Player.Scrap = 40;
        forged.Player.LastUpdate = honest.Player.LastUpdate = Now + 123;
        forged.Player.Name = "Forger";
        forged.Player.Premium = 9999;
        forged.Player.Vip = 9999;
        forged.Player.League = League.DIAMOND1;
        forged.Player.LastTournamentId = 5;
        forged.PendingItems[3] = 500;
        forged.AchievementCollectedMap[111] = 1;
        forged.CurrentAchievements = [];
        forged.CurrentTournaments = [new() { TournamentId = 1, PlayerTournamentStartTime = 1 }];
        forged.TournamentResult = new();
        forged.Features = new() { ["RateApp"] = true };
        forged.VersionInfo = new() { MinAppVersion = "0.0.1", DbVersion = 9999 };

        player.PostSealed(Update, forged).EnsureSuccess();
        // Comparing the whole text catches a forged value in any part of the record, without a
        // check for each field.
        Assert.Equal(JsonUtil.Serialize(honest), JsonUtil.Serialize(player.SignIn()));
    }

    [Fact]
    public void AStaleUploadIsIgnoredQuietlyUnlessTheStoredTimeIsAbsurd()
    {
        var player = Player(stage: 10);
        // Returns the stage that the next sign-in delivers, because the upload itself succeeds
        // whether or not the record was taken.
        int StageAfterUpload(int stage, long stamp)
        {
            player.Record.PlayerProgressData.CurrentLevel = stage;
            player.Record.Player.LastUpdate = stamp;
            player.PostSealed(Update, player.Record).EnsureSuccess();
            return player.SignIn().PlayerProgressData.CurrentLevel;
        }

        Assert.Equal(10, StageAfterUpload(9, Now - 1));
        // A stamp 400 days ahead is accepted once. Were it then held against later uploads, the
        // honest Now + 1 below would count as stale and the player could not save for over a year.
        Assert.Equal(11, StageAfterUpload(11, Now + 400 * Day));
        Assert.Equal(12, StageAfterUpload(12, Now + 1));
    }

    [Fact]
    public void AnotherPlayersRecordIsRefused()
    {
        var victim = Player("Victim", stage: 30);
        var forger = Player("Forger", stage: 2);
        // The forger's own session sends it, but the record inside bears the victim's id. The last
        // check shows that the refused stage did not land on the forger's account either.
        AssertRefused(403, "error.account.foreignRecord", forger.PostSealed(Update, victim.Record));
        Assert.Equal(2, forger.SignIn().PlayerProgressData.CurrentLevel);
    }

    // Each edits the record's text, as a reader would otherwise fill what is missing or null with its default.
    private static readonly Dictionary<string, Action<JsonObject>> Hollows = new()
    {
        ["no player"] = record => record.Remove("player"),
        ["no progress"] = record => record.Remove("playerProgressData"),
        ["null progress"] = record => record["playerProgressData"] = null,
        ["empty progress"] = record => record["playerProgressData"] = new JsonObject(),
        ["stage 0"] = record => record["playerProgressData"]!["currentLevel"] = 0,
        ["no statistics"] = record => record.Remove("playerStatistics"),
        ["null statistics"] = record => record["playerStatistics"] = null,
        ["null inventory"] = record => record["inventoryItems"] = null,
    };

    // Every call that takes a record, and where its body carries it.
    private static readonly (string Path, bool IsNested)[] RecordCalls =
    [
        (Update, false), ("api/game/watchedAd", false), ("api/game/tournamentResult", false),
        ("api/game/buyChest", true), ("api/game/buyItem", true), ("api/game/changeName", true),
        ("api/game/getVipLevel", true), ("api/game/getDailyReward", true), ("api/game/getAchievement", true),
        ("api/game/releaseCompanion", true),
    ];

    public static TheoryData<string> HollowNames => [.. Hollows.Keys];

    // A game whose own record is damaged goes on from the stored copy.
    [Theory]
    [MemberData(nameof(HollowNames))]
    public void EveryCallRefusesARecordWhoseTextLacksAPart(string hollow)
    {
        // Stage 41, the highest stage and the cat are stored first. If a damaged record were taken
        // and filled with defaults, at least one of them would be lost.
        var player = Player(stage: 41);
        player.Record.InventoryItems.Add(new() { Id = Cat, Level = 1 });
        player.Record.PlayerStatistics.MaxStage = 41;
        player.Push();
        var text = JsonNode.Parse(JsonUtil.Serialize(player.Record))!.AsObject();
        Hollows[hollow](text);

        foreach (var (path, isNested) in RecordCalls)
        {
            // A JSON node can have only one parent, so each nested body needs its own clone;
            // adding the same node to a second body would throw.
            var body = isNested ? new JsonObject { ["playerData"] = text.DeepClone() } : text;
            // Encrypts the edited text as it stands, so that the missing or null part really
            // reaches the server.
            var answer = player.Post(path, JsonUtil.Serialize(Server.Settings.Envelope.Encrypt(body.ToJsonString())));
            // The path stands on both sides only so that a failure names the call it happened in.
            Assert.Equal((path, 400, "error.badRequest"), (path, answer.Status, answer.Error));
        }

        var stored = player.SignIn();
        Assert.Equal((41, 41), (stored.PlayerProgressData.CurrentLevel, Server.AccountOf(player.Id).MaxStage));
        Assert.Contains(stored.InventoryItems, item => item.Id == Cat);
    }

    // Until the game kept it, a worn avatar that the server took back was dropped from the device's record and the server's.
    [Fact]
    public void ARecordWithoutTheAvatarThatItsPlayerWearsIsTaken()
    {
        var player = Player(stage: 30);
        // The player still names this avatar as worn, but the inventory no longer holds it. Stage
        // 31 arriving shows that the mismatch does not get the upload refused.
        player.Record.InventoryItems.RemoveAll(item => item.Id == player.Record.Player.AvatarId);
        player.Record.PlayerProgressData.CurrentLevel = 31;
        player.Push();

        Assert.Equal(31, player.SignIn().PlayerProgressData.CurrentLevel);
    }

    public static TheoryData<string> OlderPushes =>
        [.. OlderGame.Records.Where(entry => entry.Value.WasPushed).Select(entry => entry.Key)];

    // Each goes up as the earlier version pushed it, on the server's clock of that push, from a device that has just
    // signed in. Only its player's id is changed, to the id that the server gave this device.
    [Theory]
    [MemberData(nameof(OlderPushes))]
    public void WhatAnEarlierVersionPushedIsStored(string moment)
    {
        var pushed = OlderGame.Records[moment].Read();
        Now = pushed.Player.LastUpdate;
        var device = Device();
        device.SignIn();
        var text = JsonNode.Parse(OlderGame.Records[moment].Text)!;
        // With the id it was recorded under, the upload would be refused as another player's
        // record.
        text["player"]!["id"] = device.Id;

        var answer = device.Post(Update, JsonUtil.Serialize(Server.Settings.Envelope.Encrypt(text.ToJsonString())));

        Assert.Equal((200, null), (answer.Status, answer.Error));
        var stored = Server.StoredRecordOf(device.Id)!;
        Assert.Equal(
            (pushed.Player.CurrentLinearTutorialIdent, pushed.PlayerProgressData.CurrentLevel, pushed.PlayerStatistics.NumTaps),
            (stored.Player.CurrentLinearTutorialIdent, stored.PlayerProgressData.CurrentLevel, stored.PlayerStatistics.NumTaps));
        // Compares ids in order, so an item that the server dropped, added or moved would fail
        // here.
        Assert.Equal(pushed.InventoryItems.Select(item => item.Id), stored.InventoryItems.Select(item => item.Id));
    }

    [Fact]
    public void VipPointsCountPhotosOfDistinctGhostsAndGrantsAndNeverFall()
    {
        var player = Player();
        // Of these seven entries only 8, 773 and 774 are kept: the second 8 is a repeat, and 5 and
        // 900001 are dropped. That makes three points.
        player.Record.Photos = [8, 8, 773, 900001, 774, 5, 900001];
        Assert.Equal(3, player.Push().NumVipPoints);
        Assert.Equal([8, 773, 774], Server.StoredRecordOf(player.Id)!.Photos);

        Server.GiveVipPoints(player.Id, 10);
        // Sending no photos does not take the earned points away: 3 from photos and 10 granted
        // stay 13.
        player.Record.Photos = [];
        Assert.Equal(13, player.Push().NumVipPoints);
        Assert.Equal(13, player.SignIn().Player.Vip);
    }

    [Fact]
    public void TheStreakFollowsUtcDaysAndAResetIsAnnouncedOnce()
    {
        var player = Player();
        (int, bool) PushAfter(long seconds)
        {
            Now += seconds;
            player.SignIn();
            var answer = player.Push();
            return (answer.NumConsecutiveLogins, answer.ConsecutiveLoginsReset);
        }

        // The clock starts at noon, so this lands one second before midnight, still on the first
        // day. The next second begins a new day and counts 1.
        Assert.Equal((0, false), PushAfter(12 * Hour - 1));
        Assert.Equal((1, false), PushAfter(1));
        // From midnight this reaches the last second of the following day, which makes 2 although
        // nearly 48 hours have passed.
        Assert.Equal((2, false), PushAfter(2 * Day - 1));
        // One day and one second later a whole calendar day has been missed. The streak falls to 0
        // and the reset is reported, but not again by the push 30 seconds later.
        Assert.Equal((0, true), PushAfter(Day + 1));
        Assert.Equal((0, false), PushAfter(30));
    }

    [Fact]
    public void EventsTakeTurnsUnderTheirCapitalisedNamesUnlessASettingDecides()
    {
        var player = Player();
        var running = new HashSet<string>();
        // Exactly one feature may be on each day. Eight different names in eight days mean that
        // none came up twice.
        for (var day = 0; day < 8; day++, Now += Day)
            running.Add(Assert.Single(player.Push().Features!, feature => feature.Value).Key);

        Assert.Equal(8, running.Count);
        Assert.Contains("Goldrush", running);
        Assert.False(player.SignIn().Features!["RateApp"]);

        // With event hours at 0 no event runs, so the feature switched on by its own setting is
        // the only one left. A new device is needed because the restart replaced the server.
        Restart((ServerSettings.EventHoursKey, "0"), (ServerSettings.FeatureKeyPrefix + "RateApp", "true"));
        Assert.Equal("RateApp", Assert.Single(Device().SignIn().Features!, feature => feature.Value).Key);
    }

    [Fact]
    public void AConfirmationSettlesOnlyTheGiftsThatASignInDelivered()
    {
        var player = Player();
        Server.GivePendingItem(player.Id, 1033, 2);
        Server.GivePendingItem(player.Id, ServerCatalogue.PremiumItemId, 25);
        Assert.Equal(new() { [1033] = 2, [ServerCatalogue.PremiumItemId] = 25 }, player.SignIn().PendingItems);

        // This gift arrives after the sign-in, so the confirmation must leave it pending. Of item
        // 1033, two are settled and one remains, and confirming twice makes no difference.
        Server.GivePendingItem(player.Id, 1033, 1);
        player.Post("api/game/confirmPendingItems").EnsureSuccess();
        player.Post("api/game/confirmPendingItems").EnsureSuccess();
        var record = player.SignIn();
        Assert.Equal(new() { [1033] = 1 }, record.PendingItems);
        // The confirmed premium gift has become part of the balance, where 25 shows it was
        // credited once.
        Assert.Equal(25, record.Player.Premium);
    }

    [Fact]
    public void OnlyTheLatestReportsAreKeptAndTheirCommentsAreCut()
    {
        var player = Player();
        for (var batch = 0; batch < 2; batch++)
        {
            // The two batches carry the values 0 to 39 and 40 to 79. Fifty reports are kept, so 30
            // is the oldest left, and its comment of 999 characters is cut to 200.
            var reports = Enumerable.Range(batch * 40, 40)
                .Select(value => new ReportData { Value = value, Comment = new('x', 999) });
            player.Post("api/game/report", JsonUtil.Serialize(new ReportDataListDTO { Reports = [.. reports] })).EnsureSuccess();
        }

        var kept = Server.Storage.Transact(() => Server.Storage.Reports.Of(player.Id));
        Assert.Equal(Enumerable.Range(30, 50), kept.Select(report => (int)report.Value));
        Assert.Equal(200, kept[0].Comment!.Length);
    }
}
