namespace Quillmoor.Game.GameData.Enemies;

public static class EnemyGroupExtension
{
    public static void RemoveGroupType(this List<EnemyGroup> listToRemoveFrom, EnemyGroupType groupTypeToRemove) =>
        listToRemoveFrom.RemoveAll(group => group.Type == groupTypeToRemove);

    /// <summary>Whether the group's ghosts may appear at a Unix time.</summary>
    public static bool IsValidAt(this EnemyGroup group, long time) =>
        group is { ValidFrom: 0, ValidUntil: 0 } || (group.ValidFrom <= time && time <= group.ValidUntil);
}
