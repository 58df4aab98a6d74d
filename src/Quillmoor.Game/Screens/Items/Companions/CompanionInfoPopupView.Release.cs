using System.Globalization;

namespace Quillmoor.Game.Screens.Items.Companions;

// A release costs premium currency, so the server has to agree before anything changes.
public sealed partial class CompanionInfoPopupView
{
    public void OnRelease()
    {
        // The popup may show another companion by the time the answer comes.
        var companion = currentCompanion;
        var costs = Companions.ReleaseCost().ConvertToInt();
        DebugMessage.Log("Released companion " + companion.Attributes.Name);
        Analytics.Send(
            "spentPremium", ("purpose", "ReleaseCompanion"), ("spentAmount", costs.ToString(CultureInfo.InvariantCulture)));

        var request = new ReleaseCompanionData { PremiumCurrencyAmount = costs, OrderId = Player.OpenOrder() };
        request.PlayerData = Player.GetUpdatedPlayerData();
        ObjectRegistry.GetSceneComponent<WebRequest>()!.PostJsonQueued(
            "api/game/releaseCompanion",
            AesCryptoUtil.Seal(request),
            success: _ =>
            {
                Player.CompleteOrder(request.OrderId);
                Release(companion, costs);
                FinishRelease(companion);
            },
            error: answer =>
            {
                Player.FailOrder(request.OrderId);
                popupManager.ShowServerError(answer);
                FinishRelease(companion);
            });
    }

    private static void Release(InventoryItemData companion, int costs)
    {
        Player.PremiumCurrency -= costs;

        // Without the event, which would count the refund as treats earned.
        Inventory.GetCurrencyValue(CurrencyType.PRESTIGE).AddValue(Companions.ThisCompanionCost(companion));
        Inventory.RemoveCompanion(companion.Id);
    }

    private void FinishRelease(InventoryItemData companion)
    {
        releaseLoadingIndicator.OnStopLoading();
        if (currentCompanion == companion)
            Close();
        else
            UpdateUI();
    }

    private void ShowRelease()
    {
        var price = Companions.ReleaseCost();
        releaseButton.Price.Text = price.ToNiceString();
        releaseButton.Interactable = !releaseLoadingIndicator.IsSpinning && Player.PremiumCurrency >= price.ConvertToInt();
        releaseReturn.Text = Companions.ThisCompanionCost(currentCompanion).ToNiceString();
    }
}
