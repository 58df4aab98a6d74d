using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Ui;

public sealed class BannerTests : IDisposable
{
    private readonly GameDriver game = new();

    private Label Line => game.Find("SpeechBox/Line").GetComponent<Label>()!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryBossBringsItsBannerAndAnotherTypedLine()
    {
        game.StartFight(stage: 30, ghost: 9, Constants.CONTRACT_ID_BARNABY);
        game.BeatGhost();
        var lastLine = "";
        for (var fight = 0; fight < 4; fight++)
        {
            game.WaitUntil(() => game.IsShown("BossBanner"), 2);
            Assert.InRange(Line.VisibleCharacters, 0, 5);
            Assert.NotEqual(lastLine, lastLine = Line.Text);
            game.Play(0.5);
            Assert.True(game.CanTap("TapArea"));

            game.Play(2.2);
            Assert.False(game.IsShown("BossBanner"));
            Assert.True(Line.VisibleCharacters >= Line.CharacterCount);
            game.Tap("Retreat");
            game.WaitUntil(() => !game.IsShown("SpeechBox/Line"), 5);
            Assert.False(game.IsShown("Retreat"));
            game.Tap("FightBoss");
        }
    }

    [Fact]
    public void AgentsKeepQuietWhenAskedTo()
    {
        game.StartFight(stage: 30, ghost: 9, Constants.CONTRACT_ID_BARNABY);
        Preferences.SetInt(Constants.SETTING_BATTLE_CHATTER, 0);
        game.BeatGhost();
        game.WaitUntil(() => game.IsShown("BossBanner"));
        Assert.False(game.IsShown("SpeechBox/Line"));
    }

    [Fact]
    public void EveryAgentHasAPortrait()
    {
        game.StartAtBattle();
        Assert.All(ObjectRegistry.GetService<InventoryService>().GetAllContracts(),
            agent => Assert.True(ObjectRegistry.GetService<ResourcesService>().TryGetContractAnimation(agent.Id, false, out _)));
    }

    [Fact]
    public void StageSixIsAnnouncedAndItsPlaceArrivesUnseen()
    {
        game.StartFight(stage: 5, ghost: 9);
        game.Play(3);
        var firstPlace = game.Get<LocationView>();
        game.BeatGhost();
        game.BeatGhost();

        game.WaitUntil(() => game.IsShown("StageBanner"), 2);
        Assert.Contains("Loch Mess", game.TextOf("StageBanner"));
        game.WaitUntil(() => firstPlace.IsDestroyed, 1);
        Assert.Equal(1, game.Find("LocationFade").Alpha);

        game.Play(2);
        Assert.False(game.IsShown("StageBanner") || game.IsShown("LocationFade"));
        Assert.True(game.IsShown("NormalBar"));
    }

    [Fact]
    public void ToastsTakeTurns()
    {
        game.StartAtBattle();
        string[] messages = ["One", "Two", "Three"];
        Array.ForEach(messages, game.Get<ToastManager>().AddToast);

        foreach (var message in messages)
        {
            game.Play(1);
            Assert.Equal(message, game.TextOf("Toast"));
            game.Play(1.1);
        }

        game.Play(0.3);
        Assert.False(game.IsShown("Toast"));
    }
}
