using Microsoft.Data.Sqlite;

namespace Quillmoor.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quillmoor-").FullName;

    private string StorePath => Path.Combine(folder, "preferences.db");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void ValuesKeepTheirKindAcrossRuns()
    {
        RunAndQuit(() =>
        {
            Preferences.SetInt("stage", -7);
            Preferences.SetFloat("volume", 0.1f);
            Preferences.SetString("name'; --", "Zoë 👻");
            Preferences.SetString("digits", "007");
            Preferences.SetInt("gone", 1);
        });
        RunAndQuit(() => Preferences.DeleteKey("gone"));
        RunAndQuit(() =>
        {
            Assert.Equal(-7, Preferences.GetInt("stage"));
            Assert.Equal(0.1f, Preferences.GetFloat("volume"));
            Assert.Equal("Zoë 👻", Preferences.GetString("name'; --"));
            Assert.Equal("007", Preferences.GetString("digits"));
            Assert.Equal(5, Preferences.GetInt("digits", 5));
            Assert.False(Preferences.HasKey("gone"));
            Preferences.DeleteAll();
        });
        RunAndQuit(() => Assert.False(Preferences.HasKey("stage")));
    }

    [Fact]
    public void AKilledRunKeepsItsFinishedFramesOnly()
    {
        using (var runtime = Start())
        {
            for (var frame = 1; frame <= 200; frame++)
            {
                Preferences.SetInt("frame", frame);
                runtime.Step(0);
            }

            Preferences.SetInt("frame", -1);
        }

        RunAndQuit(() => Assert.Equal(200, Preferences.GetInt("frame")));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedStoreIsMovedAsideEveryTime(int damagedFrom)
    {
        for (var time = 1; time <= 2; time++)
        {
            RunAndQuit(() => Preferences.SetInt("stage", 12));
            var damaged = File.ReadAllBytes(StorePath);
            Array.Fill(damaged, (byte)(0xa0 + time), damagedFrom, 1000);
            File.WriteAllBytes(StorePath, damaged);

            RunAndQuit(() => Assert.True(Preferences.WasMovedAside && !Preferences.HasKey("stage")));

            Assert.Equal(damaged, File.ReadAllBytes($"{StorePath}.damaged-{time}"));
            RunAndQuit(() => Assert.False(Preferences.WasMovedAside));
        }
    }

    [Theory]
    [InlineData("'stage', 'int', ''", -1)]
    [InlineData("'stage', 'int', '1.5'", -1)]
    [InlineData("'stage', 'int', '99999999999'", -1)]
    [InlineData("'stage', 'float', 'loud'", -1)]
    [InlineData("NULL, 'int', '1'", 12)]
    public void AnUnreadableValueReadsAsItsFallbackAndTheRestIsKept(string row, int stage)
    {
        RunAndQuit(() =>
        {
            Preferences.SetInt("stage", 12);
            Preferences.SetFloat("volume", 0.3f);
            Preferences.SetString("record", "intact");
        });
        Sql($"INSERT OR REPLACE INTO preference VALUES ({row})");

        RunAndQuit(() =>
        {
            Assert.False(Preferences.WasMovedAside);
            Assert.Equal((0.3f, "intact"), (Preferences.GetFloat("volume"), Preferences.GetString("record")));
            Assert.Equal(stage, Preferences.GetInt("stage", -1));
            Preferences.SetInt("stage", 13);
        });
        RunAndQuit(() => Assert.Equal(13, Preferences.GetInt("stage")));
        Assert.Empty(Directory.GetFiles(folder, "*.damaged-*"));
    }

    [Fact]
    public void AFailedWriteKeepsTheOldDataIsReportedAndIsMadeUpFor()
    {
        RunAndQuit(() => Preferences.SetInt("gold", 1));
        RefuseToStore("refused");

        RunAndQuit(() =>
        {
            Preferences.SetInt("gold", 2);
            Preferences.SetString("record", "refused");
            Assert.False(Preferences.Flush());
            Assert.Equal((true, 2), (Preferences.IsWriteFailing, Preferences.GetInt("gold")));
        });
        RunAndQuit(() =>
        {
            Assert.Equal(1, Preferences.GetInt("gold"));
            Preferences.SetInt("gold", 3);
            Preferences.SetString("record", "refused");
            Assert.False(Preferences.Flush());
            Preferences.SetString("record", "fine");
            Assert.True(Preferences.Flush());
        });
        RunAndQuit(() => Assert.Equal((3, "fine"), (Preferences.GetInt("gold"), Preferences.GetString("record"))));
    }

    [Fact]
    public void OnlyTheOwnerCanReadTheFiles() => RunAndQuit(() =>
    {
        Preferences.SetString("token", "secret");
        Preferences.Flush();
        foreach (var file in Directory.GetFiles(folder))
        {
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
        }
    });

    private Runtime Start() => new(new RuntimeOptions { DataFolder = folder, Log = (_, _) => { } });

    private void RunAndQuit(Action play)
    {
        using var runtime = Start();
        play();
        runtime.Quit();
    }

    private void RefuseToStore(string value) =>
        Sql($"CREATE TRIGGER refuse BEFORE INSERT ON preference WHEN NEW.value = '{value}' BEGIN SELECT RAISE(ABORT, 'full'); END");

    private void Sql(string statement)
    {
        using var connection = new SqliteConnection($"Data Source={StorePath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = statement;
        command.ExecuteNonQuery();
    }
}
