/*
 * Checks that what the local services write to a folder outlasts damage, growth and a new instance
 * of the service. xUnit creates this class anew for each test, so each works in its own temporary
 * folder, which Dispose deletes with its contents.
 */
namespace Quillmoor.Game.Tests.Platform;

public sealed class LocalServicesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheDevicesSecretIsPrivateAndOutlastsDamage()
    {
        var path = Path.Combine(folder, DeviceAccount.FileName);
        var secret = DeviceAccount.ReadSecret(folder);

        // The secret is 32 bytes written as 64 hex digits, so the ten characters kept further down
        // are a cut-off value.
        Assert.Equal(32, Convert.FromHexString(secret).Length);
        Assert.Equal(secret, DeviceAccount.ReadSecret(folder));
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(path));

        // After the cut the file no longer holds the whole secret, so the next read must recover
        // it from elsewhere, and must keep the damaged text beside it under ".damaged".
        File.WriteAllText(path, secret[..10]);
        Assert.Equal(secret, DeviceAccount.ReadSecret(folder));
        Assert.Equal(secret[..10], File.ReadAllText(path + ".damaged"));
    }

    [Fact]
    public void TheJournalStaysSmallAndEndsWithTheLatestEvent()
    {
        // The block disposes the journal before its files are counted and measured.
        using (var analytics = new LocalAnalytics(folder))
        {
            for (var i = 0; i < 10_000; i++)
                analytics.Send("spentPremium", [("purpose", "InstantGold"), ("spentAmount", i)]);
        }

        var files = new DirectoryInfo(folder).GetFiles();
        // Ten thousand events end in two files, each within the limit, so the folder holds at most
        // twice LargestFileBytes.
        Assert.Equal(2, files.Length);
        Assert.All(files, file => Assert.InRange(file.Length, 1, EventJournal.LargestFileBytes));
        Assert.Contains("\"spentAmount\":9999", File.ReadLines(Path.Combine(folder, "analytics.jsonl")).Last());
    }

    [Fact]
    public void AchievementStepsOutliveTheRun()
    {
        // A new instance for each call shares nothing but the folder, so 2 + 1 gives 3 only if the
        // steps were stored there.
        new LocalAchievements(folder).Increment("ghosts", 2);
        new LocalAchievements(folder).Increment("ghosts", 1);

        new LocalAchievements(folder).TryGetSteps("ghosts", out var steps);
        Assert.Equal(3, steps);
    }
}
