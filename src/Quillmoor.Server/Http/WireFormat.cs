using System.Text.Json;

namespace Quillmoor.Server.Http;

/// <summary>Reads bodies, refusing whatever is unreadable, and writes answers.</summary>
internal sealed class WireFormat(Envelope envelope)
{
    // The game looks features up by their capitalised names, which its own key rule would lower.
    private static readonly JsonSerializerOptions options = new(JsonUtil.SerializerSettings()) { DictionaryKeyPolicy = null };

    public static string Serialize<T>(T record) => JsonSerializer.Serialize(record, options);

    public static T Parse<T>(string body) where T : class =>
        JsonUtil.TryDeserialize(body, out T? record) ? record : throw Refusal.Malformed;

    public T Open<T>(string body) where T : class => envelope.TryOpen(body, out T? record) ? record : throw Refusal.Malformed;

    public Reply Seal<T>(T record) => Reply.Json(envelope.Encrypt(Serialize(record)));
}
