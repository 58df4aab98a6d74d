namespace Quillmoor.Game.Gameplay.Coins;

/// <summary>A single coin of a boss, pooled apart from the others.</summary>
public sealed class BossCurrencyElementView : CurrencyElementView
{
    public override PooledObject Duplicate() => new BossCurrencyElementView();
}
