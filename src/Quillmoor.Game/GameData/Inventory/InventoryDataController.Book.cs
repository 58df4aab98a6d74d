namespace Quillmoor.Game.GameData.Inventory;

// The state of the inventory book that other parts of the game follow.
public sealed partial class InventoryDataController
{
    private static readonly int[] amountToggleValues = [1, 10, 25, 100, -1];

    public event Action? OnLevelAmountToggleChanged;

    public event Action<MenuType>? OnOpenMenu;

    /// <summary>The levels that one press buys; -1 stands for as many as the gold affords.</summary>
    public int AmountToggleValue { get; set; }

    /// <summary>Selects the amount at a stored index, or with a negative index the next one in the cycle.</summary>
    public void ToggleLevelAmount(int savedIndex)
    {
        var index = savedIndex < 0 ? Array.IndexOf(amountToggleValues, AmountToggleValue) + 1 : savedIndex;
        if (index >= amountToggleValues.Length)
            index = 0;

        Preferences.SetInt(Constants.PP_TOGGLE_AMOUNT_INDEX, index);
        AmountToggleValue = amountToggleValues[index];
        OnLevelAmountToggleChanged?.Invoke();
    }

    public void RaiseOpenMenu(MenuType menu) => OnOpenMenu?.Invoke(menu);
}
