namespace Quillmoor.Tools.Playtest;

/// <summary>What a player can read off the screen. The bot only reads here; it acts by taps alone.</summary>
internal static class GameView
{
    public static double Gold => PlayerInventory.GetCurrencyValue(CurrencyType.GOLD).Roughly();

    public static double Treats => PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE).Roughly();

    /// <summary>Good up to 1e308, which is far beyond stage 1,000.</summary>
    public static double Roughly(this BigNumber number) => number.Content.Sum(group => group.Value * Math.Pow(10, group.Key));
}
