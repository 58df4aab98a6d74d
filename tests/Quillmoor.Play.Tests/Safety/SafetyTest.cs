using Microsoft.Data.Sqlite;

namespace Quillmoor.Play.Tests.Safety;

/// <summary>One installation with something to lose, and the ways of checking that it is still there.</summary>
public abstract class SafetyTest : PlayTest
{
    protected const int Stage = 41;
    protected const int Diamonds = 500;
    protected const long Cat = Constants.COMPANION_ID_MACKITTEY;

    protected void Start(Action<PlayerData>? edit = null) => Game.StartAtBattle(record =>
    {
        (record.PlayerProgressData.CurrentLevel, record.Player.Premium, record.Player.Scrap) = (Stage, Diamonds, 42);
        record.InventoryItems.AddRange(BattleMoves.Traps.Append(Cat).Select(id => new InventoryItemData { Id = id, Level = 1 }));
        record.PlayerStatistics.MocktailUsed = 1;
        Preferences.SetInt(Constants.PP_DID_SHOW_COMPANION_FORCED_TUT, 1);
        edit?.Invoke(record);
    });

    /// <summary>Starts the game again, through whatever the launcher has to say.</summary>
    /// <returns>The message that it showed, if any.</returns>
    protected string? StartAgain()
    {
        string? message = null;
        Game.Launch();
        while (!Game.TryWaitUntil(() => Game.IsAtBattle, 1))
        {
            if (Game.IsShown("TermsWindow"))
            {
                Game.AcceptTerms();
                continue;
            }

            message = Game.TextOf("MessageBox/Message");
            Game.Tap("MessageBox/OK");
        }

        return message;
    }

    /// <param name="diamonds">What the game and the server must both hold after a push.</param>
    protected void AssertPlaysOn(int diamonds = Diamonds)
    {
        Assert.Equal((Stage, 42), (CurrentPlayer.PlayerProgressData.CurrentLevel, CurrentPlayer.ScrapCurrency));
        Assert.True(PlayerInventory.ContainsItem(Cat, ItemType.COMPANION));
        var taps = CurrentPlayer.PlayerStats.NumTaps;
        Game.WaitForGhost();
        Game.TapGhost();
        Assert.Equal(taps + 1, CurrentPlayer.PlayerStats.NumTaps);
        AssertBalance(diamonds);
    }

    protected void AssertBalance(int diamonds)
    {
        Game.LeaveFor(TimeSpan.Zero);
        Game.Step(5);
        var onServer = Game.Server.AccountOf(CurrentPlayer.PlayerId).Premium;
        Assert.Equal((diamonds, diamonds), (CurrentPlayer.PremiumCurrency, onServer));
    }

    protected string PathOf(string file) => Path.Combine(Game.DataFolder, file);

    /// <summary>Runs a statement on one of the installation's databases and returns the first column.</summary>
    protected List<string> Sql(string file, string statement)
    {
        using var connection = new SqliteConnection($"Data Source={PathOf(file)};Pooling=False");
        connection.Open();
        using var command = new SqliteCommand(statement, connection);
        using var rows = command.ExecuteReader();
        List<string> values = [];
        while (rows.Read())
            values.Add(rows.GetString(0));
        return values;
    }
}
