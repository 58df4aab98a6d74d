using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quillmoor.Game.Foundation.Numbers;

/// <summary>Inside a larger document a number travels as a string that holds its own JSON text.</summary>
public sealed class BigNumberJsonConverter : JsonConverter<BigNumber>
{
    public override BigNumber Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        BigNumber.FromJson(reader.GetString());

    public override void Write(Utf8JsonWriter writer, BigNumber value, JsonSerializerOptions options) =>
        writer.WriteStringValue(value.ToJson());
}
