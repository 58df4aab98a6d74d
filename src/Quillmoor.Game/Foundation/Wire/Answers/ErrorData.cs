namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>The body of a server's error answer.</summary>
public sealed class ErrorData
{
    /// <summary>An ident of the error table when it begins with "error", otherwise a text to show as it is.</summary>
    public string? Message { get; set; }

    public string? Type { get; set; }
    public string? Title { get; set; }
    public int Status { get; set; }

    /// <summary>Placeholders of the message and their values.</summary>
    public Dictionary<string, string>? Params { get; set; }
}
