namespace Quillmoor.Game.Ui.Developer;

/// <summary>Holds the ghost in the fight, for looking at in a debugger; its text is the gold that it would drop now.</summary>
public sealed class EnemyTestData
{
    public EnemyData? CurrentEnemy { get; set; }

    public override string ToString() => CurrentEnemy is { } enemy
        ? "Cached gold drop: " + enemy.GetGoldDrop(Progress.GetCurrentLevel(), ignoreType: false)
        : "No enemy yet.";
}
