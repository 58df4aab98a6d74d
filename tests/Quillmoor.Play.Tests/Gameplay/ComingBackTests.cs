namespace Quillmoor.Play.Tests.Gameplay;

public sealed class ComingBackTests : FightTest
{
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnHourAwayBringsTheIdleGhostWhoseGoldAVideoDoubles(bool quitsWhileAway)
    {
        StartWithAnAgent();
        Game.Pause();
        Game.Time.Advance(Hour);
        if (quitsWhileAway)
            Game.Restart();
        else
            Game.Resume();

        var held = Game.Get<IdleGhostView>().GoldAmount;
        Assert.True(held > Encounter.CurrentEnemy!.GetGoldDrop(CurrentStage, false));
        Game.Tap("IdleGhost");
        Assert.Equal((held, held.ToNiceString()), (Gold, Game.TextOf("IdleGhostPopup/Gold")));

        Game.Tap("IdleGhostPopup/DoubleReward");
        Game.WaitUntil(() => Game.IsShown("IdleGhostPopup/Doubled"), 40);
        Game.Play(3);
        Assert.Equal(held + held, Gold);
        Assert.False(Game.IsShown("IdleGhostPopup/DoubleReward"));
        Game.Tap("IdleGhostPopup/Close");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void GoldThatTheIdleGhostStillHoldsIsCreditedOnceSavedAndPushedOnLeaving(bool pausesFirst)
    {
        StartWithAnAgent();
        Game.LeaveFor(Hour);
        Game.Play(1);
        var held = Game.Get<IdleGhostView>().GoldAmount;
        held.ToInt();
        var playerId = CurrentPlayer.PlayerId;

        if (pausesFirst)
            Game.Pause();
        Game.Quit();
        Assert.Equal(held, BigNumber.FromJson(Game.Server.StoredRecordOf(playerId)!.Player.Gold));

        Game.Restart();
        Assert.Equal(held, Gold);
        Assert.False(Game.IsShown("IdleGhost"));
    }

    [Fact]
    public void TimePlayedInTheTutorialIsNotTimeAway()
    {
        StartWithAnAgent(record => record.Player.CurrentLinearTutorialIdent = (int)TutorialDialogIdent.Linear_5_KillBoss);
        Game.Skip(Hour);
        CurrentPlayer.CurrentLinearTutorialIdent = TutorialDialogIdent.Dynamic_CompanionCage;
        Game.LeaveFor(TimeSpan.FromSeconds(5));

        Assert.Null(ObjectRegistry.GetSceneComponent<IdleGhostView>());
    }

    [Fact]
    public void AWipedGameIsNeverPushed()
    {
        StartWithAnAgent();
        var pushes = Game.Network.CountOf(Push);
        PlayerPrefsDB.Wipe();
        Game.LeaveFor(Hour);
        Game.Play(1);
        Game.Quit();

        Assert.Equal(pushes, Game.Network.CountOf(Push));
    }

    [Fact]
    public void FeaturesGoOffWithAFailedPushAndOnWithTheNext()
    {
        Game.Settings["Server:Features:" + Constants.FEATURE_GOLDRUSH] = "true";
        StartAt(1);
        var features = FeatureFlags;
        foreach (var isDown in (bool[])[true, false])
        {
            Game.Network.IsDown = isDown;
            Game.Skip(TimeSpan.FromMinutes(1));
            Game.WaitUntil(() => features.IsFeatureActive(Constants.FEATURE_GOLDRUSH) != isDown, 35);
        }
    }

    [Fact]
    public void TheRainbowGhostComesAfterEnoughPlayAndOffersItsChest()
    {
        StartAt(13, avatarLevel: 200, record => record.PlayerProgressData.CurrentEnemy = 1);
        Beat();
        Assert.False(Game.IsShown("RainbowGhost"));

        Game.Skip(TimeSpan.FromMinutes(9));
        Beat();
        Game.Tap("RainbowGhost");
        Assert.True(Game.Get<RewardPopupView>().IsOpened);
        Assert.Null(ObjectRegistry.GetSceneComponent<RainbowGhostView>());
    }

    // Too weak to beat a ghost while the test looks on, so that no other gold comes in.
    private void StartWithAnAgent(Action<PlayerData>? edit = null) => StartAt(25, edit: record =>
    {
        record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 3 });
        edit?.Invoke(record);
    });
}
