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

        var request = new ReleaseCompanionData { PremiumCurrencyAmount = costs, OrderId = CurrentPlayer.OpenOrder() };
        request.PlayerData = CurrentPlayer.GetUpdatedPlayerData();
        Backend.PostSealed(
            "api/game/releaseCompanion",
            request,
            success: _ =>
            {
                CurrentPlayer.CompleteOrder(request.OrderId);
                Release(companion, costs);
                FinishRelease(companion);
            },
            error: answer =>
            {
                CurrentPlayer.FailOrder(request.OrderId);
                PopupHost?.ShowServerError(answer);
                FinishRelease(companion);
            });
    }

    private static void Release(InventoryItemData companion, int costs)
    {
        CurrentPlayer.PremiumCurrency -= costs;

        // Without the event, which would count the refund as treats earned.
        PlayerInventory.GetCurrencyValue(CurrencyType.PRESTIGE).AddValue(PlayerCompanions.ThisCompanionCost(companion));
        PlayerInventory.RemoveCompanion(companion.Id);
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
        var price = PlayerCompanions.ReleaseCost();
        releaseButton.Price.Text = price.ToNiceString();
        releaseButton.Interactable = !releaseLoadingIndicator.IsSpinning && CurrentPlayer.PremiumCurrency >= price.ConvertToInt();
        releaseReturn.Text = PlayerCompanions.ThisCompanionCost(currentCompanion).ToNiceString();
    }
}
