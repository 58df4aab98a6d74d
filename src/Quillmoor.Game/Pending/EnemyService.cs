/*
 * Answers both enemy queries with a new empty list, whatever the id.
 */
namespace Quillmoor.Game.Pending;

public sealed class EnemyService : IService
{
    public List<EnemyDataBaseValues> GetEnemiesForGroup(long groupId) => [];

    public List<EnemyDataBaseValues> GetEnemiesForLocation(long locationId) => [];
}
