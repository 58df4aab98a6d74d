/*
 * Plays the tutorial and its dialogs and shoots them on the way. FirstMinutes follows a new player
 * from the door to the boss dialog, LaterDialogs triggers single dialogs in a running fight, and
 * Lessons opens popups that explain later features. Dialogs mostly go through ShootDialog, which
 * numbers the pictures. A step starts from where the one before left the game, so moving a line
 * changes later pictures.
 */
using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Testing.Staging;

public static class TutorialScenes
{
    [Staged]
    public static void FirstMinutes(GameDriver game, Shoot shoot)
    {
        game.StartNewPlayer();
        game.Play(1);
        shoot("intro-door");
        game.KnockOnDoor(3);
        shoot("intro-knocking");
        // The fourth knock, after the three above, is what bursts the door.
        game.KnockOnDoor(1);
        shoot("intro-door-bursts");
        game.TapGhost(45);
        shoot("intro-destroyer");
        game.TapGhost(105);
        shoot("intro-companions");
        game.FightDestroyer();
        game.Play(2);
        shoot("intro-bureau");
        ShootDialog(game, shoot, "intro-story");
        game.Play(0.5);
        shoot("intro-signing");
        game.ChooseAvatar();
        ShootDialog(game, shoot, "intro-briefing");
        game.Play(2.5);
        shoot("tutorial-first-ghost");

        game.PlayTutorialUntil(() => game.OpenDialog is not null);
        ShootDialog(game, shoot, "tutorial-gold");
        ShootGuide("TabHighlight", "tutorial-tab");
        game.OpenPage(MenuType.Contracts);
        shoot("tutorial-level-up");
        game.Tap("AvatarCard/LevelUp");
        ShootGuide("HireHighlight", "tutorial-hire");
        game.PlayTutorialUntil(() => game.OpenDialog is not null);
        ShootDialog(game, shoot, "tutorial-boss");
        game.Play(2);
        shoot("tutorial-unlocked");

        void ShootGuide(string highlight, string name)
        {
            // Taps until the highlight shows, with 600 taps as the limit so that the loop ends in
            // any case.
            for (var taps = 0; taps < 600 && !game.IsShown(highlight); taps++)
                game.TapGhost();
            game.Play(0.4);
            shoot(name);
        }
    }

    [Staged]
    public static void LaterDialogs(GameDriver game, Shoot shoot)
    {
        game.StartFight(stage: 11);
        Tell(Linear_1_FirstTaps, "dialog-nudge");
        Tell(Dynamic_GoldenMimic, "dialog-mimic");
        Tell(Dynamic_MocktailMonster, "dialog-mocktail");
        Tell(Dynamic_CompanionCage, "dialog-cage");
        Tell(TournamentRankupFail, "dialog-no-promotion");
        // Goes round Tell, so it gives one picture without a page number and is not read through
        // here, which suits the last step.
        game.Get<MessagesManager>().TriggerStoryChatter(RateTheApp, false, null, null);
        game.Play(5);
        shoot("dialog-rating");

        void Tell(TutorialDialogIdent ident, string name)
        {
            game.Get<MessagesManager>().TriggerStoryChatter(ident, false, null, null);
            ShootDialog(game, shoot, name);
        }
    }

    [Staged]
    public static void Lessons(GameDriver game, Shoot shoot)
    {
        game.StartFight(stage: 21, items: 1610);
        game.OpenPage(MenuType.Companions);
        shoot("lesson-companion");
        game.Tap("ForcedPopup/Close");

        game.OpenPage(MenuType.Contracts);
        game.Summon(Constants.ENEMY_ID_GOLDEN_REAPER);
        game.BeatGhost();
        game.TapThroughRewards();
        for (var page = 1; page <= 3; page++)
        {
            game.Play(0.5);
            shoot($"lesson-prestige-{page}");
            // Pages 1 and 2 lead on through Next, and page 3 closes with Okay.
            game.Tap(page < 3 ? "ForcedPopup/Next" : "ForcedPopup/Okay");
        }
    }

    private static void ShootDialog(GameDriver game, Shoot shoot, string name)
    {
        var page = 0;
        game.ReadDialog(() =>
        {
            // Plays 5.5 seconds before the shot. The count rises first, so the names run
            // intro-story-1, intro-story-2 and so on.
            game.Play(5.5);
            shoot($"{name}-{++page}");
        });
    }
}
