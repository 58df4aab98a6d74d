namespace Quillmoor.Game.Platform;

/// <summary>Takes named events with parameters, and may hold them back until it is flushed.</summary>
public interface IAnalytics
{
    void Send(string eventName, IReadOnlyList<(string Name, object Value)> parameters);

    void Flush();
}
