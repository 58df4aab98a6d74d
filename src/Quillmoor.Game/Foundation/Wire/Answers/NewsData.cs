using System.Text.Json.Serialization;

namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>One entry of the news feed.</summary>
public sealed class NewsData
{
    /// <summary>Higher is newer.</summary>
    public long Id { get; set; }

    public DateTime NewsDate { get; set; }
    public string TitleEn { get; set; } = "";
    public string TitleDe { get; set; } = "";
    public string TextEn { get; set; } = "";
    public string TextDe { get; set; } = "";

    /// <summary>File name under "images/news/" on the game server.</summary>
    public string? Image { get; set; }

    /// <summary>The picture, once the game has loaded it.</summary>
    [JsonIgnore]
    public Sprite? ImageSprite { get; set; }
}
