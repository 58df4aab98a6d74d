/*
 * Checks when the boss countdown runs, when it holds and what its end leads to. The tests come to
 * a boss through MeetBoss, note Encounter.CurrentBossTimer, let time pass under a video or popup,
 * and compare. ComeBackNextDayToTheGoldenMimic sets up the greeting after a day away, with its
 * idle ghost and daily reward, and CoverTheBattle opens the popup that a case asks for. Timer
 * checks allow about half a second, since taps and page changes take frames of their own.
 */
namespace Quillmoor.Play.Tests.Gameplay;

public sealed class BossTimerTests : FightTest
{
    private const long MaiFright = 1036;

    private static int Taps => CurrentPlayer.PlayerStats.NumTaps;

    /// <summary>
    /// Gambles are told from other skills by a negative item id, and are counted in the data that
    /// would be saved, not by their effects on the stage.
    /// </summary>
    private static int CrazyGambles => PlayerSkills.CollectSaveData().Count(skill => skill.ItemId < 0);

    [Fact]
    public void AMocktailsBonusLengthensTheCountdown()
    {
        StartAt(60, edit: record => record.InventoryItems.Add(new() { Id = MaiFright, Level = 1 }));
        PlayerSkills.ActivateMocktail(PlayerInventory.GetAllMocktails()[MaiFright]);
        Game.Play(2);
        MeetBoss();
        // The plain fight lasts 30 seconds and the mocktail adds 10. The boss must thus still be
        // there after 39 seconds and win within the next 1.5.
        Assert.Equal("40", Game.TextOf("BossBar/Counter"));

        Game.Play(39);
        Assert.Equal(EnemyType.BOSS, Encounter.GetCurrentEnemyType());
        Game.WaitUntil(() => Progress.IsBossFightReady, 1.5);
    }

    [Fact]
    public void TheCountdownHoldsWhileAVideoPlays()
    {
        StartAt(60);
        MeetBoss();
        Game.Play(2);
        ShowResult? result = null;
        Adverts.ShowAdd(Constants.REWARDED_VIDEO, shown => result = shown);
        var before = Encounter.CurrentBossTimer;

        Game.WaitUntil(() => result is not null, IntermissionView.Seconds + 1);
        Assert.Equal(ShowResult.Finished, result);
        // The whole video may cost the countdown two frames at most; the second played afterwards
        // must then come off as usual.
        Assert.InRange(Encounter.CurrentBossTimer, before - 2 * HeadlessHost.FrameSeconds, before);
        Game.Play(1);
        Assert.InRange(Encounter.CurrentBossTimer, before - 1.5f, before - 0.5f);
    }

    [Fact]
    public void ABossMetAtTheStartWaitsWhileTheStartsPopupsAreRead()
    {
        ComeBackNextDayToTheGoldenMimic();

        Game.Tap("IdleGhost");
        Game.Play(10);
        Game.Tap("IdleGhostPopup/Close");
        Game.Tap("PickUps/DailyReward");
        Game.Play(10);
        Game.Tap("DailyRewardPopup/Collect");
        Game.TapThroughRewards();
        // Twenty seconds were spent reading popups, yet less than one may be gone from the timer.
        Assert.InRange(Encounter.CurrentBossTimer, CoreBalancing.BossFightDuration - 1, CoreBalancing.BossFightDuration);

        // Once the battle has been seen, a popup that the player opens leaves the clock running.
        var before = Encounter.CurrentBossTimer;
        LookAtLootChances(seconds: 5);
        Assert.InRange(Encounter.CurrentBossTimer, before - 5.5f, before - 4.5f);
    }

    /// <summary>
    /// CoverTheBattle turns each value into taps. Its switch has no default, so a value added here
    /// without a case there would leave the battle uncovered.
    /// </summary>
    public enum Cover
    {
        IdleGhost,
        DailyReward,
        IdleGhostsVideo,
        IdleGhostAfterTraps,
        LootChances,
        LootChancesOverIdleGhost,
    }

    /// <summary>
    /// The greeting's own popups hold the countdown, and with it the whole fight; any other leaves both running, even
    /// with the greeting still uncollected.
    /// </summary>
    [Theory]
    [InlineData(Cover.IdleGhost, 120, true)]
    [InlineData(Cover.DailyReward, 120, true)]
    [InlineData(Cover.IdleGhostsVideo, 4, true)]
    [InlineData(Cover.IdleGhostAfterTraps, 40, true)]
    [InlineData(Cover.LootChances, 60, false)]
    [InlineData(Cover.LootChancesOverIdleGhost, 60, false)]
    public void OnlyTheGreetingHoldsABossAtTheStart(Cover cover, double seconds, bool holds)
    {
        ComeBackNextDayToTheGoldenMimic(agentLevel: 5);
        Game.Play(0.5);
        CoverTheBattle(cover);
        var boss = Encounter.CurrentEnemy!;
        // Taken after the cover is in place, because opening it lets frames pass. The health is
        // copied into a new BigNumber so that later damage to the boss cannot change the noted
        // value.
        var (timer, health, taps) = (Encounter.CurrentBossTimer, new BigNumber(boss.CurrentHealth), Taps);

        Game.Play(seconds);
        if (!holds)
        {
            // Sixty seconds outlast the 30 of the fight, so a boss that was not held has won and
            // been replaced, and the retry is on offer.
            Assert.NotSame(boss, Encounter.CurrentEnemy);
            Assert.True(Progress.IsBossFightReady, "the boss should have won on time");
            return;
        }

        Assert.Same(boss, Encounter.CurrentEnemy);
        // Timer, health and tap count are compared together: a stopped clock alone would not show
        // that agents and traps had stopped as well.
        Assert.Equal((timer, health, taps), (Encounter.CurrentBossTimer, boss.CurrentHealth, Taps));

        // Uncovered, the fight goes on.
        while (Game.TryTap("Intermission/Skip") || Game.TryTap("IdleGhostPopup/Close") || Game.TryTap("DailyRewardPopup/Close"))
            Game.Step();
        Game.Play(1);
        Assert.InRange(Encounter.CurrentBossTimer, timer - 1.5f, timer - 0.5f);
        Assert.True(boss.CurrentHealth < health);
    }

    [Fact]
    public void TheCounterReadsNoMoreThanTheFightBehindTheGreeting()
    {
        // The popup is opened before the boss is met, so the counter is first drawn while the
        // fight is already held. It must read 30 and not be rounded up past the true duration.
        ComeBackNextDayToTheGoldenMimic(meetBoss: false);
        Game.Tap("IdleGhost");
        MeetBoss();

        Assert.Equal((CoreBalancing.BossFightDuration, "30"), (Encounter.CurrentBossTimer, Game.TextOf("MimicBar/Counter")));
    }

    [Fact]
    public void AGreetingLeftUncollectedHoldsNoLaterFight()
    {
        ComeBackNextDayToTheGoldenMimic();
        LoseOnTime();
        Game.Tap("FightBoss");
        Game.WaitUntil(() => Encounter.GetCurrentEnemyType() == EnemyType.BOSS);

        // The greeting is still there to be collected, which is what makes the running clock below
        // worth checking.
        Assert.True(Game.IsShown("IdleGhost"));
        var before = Encounter.CurrentBossTimer;
        LookAtLootChances(seconds: 5);
        Assert.InRange(Encounter.CurrentBossTimer, before - 5.5f, before - 4.5f);
    }

    [Fact]
    public void AWinInTheLastSecondEarnsAHiddenAchievement()
    {
        StartAt(60);
        MeetBoss();
        // Waits until less than half a second is left, so that the kill that follows is a narrow
        // win.
        Game.WaitUntil(() => Encounter.CurrentBossTimer < 0.5f, CoreBalancing.BossFightDuration);
        Game.BeatGhost();
        TapThroughDialogsAndRewards();

        Assert.Equal([Constants.ACHIEVEMENT_ID_TIME_LEFT], CurrentPlayer.CollectedAchievements.Keys);
    }

    [Fact]
    public void AWinBeforeTheTimerIsFirstDrawnIsNoCloseCall()
    {
        StartAt(60);
        MeetBoss();
        LoseOnTime();

        // Subscribed after the first loss so that it acts on the retry. The boss dies inside the
        // event that announces it, before a frame can draw the timer, and the win must still be
        // recorded with 29 to 30 seconds left and not with none.
        Progress.OnNextEnemy += (_, _, _) => Encounter.DamageEnemy(Encounter.CurrentEnemy!.MaxHealth, DamageSource.Debug);
        Game.Tap("FightBoss");

        Assert.InRange(CurrentPlayer.PlayerStats.SmallestSecondsBossWin, 29, 30);
    }

    [Theory]
    [InlineData(true, 1, 1)]
    [InlineData(true, 1000, 0)]
    [InlineData(false, 1, 0)]
    public void CrazyGambleStrikesOnceAtEachBossThatIsTooStrong(bool isEventOn, int agentLevel, int gambles)
    {
        // Set ahead of StartAt, so that the feature is already switched when the game starts.
        Game.Settings["Server:Features:" + Constants.FEATURE_CRAZY_GAMBLE] = isEventOn.ToString();
        StartAt(30, edit: record =>
            record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = agentLevel }));
        MeetBoss();
        // One gamble must come with one effect on the stage; an agent of level 1000 or a disabled
        // feature gives neither.
        Assert.Equal((gambles, gambles), (CrazyGambles, Stage.FindAll<SkillEffectView>().Count()));
        if (gambles == 0)
            return;

        LoseOnTime();
        Game.Tap("FightBoss");
        // On the retry the saved gamble is still counted, but no new effect appears, so the same
        // boss was not struck again.
        Assert.Equal((EnemyType.BOSS, 1), (Encounter.GetCurrentEnemyType(), CrazyGambles));
        Assert.Empty(Stage.FindAll<SkillEffectView>());
    }

    /// <summary>Leaves for a day during the tutorial's hunt for the golden mimic, and meets him on coming back.</summary>
    private void ComeBackNextDayToTheGoldenMimic(int agentLevel = 0, bool meetBoss = true)
    {
        // An agentLevel of 0 adds neither the contract nor the traps. With meetBoss false the
        // caller gets the game just after the restart and has to bring on the boss itself.
        StartAt(10, edit: record =>
        {
            record.Player.CurrentLinearTutorialIdent = (int)TutorialDialogIdent.Linear_Done;
            if (agentLevel > 0)
            {
                record.InventoryItems.Add(new() { Id = Constants.CONTRACT_ID_BARNABY, Level = agentLevel });
                record.InventoryItems.AddRange(BattleMoves.Traps.Select(trap => new InventoryItemData { Id = trap, Level = 1 }));
            }
        });
        Game.Quit();
        Game.Time.Advance(TimeSpan.FromDays(1));
        Game.Restart();
        if (!meetBoss)
            return;

        MeetBoss();
        Assert.Equal(Constants.ENEMY_ID_GOLDENMIMIC, Encounter.CurrentEnemy!.BaseValues.Id);
    }

    private void CoverTheBattle(Cover cover)
    {
        switch (cover)
        {
            case Cover.IdleGhost:
                Game.Tap("IdleGhost");
                break;
            case Cover.DailyReward:
                Game.WaitUntil(() => Game.IsShown("PickUps/DailyReward"));
                Game.Tap("PickUps/DailyReward");
                break;
            case Cover.IdleGhostsVideo:
                Game.Tap("IdleGhost");
                Game.Tap("IdleGhostPopup/DoubleReward");
                Assert.True(Adverts.IsShowing);
                break;
            case Cover.IdleGhostAfterTraps:
                // The suckomatic taps, the black hole strengthens the agents, and the guillotine strikes again whenever
                // another trap starts or ends.
                foreach (var trap in (string[])["Skill4", "Skill2", "Skill5"])
                    Game.Tap(trap);
                Game.Tap("IdleGhost");
                break;
            case Cover.LootChances:
                // This case is about a popup opened by the player while the greeting is
                // uncollected, so the idle ghost has to be there still.
                Assert.True(Game.IsShown("IdleGhost"));
                LookAtLootChances(seconds: 0.5);
                break;
            case Cover.LootChancesOverIdleGhost:
                Game.Tap("IdleGhost");
                // Called on the view directly, since the idle ghost's popup is open and the shop
                // page is not.
                Game.Get<ShopItemView>().OnInfoClick();
                break;
        }

        // Lets the opened popup take effect before the caller notes the timer.
        Game.Step();
    }

    private void LookAtLootChances(double seconds)
    {
        Game.OpenPage(MenuType.Shop);
        Game.Tap("UncommonChest/Info");
        Assert.True(Game.Get<LootChancesPopupView>().IsOpened);
        // Half a second is set aside for opening the page and the popup: 5 plays 4.5 seconds here,
        // and 0.5 plays none.
        Game.Play(seconds - 0.5);
    }

    /// <summary>
    /// One kill has to be enough, so the save must stand right before the boss; called with the
    /// boss already present, this would kill it. The first step gives the enemy a frame to appear,
    /// and if there is none the kill is skipped and the wait does the rest.
    /// </summary>
    private void MeetBoss()
    {
        Game.Step();
        if (Encounter.CurrentEnemy is { } ghost)
            Encounter.DamageEnemy(ghost.MaxHealth, DamageSource.Debug);
        Game.WaitUntil(() => Encounter.GetCurrentEnemyType() == EnemyType.BOSS);
    }
}
