/*
 * Checks the things that appear by themselves for a short time during a battle: boss and stage
 * banners, the agents' speech, the fade between places and toasts. The tests trigger one, then
 * play measured amounts of time and look at the screen at each point. The durations are therefore
 * part of what is tested, and changing an animation's length may need new numbers here.
 */
namespace Quillmoor.Play.Tests.Ui;

public sealed class BannerTests : PlayTest
{
    private Label Line => Game.Find("SpeechBox/Line").GetComponent<Label>()!;

    [Fact]
    public void EveryBossBringsItsBannerAndAnotherTypedLine()
    {
        Game.StartFight(stage: 30, ghost: 9, Constants.CONTRACT_ID_BARNABY);
        Game.BeatGhost();
        var lastLine = "";
        for (var fight = 0; fight < 4; fight++)
        {
            Game.WaitUntil(() => Game.IsShown("BossBanner"), 2);
            // Few letters at the start and all of them later show that the line is typed out.
            Assert.InRange(Line.VisibleCharacters, 0, 5);
            // The first argument is read before the assignment in the second, so the old line is
            // compared with the new one, which is then kept for the next fight.
            Assert.NotEqual(lastLine, lastLine = Line.Text);
            Game.Play(0.5);
            // The banner must not block the player's taps for long.
            Assert.True(Game.CanTap("TapArea"));

            Game.Play(2.2);
            Assert.False(Game.IsShown("BossBanner"));
            Assert.True(Line.VisibleCharacters >= Line.CharacterCount);
            Game.Tap("Retreat");
            Game.WaitUntil(() => !Game.IsShown("SpeechBox/Line"), 5);
            Assert.False(Game.IsShown("Retreat"));
            Game.Tap("FightBoss");
        }
    }

    [Fact]
    public void AgentsKeepQuietWhenAskedTo()
    {
        Game.StartFight(stage: 30, ghost: 9, Constants.CONTRACT_ID_BARNABY);
        Preferences.SetInt(Constants.SETTING_BATTLE_CHATTER, 0);
        Game.BeatGhost();
        // Waiting for the banner makes sure that the agent had its occasion to speak.
        Game.WaitUntil(() => Game.IsShown("BossBanner"));
        Assert.False(Game.IsShown("SpeechBox/Line"));
    }

    [Fact]
    public void EveryAgentHasAPortrait()
    {
        Game.StartAtBattle();
        Assert.All(ItemCatalogue.GetAllContracts(),
            agent => Assert.True(Pictures.TryGetContractAnimation(agent.Id, false, out _)));
    }

    [Fact]
    public void StageSixIsAnnouncedAndItsPlaceArrivesUnseen()
    {
        Game.StartFight(stage: 5, ghost: 9);
        Game.Play(3);
        // Held from before the change, so that the test can see when the old place is destroyed.
        var firstPlace = Game.Get<LocationView>();
        Game.BeatGhost();
        Game.BeatGhost();

        Game.WaitUntil(() => Game.IsShown("StageBanner"), 2);
        Assert.Contains("Loch Mess", Game.TextOf("StageBanner"));
        Game.WaitUntil(() => firstPlace.IsDestroyed, 1);
        // Full alpha at that moment means that the fade hides the exchange.
        Assert.Equal(1, Game.Find("LocationFade").Alpha);

        Game.Play(2);
        Assert.False(Game.IsShown("StageBanner") || Game.IsShown("LocationFade"));
        Assert.True(Game.IsShown("NormalBar"));
    }

    [Fact]
    public void ToastsTakeTurns()
    {
        Game.StartAtBattle();
        string[] messages = ["One", "Two", "Three"];
        Array.ForEach(messages, Game.Get<ToastManager>().AddToast);

        foreach (var message in messages)
        {
            Game.Play(1);
            Assert.Equal(message, Game.TextOf("Toast"));
            // Each toast gets 2.1 seconds, so the checks fall at about 1.0, 3.1 and 5.2 seconds,
            // inside its own turn.
            Game.Play(1.1);
        }

        Game.Play(0.3);
        Assert.False(Game.IsShown("Toast"));
    }
}
