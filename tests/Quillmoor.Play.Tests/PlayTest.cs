namespace Quillmoor.Play.Tests;

/// <summary>A fresh installation for each test, and the state of its current run.</summary>
public abstract class PlayTest : IDisposable
{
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
