using Quillmoor.Testing;
using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Play.Tests.Gameplay.Tutorial;

public sealed class StoryDialogTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryDialogThatIsOpenedHasItsTextsAndCharactersAndOnlyTheRatingCanBeDeclined()
    {
        game.StartAtBattle();
        var story = ObjectRegistry.GetService<TutorialService>();
        TutorialDialogIdent[] neverOpened =
        [
            None, Linear_3_LevelAvatar, Linear_4_BuyContract, Linear_5_KillBoss, Dynamic_Defeated, Dynamic_PhotoAlbum, Dynamic_FirstPrestige,
            TournamentUnlock,
        ];

        Assert.Equal((int)League.DIAMOND1, story.GetDialogSteps(TournamentRankup)!.Count);
        foreach (var ident in Enum.GetValues<TutorialDialogIdent>().Except(neverOpened))
        {
            Assert.All(story.GetDialogSteps(ident)!, page =>
            {
                Assert.DoesNotContain(page.SpeechBubbleTextIdent, TextLocalizer.GetLocaFromFile(TutorialService.TableOf(ident), page.SpeechBubbleTextIdent));
                Assert.DoesNotContain("__", Loca.Translate(page.LeftCharacterName + page.RightCharacterName));
                Assert.All([page.LeftCharacterTemplate, page.RightCharacterTemplate],
                    name => Assert.True(name == "" || Assets.LoadTemplate($"Tutorial/Characters/{name}") is not null));
                Assert.Equal(ident == RateTheApp, page.AdditionalButton == TutorialStepAdditionalButton.NotNow);
            });
        }
    }

    [Theory]
    [InlineData(TournamentRankup, League.BRONZE5, 0, "in the leagues")]
    [InlineData(TournamentRankup, League.DIAMOND1, 0, "The very top,")]
    [InlineData(DeathPrestigeMessage, League.ROOKIE, 1, "You again")]
    [InlineData(DeathPrestigeMessage, League.ROOKIE, 99, "The usual")]
    public void AStockDialogShowsTheOnePageThatFits(TutorialDialogIdent ident, League league, int prestiges, string expected)
    {
        game.StartAtBattle();
        var player = ObjectRegistry.GetController<PlayerDataController>();
        (player.PlayerLeague, player.PlayerStats.NumPrestiges) = (league, prestiges);
        var pages = new List<string>();
        var finished = 0;

        game.Get<MessagesManager>().TriggerStoryChatter(ident, false, null, () => finished++);
        game.Play(0.3);
        game.ReadDialog(() => pages.Add(game.TextOf("TutorialDialog/Speech")));

        Assert.Contains(expected, Assert.Single(pages));
        Assert.Equal(1, finished);
    }

    [Fact]
    public void TappingTheGhostDoesNotTurnAPage()
    {
        game.StartFight();
        game.Get<MessagesManager>().TriggerStoryChatter(Linear_1_FirstTaps, false, null, null);
        game.TapGhost(10);
        Assert.Equal(Linear_1_FirstTaps, game.OpenDialog);
    }

    [Fact]
    public void TheCompanionLessonComesOnceAndCanBeClosed()
    {
        game.StartFight(items: 1610);
        game.OpenPage(MenuType.Companions);
        Assert.Contains("MacKittey", game.TextOf("ForcedPopup"));

        game.Tap("ForcedPopup/Close");
        game.OpenPage(MenuType.Contracts);
        game.OpenPage(MenuType.Companions);
        Assert.False(game.IsShown("ForcedPopup"));
    }

    [Fact]
    public void TheCompanionLessonEndsWhenItsSkillIsChosen()
    {
        game.StartFight(items: 1610);
        game.OpenPage(MenuType.Companions);
        game.Tap("ForcedPopup/Info");
        game.Tap("CompanionPopup/Select");
        game.WaitUntil(() => !game.IsShown("ForcedPopup") && game.IsShown("Skill6"), 1);
    }
}
