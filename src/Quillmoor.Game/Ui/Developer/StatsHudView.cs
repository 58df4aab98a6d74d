/*
 * Polls the damage rules and the player's balances in OnFrame and writes them into four labels
 * that the constructor creates through Stat. Nothing is cached or subscribed to, so a change
 * appears here even if no event announced it.
 */
namespace Quillmoor.Game.Ui.Developer;

/// <summary>Shows damage and balances, read afresh every frame, to hold against what the event-driven views show.</summary>
public sealed class StatsHudView : Component
{
    private readonly Label tapDamage, passiveDamage, goldAmount, premiumAmount;

    public StatsHudView() => Attach(Kit.Column(
            Stat("Icons/tap", out tapDamage),
            Stat("Icons/dps", out passiveDamage),
            Stat("Atlasses/Interface/gold_icon", out goldAmount),
            Stat("Atlasses/Interface/premium_icon", out premiumAmount))
        .Named("StatsHud").Width(300).At(Anchor.Left, 10, -100).OnLayer(Layers.Developer).PassThrough());

    protected override void OnFrame()
    {
        // This is the plain tap, without the critical or boss case, so a real hit of either kind
        // may differ from it.
        tapDamage.Text = DamageRules.GetTapDamageValue(isCrit: false, isBossEnemy: false).ToNiceString();
        passiveDamage.Text = DamageRules.GetPassiveDamageValue().ToNiceString();
        goldAmount.Text = PlayerInventory.GetCurrencyValue(CurrencyType.GOLD).ToNiceString();
        premiumAmount.Text = CurrentPlayer.PremiumCurrency.ToInvariant();
    }

    /// <summary>
    /// Hands the label back through the out parameter, which lets the constructor fill the readonly
    /// fields while it lays out the rows.
    /// </summary>
    private static Box Stat(string icon, out Label value) => Kit.Pill(Kit.Picture(icon).Size(44), Kit.Number(out value).Grow());
}
