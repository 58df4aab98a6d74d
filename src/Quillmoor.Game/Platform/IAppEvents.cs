namespace Quillmoor.Game.Platform;

/// <summary>Takes social app events, once it is initialised.</summary>
public interface IAppEvents
{
    bool IsInitialized { get; }

    void Initialize(Action completed);

    void ActivateApp();

    void LogAppEvent(string eventName, float? value, IReadOnlyList<(string Name, object Value)> parameters);
}
