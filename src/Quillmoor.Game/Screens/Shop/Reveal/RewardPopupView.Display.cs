/*
 * Switches the parts of the popup that outlive a single reward: the offer, the currency balance
 * and the glow. The balance and the glow remember what they last showed, so repeated calls replace
 * only what has changed.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

public sealed partial class RewardPopupView
{
    private SceneObject? glow;
    private RewardGlowType lastGlowType = RewardGlowType.NONE;
    private CurrencyType lastShownCurrency = CurrencyType.none;

    /// <param name="toShowCurrency"><see cref="CurrencyType.none"/> keeps the one that is shown.</param>
    /// <param name="currencyAmount">Null or empty for the player's balance.</param>
    public void HideCurrencyTopRight(bool hide, CurrencyType toShowCurrency, string? currencyAmount)
    {
        // Hiding leaves text and icon as they are, so a later call with CurrencyType.none brings
        // back the same content.
        diamondView.SetActive(!hide);
        if (!hide)
            UpdateCurrency(toShowCurrency, currencyAmount);
    }

    /// <summary>
    /// Null means that there is nothing to write. Currencies without a case of their own get the
    /// premium balance.
    /// </summary>
    private static string? BalanceOf(CurrencyType currency) => currency switch
    {
        CurrencyType.none => null,
        CurrencyType.SCRAP => CurrentPlayer.ScrapCurrency.ToInvariant(),
        CurrencyType.PRESTIGE => PlayerInventory.GetCurrencyValue(currency).ToString(0, 0),
        _ => CurrentPlayer.PremiumCurrency.ToInvariant(),
    };

    private void UpdateCurrency(CurrencyType toShowCurrency, string? currencyAmount)
    {
        // For CurrencyType.none without an amount the text is null, and the whole display stays
        // untouched.
        if ((string.IsNullOrEmpty(currencyAmount) ? BalanceOf(toShowCurrency) : currencyAmount) is not { } text)
            return;

        currencyValue.Text = text;
        // The text is refreshed on each call that has one, font and icon only when the currency
        // changes.
        if (toShowCurrency == CurrencyType.none || toShowCurrency == lastShownCurrency)
            return;

        currencyValue.ApplyFontBinding(FontStyles.GetCurrencyFontIdent(toShowCurrency, (int)currencyValue.FontSize));
        Pictures.TryGetCurrencySprite(toShowCurrency, out var icon);
        currencyIcon.Sprite = icon;
        lastShownCurrency = toShowCurrency;
    }

    private void HideChest(bool hide)
    {
        chestOpeningParent.SetActive(!hide);
        HideCurrencyTopRight(hide, CurrencyType.none, null);
    }

    private void SwitchGlow(RewardGlowType glowType)
    {
        // The glow may have been switched off while a contract item's rarity was building up.
        glowParent.SetActive(true);
        if (glowType == lastGlowType)
            return;

        lastGlowType = glowType;
        // An earlier glow object stays in place here, as it is destroyed only once a new template
        // has been found.
        if (glowType == RewardGlowType.NONE || !RewardRules.TryGetGlow(glowType, out var template))
            return;

        glow?.Destroy();
        glow = template.Instantiate(glowParent);
    }
}
