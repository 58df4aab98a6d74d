using Quillmoor.Testing;

namespace Quillmoor.Play.Tests.Gameplay;

/// <summary>Skills that are still running when the game restarts.</summary>
public sealed class RunningSkillTests : IDisposable
{
    private const long MacKittey = 1610;
    private const long ShirleyTremble = 1038;

    private readonly GameDriver game = new();

    private static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();

    private static SkillDataController Skills => ObjectRegistry.GetController<SkillDataController>();

    private static ProgressDataController Progress => ObjectRegistry.GetController<ProgressDataController>();

    private static int Taps => ObjectRegistry.GetController<PlayerDataController>().PlayerStats.NumTaps;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AutoTapOutlastsARestartButNotItsCompanion()
    {
        game.StartFight(stage: 60, ghost: 1, MacKittey);
        ObjectRegistry.GetController<CompanionDataController>().Initialize(MacKittey);
        game.Tap("Skill6");
        game.WaitUntil(() => Taps > 0);

        game.Restart();
        var taps = Taps;
        game.WaitUntil(() => Taps > taps + 3, 5, "the restored auto-tap");

        Inventory.RemoveCompanion(MacKittey);
        taps = Taps;
        game.Play(2);
        Assert.Equal(taps, Taps);
    }

    [Fact]
    public void AGameLeftAtTheBossOfAShortenedStageResumesBeforeIt()
    {
        game.StartFight(stage: 60, ghost: 6, ShirleyTremble);
        Skills.ActivateMocktail(Inventory.GetAllMocktails()[ShirleyTremble]);
        game.WaitUntil(() => Progress.CurrentEnemyType == EnemyType.BOSS);

        game.Restart();

        Assert.Equal((5, EnemyType.NORMAL), (Progress.CurrentEnemy, Progress.CurrentEnemyType));
    }
}
