/*
 * Starts a skill, restarts the game and compares what goes on with what was running before: an
 * auto-tap through the tap count, a shortened stage through the enemy's position.
 */
namespace Quillmoor.Play.Tests.Gameplay;

/// <summary>Skills that are still running when the game restarts.</summary>
public sealed class RunningSkillTests : PlayTest
{
    private const long MacKittey = 1610;
    private const long ShirleyTremble = 1038;

    private static int Taps => CurrentPlayer.PlayerStats.NumTaps;

    [Fact]
    public void AutoTapOutlastsARestartButNotItsCompanion()
    {
        Game.StartFight(stage: 60, ghost: 1, MacKittey);
        PlayerCompanions.Initialize(MacKittey);
        Game.Tap("Skill6");
        Game.WaitUntil(() => Taps > 0);

        Game.Restart();
        // Counted anew after the restart, so that more than three further taps can come only from
        // the restored skill.
        var taps = Taps;
        Game.WaitUntil(() => Taps > taps + 3, 5, "the restored auto-tap");

        PlayerInventory.RemoveCompanion(MacKittey);
        taps = Taps;
        Game.Play(2);
        Assert.Equal(taps, Taps);
    }

    [Fact]
    public void AGameLeftAtTheBossOfAShortenedStageResumesBeforeIt()
    {
        Game.StartFight(stage: 60, ghost: 6, ShirleyTremble);
        PlayerSkills.ActivateMocktail(PlayerInventory.GetAllMocktails()[ShirleyTremble]);
        Game.WaitUntil(() => Progress.CurrentEnemyType == EnemyType.BOSS);

        Game.Restart();

        // The boss had come early through the mocktail; the restart goes back to the ordinary
        // ghost at position 5.
        Assert.Equal((5, EnemyType.NORMAL), (Progress.CurrentEnemy, Progress.CurrentEnemyType));
    }
}
