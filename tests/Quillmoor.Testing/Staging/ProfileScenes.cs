/*
 * Walks through the profile's tabs, the choice of an avatar, the locked league and a whole
 * tournament from joining to the result. Other players are created on the embedded server, so that
 * the lists have somebody to show. Two scenes wrap the wait and the picture in a local function,
 * which keeps the sequence of taps readable.
 */
namespace Quillmoor.Testing.Staging;

public static class ProfileScenes
{
    [Staged]
    public static void Tabs(GameDriver game, Shoot shoot)
    {
        game.Settings["Links:Sablecrest"] = game.Settings["Links:Fernwhistle"] = "https://games.quillmoor.example/";
        // The hunters get stages 9 to 108 and 1 to 12 photos. The player's level of 41 then lies
        // between hunter 4 at 36 and hunter 5 at 45. The returned objects are disposed at once,
        // since only the accounts on the server matter here.
        for (var i = 1; i <= 12; i++)
            ServerAccount.Create(game.Server, $"Ghost Hunter {i}", stage: i * 9, photos: i).Dispose();
        game.StartAtBattle(record =>
        {
            (record.PlayerProgressData.CurrentLevel, record.Player.League, record.Player.Premium) = (41, League.SILVER3, 420);
            record.InventoryItems.Add(new() { Id = (long)Constants.PurchaseItemBalancing.MASTERKEY_PERCENTAGE, Level = 1 });
        });

        // Statistics comes last because the milestones are tapped from there after the loop. The
        // names double as picture names in lower case, such as profile-news.
        foreach (var tab in new[] { "Achievements", "Highscores", "Settings", "News", "Credits", "Statistics" })
        {
            game.OpenProfile(tab);
            game.Play(0.4);
            shoot("profile-" + tab.ToLowerInvariant());
        }

        game.Tap("MilestonesTab");
        shoot("profile-milestones");
    }

    [Staged]
    public static void Avatars(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle(record => record.Player.Premium = 420);
        game.OpenProfile("Settings");
        TapAndShoot("ChangeName", "avatar-popup");
        TapAndShoot("avatar_knight", "avatar-offer");
        // The offer has to be closed before the next avatar can be tapped.
        game.Tap("BuyInfo/Close");
        TapAndShoot("avatar_veteran", "avatar-locked");
        // Opens the same popup again in its free form, this time directly rather than through the
        // settings.
        game.Get<PopupManager>().OpenPopup<AvatarSelectionPopupView, AvatarSelectionPopupParams>(
            new() { IsFree = true, UseOverlay = true });
        TapAndShoot("avatar_lass", "avatar-first");

        void TapAndShoot(string target, string picture)
        {
            game.Tap(target);
            game.Play(0.5);
            shoot(picture);
        }
    }

    [Staged]
    public static void LockedLeague(GameDriver game, Shoot shoot)
    {
        // The record stays as it is, without progress or a league, which is what keeps the league
        // list locked.
        game.StartAtBattle();
        game.OpenProfile("Highscores");
        game.Choose("HighscoreType", (int)HighscoreType.LEAGUE);
        shoot("league-locked");
    }

    [Staged]
    public static void Tournament(GameDriver game, Shoot shoot)
    {
        game.StartAtOpenTournament(League.BRONZE1);
        // The rivals join the same league as the player, so that the standings hold more than one
        // row.
        game.AddRivals(League.BRONZE1, 64, 51, 37, 12);
        game.Play(8);
        Shoot("league-button");
        game.Tap("LeagueButton");
        Shoot("league-join");
        game.Tap("Rules");
        Shoot("league-rules");
        game.Tap("TournamentRules/Close");
        game.Tap("LeagueCard");
        Shoot("league-ladder");
        game.Tap("AgentRanksPopup/Close");
        game.Tap("JoinBox/Join");
        Shoot("league-standings");
        // Joining is open in the first third and results come after two, so skipping two thirds
        // leads from the standings to the result.
        game.SkipTournamentThirds(2);
        Shoot("league-result");

        // Differs from the parameter only in its capital letter: this one plays 0.6 seconds first,
        // and a call to the parameter would take the picture at once.
        void Shoot(string picture)
        {
            game.Play(0.6);
            shoot(picture);
        }
    }
}
