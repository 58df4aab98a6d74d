namespace Quillmoor.Game.Platform;

/// <summary>Hands addresses to the system's browser or mail program.</summary>
public interface ILinkOpener
{
    /// <summary>False when nothing took the address.</summary>
    bool Open(string address);
}
