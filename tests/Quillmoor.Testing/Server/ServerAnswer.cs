namespace Quillmoor.Testing.Server;

/// <summary>An answer of the game server, as it came over the wire.</summary>
public sealed record ServerAnswer(int Status, string Body, IReadOnlyDictionary<string, string> Headers, Envelope Envelope)
{
    /// <summary>The ident of the error, or null when the request succeeded.</summary>
    public string? Error => JsonUtil.TryDeserialize(Body, out ErrorData? error) && error.Status != 0 ? error.Message : null;

    public ServerAnswer EnsureSuccess() =>
        Status == 200 && Error == null ? this : throw new InvalidOperationException($"The server answered {Status}: {Body}");

    public T Read<T>() where T : class => JsonUtil.Deserialize<T>(EnsureSuccess().Body)!;

    /// <summary>Reads an answer that travels in the envelope.</summary>
    public T Open<T>() where T : class =>
        Envelope.TryOpen(EnsureSuccess().Body, out T? record)
            ? record
            : throw new InvalidDataException($"Not an envelope: {Body}");
}
