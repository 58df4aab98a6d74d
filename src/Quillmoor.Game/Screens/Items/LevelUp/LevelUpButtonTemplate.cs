using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Screens.Items.LevelUp;

/// <summary>
/// The hire, unlock and level-up button of every item card: it prices the next purchase of one item and makes it.
/// </summary>
public sealed partial class LevelUpButtonTemplate : Component
{
    private const int Milestone = CoreBalancing.CONTRACT_LEVEL_BONUS_INTERVAL;

    private readonly RedrawStamp lastItemUpdate = new();
    private ItemDataBaseValues? itemData;
    private bool usesAmountToggle;
    private string unlockLocaIdent = "";
    private CurrencyType itemCurrency = CurrencyType.GOLD;

    public event Action? OnPurchased;

    /// <summary>A purchase took a contract to its next step in damage.</summary>
    public event Action? OnMilestoneReached;

    private bool IsAffordable => !isMaxLevel && PlayerInventory.GetCurrencyValue(itemCurrency) >= CurrentLevelUpCost;

    /// <summary>Binds the button, as often as its card likes.</summary>
    /// <param name="itemData">A contract, avatar, trap or companion.</param>
    /// <param name="usesAmountToggle">The caption tells how many levels a press buys.</param>
    /// <param name="unlockLocaIdent">The full key of the caption while the item is not owned.</param>
    public void Initialize(ItemDataBaseValues itemData, bool usesAmountToggle, string unlockLocaIdent)
    {
        (this.itemData, this.usesAmountToggle, this.unlockLocaIdent) = (itemData, usesAmountToggle, unlockLocaIdent);
        InitializeStaticElements(itemData.Type);
        lastItemUpdate.MarkStale();
    }

    public void OnLevelUp()
    {
        if (!TryPay(out var item))
            return;

        var isMilestone = item.Type == ItemType.CONTRACT && pricedLevel / Milestone < (pricedLevel + pricedAmount) / Milestone;
        if (PlayerInventory.ContainsItem(item.Id, item.Type))
            PlayerInventory.LevelUpItem(item.Id, item.Type, pricedAmount);
        else
            PlayerInventory.AddItem(item.Id, item.Type, 1);

        lvlUpParticles.SetBurstCount(isMilestone ? 7 : 1, (isMilestone ? 50 : 25) * ShockwaveScale);
        lvlUpParticles.Trigger();
        OnPurchased?.Invoke();
        if (isMilestone)
            OnMilestoneReached?.Invoke();
    }

    /// <summary>
    /// Takes the price if the player has it. It prices anew, as the gold may have changed since the last frame.
    /// </summary>
    public bool TryPay([NotNullWhen(true)] out ItemDataBaseValues? item)
    {
        if ((item = itemData) is null)
            return false;

        RefreshDynamicElements(item);
        if (!IsAffordable)
            return false;

        PlayerInventory.SubtractCurrencyValue(itemCurrency, CurrentLevelUpCost);
        if (item.Type == ItemType.CONTRACT && DamageRules.TryGetStatModification(nameof(StatType.COST_REDUCTION), out _))
        {
            PlayerSkills.RemoveFromToggledList(StatType.COST_REDUCTION);
            DamageRules.UpdateAllCachedDamageValues();
        }

        lastItemUpdate.MarkStale();
        return true;
    }

    protected override void OnCreated()
    {
        DamageRules.OnModificationsUpdated += lastItemUpdate.MarkStale;
        FeatureFlags.OnFeaturesUpdated += lastItemUpdate.MarkStale;
        PlayerInventory.OnLevelAmountToggleChanged += lastItemUpdate.MarkStale;
        PlayerInventory.OnCurrencyValueAdded += OnCurrencyChanged;
        PlayerInventory.OnCurrencyValueSubtracted += OnCurrencyChanged;
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
    }

    protected override void OnFrameEnd()
    {
        if (itemData is null || Owner.IsOutOfSight())
            return;

        if (lastItemUpdate.CatchUp(itemData))
            RefreshDynamicElements(itemData);
        CheckLevelUpPrice();
    }

    protected override void OnDestroyed()
    {
        DamageRules.OnModificationsUpdated -= lastItemUpdate.MarkStale;
        FeatureFlags.OnFeaturesUpdated -= lastItemUpdate.MarkStale;
        PlayerInventory.OnLevelAmountToggleChanged -= lastItemUpdate.MarkStale;
        PlayerInventory.OnCurrencyValueAdded -= OnCurrencyChanged;
        PlayerInventory.OnCurrencyValueSubtracted -= OnCurrencyChanged;
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
    }

    private void InitializeStaticElements(ItemType type)
    {
        itemCurrency = type == ItemType.COMPANION ? CurrencyType.PRESTIGE : CurrencyType.GOLD;
        if (Pictures.TryGetCurrencySprite(itemCurrency, out var sprite))
            levelUpButton.Icon.Sprite = sprite;
        gainIcon.SetActive(type is ItemType.CONTRACT or ItemType.AVATAR);
        gainIcon.Sprite = Kit.Art(type == ItemType.AVATAR ? "Icons/tap" : "Icons/dps");
    }

    private void CheckLevelUpPrice() => halo.SetActive(levelUpButton.Interactable = IsAffordable);

    private void OnCurrencyChanged(CurrencyType currency, BigNumber change, BigNumber balance)
    {
        if (currency == CurrencyType.GOLD && usesAmountToggle && PlayerInventory.AmountToggleValue <= 0)
            lastItemUpdate.MarkStale();
    }

    private void OnItemLevelChanged(InventoryItemData item, int levels, bool isNew)
    {
        if (item.Id == itemData?.Id)
            lastItemUpdate.MarkStale();
    }
}
