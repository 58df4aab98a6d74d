namespace Quillmoor.Play.Tests;

/// <summary>A fresh installation for each test, and the state of its current run.</summary>
public abstract class PlayTest : IDisposable
{
    /// <summary>
    /// The window shapes that a layout must stand in, as width and height: the default, a tall one, a very narrow one, a
    /// wide one and a short one.
    /// </summary>
    public static TheoryData<int, int> WindowShapes { get; } = new()
    {
        { 540, 960 }, { 400, 1000 }, { 330, 1000 }, { 1600, 900 }, { 540, 700 },
    };

    protected GameDriver Game { get; } = new();

    protected static int CurrentStage => Progress.GetCurrentLevel();

    protected static BigNumber Gold => new(PlayerInventory.GetCurrencyValue(CurrencyType.GOLD));

    protected static BigNumber Treats => new(PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE));

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Game.Dispose();
    }
}
