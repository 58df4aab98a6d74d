namespace Quillmoor.Game.GameData.Inventory;

public sealed partial class InventoryDataController
{
    private readonly Dictionary<CurrencyType, BigNumber> currencyValues = [];

    /// <summary>Raised with the currency, the change and the balance.</summary>
    public event Action<CurrencyType, BigNumber, BigNumber>? OnCurrencyValueAdded;

    /// <summary>Raised with the currency, the change and the balance.</summary>
    public event Action<CurrencyType, BigNumber, BigNumber>? OnCurrencyValueSubtracted;

    /// <summary>
    /// For gold and treats this is the live balance, so that views can poll it for free: do not change it.
    /// Premium currency and scrap live in the player record and come as copies.
    /// </summary>
    public BigNumber GetCurrencyValue(CurrencyType type)
    {
        if (type == CurrencyType.PREMIUM)
        {
            DebugMessage.Log(
                "Premium currency is not managed in the InventoryDataController. Use PlayerDataController.Premium instead!");
            return new(0, Math.Max(0, CurrentPlayer.PremiumCurrency));
        }

        if (type == CurrencyType.SCRAP)
            return new(0, Math.Max(0, CurrentPlayer.ScrapCurrency));

        if (!currencyValues.TryGetValue(type, out var balance))
            currencyValues[type] = balance = BigNumber.Zero;

        return balance;
    }

    public void AddCurrencyValue(CurrencyType type, BigNumber currencyAmount) =>
        ChangeBalance(type, currencyAmount, BigNumberExtension.AddValue, OnCurrencyValueAdded);

    /// <summary>Stops at zero. Callers test the price first.</summary>
    public void SubtractCurrencyValue(CurrencyType type, BigNumber currencyAmount) =>
        ChangeBalance(type, currencyAmount, BigNumberExtension.SubtractValue, OnCurrencyValueSubtracted);

    public void SetGoldToZero() => SubtractCurrencyValue(CurrencyType.GOLD, new(GetCurrencyValue(CurrencyType.GOLD)));

    private void ChangeBalance(
        CurrencyType type,
        BigNumber amount,
        Action<BigNumber, BigNumber> change,
        Action<CurrencyType, BigNumber, BigNumber>? changed)
    {
        if (type == CurrencyType.PREMIUM)
        {
            DebugMessage.LogError("Premium currency is managed in PlayerDataController!");
            return;
        }

        var balance = GetCurrencyValue(type);
        change(balance, amount);
        if (type == CurrencyType.SCRAP)
            CurrentPlayer.ScrapCurrency = balance.ConvertToInt();

        changed?.Invoke(type, amount, balance);
    }
}
