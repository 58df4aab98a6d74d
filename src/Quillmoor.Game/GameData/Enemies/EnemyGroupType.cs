namespace Quillmoor.Game.GameData.Enemies;

/// <summary>When the ghosts of a group may appear.</summary>
public enum EnemyGroupType
{
    COMMON = 0,
    RARE = 1,
    BOSS = 2,
    SPECIAL = 3,
    EVENT = 4,
}
