namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>Asks for a paid change of name.</summary>
public sealed class ChangeNameData
{
    public string? NewName { get; set; }
    public PlayerData? PlayerData { get; set; }
}
