/*
 * Walks a new player from the door through the opening fight, the choice of a name and the chain
 * of tutorial steps, and interrupts that road at many points. The driver does the tapping, while
 * Game.TutorialStep tells how far the player has come. Tests of the intro end in AssertFreshStart,
 * because nothing of the opening fight may reach the real game. Tests of later steps skip the
 * intro by writing the step and stage into the record.
 */
using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Play.Tests.Gameplay.Tutorial;

public sealed class TutorialRoadTests : PlayTest
{
    /// <summary>
    /// The order matters: the test below waits for these steps one after another.
    /// </summary>
    private static readonly TutorialDialogIdent[] Chain =
    [
        Linear_1_FirstTaps, Linear_2_FirstTapsDone, Linear_3_LevelAvatar, Linear_4_BuyContract, Linear_5_KillBoss, Linear_Done,
        Dynamic_GoldenMimic, Dynamic_MocktailMonster, Dynamic_CompanionCage,
    ];

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerTapsTheirWayToTheCage(bool restartsAtEveryStep)
    {
        Game.StartNewPlayer();
        Game.PlayIntro();
        var chosenBosses = new List<(long, int)>();

        foreach (var step in Chain)
        {
            // NoteBoss returns false, so it never ends the wait; it uses the repeated check to
            // record the bosses on the way. It runs while the step has not been reached yet.
            Game.PlayTutorialUntil(() => Game.TutorialStep == step || NoteBoss());
            // A restart must neither lose the step nor move past it.
            if (restartsAtEveryStep)
                Game.Restart();

            Assert.Equal(step, Game.TutorialStep);
        }

        Game.PlayTutorialUntil(() => PlayerInventory.GetAllCompanions().Count > 0, minutes: 1);
        // Pairs of boss and stage in the order met. Each boss is noted many times while it is
        // fought, hence Distinct.
        Assert.Equal([(796, 1), (775, 10), (773, 15), (774, 20)], chosenBosses.Distinct());
        Assert.Equal(GameDriver.PlayerName, CurrentPlayer.PlayerName);
        Assert.All(["ContractsTab", "TrapsTab", "CompanionsTab", "MocktailsTab", "ShopTab", "SkillBar", "VipButton"],
            name => Assert.True(Game.IsShown(name), name));

        bool NoteBoss()
        {
            // The ids and stages are tested separately, so a chosen boss on a wrong one of these
            // stages is noted too and spoils the comparison. No enemy on stage gives null, which
            // matches none of the ids.
            if (Encounter.CurrentEnemy?.BaseValues.Id is 796 or 773 or 774 or 775 && CurrentStage is 1 or 10 or 15 or 20)
                chosenBosses.Add((Encounter.CurrentEnemy.BaseValues.Id, CurrentStage));
            return false;
        }
    }

    [Fact]
    public void TheFourthKnockBringsAFightThatCannotBeLeftAndLeavesNothingBehind()
    {
        // Moves the clock to when joining opens, and the league button must stay hidden in the
        // fight all the same.
        Game.Time.Advance(Game.Server.TimeUntilJoiningOpens());
        Game.StartNewPlayer();
        // Three knocks leave the door there to be tapped; the fourth starts the fight.
        Game.KnockOnDoor(3);
        Assert.True(Game.CanTap("TapTapPopup/Door"));

        Game.KnockOnDoor(1);
        Game.Play(2);
        Assert.Equal((Constants.ENEMY_ID_DESTROYER_OF_WORLDS, 1337), (Encounter.CurrentEnemy!.BaseValues.Id, CurrentStage));
        Assert.All(["Retreat", "ProfileButton", "LeagueButton", "TabBar", "ReaperBanner", "FreeChest"],
            name => Assert.False(Game.IsShown(name), name));

        Game.TapGhost(30);
        Game.Restart();
        Game.PlayIntro();
        AssertFreshStart();
    }

    /// <summary>
    /// The game is either restarted in order or killed first. In both cases the intro counts as
    /// done, and the player goes on from the first ghost within a minute.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartDuringTheBriefingGoesOnWithTheFirstGhost(bool crashes)
    {
        PlayToTheBriefing();
        Game.Play(1.5);
        if (crashes)
            Game.Kill();
        Game.Restart();

        AssertFreshStart();
        Game.PlayTutorialUntil(() => Game.TutorialStep == Linear_2_FirstTapsDone, minutes: 1);
    }

    [Fact]
    public void AfterARestartDuringTheOpeningFightTheDoorWaitsAsLongAsItTakes()
    {
        Game.StartNewPlayer();
        Game.KnockOnDoor();
        Game.TapGhost(30);
        Game.Restart();

        // Longer than the boss fight lasts, so a fight timer that had survived the restart would
        // have run out and brought the next scene.
        Game.Play(CoreBalancing.BossFightDuration + 3);
        Assert.False(Game.IsShown("IntroPopup/Bureau"));

        Game.PlayIntro();
        AssertFreshStart();
    }

    [Fact]
    public void ARestartDuringTheChoiceOfANameBeginsAtTheDoor()
    {
        Game.StartNewPlayer();
        Game.KnockOnDoor();
        Game.FightDestroyer();
        Game.ReadDialog();
        // The portrait is tapped but not confirmed, so the restart discards the choice and the
        // intro is played again from the door.
        Game.Tap("avatar_lass");

        Game.Restart();
        Game.PlayIntro();

        AssertFreshStart();
    }

    /// <summary>
    /// The step and stage together decide the boss. A step named after one boss leads to the next:
    /// Dynamic_MocktailMonster at stage 20 brings the companion cage.
    /// </summary>
    [Theory]
    [InlineData(Linear_5_KillBoss, 1, Constants.ENEMY_ID_TUTORIAL_BOSS)]
    [InlineData(Linear_Done, 10, Constants.ENEMY_ID_GOLDENMIMIC)]
    [InlineData(Dynamic_MocktailMonster, 20, Constants.ENEMY_ID_COMPANIONCAGE)]
    public void ARestartDuringAChosenBossBringsThatBossAgain(TutorialDialogIdent step, int stage, long boss)
    {
        Game.StartAtBattle(record =>
        {
            record.Player.CurrentLinearTutorialIdent = (int)step;
            (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.CurrentEnemy) =
                (stage, CoreBalancing.EnemiesPerWave);
        });
        // The record was left at the boss's position, but the game resumes with a ghost that has
        // to be beaten first.
        Game.BeatGhost();
        Game.WaitUntil(() => Encounter.CurrentEnemy?.BaseValues.Type == EnemyType.BOSS);

        Assert.Equal(boss, Encounter.CurrentEnemy!.BaseValues.Id);
    }

    [Fact]
    public void TheBriefingLeadsBackToTheChoiceOfAName()
    {
        PlayToTheBriefing();
        Game.Tap("TutorialDialog/Back");

        // The portrait just chosen is still the chosen one: only the name may need a change.
        Game.WaitUntil(() => Game.Get<AvatarSelectionPopupView>().IsOpened);
        Assert.True(Game.IsEnabled("AvatarPopup/Continue"));
        Game.ChooseAvatar("Fergus");

        // The briefing must greet the player by the new name, and reading it leads on to the first
        // step.
        Assert.Contains("Fergus", Game.TextOf("TutorialDialog/Speech"));
        Game.ReadDialog();
        Game.WaitUntil(() => Game.TutorialStep == Linear_1_FirstTaps);
    }

    [Fact]
    public void APlayerWhoDoesNotTapIsNudgedOnce()
    {
        StartAt(Linear_1_FirstTaps);
        // No dialog may be open after 58 seconds; the next 4 bring the nudge at about a minute.
        // Five more minutes without a tap must not bring a second one.
        Game.Skip(TimeSpan.FromSeconds(58));
        Assert.Null(Game.OpenDialog);

        Game.Skip(TimeSpan.FromSeconds(4));
        Game.ReadDialog();
        Game.Skip(TimeSpan.FromMinutes(5));
        Assert.Null(Game.OpenDialog);
    }

    [Fact]
    public void ABossBeatenJustBeforeQuittingIsCelebratedAtTheNextStart()
    {
        // Stage 2 with the step still at the boss is the state of a player who won and quit before
        // the dialog.
        StartAt(Linear_5_KillBoss, stage: 2);
        Game.ReadDialog();
        Assert.Equal(Linear_Done, Game.TutorialStep);
    }

    [Fact]
    public void TheFirstPhotoBringsTheAlbumAndEndsTheTutorial()
    {
        Game.StartFight(items: Constants.TRAP_PHOTO_ID);
        Assert.False(Game.IsShown("GhostsTab"));

        PlayerPhotos.SetPhotoState(Constants.ENEMY_ID_PIPERGHOST, PhotoState.New);
        Game.Play(0.5);

        Assert.True(Game.IsShown("GhostsTab") && Game.IsShown("MocktailsTab") && Game.IsShown("VipNotification"));
        // The manager is gone from the scene once the tutorial is over.
        Assert.Null(ObjectRegistry.GetSceneComponent<TutorialManager>());
    }

    private void StartAt(TutorialDialogIdent step, int stage = 1)
    {
        Game.StartAtBattle(
            record => (record.Player.CurrentLinearTutorialIdent, record.PlayerProgressData.CurrentLevel) = ((int)step, stage));
        Game.Step();
    }

    private void PlayToTheBriefing()
    {
        Game.StartNewPlayer();
        Game.KnockOnDoor();
        Game.FightDestroyer();
        // The condition does the tapping itself: it is tried again until the skip button can be
        // tapped.
        Game.WaitUntil(() => Game.TryTap("TutorialDialog/Skip"));
        Game.Tap("TutorialDialog/Next");
        Game.ChooseAvatar();
        Assert.Equal(IntroSecond, Game.TutorialStep);
    }

    /// <summary>
    /// Two seconds let leftovers of the opening fight show themselves. Full health, empty purses
    /// and a highest stage of at most 1 then prove that its damage, its gold and its stage 1337
    /// were not carried over.
    /// </summary>
    private void AssertFreshStart()
    {
        Game.Play(2);
        var stats = CurrentPlayer.PlayerStats;
        Assert.Equal((Linear_1_FirstTaps, 1, Constants.ENEMY_ID_PIPERGHOST),
            (Game.TutorialStep, CurrentStage, Encounter.CurrentEnemy!.BaseValues.Id));
        Assert.Equal(Encounter.CurrentEnemy.MaxHealth, Encounter.CurrentEnemy.CurrentHealth);
        Assert.True(
            PlayerInventory.GetCurrencyValue(CurrencyType.GOLD).IsZero && PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE).IsZero);
        Assert.True(stats is { MaxStage: <= 1, MaxPrestigeStage: <= 1, NumPrestiges: 0, TrappedGhosts: 0 });
    }
}
