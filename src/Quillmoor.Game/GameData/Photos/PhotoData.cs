namespace Quillmoor.Game.GameData.Photos;

/// <summary>One photo of the album.</summary>
public sealed class PhotoData
{
    public long EnemyId { get; set; }
    public PhotoState State { get; set; }
}
