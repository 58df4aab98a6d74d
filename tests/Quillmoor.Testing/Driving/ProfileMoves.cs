namespace Quillmoor.Testing.Driving;

/// <summary>The ways through the profile menu and the tournaments that several tests and staged scenes take.</summary>
public static class ProfileMoves
{
    extension(GameDriver game)
    {
        /// <param name="tab">"Achievements", "Statistics", "Highscores", "Settings", "News" or "Credits".</param>
        public void OpenProfile(string tab)
        {
            if (!game.Get<ProfileMenuView>().IsOpen)
                game.Tap("ProfileButton");
            game.Tap($"ProfileMenu/{tab}Tab");
            game.Play(0.4);
        }

        public void CloseProfile() => game.Tap("ProfileMenu/Window/Close");

        /// <summary>Starts a player who may enter tournaments, a minute after one has opened.</summary>
        public void StartAtOpenTournament(League league = League.ROOKIE)
        {
            game.Time.Advance(game.Server.TimeUntilJoiningOpens());
            game.StartAtBattle(record => (record.PlayerProgressData.CurrentLevel, record.Player.League) = (41, league));
        }

        /// <summary>Enters one rival into the open tournament for each stage.</summary>
        public void AddRivals(League league, params int[] stages)
        {
            string[] names = ["Hamish", "Wee Bonnie", "Lachlan the Brave", "Isla", "Fergus", "Nessie", "Old Angus", "Elspeth"];
            var avatars = ItemCatalogue.GetAllAvatars();
            foreach (var (stage, name) in stages.Zip(names))
            {
                using var rival = ServerAccount.Create(game.Server, name);
                game.Server.SetLeague(rival.Id, league);
                rival.Record.Player.AvatarId = avatars[stage % avatars.Count].Id;
                rival.Record.InventoryItems.Add(new() { Id = rival.Record.Player.AvatarId, Level = 1 });
                rival.JoinTournament();
                rival.PushStage(stage);
            }
        }

        public void OpenLeaguePage()
        {
            game.Tap("LeagueButton");
            game.Play(0.4);
        }

        public void JoinTournament()
        {
            game.OpenLeaguePage();
            game.Tap("JoinBox/Join");
            game.WaitUntil(() => game.IsShown("PromotionLine"));
        }

        /// <summary>A third ends the playing time of a player who has just joined; two end the tournament.</summary>
        public void SkipTournamentThirds(int thirds)
        {
            game.Skip(game.Server.Settings.TournamentPeriod * thirds / 3 + TimeSpan.FromSeconds(10));
            game.Play(0.4);
        }
    }
}
