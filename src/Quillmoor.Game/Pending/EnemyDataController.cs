/*
 * Keeps two independent enemy references, both null until set; assigning CurrentEnemy does not
 * update LastEnemy.
 */
namespace Quillmoor.Game.Pending;

public sealed class EnemyDataController : IDataController
{
    public EnemyData? CurrentEnemy { get; set; }

    public EnemyData? LastEnemy { get; set; }
}
