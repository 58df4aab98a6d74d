/*
 * Sets the popup up and keeps its buttons current. Initialize chooses between the first setup,
 * which has a free button and no close button, and the paid change, then has the tiles prepared.
 * From then on OnFrame compares the typed name with the player's and enables the matching button.
 * The button leads to a server request, and only its successful answer applies the name.
 */
namespace Quillmoor.Game.Screens.Profile.Avatars;

/// <summary>Where the player picks a portrait and a name: free of charge the first time, for diamonds later.</summary>
public sealed partial class AvatarSelectionPopupView : PopupBase<AvatarSelectionPopupParams>
{
    private bool firstSetup;
    /// <summary>
    /// Starts at -1 because 0 is a real price; the first frame thus differs and writes the text.
    /// </summary>
    private int shownPrice = -1;
    private int shownBalance = -1;

    private static bool IsOnline => WebRequest.InternetReachability != NetworkReachability.NotReachable;

    public override void Initialize(AvatarSelectionPopupParams initParams)
    {
        base.Initialize(initParams);
        // Has to be set before InitializeTiles, which chooses the portraits by it.
        firstSetup = initParams.IsFree;
        freeButton.SetActive(firstSetup);
        payButton.SetActive(!firstSetup && IsOnline);
        offlineButton.SetActive(!firstSetup && !IsOnline);
        closeButton.SetActive(!firstSetup);
        diamondView.SetActive(!firstSetup);
        OnCloseInfos();
        InitializeTiles();
        if (!firstSetup)
            nameInputField.Text = CurrentPlayer.PlayerName;
        AudioController.PlayClip("Scroll_open");
    }

    public void Close()
    {
        PopupHost?.ClosePopup<AvatarSelectionPopupView, AvatarSelectionPopupParams>();
        popupParams.FinishCallback?.Invoke();
    }

    protected override void OnFrame()
    {
        if (!IsOpened)
            return;

        var hasChangedName = !ChosenName.SequenceEqual(CurrentPlayer.PlayerName);
        var isValid =
            ChosenName.Length >= CoreBalancing.AvatarNameMinLength && ChosenName.Length <= CoreBalancing.AvatarNameMaxLength;
        // An unchanged name costs 0, but the pay button stays off then as well. At a price of 100,
        // a balance of 100 is enough and 99 is not.
        var price = hasChangedName ? (int)Tuning.GetNumberValue(Constants.PRICE_AVATAR_UPDATE) : 0;
        var balance = CurrentPlayer.PremiumCurrency;
        payButton.Interactable = isValid && !payButtonIndicator.IsSpinning && hasChangedName && balance >= price;
        freeButton.Interactable = isValid && !freeButtonIndicator.IsSpinning && lastSelected is not null;

        // The label is written only when the number changes, and the assignment inside remembers
        // it for the next frame.
        if (price != shownPrice)
            payButton.Price.Text = (shownPrice = price).ToInvariant();
        if (balance != shownBalance)
            diamondValueText.Text = (shownBalance = balance).ToInvariant();
    }
}
