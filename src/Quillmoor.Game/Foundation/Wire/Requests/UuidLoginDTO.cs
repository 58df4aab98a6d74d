namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>A sign-in by device id.</summary>
public sealed class UuidLoginDTO
{
    public string? Uuid { get; set; }
    public string? AccessToken { get; set; }
}
