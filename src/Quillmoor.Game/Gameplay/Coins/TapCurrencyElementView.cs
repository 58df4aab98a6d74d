namespace Quillmoor.Game.Gameplay.Coins;

/// <summary>The coin of a tap on a ghost that pays tap gold.</summary>
public sealed class TapCurrencyElementView : CurrencyElementView
{
    public override PooledObject Duplicate() => new TapCurrencyElementView();
}
