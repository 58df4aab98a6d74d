using System.Text.Json.Serialization;

namespace Quillmoor.Game.Foundation.Wire;

/// <summary>An encrypted text as it travels and is stored: cipher text and initialisation vector, both Base64.</summary>
public sealed class EncryptedData
{
    public string Data { get; set; } = "";
    public string Iv { get; set; } = "";

    [JsonIgnore]
    public bool IsEmpty => string.IsNullOrEmpty(Data) || string.IsNullOrEmpty(Iv);
}
