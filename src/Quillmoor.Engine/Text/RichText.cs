namespace Quillmoor.Engine.Text;

/// <summary>The markup of rich labels: color, b, i, size and br tags. Anything else is printed as it stands.</summary>
public static class RichText
{
    /// <summary>Not drawn. After a bracket it keeps what follows from being read as a tag.</summary>
    internal const char Joiner = '\u2060';

    /// <summary>Makes a text that is not ours, such as a player's name, show literally even after entities are decoded.</summary>
    public static string Escape(string text) => text.Replace("<", $"<{Joiner}").Replace("&", $"&{Joiner}");

    public static string Colored(string text, Color color) => $"<color={color.ToHex()}>{text}</color>";
}
