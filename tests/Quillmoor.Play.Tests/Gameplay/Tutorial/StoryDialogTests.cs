/*
 * Checks the story's dialogs in two ways: their data, by walking through the pages of the tutorial
 * script, and their behaviour, by opening them in a running game. MessagesManager opens the
 * chatter that is read page by page, while the companion and prestige lessons use the forced popup
 * with its own buttons.
 */
using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Play.Tests.Gameplay.Tutorial;

public sealed class StoryDialogTests : PlayTest
{
    [Fact]
    public void EveryDialogThatIsOpenedHasItsTextsAndCharactersAndOnlyTheRatingCanBeDeclined()
    {
        Game.StartAtBattle();
        var story = TutorialScript;
        // All other values of the enum are checked, so a newly added dialog is covered unless it
        // is listed here.
        TutorialDialogIdent[] neverOpened =
        [
            None, Linear_3_LevelAvatar, Linear_4_BuyContract, Linear_5_KillBoss, Dynamic_Defeated, Dynamic_PhotoAlbum,
            Dynamic_FirstPrestige, TournamentUnlock,
        ];

        // The number of pages must equal the numeric value of the highest league tested here, so a
        // change to the leagues needs a matching page.
        Assert.Equal((int)League.DIAMOND1, story.GetDialogSteps(TournamentRankup)!.Count);
        foreach (var ident in Enum.GetValues<TutorialDialogIdent>().Except(neverOpened))
        {
            Assert.All(story.GetDialogSteps(ident)!, page =>
            {
                // A text that still contains its own key counts as missing.
                Assert.DoesNotContain(page.SpeechBubbleTextIdent,
                    GetLocaFromFile(TutorialService.TableOf(ident), page.SpeechBubbleTextIdent));
                Assert.DoesNotContain("__", Loca.Translate(page.LeftCharacterName + page.RightCharacterName));
                // An empty name is allowed and stands for no character on that side; other names
                // must lead to a template that loads.
                Assert.All([page.LeftCharacterTemplate, page.RightCharacterTemplate],
                    name => Assert.True(name == "" || Assets.LoadTemplate($"Tutorial/Characters/{name}") is not null));
                // Compares two conditions, so it fails both when a rating page lacks the button
                // and when another dialog has it.
                Assert.Equal(ident == RateTheApp, page.AdditionalButton == TutorialStepAdditionalButton.NotNow);
            });
        }
    }

    /// <summary>
    /// League and number of prestiges pick one page out of the dialog: after 1 prestige it says
    /// "You again", after 99 "The usual". The callback must run once, when that page has been read.
    /// </summary>
    [Theory]
    [InlineData(TournamentRankup, League.BRONZE5, 0, "in the leagues")]
    [InlineData(TournamentRankup, League.DIAMOND1, 0, "The very top,")]
    [InlineData(DeathPrestigeMessage, League.ROOKIE, 1, "You again")]
    [InlineData(DeathPrestigeMessage, League.ROOKIE, 99, "The usual")]
    public void AStockDialogShowsTheOnePageThatFits(TutorialDialogIdent ident, League league, int prestiges, string expected)
    {
        Game.StartAtBattle();
        var player = CurrentPlayer;
        (player.PlayerLeague, player.PlayerStats.NumPrestiges) = (league, prestiges);
        var pages = new List<string>();
        var finished = 0;

        Game.Get<MessagesManager>().TriggerStoryChatter(ident, false, null, () => finished++);
        Game.Play(0.3);
        Game.ReadDialog(() => pages.Add(Game.TextOf("TutorialDialog/Speech")));

        Assert.Contains(expected, Assert.Single(pages));
        Assert.Equal(1, finished);
    }

    [Fact]
    public void TappingTheGhostDoesNotTurnAPage()
    {
        Game.StartFight();
        Game.Get<MessagesManager>().TriggerStoryChatter(Linear_1_FirstTaps, false, null, null);
        // These taps land on the ghost and not on the dialog, so its page must stay open.
        Game.TapGhost(10);
        Assert.Equal(Linear_1_FirstTaps, Game.OpenDialog);
    }

    [Fact]
    public void TheCompanionLessonComesOnceAndCanBeClosed()
    {
        Game.StartFight(items: 1610);
        Game.OpenPage(MenuType.Companions);
        Assert.Contains("MacKittey", Game.TextOf("ForcedPopup"));

        Game.Tap("ForcedPopup/Close");
        // Leaves the page and returns, since opening it is what brought the lesson the first time.
        Game.OpenPage(MenuType.Contracts);
        Game.OpenPage(MenuType.Companions);
        Assert.False(Game.IsShown("ForcedPopup"));
    }

    [Fact]
    public void ThePrestigeLessonTurnsItsPagesAndEndsWithOkay()
    {
        Game.StartAtBattle();
        Game.Get<PopupManager>().OpenPopup<TutorialForcedPopupView, TutorialForcedPopupParams>(
            new() { forcedDialogType = ForceDialogType.PRESTIGE });
        Game.Play(0.5);
        Assert.True(Game.IsShown("ForcedPopup/ReaperTrigger"));
        Assert.False(Game.IsShown("ForcedPopup/CompanionLesson"));

        List<string> pages = [];
        while (!Game.IsShown("ForcedPopup/Okay"))
        {
            pages.Add(Game.TextOf("ForcedPopup/Speech"));
            Game.Tap("ForcedPopup/Next");
        }

        // The loop stops as soon as Okay shows, before it has read that page, so the last text is
        // added here. Three different texts prove that Next really turned the pages.
        pages.Add(Game.TextOf("ForcedPopup/Speech"));
        Assert.False(Game.IsShown("ForcedPopup/Next"));
        Assert.Equal(3, pages.Distinct().Count());
        Game.Tap("ForcedPopup/Okay");
        Game.Play(0.5);
        Assert.False(Game.Get<TutorialForcedPopupView>().IsOpened);
    }

    [Fact]
    public void TheCompanionLessonEndsWhenItsSkillIsChosen()
    {
        Game.StartFight(items: 1610);
        Game.OpenPage(MenuType.Companions);
        Game.Tap("ForcedPopup/Info");
        Game.Tap("CompanionPopup/Select");
        // Choosing the skill must do both within a second: close the lesson and put the skill on
        // the bar.
        Game.WaitUntil(() => !Game.IsShown("ForcedPopup") && Game.IsShown("Skill6"), 1);
    }
}
