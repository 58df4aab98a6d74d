/*
 * Works out the next purchase of the bound item and writes it to the labels.
 * RefreshDynamicElements is the way in: OnFrameEnd calls it when the stamp is stale, and TryPay
 * calls it right before paying. It leaves its results in pricedLevel, pricedAmount, isMaxLevel and
 * CurrentLevelUpCost, which IsAffordable and OnLevelUp then read, so they have to be set together.
 */
namespace Quillmoor.Game.Screens.Items.LevelUp;

// What the next press buys, costs and gains.
public sealed partial class LevelUpButtonTemplate
{
    /// <summary>
    /// The level before the purchase. OnLevelUp still needs it after paying, to see whether a
    /// milestone lies between it and pricedLevel + pricedAmount.
    /// </summary>
    private int pricedLevel;
    private int pricedAmount;
    private bool isMaxLevel;

    /// <summary>
    /// Keeps its former value at the maximum level, where the refresh returns before pricing;
    /// IsAffordable therefore tests isMaxLevel first.
    /// </summary>
    public BigNumber CurrentLevelUpCost { get; private set; } = BigNumber.Zero;

    /// <summary>
    /// Null means no cap by type. A comparison with null is false, so only the item's own MaxLevel
    /// can then stop it.
    /// </summary>
    private static int? LevelCap(ItemType type) => type switch
    {
        ItemType.CONTRACT => (int)Tuning.GetNumberValue(Constants.MAX_CONTRACTS_LEVEL),
        ItemType.AVATAR => (int)Tuning.GetNumberValue(Constants.MAX_AVATAR_LEVEL),
        _ => null,
    };

    private static int GetAmountToggleValue(ItemDataBaseValues item, int level, int cap)
    {
        // A toggle value of zero or less stands for as many levels as the gold can buy.
        var amount = PlayerInventory.AmountToggleValue > 0
            ? PlayerInventory.AmountToggleValue
            : item.GetAffordableLevel(level, PlayerInventory.GetCurrencyValue(CurrencyType.GOLD));
        // At level 95 with a cap of 100, a toggle of 10 gives Min(10, 5) = 5. The caller has
        // already returned at the cap, so cap - level is at least 1.
        return Math.Min(amount, cap - level);
    }

    private void RefreshDynamicElements(ItemDataBaseValues item)
    {
        var level = pricedLevel = PlayerInventory.GetItemLevel(item);
        var cap = LevelCap(item.Type);
        // A MaxLevel of zero or less sets no limit.
        isMaxLevel = (item.MaxLevel > 0 && level >= item.MaxLevel) || level >= cap;
        levelUpButton.Price.Owner.Parent!.SetActive(!isMaxLevel);
        if (isMaxLevel)
        {
            ShowGain("");
            levelUpButton.Caption.Localize(LocaFile.QM, "max_level");
            return;
        }

        var isOwned = PlayerInventory.ContainsItem(item.Id, item.Type);
        // Only an owned contract or avatar follows the toggle. A first purchase, a trap and a
        // companion go up by one.
        pricedAmount = isOwned && cap is { } limit ? GetAmountToggleValue(item, level, limit) : 1;
        var target = level + pricedAmount;
        ShowGain(item.Type switch
        {
            ItemType.CONTRACT => "+" + item.GetPassiveContractDamageInRange(level, target).ToString(0, 2),
            ItemType.AVATAR => "+" + item.GetAvatarDamageInRange(level, target).ToString(0, 2),
            ItemType.TRAP when isOwned => TrapStats.GetTrapString(item, target),
            _ => "",
        });

        // A companion pays for all its levels again each time.
        CurrentLevelUpCost = Discounted(item.Type, item.GetCostInRange(item.Type == ItemType.COMPANION ? 0 : level, target));
        levelUpButton.Price.Text = CurrentLevelUpCost.ToString(0, 2);
        ShowCaption(isOwned);
    }

    /// <summary>
    /// Applies the reductions by multiplication, so a contract can get both the skill's and the
    /// event's. It also picks the price's font, which has to follow the sale and the type on each
    /// refresh.
    /// </summary>
    private BigNumber Discounted(ItemType type, BigNumber price)
    {
        // A value of 25000 gives the factor 1 - 25000 / 100000 = 0.75. TryPay takes this skill off
        // the toggled list once the price is paid.
        if (type == ItemType.CONTRACT && DamageRules.TryGetStatModification(nameof(StatType.COST_REDUCTION), out var reduction))
            price *= BigNumber.One - BigNumber.FloatToBigNumber(reduction.IncreaseAbsolute.GetValueAtExponent(-3) / 100000f);

        var isOnSale = (type == ItemType.CONTRACT && FeatureFlags.IsFeatureActive(Constants.FEATURE_SERIOUS_BUSINESS))
            || (type == ItemType.COMPANION && FeatureFlags.IsFeatureActive(Constants.FEATURE_BEASTMODE));
        if (isOnSale)
            price *= BigNumber.FloatToBigNumber(CoreBalancing.EventPriceFactor);

        levelUpButton.Price.ApplyFontBinding(
            isOnSale ? "Font_Diamond_" : type == ItemType.COMPANION ? "Font_Prestige_" : "Font_Gold_");
        // A companion costs at least one, however far the event lowers its price.
        return type == ItemType.COMPANION ? BigNumber.Max(BigNumber.One, price) : price;
    }

    private void ShowGain(string text)
    {
        attributeBonusText.Text = text;
        gainTag.SetActive(text.Length > 0);
    }

    private void ShowCaption(bool isOwned)
    {
        var caption = levelUpButton.Caption;
        if (!isOwned && unlockLocaIdent.Length > 0)
        {
            // The ident is a full key and is translated directly, without Localize, so the label
            // first leaves the realtime list.
            TextLocalizer.RemoveRichTextFromRealtimeList(caption);
            caption.Text = Loca.Translate(unlockLocaIdent);
        }
        else if (usesAmountToggle)
        {
            // Names the capped amount that the press will buy, which can be lower than the
            // toggle's value.
            caption.Localize(LocaFile.QM, "level_up_amount", new TranslateOption("%amount%", pricedAmount));
        }
        else
        {
            caption.Localize(LocaFile.QM, "level_up");
        }
    }
}
