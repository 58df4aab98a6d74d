using Quillmoor.Testing.Server;

namespace Quillmoor.Testing;

/// <summary>The ways through the profile menu and the tournaments that several tests and staged scenes take.</summary>
public static class ProfileTaps
{
    /// <param name="tab">"Achievements", "Statistics", "Highscores", "Settings", "News" or "Credits".</param>
    public static void OpenProfile(this GameDriver game, string tab)
    {
        if (!game.Get<ProfileMenuView>().IsOpen)
            game.Tap("ProfileButton");
        game.Tap($"ProfileMenu/{tab}Tab");
        game.Play(0.4);
    }

    public static void CloseProfile(this GameDriver game) => game.Tap("ProfileMenu/Window/Close");

    public static void Choose(this GameDriver game, string dropdown, int option)
    {
        game.Tap(dropdown);
        game.Tap($"{dropdown}/Option{option}");
        game.Play(0.4);
    }

    /// <summary>Starts a player who may enter tournaments, a minute after one has opened.</summary>
    public static void StartAtOpenTournament(this GameDriver game, League league = League.ROOKIE)
    {
        game.Time.Advance(game.Server.TimeUntilJoiningOpens());
        game.StartAtBattle(record => (record.PlayerProgressData.CurrentLevel, record.Player.League) = (41, league));
    }

    /// <summary>Enters one rival into the open tournament for each stage.</summary>
    public static void AddRivals(this GameDriver game, League league, params int[] stages)
    {
        string[] names = ["Hamish", "Wee Bonnie", "Lachlan the Brave", "Isla", "Fergus", "Nessie", "Old Angus", "Elspeth"];
        var avatars = ObjectRegistry.GetService<InventoryService>().GetAllAvatars();
        foreach (var (stage, name) in stages.Zip(names))
        {
            using var rival = ServerAccount.Create(game.Server, name);
            game.Server.SetLeague(rival.Id, league);
            rival.Record.Player.AvatarId = avatars[stage % avatars.Count].Id;
            rival.JoinTournament();
            rival.PushStage(stage);
        }
    }

    public static void OpenLeaguePage(this GameDriver game)
    {
        game.Tap("LeagueButton");
        game.Play(0.4);
    }

    public static void JoinTournament(this GameDriver game)
    {
        game.OpenLeaguePage();
        game.Tap("JoinBox/Join");
        game.WaitUntil(() => game.IsShown("PromotionLine"));
    }

    /// <summary>A third ends the playing time of a player who has just joined; two end the tournament.</summary>
    public static void SkipTournamentThirds(this GameDriver game, int thirds)
    {
        game.Skip(game.Server.Settings.TournamentPeriod * thirds / 3 + TimeSpan.FromSeconds(10));
        game.Play(0.4);
    }
}
