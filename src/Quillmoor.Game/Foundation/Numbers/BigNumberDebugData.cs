namespace Quillmoor.Game.Foundation.Numbers;

/// <summary>A named number for the developer overlays.</summary>
public sealed record BigNumberDebugData(string Description, BigNumber BigDebugNumber);
