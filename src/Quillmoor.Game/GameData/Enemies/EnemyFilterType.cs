namespace Quillmoor.Game.GameData.Enemies;

/// <summary>The album tab that a ghost is listed under.</summary>
public enum EnemyFilterType
{
    NORMAL = 0,
    BOSS = 1,
    SPECIAL = 2,
}
