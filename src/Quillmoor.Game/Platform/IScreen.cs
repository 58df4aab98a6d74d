namespace Quillmoor.Game.Platform;

public interface IScreen
{
    /// <summary>Keeps the screen from going to sleep, or leaves that to the system.</summary>
    void KeepAwake(bool staysAwake);
}
