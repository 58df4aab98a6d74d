/*
 * Pairs an enemy's maximum health, zero until set, with its base values.
 */
namespace Quillmoor.Game.Pending;

public sealed class EnemyData
{
    public BigNumber MaxHealth { get; set; } = BigNumber.Zero;

    public EnemyDataBaseValues BaseValues { get; set; } = new();
}
