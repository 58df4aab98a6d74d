namespace Quillmoor.Game.Foundation.Registry;

/// <summary>
/// A rule holder or catalogue: <see cref="ObjectRegistry"/> creates it on first request and keeps it for the run.
/// </summary>
public interface IService;
