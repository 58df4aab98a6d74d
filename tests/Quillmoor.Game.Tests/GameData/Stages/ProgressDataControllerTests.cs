/*
 * Checks how stage, position, location and enemy type move on as enemies are defeated, fights are
 * lost and a run is prestiged. Each test loads a saved state through Load, which subscribes to
 * OnNextEnemy and asks for the current enemy, then drives Progress and compares the last
 * announcement. Because announced holds just the newest event, an assertion sees where the steps
 * ended, not the path between them.
 */
using Quillmoor.Game.Tests.Support;

namespace Quillmoor.Game.Tests.GameData.Stages;

public sealed class ProgressDataControllerTests : IDisposable
{
    private readonly PlayerRun run = new();
    private (int Stage, int Position, long Location, EnemyType Type) announced;

    public void Dispose() => run.Dispose();

    /// <summary>
    /// From position 9, one kill leads to position 10 and its boss, and a second to position 1 of
    /// the next stage. At stage 100 the second kill brings the reaper, still at position 10, so
    /// stage 101 takes a third. A save at position 10 resumes at 9, and stage 0 loads as stage 1.
    /// </summary>
    [Theory]
    [InlineData(1, 9, 1, 1, 10, 11, EnemyType.BOSS)]
    [InlineData(5, 9, 2, 6, 1, 12, EnemyType.NORMAL)]
    [InlineData(10, 9, 2, 11, 1, 11, EnemyType.NORMAL)]
    [InlineData(100, 9, 2, 100, 10, 99, EnemyType.REAPER)]
    [InlineData(100, 9, 3, 101, 1, 11, EnemyType.NORMAL)]
    [InlineData(7, 10, 0, 7, 9, 12, EnemyType.NORMAL)]
    [InlineData(0, 1, 0, 1, 1, 11, EnemyType.NORMAL)]
    public void KillsLeadThroughBossesLocationsAndReapers(
        int savedStage, int savedPosition, int kills, int stage, int position, long location, EnemyType type)
    {
        Load(savedStage, savedPosition);

        Kill(kills);

        Assert.Equal((stage, position, location, type), announced);
        Assert.Equal(stage > 100, Progress.CurrentProgress.IsReaperDefeated);
    }

    [Theory]
    [InlineData(7, 1, EnemyType.BOSS)]
    [InlineData(100, 2, EnemyType.REAPER)]
    public void AfterALostFightThePlayerFarmsUntilAskingForItAgain(int stage, int killsToReach, EnemyType opponent)
    {
        Load(stage, 9);
        Kill(killsToReach);

        Progress.ProcessLostBossFight(retreatButton: false);
        Kill(3);
        Assert.Equal((stage, 9, 12, EnemyType.NORMAL), announced);
        // The 1 matches the single lost fight, not the four or five kills made by then.
        Assert.Equal(1, CurrentPlayer.PlayerStats.CurrentDefeatedAmount);

        Progress.StartBossFight();
        Assert.Equal(opponent, announced.Type);
        Kill(1);
        Assert.Equal((stage + 1, 1), (announced.Stage, announced.Position));
    }

    [Fact]
    public void APrestigeAfterALostReaperFightStartsARunThatAdvancesThroughTheNewLocations()
    {
        Load(200, 9);
        Kill(2);
        Progress.ProcessLostBossFight(retreatButton: true);
        Assert.Equal(1, Progress.GetUnlockedLocationsAmount());

        CurrentPlayer.PlayerStats.MaxPrestigeStage = 200;
        Progress.RunPrestigeCleanup(out _);
        // Ten kills clear a stage, so 100 kills from the start of the new run end at stage 11,
        // position 1.
        Kill(100);

        Assert.Equal((11, 1, 13, EnemyType.NORMAL), announced);

        // The reaper of the old run must not stand in for the first boss that the new run asks for again.
        Kill(9);
        Progress.ProcessLostBossFight(retreatButton: false);
        Progress.StartBossFight();
        Assert.Equal((11, 10, EnemyType.BOSS), (announced.Stage, announced.Position, announced.Type));
    }

    [Fact]
    public void TheTutorialCanHoldProgressAndShowALockedLocation()
    {
        Load(1, 3);
        Progress.IsProgressingBlocked = true;

        Kill(2);
        Progress.SendCurrentEnemy(13);

        Assert.Equal((1, 3, 13, EnemyType.NORMAL), announced);
    }

    private static void Kill(int count)
    {
        for (var i = 0; i < count; i++)
            Progress.AdvanceToNextEnemy();
    }

    private void Load(int stage, int position)
    {
        run.LoadPlayer(new PlayerData { PlayerProgressData = { CurrentLevel = stage, CurrentEnemy = position } });
        // The position is read from Progress while the event runs, so it has to be updated before
        // the event is raised.
        Progress.OnNextEnemy += (level, location, type) => announced = (level, Progress.CurrentEnemy, location.Id, type);
        // The handler is attached after loading, so the enemy is requested again to fill
        // announced; -1 leaves the location to follow from the stage.
        Progress.SendCurrentEnemy(-1);
    }
}
