/*
 * Drives a game into its startup screens, blocked starts, an account transfer and the achievements
 * list, and shoots each. A method first sets the state that leads to a screen, then waits or plays
 * on for a moment, then calls shoot. The steps within a method build on each other, so their order
 * matters.
 */
namespace Quillmoor.Testing.Staging;

public static class StartupScenes
{
    [Staged]
    public static void FirstStart(GameDriver game, Shoot shoot)
    {
        game.Launch();
        game.Tap("Terms/Agree");
        game.Play(0.4);
        shoot("startup-terms");

        game.Tap("Privacy/Agree");
        game.Tap("TermsWindow/Continue");
        game.WaitUntil(() => Preferences.HasKey(Constants.APP_SUCCESSFULLY_STARTED));
        shoot("startup-loading");
    }

    [Staged]
    public static void Stops(GameDriver game, Shoot shoot)
    {
        game.Network.IsDown = true;
        game.Launch();
        game.AcceptTerms();
        ShootWhenShown("MessageBox", "startup-offline");

        // A stop is met during launch, so the game quits before the next cause is set. The terms
        // are accepted in the first run only and must outlast Quit.
        game.Quit();
        game.Network.IsDown = false;
        game.Settings["App:Version"] = "0.9.0";
        game.Settings["Links:Store"] = "https://store.test/quillmoor";
        game.Launch();
        ShootWhenShown("UpdatePopup", "startup-update");

        game.Quit();
        game.Device.Missing.Add(Permission.GET_ACCOUNTS);
        game.Device.RefusesPermissions = true;
        game.Launch();
        ShootWhenShown("PermissionError", "startup-permission");

        void ShootWhenShown(string path, string name)
        {
            // Waits for the screen first, as its delay is unknown, then half a second more before
            // the picture.
            game.WaitUntil(() => game.IsShown(path));
            game.Play(0.5);
            shoot(name);
        }
    }

    [Staged]
    public static void Transfer(GameDriver game, Shoot shoot)
    {
        // The other account must exist with this password before the form names it.
        using var other = ServerAccount.Create(game.Server, "Hamish");
        other.SetPassword("thistledown");
        game.StartAtBattle();
        game.Show(new TransferAccountView()).SetActive(true);
        game.Type("OtherName", "Hamish");
        game.Type("OtherPassword", "thistledown");
        game.Play(0.4);
        shoot("transfer-form");

        game.Tap("Form/Transfer");
        game.Play(0.6);
        shoot("transfer-question");
    }

    [Staged]
    public static void Trophies(GameDriver game, Shoot shoot)
    {
        game.StartAtBattle();
        var platform = Application.FindService<IPlatformAchievements>()!;
        platform.Increment(Constants.PLATFORM_ACHIEVEMENT_ID_TRAP_BOSS, 2);
        platform.Increment(Constants.PLATFORM_ACHIEVEMENT_ID_TRAP_GHOST, 5);
        PlatformAchievementsView.Show();
        game.Play(0.5);
        shoot("platform-achievements");
    }
}
