namespace Quillmoor.Game.GameData.Enemies;

/// <summary>Ghosts that appear under the same conditions.</summary>
public sealed class EnemyGroup
{
    public long Id { get; set; }

    public string Name { get; set; } = "";

    public EnemyGroupType Type { get; set; }

    /// <summary>The weight in the roll for a normal enemy.</summary>
    public float Chance { get; set; }

    public List<long> EnemyIds { get; set; } = [];

    /// <summary>Unix seconds. With both limits at 0 the group is always valid.</summary>
    public long ValidFrom { get; set; }

    public long ValidUntil { get; set; }
}
