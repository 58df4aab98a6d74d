/*
 * Keeps the stats bar in step with the active page and with the player's currencies and damage.
 * RefreshStatsBar decides what is visible and sets title, cover, icon and font, but writes no
 * amounts; RefreshCurrencyAmount and RefreshDamages do that, so a change of page needs all three.
 * Gold also goes to the health bar's label, whichever page is open.
 */
namespace Quillmoor.Game.Screens.Items.Book;

// The numbers above the page, and the gold under the health bar.
public sealed partial class InventoryStateView
{
    private const int CurrencyFontSize = 28;

    /// <summary>
    /// True after a gold update that found no health bar label to write to; the next one that finds
    /// a label clears it.
    /// </summary>
    private bool isCurrencyUpdateNecessary;
    /// <summary>
    /// The premium balance at the last refresh, recorded even when the page shows another currency
    /// or none.
    /// </summary>
    private int shownPremium;

    /// <summary>
    /// Null when the active menu has no entry. The property patterns below don't match null, so
    /// that case counts as nothing to show.
    /// </summary>
    private StatsBarSetup? ActiveSetup => statsBarSetups.GetValueOrDefault(CurrentlyActiveMenu);

    public void OnLevelAmountToggle()
    {
        PlayerInventory.ToggleLevelAmount(-1);
        RefreshAmountToggle();
    }

    private void RefreshAmountToggle()
    {
        // Zero or less stands for the maximum and has no number to show.
        if (PlayerInventory.AmountToggleValue > 0)
            amountToggleText.Localize(
                LocaFile.QM, "book_amount", new TranslateOption("%amount%", PlayerInventory.AmountToggleValue));
        else
            amountToggleText.Localize(LocaFile.QM, "book_amount_max");
    }

    private void RefreshStatsBar()
    {
        var setup = ActiveSetup;
        passiveDamageRoot.SetActive(setup is { PassiveDamage: true });
        tapDamageRoot.SetActive(setup is { TapDamage: true });
        // Reads back the two rows just set, so it must follow them; the title in turn depends on
        // this box.
        damageBox.SetActive(passiveDamageRoot.IsActive || tapDamageRoot.IsActive);
        pageTitle.SetActive(!damageBox.Owner.IsActive);
        currencyAmountRoot.SetActive(setup is { CurrencyType: not CurrencyType.none });
        // By now the damage and currency boxes are hidden; the cover and the texts stay as they
        // were.
        if (setup is null)
            return;

        pageTitle.Localize(LocaFile.QM, InventoryTabView.TitleIdent(CurrentlyActiveMenu));
        NormalBookBase.SetActive(setup.BookBase == InventoryBookBaseType.Normal);
        GhostBookBase.SetActive(setup.BookBase == InventoryBookBaseType.Ghosts);
        if (setup.CurrencyType == CurrencyType.none)
            return;

        if (Pictures.TryGetCurrencySprite(setup.CurrencyType, out var sprite))
            currencyIcon.Sprite = sprite;
        currencyAmount.ApplyFontBinding(FontStyles.GetCurrencyFontIdent(setup.CurrencyType, CurrencyFontSize));
    }

    /// <summary>
    /// The amounts passed with the event are ignored, and the current balance is read again.
    /// </summary>
    private void OnCurrencyChanged(CurrencyType currency, BigNumber change, BigNumber balance) => RefreshCurrencyValue(currency);

    // The refund comes without a currency event.
    private void OnCompanionReleased(InventoryItemData companion, int left) => RefreshCurrencyAmount();

    private void RefreshCurrencyValue(CurrencyType currency)
    {
        if (currency == CurrencyType.GOLD)
        {
            var goldText = ObjectRegistry.GetSceneComponent<HealthBarManager>()?.CurrentCurrencyText;
            isCurrencyUpdateNecessary = goldText is null;
            if (goldText is not null)
                Write(goldText, PlayerInventory.GetCurrencyValue(currency), CoreBalancing.ResizeParamBigTexts);
        }

        RefreshCurrencyAmount();
    }

    private void RefreshCurrencyAmount()
    {
        shownPremium = CurrentPlayer.PremiumCurrency;
        // Matches only a page that has a currency, and names that currency for the lines below.
        if (ActiveSetup is not { CurrencyType: not CurrencyType.none and var currency })
            return;

        currencyAmount.Text = currency == CurrencyType.PREMIUM
            ? shownPremium.ToInvariant()
            : PlayerInventory.GetCurrencyValue(currency).ToNiceString();
    }

    /// <summary>
    /// A row that the page hides is skipped, and its damage isn't worked out.
    /// </summary>
    private void RefreshDamages()
    {
        if (ActiveSetup is { PassiveDamage: true })
            Write(passiveDamage, DamageRules.GetPassiveDamageValue(), CoreBalancing.ResizeParamSmallTexts);
        if (ActiveSetup is { TapDamage: true })
            Write(
                tapDamage, DamageRules.GetTapDamageValue(isCrit: false, isBossEnemy: false), CoreBalancing.ResizeParamSmallTexts);
    }

    private void Write(Label label, BigNumber value, ResizeParam pulse)
    {
        var text = value.ToNiceString();
        // The comparison must come before the text is replaced. A gain too small to change the
        // formatted text gives no pulse, nor does a change while reopenRoutine is set, though the
        // text is still written.
        if (text != label.Text && reopenRoutine is null)
            ObjectRegistry.GetSceneComponent<TextResizer>()?.HighlightText(label, pulse);
        label.Text = text;
    }

    private void OnAvatarChanged(string avatarName, long avatarId)
    {
        // The icon is found by id in two lookups, and if either fails the previous icon stays.
        if (ItemCatalogue.TryGetAvatarIconNameFromId(avatarId, out var iconName)
            && Pictures.TryGetAvatarIcon(iconName, out var sprite))
        {
            avatarIcon.Sprite = sprite;
        }
    }
}
