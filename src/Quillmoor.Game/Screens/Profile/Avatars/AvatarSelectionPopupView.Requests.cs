namespace Quillmoor.Game.Screens.Profile.Avatars;

// What needs the server: a name is unique, and the diamonds are kept there.
public sealed partial class AvatarSelectionPopupView
{
    private ReadOnlySpan<char> ChosenName => nameInputField.Text.AsSpan().Trim();

    public void OnContinue()
    {
        // Read now: the field can be typed in while the answer is on its way.
        var name = ChosenName.ToString();
        if (firstSetup)
            RegisterName(name);
        else
            BuyName(name);
    }

    public void OnBuyAvatar()
    {
        var tile = lastSelected!;
        var order = new BuyItemData { ItemId = tile.AvatarId, PlayerData = CurrentPlayer.GetUpdatedPlayerData() };
        Backend.PostSealed("api/game/buyItem", order, OnBought, error => OnFailed(buyButtonIndicator, error));

        void OnBought(string answer)
        {
            buyButtonIndicator.OnStopLoading();
            AdoptBalance(answer);
            tile.InitializeDynamicUI(didJustBuy: true);
            SetSelectedSprite(tile, isUsable: true);
        }
    }

    private static void AdoptBalance(string answer)
    {
        if (AesCryptoUtil.TryOpen(answer, out PlayerData? record))
            CurrentPlayer.PremiumCurrency = record.Player.Premium;
    }

    // A locked portrait may be the one picked; the one worn is always usable.
    private static void ApplyName(string name)
    {
        ItemCatalogue.TryGetAvatarIconNameFromId(CurrentPlayer.AvatarId, out var iconName);
        CurrentPlayer.SetNewNameAndIcon(name, iconName);
    }

    // A refusal, such as a name that is taken, has already been shown by the server client.
    private static void OnFailed(ButtonLoadingIndicator indicator, string error)
    {
        indicator.OnStopLoading();
        if (error.Contains(Constants.MESSAGE_CODE_ERROR_NETWORK_ERROR)
            || error.Contains(Constants.MESSAGE_CODE_ERROR_SERVER_UNREACHABLE))
        {
            PopupHost?.ShowServerError(error);
        }
    }

    private void RegisterName(string name)
    {
        Backend.PostForm(
            "api/game/selectName", new() { ["userName"] = name }, OnRegistered, error => OnFailed(freeButtonIndicator, error));

        void OnRegistered(string answer)
        {
            freeButtonIndicator.OnStopLoading();
            ApplyName(name);
            Close();
        }
    }

    private void BuyName(string name)
    {
        var order = new ChangeNameData { NewName = name, PlayerData = CurrentPlayer.GetUpdatedPlayerData() };
        Backend.PostSealed("api/game/changeName", order, OnRenamed, error => OnFailed(payButtonIndicator, error));

        void OnRenamed(string answer)
        {
            payButtonIndicator.OnStopLoading();
            AdoptBalance(answer);
            ApplyName(name);
        }
    }
}
