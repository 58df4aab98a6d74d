namespace Quillmoor.Game.GameData.Enemies;

/// <summary>A haunted place: its scenery, its music and the groups of ghosts that live there.</summary>
public sealed class LocationData
{
    public long Id { get; set; }

    public string Name { get; set; } = "";

    /// <summary>The name of the scenery template.</summary>
    public string Image { get; set; } = "";

    public string SoundName { get; set; } = "";

    /// <summary>The best prestige stage that unlocks the location.</summary>
    public int MinStage { get; set; }

    /// <summary>The place in the sequence of locations, or -1 for the lair of the reapers.</summary>
    public long OrderValue { get; set; }

    public long FollowUpLocationId { get; set; }

    public List<long> GroupIds { get; set; } = [];
}
