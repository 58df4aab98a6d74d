namespace Quillmoor.Game.GameData.Balancing;

/// <summary>One tuning value of the balancing database: a number, a text or both.</summary>
public sealed class BalancingData
{
    public long Id { get; set; }

    public string Identifier { get; set; } = "";

    public string? StringValue { get; set; }

    public float FloatValue { get; set; }
}
