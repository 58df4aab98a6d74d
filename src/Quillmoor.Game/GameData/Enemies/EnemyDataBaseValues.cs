namespace Quillmoor.Game.GameData.Enemies;

/// <summary>The catalogue record of a ghost.</summary>
public sealed class EnemyDataBaseValues
{
    public long Id { get; set; }

    public string Name { get; set; } = "";

    public string Image { get; set; } = "";

    /// <summary>The album portrait, or "none" for a ghost that is kept out of the album.</summary>
    public string ImageSmall { get; set; } = "";

    public string ImageHit { get; set; } = "";

    public EnemyType Type { get; set; }

    public int OrderValue { get; set; }
}
