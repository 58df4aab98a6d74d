namespace Quillmoor.Game.Foundation.Wire.Answers;

/// <summary>The answer to an order: a chest purchase, or a companion's release.</summary>
public sealed class ResponseBaseData
{
    public string? Message { get; set; }

    /// <summary>Premium currency won, not the new balance.</summary>
    public int Value { get; set; }

    /// <summary>The balance of premium currency once the order is paid. An older server leaves it out.</summary>
    public int? Premium { get; set; }
}
