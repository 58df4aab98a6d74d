namespace Quillmoor.Game.Foundation.Wire.Requests;

/// <summary>The name and password with which an account moves between devices.</summary>
public sealed class CredentialsData
{
    public string? PlayerName { get; set; }
    public string? Password { get; set; }
}
