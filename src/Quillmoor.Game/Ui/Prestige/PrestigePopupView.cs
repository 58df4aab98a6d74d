namespace Quillmoor.Game.Ui.Prestige;

/// <summary>Shows what a fresh start would bring, and takes two presses to begin one.</summary>
public sealed partial class PrestigePopupView : PopupBase<PrestigePopupParams>
{
    private bool isPrestigTriggered;

    public override void Initialize(PrestigePopupParams initParams)
    {
        base.Initialize(initParams);
        SetTriggered(false);
        ShowRewards();
    }

    public void OnPrestigePressed()
    {
        if (!isPrestigTriggered)
        {
            SetTriggered(true);
            return;
        }

        Close();
        PopupHost?.OpenPopup<FireworksPopupView, FireworksPopupParams>(new()
        {
            DialogIdent = TutorialDialogIdent.DeathPrestigeMessage,
            OnPopupCloseAction = () => Gamestate?.RunPrestigeProgress(ignoreStats: false),
        });
    }

    public void Close() => PopupHost?.ClosePopup<PrestigePopupView, PrestigePopupParams>();

    private void SetTriggered(bool isTriggered)
    {
        isPrestigTriggered = isTriggered;
        prestigeButtonText.Localize(LocaFile.QM, isTriggered ? "areyousure" : "prestige");
        prestigeButton.Tone = isTriggered ? Tone.Danger : Tone.Treats;
    }

    private void ShowRewards()
    {
        var isTasty = FeatureFlags.IsFeatureActive(Constants.FEATURE_TASTY_TREATS);
        prestigeAmountText.Text = RewardRules.GetPrestigeTreatsAmount(true, Progress.GetCurrentLevel()).ToNiceString();
        prestigeAmountText.ApplyFontBinding(isTasty ? "Font_Diamond_" : "Font_Prestige_");

        var agents = Progress.CurrentContractUnlocks.Count;
        contractUnlockRoot.SetActive(agents > 0);
        contractUnlockText.Text = Invariant($"{agents} {TextOf("agentsUnlocked")}");

        var locations = Progress.GetUnlockedLocationsAmount();
        unlockedLocationsRoot.SetActive(locations > 0);
        unlockedLocationsText.Text = locations.ToInvariant();
    }
}
