using System.Text.Json;

namespace Quillmoor.Game.Foundation.Wire;

/// <summary>Gives members and dictionary keys their JSON names: the first character in lower case, the rest unchanged.</summary>
public sealed class LowerCaseContractResolver : JsonNamingPolicy
{
    public static string ResolvePropertyName(string propertyName) =>
        propertyName.Length > 0 && char.IsUpper(propertyName[0])
            ? char.ToLowerInvariant(propertyName[0]) + propertyName[1..]
            : propertyName;

    public override string ConvertName(string name) => ResolvePropertyName(name);
}
