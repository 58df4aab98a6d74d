namespace Quillmoor.Game.Screens.Items.LevelUp;

/// <summary>Remembers which state of a catalogue record a view has drawn, so that it redraws only after a change.</summary>
public sealed class RedrawStamp
{
    private const double Stale = -2;

    private double drawn = Stale;

    public void MarkStale() => drawn = Stale;

    /// <summary>True once for every change of the record and every <see cref="MarkStale"/>.</summary>
    public bool CatchUp(ItemDataBaseValues item)
    {
        var isBehind = drawn < item.LastUpdateTime;
        drawn = item.LastUpdateTime;
        return isBehind;
    }
}
