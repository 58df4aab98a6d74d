namespace Quillmoor.Game.GameData.Enemies;

/// <summary>The role that a ghost plays in a stage.</summary>
public enum EnemyType
{
    NORMAL = 0,
    BOSS = 1,
    REAPER = 2,
}
