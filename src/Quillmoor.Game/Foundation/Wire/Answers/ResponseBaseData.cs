namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>The answer to a chest purchase.</summary>
public sealed class ResponseBaseData
{
    public string? Message { get; set; }

    /// <summary>Premium currency won, not the new balance.</summary>
    public int Value { get; set; }
}
