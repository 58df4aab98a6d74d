using Microsoft.Data.Sqlite;
using Quillmoor.Game;
using Quillmoor.Server.Accounts;
using Quillmoor.Server.Storage;

namespace Quillmoor.Testing.Driving;

public sealed partial class GameDriver
{
    public const string PlayerName = "Morag";

    /// <summary>The launcher has handed over to the battle.</summary>
    public bool IsAtBattle => Gamestate is not null && Stage.Find<GameLauncher>() is null;

    /// <summary>
    /// Starts a named player who has finished the tutorial and collected today's reward, through the real launcher.
    /// Features are the server's to switch: set "Server:Features:" and the name in <see cref="Settings"/> first.
    /// </summary>
    /// <param name="edit">Changes the record beforehand. What the server owns, such as diamonds, is set there as well.</param>
    public void StartAtBattle(Action<PlayerData>? edit = null)
    {
        LaunchEmpty();
        using var account = new ServerAccount(Server, DeviceAccount.ReadSecret(DataFolder));
        var record = account.SignIn();
        record.Player.IsCreated = false;
        record.Player.Name = NameIsFree(PlayerName) ? PlayerName : $"{PlayerName}{account.Id}";
        record.Player.CurrentLinearTutorialIdent = ServerAccount.TutorialFinished;
        record.Player.LastUpdate = record.Player.LastRewardDate = TimeHelper.UnixTimestampNow();
        edit?.Invoke(record);

        var statistics = record.PlayerStatistics;
        statistics.MaxStage = Math.Max(statistics.MaxStage, record.PlayerProgressData.CurrentLevel);
        account.PostSealed("api/game/updatePlayer", record).EnsureSuccess();
        var now = Server.Time.GetUtcNow().ToUnixTimeSeconds();
        Server.Storage.ChangeAccount(account.Id, stored => CopyServerValues(record, stored, now));

        Preferences.SetInt(PermissionsScene.playerPrefsTermsAccepted, 1);
        PlayerPrefsDB.SaveEncryptedPlayerNow(record);
        GameSetup.Start();
        WaitForBattle();
    }

    /// <summary>
    /// Lays the installation that the version of the game before the worn avatar was kept left behind into the data folder
    /// (<c>Older/TakenBackAvatar.*</c>): the device's preferences and key, and the file of the embedded server, whose
    /// tables, like the preferences' table, are made by today's code first. The clock moves on to when that installation was
    /// ended. <see cref="Launch"/> starts the game on it.
    /// </summary>
    public void LayOlderInstallation()
    {
        Kill();
        StopServer();
        var ahead = OlderGame.TakenBackAvatarWrittenAt - Time.GetUtcNow();
        if (ahead > TimeSpan.Zero)
            Time.Advance(ahead);

        var serverFolder = Path.Combine(DataFolder, "server");
        if (Directory.Exists(serverFolder))
            Directory.Delete(serverFolder, recursive: true);
        new ServerStorage(serverFolder).Dispose();
        Fill(Path.Combine(serverFolder, ServerStorage.FileName), "TakenBackAvatar.server.sql");

        foreach (var file in Directory.GetFiles(DataFolder))
            File.Delete(file);
        LaunchEmpty();
        Kill();
        Fill(Path.Combine(DataFolder, "preferences.db"), "TakenBackAvatar.preferences.sql", "DELETE FROM preference;");
        File.Copy(OlderGame.PathOf("TakenBackAvatar.device.key"), Path.Combine(DataFolder, DeviceAccount.FileName));

        static void Fill(string path, string rows, string first = "")
        {
            using var file = new SqliteConnection($"Data Source={path};Pooling=False");
            file.Open();
            using var fill = new SqliteCommand(first + File.ReadAllText(OlderGame.PathOf(rows)), file);
            fill.ExecuteNonQuery();
        }
    }

    /// <summary>Plays a fresh installation through the terms and the loading screen to the intro.</summary>
    public void StartNewPlayer()
    {
        Launch();
        AcceptTerms();
        WaitForBattle();
    }

    /// <summary>Quits, if the game is running, and starts it again.</summary>
    public void Restart()
    {
        Quit();
        Launch();
        WaitForBattle();
    }

    public void AcceptTerms()
    {
        Tap("Terms/Agree");
        Tap("Privacy/Agree");
        Tap("TermsWindow/Continue");
    }

    public void WaitForBattle()
    {
        if (!TryWaitUntil(() => IsAtBattle, 10))
        {
            var texts = string.Join("\n", Stage.FindAll<Label>().Select(label => label.Text));
            throw new DriverException($"The battle does not start. On the screen:\n{texts}");
        }
    }

    private static void CopyServerValues(PlayerData record, Account account, long now)
    {
        var player = record.Player;

        // An account is at least as old as the time that its record says was played.
        account.CreatedAt = Math.Min(account.CreatedAt, now - player.Playtime);
        account.Name = player.Name;
        account.HasChosenName = true;
        account.Premium = player.Premium;
        account.League = player.League;
        account.GrantedVipPoints = Math.Max(0, player.Vip - account.PhotoCount);
        account.PaidVipLevel = player.VipLevel;
        account.LastDailyRewardTime = player.LastRewardDate;
        account.Gifts.AddRange(record.PendingItems.Select(item => new Gift(item.Key, item.Value)));
        foreach (var (achievement, time) in record.AchievementCollectedMap)
            account.CollectedAchievements[achievement] = time;
    }

    private bool NameIsFree(string name) => Server.Storage.Transact(() => Server.Storage.Accounts.FindByName(name)) is null;
}
