/*
 * Damages the files, stored preferences and server rows of a played installation, then checks that
 * the game still starts and plays on. StartAndLeaveTraces plays enough to leave files behind and
 * closes everything; Survives applies one damage, starts again, plays, and closes everything for
 * the next damage. The other tests set up their own conditions: an unpushed tap, a file lost
 * together with its spare, or a server database that refuses inserts. They all end in
 * AssertPlaysOn, directly or through Survives, so each also proves that a push still reaches the
 * server.
 */
namespace Quillmoor.Play.Tests.Safety;

public sealed class DamagedDataTests : SafetyTest
{
    private const string Store = "preferences.db";
    private const string ServerFile = "server/server.db";

    /// <summary>
    /// Each action changes the file at the path in place. Cutting short keeps the first half,
    /// rounded down: 101 bytes become 50.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> FileDamages = new()
    {
        ["deleted"] = File.Delete,
        ["emptied"] = path => File.WriteAllBytes(path, []),
        ["overwritten"] = path => File.WriteAllText(path, "not what was stored"),
        ["cut short"] = path => File.WriteAllBytes(path, File.ReadAllBytes(path)[..(int)(new FileInfo(path).Length / 2)]),
        ["zeroed in the middle"] = path =>
        {
            // The start, the end and the length stay as they were: of 800 bytes, 100 to 499 are
            // zeroed, because the third argument of Clear is a length, here 400, counted from
            // index 100.
            var bytes = File.ReadAllBytes(path);
            Array.Clear(bytes, bytes.Length / 8, bytes.Length / 2);
            File.WriteAllBytes(path, bytes);
        },
    };

    public static TheoryData<string> Damages => [.. FileDamages.Keys];

    [Theory]
    [MemberData(nameof(Damages))]
    public void NoFileTakesTheGameWithIt(string damage)
    {
        StartAndLeaveTraces();
        // Listed once, before the first damage. Each round then damages the installation as the
        // round before it left it.
        var files = Directory.GetFiles(Game.DataFolder, "*", SearchOption.AllDirectories);
        // Guards the loop below: if the traces were not written, it would pass without having
        // touched these files.
        Assert.Superset(
            new HashSet<string> { Store, "device.key", "server.db", "achievements.json" },
            files.Select(file => Path.GetFileName(file)).ToHashSet());
        Assert.Contains(files, file => file.Contains("cachedNewsImages"));

        foreach (var file in files)
            Survives(file, () => FileDamages[damage](file));
    }

    [Theory]
    [InlineData("kind = 'text', value = 'not what was stored'")]
    [InlineData("kind = 'text', value = '{}'")]
    [InlineData("value = substr(value, 1, length(value) / 2)")]
    [InlineData("kind = 'int', value = '-7'")]
    [InlineData("kind = 'int', value = '2147483647'")]
    [InlineData("kind = 'float', value = 'NaN'")]
    public void NoStoredKeyTakesTheGameWithIt(string damage)
    {
        StartAndLeaveTraces();
        // Joins the keys already stored with those that the constants name, so that keys this run
        // never wrote are tried too. PP_TOGGLE_AMOUNT_INDEX counts because the part before its
        // first underscore is PP. Constants with these prefixes must be strings, or the cast
        // throws.
        var keys = Sql(Store, "SELECT key FROM preference").Union(
            typeof(Constants).GetFields()
                .Where(field => field.Name.Split('_')[0] is "PP" or "SETTING" or "CLIENT")
                .Select(field => (string)field.GetValue(null)!)
                .Concat([Constants.LEAGUE_RESULT, EnemyService.USED_REAPERS_SAVE_IDENT, EnemyService.CURRENT_REAPER_SAVE_IDENT]));

        foreach (var key in keys)
        {
            // The insert gives a missing key a row for the update to damage, and leaves an
            // existing row alone. Halving the inserted '[1]' leaves '[', as 3 / 2 is 1.
            Survives(key, () => Sql(
                Store,
                $"INSERT OR IGNORE INTO preference VALUES ('{key}', 'text', '[1]');"
                + $"UPDATE preference SET {damage} WHERE key = '{key}'"));
        }
    }

    [Theory]
    [InlineData("int", "")]
    [InlineData("int", "99999999999")]
    [InlineData("float", "a lot")]
    public void AnUnreadableValueCostsThatValueAlone(string kind, string value)
    {
        Start();
        AudioController.instance.SetAudioTypeVolume(AudioType.Music, 0.3f);
        Preferences.SetInt(Constants.PP_TOGGLE_AMOUNT_INDEX, 2);
        Game.WaitForGhost();
        Game.TapGhost();
        var (taps, playerId) = (CurrentPlayer.PlayerStats.NumTaps, CurrentPlayer.PlayerId);
        Game.Play(1.5);
        Game.Kill();

        // The tap is saved on the device alone: the server's copy is older.
        Assert.True(taps > Game.Server.StoredRecordOf(playerId)!.PlayerStatistics.NumTaps);
        // Only this row is damaged. The index must then read as 0 instead of the stored 2, while
        // the volume and the unpushed tap survive.
        Sql(Store, $"UPDATE preference SET kind = '{kind}', value = '{value}' WHERE key = '{Constants.PP_TOGGLE_AMOUNT_INDEX}'");

        Assert.Null(StartAgain());

        Assert.Equal(
            (taps, 0.3f, 0),
            (CurrentPlayer.PlayerStats.NumTaps, AudioController.instance.GetAudioTypeVolume(AudioType.Music),
                Preferences.GetInt(Constants.PP_TOGGLE_AMOUNT_INDEX)));
        Assert.Empty(Directory.GetFiles(Game.DataFolder, "*.damaged-*"));
        AssertPlaysOn();
    }

    [Theory]
    [InlineData("UPDATE accounts SET state = substr(state, 1, 40)")]
    [InlineData("UPDATE records SET json = substr(json, 1, 40)")]
    public void ADamagedRowOfTheServerComesBackFromItsCopy(string damage)
    {
        StartAndLeaveTraces();
        Survives(damage, () => Sql(ServerFile, damage));
    }

    [Theory]
    [InlineData(ServerFile)]
    [InlineData(DeviceAccount.FileName)]
    public void WithTheCopyGoneAsWellThePlayerIsToldAndKeepsTheProgress(string file)
    {
        Start();
        CloseEverything();
        // The spare goes as well, so that nothing is left to restore the file from.
        File.WriteAllText(PathOf(file), "not what was stored");
        File.Delete(PathOf(file + ".spare"));

        var message = StartAgain();

        Assert.Equal(GetLocaFromFile(LocaFile.Errors, "error.accountLost"), message);
        // Stage, scrap and companion must still be there; only the diamonds are gone, on both
        // sides.
        AssertPlaysOn(diamonds: 0);
        Game.Kill();
        // The second start must be silent, which shows that the loss is told once and the new
        // state holds.
        Assert.Null(StartAgain());
        AssertPlaysOn(diamonds: 0);
    }

    [Fact]
    public void WhileTheServerCannotWriteTheGamePlaysOnUndisturbedAndNothingIsCharged()
    {
        Start();
        Game.Quit();
        string[] tables = ["records", "tokens"];
        // The triggers live in the database file, so they outlast the restart and refuse inserts
        // until they are dropped below.
        foreach (var table in tables)
            Sql(ServerFile, $"CREATE TRIGGER full_{table} BEFORE INSERT ON {table} BEGIN SELECT RAISE(ABORT, 'disk full'); END");

        Assert.Null(StartAgain());
        Game.LeaveFor(TimeSpan.FromSeconds(1));
        Game.Play(0.5);
        // Leaving the game while the server cannot write must not bring up a popup; only the
        // purchase below may.
        Assert.False(Game.Get<InfoPopupView>().IsOpened);
        Game.ExpectError(Constants.MESSAGE_CODE_ERROR_SERVER_UNREACHABLE);
        Game.OpenPage(MenuType.Shop);
        Game.Tap("InstantGold/Buy");
        Game.Tap("InfoPopup/Close");
        Game.Tap("CloseBook");
        Game.Play(0.5);

        foreach (var table in tables)
            Sql(ServerFile, $"DROP TRIGGER full_{table}");
        // Needs the triggers gone, as it expects a push to arrive. The full 500 diamonds on both
        // sides show that the failed purchase cost nothing.
        AssertPlaysOn();
    }

    private void StartAndLeaveTraces()
    {
        Start();
        Game.OpenProfile("News");
        Game.OpenProfile("Settings");
        Preferences.SetFloat($"{Constants.SETTING_PREFIX}{AudioType.Master}{Constants.SETTING_VOLUME_SUFFIX}", 0.3f);
        Game.CloseProfile();
        Game.OpenPage(MenuType.Traps);
        Application.FindService<IPlatformAchievements>()!.Increment("test", 1);
        CloseEverything();
    }

    /// <summary>
    /// The damage runs outside the try, so a damage that itself fails is not reported as a failure
    /// of the game. The launcher's message is ignored here: a notice is allowed, a lost player is
    /// not.
    /// </summary>
    private void Survives(string what, Action damage)
    {
        damage();
        try
        {
            StartAgain();
            Game.OpenPage(MenuType.Traps);
            Game.Tap("CloseBook");
            Game.OpenProfile("News");
            Game.CloseProfile();
            Game.Play(0.4);
            Assert.Equal(GameDriver.PlayerName, CurrentPlayer.PlayerName);
            AssertPlaysOn();
            CloseEverything();
        }
        catch (Exception failure)
        {
            throw new DriverException($"After damage to {what}: {failure}");
        }
    }

    private void CloseEverything()
    {
        Game.Quit();
        Game.StopServer();
    }
}
