namespace Quillmoor.Game.Foundation.Registry;

/// <summary>A holder of the player's live state, created on first request and kept for the run.</summary>
public interface IDataController
{
    /// <summary>Records that describe the controller's state to the developer overlays.</summary>
    IReadOnlyList<object> GetDebugData() => [];
}
