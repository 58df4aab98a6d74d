using Quillmoor.Testing;
using static Quillmoor.Game.GameData.PlayerRecord.TutorialDialogIdent;

namespace Quillmoor.Play.Tests.Gameplay.Tutorial;

public sealed class TutorialRoadTests : IDisposable
{
    private static readonly TutorialDialogIdent[] Chain =
    [
        Linear_1_FirstTaps, Linear_2_FirstTapsDone, Linear_3_LevelAvatar, Linear_4_BuyContract, Linear_5_KillBoss, Linear_Done,
        Dynamic_GoldenMimic, Dynamic_MocktailMonster, Dynamic_CompanionCage,
    ];

    private readonly GameDriver game = new();

    private static EnemyDataController Enemies => ObjectRegistry.GetController<EnemyDataController>();
    private static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();
    private static PlayerDataController PlayerState => ObjectRegistry.GetController<PlayerDataController>();
    private static int CurrentStage => ObjectRegistry.GetController<ProgressDataController>().GetCurrentLevel();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ANewPlayerTapsTheirWayToTheCage(bool restartsAtEveryStep)
    {
        game.StartNewPlayer();
        game.PlayIntro();
        var chosenBosses = new List<(long, int)>();

        foreach (var step in Chain)
        {
            game.PlayTutorialUntil(() => game.TutorialStep == step || NoteBoss());
            if (restartsAtEveryStep)
                game.Restart();

            Assert.Equal(step, game.TutorialStep);
        }

        game.PlayTutorialUntil(() => Inventory.GetAllCompanions().Count > 0, minutes: 1);
        Assert.Equal([(796, 1), (775, 10), (773, 15), (774, 20)], chosenBosses.Distinct());
        Assert.Equal(GameDriver.PlayerName, PlayerState.PlayerName);
        Assert.All(["ContractsTab", "TrapsTab", "CompanionsTab", "MocktailsTab", "ShopTab", "SkillBar", "VipButton"],
            name => Assert.True(game.IsShown(name), name));

        bool NoteBoss()
        {
            if (Enemies.CurrentEnemy?.BaseValues.Id is 796 or 773 or 774 or 775 && CurrentStage is 1 or 10 or 15 or 20)
                chosenBosses.Add((Enemies.CurrentEnemy.BaseValues.Id, CurrentStage));
            return false;
        }
    }

    [Fact]
    public void TheFourthKnockBringsAFightThatCannotBeLeftAndLeavesNothingBehind()
    {
        game.StartNewPlayer();
        game.KnockOnDoor(3);
        Assert.True(game.CanTap("TapTapPopup/Door"));

        game.KnockOnDoor(1);
        game.Play(2);
        Assert.Equal((Constants.ENEMY_ID_DESTROYER_OF_WORLDS, 1337), (Enemies.CurrentEnemy!.BaseValues.Id, CurrentStage));
        Assert.All(["Retreat", "ProfileButton", "TabBar", "ReaperBanner", "FreeChest"], name => Assert.False(game.IsShown(name), name));

        game.TapGhost(30);
        game.Restart();
        game.PlayIntro();
        AssertFreshStart();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ARestartDuringTheBriefingGoesOnWithTheFirstGhost(bool crashes)
    {
        PlayToTheBriefing();
        game.Play(1.5);
        if (crashes)
            game.Kill();
        game.Restart();

        AssertFreshStart();
        game.PlayTutorialUntil(() => game.TutorialStep == Linear_2_FirstTapsDone, minutes: 1);
    }

    [Fact]
    public void TheBriefingLeadsBackToTheChoiceOfAName()
    {
        PlayToTheBriefing();
        game.Tap("TutorialDialog/Back");
        game.ChooseAvatar("Fergus");

        Assert.Contains("Fergus", game.TextOf("TutorialDialog/Speech"));
        game.ReadDialog();
        game.WaitUntil(() => game.TutorialStep == Linear_1_FirstTaps);
    }

    [Fact]
    public void APlayerWhoDoesNotTapIsNudgedOnce()
    {
        StartAt(Linear_1_FirstTaps);
        game.Skip(TimeSpan.FromSeconds(58));
        Assert.Null(game.OpenDialog);

        game.Skip(TimeSpan.FromSeconds(4));
        game.ReadDialog();
        game.Skip(TimeSpan.FromMinutes(5));
        Assert.Null(game.OpenDialog);
    }

    [Fact]
    public void ABossBeatenJustBeforeQuittingIsCelebratedAtTheNextStart()
    {
        StartAt(Linear_5_KillBoss, stage: 2);
        game.ReadDialog();
        Assert.Equal(Linear_Done, game.TutorialStep);
    }

    [Fact]
    public void TheFirstPhotoBringsTheAlbumAndEndsTheTutorial()
    {
        game.StartFight(items: Constants.TRAP_PHOTO_ID);
        Assert.False(game.IsShown("GhostsTab"));

        ObjectRegistry.GetController<PhotoCollectionController>().SetPhotoState(Constants.ENEMY_ID_PIPERGHOST, PhotoState.New);
        game.Play(0.5);

        Assert.True(game.IsShown("GhostsTab") && game.IsShown("MocktailsTab") && game.IsShown("VipNotification"));
        Assert.Null(ObjectRegistry.GetSceneComponent<TutorialManager>());
    }

    private void StartAt(TutorialDialogIdent step, int stage = 1)
    {
        game.StartAtBattle(record => (record.Player.CurrentLinearTutorialIdent, record.PlayerProgressData.CurrentLevel) = ((int)step, stage));
        game.Step();
    }

    private void PlayToTheBriefing()
    {
        game.StartNewPlayer();
        game.KnockOnDoor();
        game.FightDestroyer();
        game.WaitUntil(() => game.TryTap("TutorialDialog/Skip"));
        game.Tap("TutorialDialog/Next");
        game.ChooseAvatar();
        Assert.Equal(IntroSecond, game.TutorialStep);
    }

    private void AssertFreshStart()
    {
        game.Play(2);
        var stats = PlayerState.PlayerStats;
        Assert.Equal((Linear_1_FirstTaps, 1, Constants.ENEMY_ID_PIPERGHOST), (game.TutorialStep, CurrentStage, Enemies.CurrentEnemy!.BaseValues.Id));
        Assert.Equal(Enemies.CurrentEnemy.MaxHealth, Enemies.CurrentEnemy.CurrentHealth);
        Assert.True(Inventory.GetCurrencyValue(CurrencyType.GOLD).IsZero && Inventory.GetCurrencyValue(CurrencyType.PRESTIGE).IsZero);
        Assert.True(stats is { MaxStage: <= 1, MaxPrestigeStage: <= 1, NumPrestiges: 0, TrappedGhosts: 0 });
    }
}
