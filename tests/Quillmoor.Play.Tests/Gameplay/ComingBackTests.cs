/*
 * Checks what time away brings and that its gold is neither lost nor paid twice, however the game
 * is left: paused, quit or killed. StartWithAnAgent prepares the save, the driver's clock is moved
 * forward, and the idle ghost then holds the gold until it is tapped or the player leaves. The
 * tests compare Gold, the ghost's GoldAmount and the server's stored record. Later tests cover
 * pushes, feature flags and the rainbow ghost.
 */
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
        // The tap that opens the popup already pays the gold; closing it is not needed.
        Assert.Equal((held, held.ToNiceString()), (Gold, Game.TextOf("IdleGhostPopup/Gold")));

        Game.Tap("IdleGhostPopup/DoubleReward");
        Game.WaitUntil(() => Game.IsShown("IdleGhostPopup/Doubled"), 40);
        Game.Play(3);
        // The video adds the held amount once more, on top of what the tap paid.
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
        // The result is dropped on purpose: the call cuts the number itself to whole gold, the
        // form in which it is saved and pushed.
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

    [Theory]
    [InlineData(0.5, 1, 0)]
    [InlineData(3, 1, 0)]
    [InlineData(20, 1, 0)]
    [InlineData(0.5, 2, 0)]
    [InlineData(3, 1, 8)]
    public void GoldThatTheIdleGhostStillHoldsOutlivesAKill(double secondsLater, int kills, int hoursAwayAfter)
    {
        var (gold, held) = ComeBackToTheIdleGhost();
        for (var kill = 1; kill <= kills; kill++)
        {
            Game.Play(secondsLater);
            Game.Kill();
            // The time away goes before the last restart only, so that earlier kills are followed
            // by an immediate return.
            if (kill == kills)
                Game.Time.Advance(hoursAwayAfter * Hour);
            Game.Restart();
        }

        var shown = Game.Get<IdleGhostView>().GoldAmount;
        Assert.Equal(gold, Gold);
        if (hoursAwayAfter == 0)
            Assert.Equal(held, shown);
        else
            Assert.True(shown >= held + held, $"{shown.ToJson()} for twice {held.ToJson()}");
        // Up to here the gold was untouched and the ghost kept its amount; with eight more hours
        // away it must hold at least double. The tap then pays exactly what was shown.
        Game.Tap("IdleGhost");
        Assert.Equal(gold + shown, Gold);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    [InlineData(true, 3)]
    public void GoldCollectedFromTheIdleGhostIsPaidOnceWhateverAKillCatches(bool byLeaving, double secondsLater)
    {
        var (gold, held) = ComeBackToTheIdleGhost();
        Game.Play(3);
        Game.Kill();
        Game.Restart();
        // This first kill shows that the gold is still held after a restart, so that what follows
        // tests the collecting alone.
        Assert.Equal(held, Game.Get<IdleGhostView>().GoldAmount);
        if (byLeaving)
        {
            // Leaving for no time at all still counts as leaving, and credits the gold without a
            // tap.
            Game.LeaveFor(TimeSpan.Zero);
        }
        else
        {
            Game.Tap("IdleGhost");
            Game.Tap("IdleGhostPopup/Close");
        }

        Assert.Equal(gold + held, Gold);
        Game.Play(secondsLater);
        Game.Kill();
        Game.Restart();

        // A save keeps whole gold only.
        var stillHeld = ObjectRegistry.GetSceneComponent<IdleGhostView>()?.GoldAmount ?? BigNumber.Zero;
        // A kill right after the tap may catch the game before it saves, which puts the gold back
        // with the ghost. The sum must be right either way; after leaving, or three seconds later,
        // the ghost must have nothing left.
        Assert.Equal(Whole(gold + held), Whole(Gold + stillHeld));
        if (byLeaving || secondsLater > 1)
            Assert.True(stillHeld.IsZero);
    }

    [Fact]
    public void TimePlayedInTheTutorialIsNotTimeAway()
    {
        StartWithAnAgent(record => record.Player.CurrentLinearTutorialIdent = (int)TutorialDialogIdent.Linear_5_KillBoss);
        Game.Skip(Hour);
        CurrentPlayer.CurrentLinearTutorialIdent = TutorialDialogIdent.Dynamic_CompanionCage;
        // If the hour of play counted as time away, these five seconds would bring the idle ghost.
        Game.LeaveFor(TimeSpan.FromSeconds(5));

        Assert.Null(ObjectRegistry.GetSceneComponent<IdleGhostView>());
    }

    [Fact]
    public void AWipedGameIsNeverPushed()
    {
        StartWithAnAgent();
        // Counted before the wipe, since leaving, coming back and quitting are the moments at
        // which a push could go out.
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
            // Skipping a minute makes the next push due; it fails in the first round and succeeds
            // in the second, and the flag must follow within the wait.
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

        // The first win came too early for the rainbow ghost. It appears with a win, so another
        // one is needed once the time has passed.
        Game.Skip(TimeSpan.FromMinutes(9));
        Beat();
        Game.Tap("RainbowGhost");
        Assert.True(Game.Get<RewardPopupView>().IsOpened);
        Assert.Null(ObjectRegistry.GetSceneComponent<RainbowGhostView>());
    }

    /// <summary>
    /// Changes the number it is given, so pass it a fresh sum and not a value still in use.
    /// </summary>
    private static BigNumber Whole(BigNumber gold)
    {
        gold.ToInt();
        return gold;
    }

    /// <returns>The gold before the idle ghost came, and what it brings for eight hours away.</returns>
    private (BigNumber Gold, BigNumber Held) ComeBackToTheIdleGhost()
    {
        StartWithAnAgent();
        Game.Quit();
        Game.Time.Advance(8 * Hour);
        Game.Restart();
        // The held gold is copied, so that the expected amount stays as it was when the view's own
        // number changes.
        return (Gold, new(Game.Get<IdleGhostView>().GoldAmount));
    }

    // Too weak to beat a ghost while the test looks on, so that no other gold comes in.
    private void StartWithAnAgent(Action<PlayerData>? edit = null) => StartAt(25, edit: record =>
    {
        record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = 3 });
        // Runs last, so a test's edit sees the agent already in the record and can change it.
        edit?.Invoke(record);
    });
}
