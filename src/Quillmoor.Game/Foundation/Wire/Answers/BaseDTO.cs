namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>A general answer of a message and a number.</summary>
public sealed class BaseDTO
{
    public string? Message { get; set; }
    public int Value { get; set; }
}
