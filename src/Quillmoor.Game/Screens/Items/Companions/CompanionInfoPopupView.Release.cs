/*
 * Sends the release of the shown companion to the server and ends the wait when the answer comes.
 * Success and failure both go through FinishRelease; a failure shows the server's error first.
 * ShowRelease, called from UpdateUI, sets the price, the refund and whether the button can be
 * pressed.
 */
namespace Quillmoor.Game.Screens.Items.Companions;

// A release costs premium currency, so the server has to agree before anything changes.
public sealed partial class CompanionInfoPopupView
{
    public void OnRelease()
    {
        // The popup may show another companion by the time the answer comes.
        var companion = currentCompanion;
        var costs = PlayerCompanions.ReleaseCost().ConvertToInt();
        DebugMessage.Log("Released companion " + companion.Attributes.Name);
        Analytics.Send("spentPremium", ("purpose", "ReleaseCompanion"), ("spentAmount", costs.ToInvariant()));

        CompanionRelease.Request(
            companion,
            onReleased: () => FinishRelease(companion),
            onFailed: answer =>
            {
                PopupHost?.ShowServerError(answer);
                FinishRelease(companion);
            });
    }

    private void FinishRelease(InventoryItemData companion)
    {
        // Stopped before UpdateUI, because ShowRelease keeps the button locked while the indicator
        // spins.
        releaseLoadingIndicator.OnStopLoading();
        if (currentCompanion == companion)
            Close();
        else
            UpdateUI();
    }

    private void ShowRelease()
    {
        var price = PlayerCompanions.ReleaseCost();
        releaseButton.Price.Text = price.ToNiceString();
        // A balance equal to the price is enough, but a running request blocks a second one.
        releaseButton.Interactable = !releaseLoadingIndicator.IsSpinning && CurrentPlayer.PremiumCurrency >= price.ConvertToInt();
        releaseReturn.Text = PlayerCompanions.ThisCompanionCost(currentCompanion).ToNiceString();
    }
}
