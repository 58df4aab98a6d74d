/*
 * Refreshes the bonuses whenever the tab is enabled. OnEnabled clears the mark on each modifier
 * row, lets ShowModifier fill and mark the rows that have a modifier, and then has ShowNeutral
 * fill those still unmarked in grey. The VIP row stands outside this cycle and is written by
 * ShowVipFactor. Switching between the two pages changes only which one is active and recalculates
 * no bonus.
 */
namespace Quillmoor.Game.Screens.Profile.Statistics;

/// <summary>The statistics tab: the player's bonuses as they stood when it was opened, or the milestones.</summary>
public sealed partial class ProfileMenuStatisticsView : Component
{
    /// <summary>
    /// The rows now standing in contentObject; ShowPurchasedItems compares their count with that of
    /// the owned items.
    /// </summary>
    private readonly List<PurchasedItemListElement> purchasedItems = [];

    public void SwitchView(bool showMilestones)
    {
        gameplayStatsScrollview.SetActive(!showMilestones);
        milestones.SetActive(showMilestones);
    }

    protected override void OnEnabled()
    {
        ProfilePages.SwitchMenu(MenuType.Statistics);
        idleDpsValue.Text = DamageRules.GetPassiveDamageValue().ToString(0, 2);
        ShowPurchasedItems();
        ShowVipFactor();

        // Rows keep their mark from the last time, so it must be cleared first; otherwise a bonus
        // that has since gone would stay on show.
        foreach (var row in allStats)
            row.IsInitialized = false;
        foreach (var (ident, modifier) in DamageRules.GetAllStatModifcations())
            ShowModifier(ident, modifier);
        foreach (var row in allStats.Where(row => !row.IsInitialized))
            ShowNeutral(row);
    }

    /// <summary>
    /// Builds an ability from the row's own types, with no value set, so that name, font and number
    /// go through the same formatting as a real modifier.
    /// </summary>
    private static void ShowNeutral(ProfileMenuStatsElementView row)
    {
        var ability =
            new AbilityData { StatType = row.statType, BuffedItemType = row.itemType, BuffedContractType = row.contractType };

        // A duration of nothing would be written as a bare sign.
        var value = StatValueText.IsDuration(row.statType) ? "0" : null;
        row.Initialize(ability, ability.GetIdent(), showGreyIcon: true, ContractShare(row.contractType), value);
    }

    /// <summary>
    /// Gives the family's part of the idle damage as a second line under the stat's name, or null
    /// for a row without a family.
    /// </summary>
    private static string? ContractShare(ContractType type)
    {
        if (type == ContractType.NONE)
            return null;

        // The cast cuts off the fraction: a share of 0.256 shows 25, while 0.004 becomes 0 and is
        // written as "< 1". A family without damage takes the same path as 0.
        var percent = DamageRules.GetContractTypeIdleDamage(type, out var share).IsZero ? 0 : (int)(share * 100);
        var value = percent > 0 ? new TranslateOption("%value%", percent) : new TranslateOption("%value%", "< 1");
        return "\n" + GetLocaFromFile(LocaFile.ProfileMenu, "statsPercentage", value);
    }

    private void ShowModifier(string ident, CombinedAbilityData modifier)
    {
        // A modifier without a base ability, or one for a single specific contract, has no row
        // here and is passed over.
        if (modifier.BaseAbility?.GetCopy() is not { StatType: not StatType.SPECIFIC_CONTRACT_DAMAGE and var type } ability)
            return;

        // The family is compared as well because six rows share IDLE_DAMAGE; the plain idle row is
        // the one with ContractType.NONE. The item type takes no part. A photo cooldown whose
        // absolute increase is zero is not initialised, so the later pass shows it grey.
        if (allStats.Find(row => row.statType == type && row.contractType == ability.BuffedContractType) is not { } row)
            DebugMessage.LogFormat("No stat_ found for statType {0}.", type);
        else if (type != StatType.PHOTO_COOLDOWN_REDUCTION || !modifier.IncreaseAbsolute.IsZero)
            row.Initialize(ability, ident, false, ContractShare(row.contractType), StatValueText.Of(type, modifier));
    }

    /// <summary>
    /// Writes to the labels directly instead of calling Initialize, since the factor comes from
    /// PlayerVip and not from an ability. At VIP level 0 or below the row is grey but still shows
    /// its factor.
    /// </summary>
    private void ShowVipFactor()
    {
        var isGrey = CurrentPlayer.VipLevel <= 0;
        elements.stat_AllDmg.SetIcon(isGrey);
        allDamageValue.Text = "x" + PlayerVip.GetVipDamage().ToNiceString(allowNegativeExponent: true);
        allDamageText.Localize(LocaFile.ProfileMenu, "stats_vipDamage");
        allDamageValue.Owner.Alpha = allDamageText.Owner.Alpha = isGrey ? ProfileMenuStatsElementView.GreyAlpha : 1;
    }

    private void ShowPurchasedItems()
    {
        var owned = PlayerInventory.GetAllPurchasedItems();
        // The rows are rebuilt when the number of owned items differs from the number of rows;
        // otherwise the existing ones are kept.
        if (owned.Count == purchasedItems.Count)
            return;

        contentObject.DestroyChildren();
        purchasedItems.Clear();
        foreach (var item in owned.Values)
        {
            var row = purchasedItemListElement.Instantiate<PurchasedItemListElement>(contentObject);
            row.Initialize(item.Attributes);
            purchasedItems.Add(row);
        }
    }
}
