using System.Diagnostics.CodeAnalysis;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Quillmoor.Game.Foundation.Wire;

/// <summary>The JSON conventions shared by the game, its stored records and the server. Safe on any thread.</summary>
public static partial class JsonUtil
{
    private static readonly JsonSerializerOptions settings = CreateSettings();

    /// <summary>The shared, read-only settings.</summary>
    public static JsonSerializerOptions SerializerSettings() => settings;

    public static string Serialize<T>(T value) => JsonSerializer.Serialize(value, settings);

    /// <summary>Reads a record. A blank text and "null" give null; a malformed one throws <see cref="JsonException"/>.</summary>
    public static T? Deserialize<T>(string? json) where T : class =>
        string.IsNullOrWhiteSpace(json) ? null : JsonSerializer.Deserialize<T>(json, settings);

    /// <summary>Reads a record from a text that cannot be trusted to hold one.</summary>
    public static bool TryDeserialize<T>(string? json, [NotNullWhen(true)] out T? result) where T : class
    {
        try
        {
            result = Deserialize<T>(json);
        }
        catch (JsonException)
        {
            result = null;
        }

        return result != null;
    }

    private static JsonSerializerOptions CreateSettings()
    {
        var names = new LowerCaseContractResolver();
        var options = new JsonSerializerOptions
        {
            PropertyNamingPolicy = names,
            DictionaryKeyPolicy = names,
            PropertyNameCaseInsensitive = true,
            IncludeFields = true,
            DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
            NumberHandling = JsonNumberHandling.AllowReadingFromString | JsonNumberHandling.AllowNamedFloatingPointLiterals,
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
            TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { KeepDefaultsOnNull } },
        };
        options.MakeReadOnly();
        return options;
    }

    private static void KeepDefaultsOnNull(JsonTypeInfo type)
    {
        for (var i = 0; i < type.Properties.Count; i++)
        {
            var member = type.Properties[i];
            if (member.Set is not { } set)
                continue;

            // The reader refuses null for a value type before any setter runs, so such a member is read as a nullable one.
            if (member.PropertyType.IsValueType && member.CustomConverter == null && !member.IsSetNullable)
            {
                var nullable = type.CreateJsonPropertyInfo(typeof(Nullable<>).MakeGenericType(member.PropertyType), member.Name);
                nullable.Get = member.Get;
                nullable.ShouldSerialize = member.ShouldSerialize;
                type.Properties[i] = member = nullable;
            }

            member.Set = (record, value) =>
            {
                if (value != null)
                    set(record, value);
            };
        }
    }
}
