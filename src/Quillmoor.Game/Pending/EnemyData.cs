namespace Quillmoor.Game.Pending;

public sealed class EnemyData
{
    public BigNumber MaxHealth { get; set; } = BigNumber.Zero;
}
