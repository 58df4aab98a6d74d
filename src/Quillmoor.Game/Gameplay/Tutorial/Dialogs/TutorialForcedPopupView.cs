namespace Quillmoor.Game.Gameplay.Tutorial.Dialogs;

/// <summary>Explains the prestige, or the companions' skills, when the player first meets them.</summary>
public sealed partial class TutorialForcedPopupView : PopupBase<TutorialForcedPopupParams>
{
    private static readonly ForcedDialog prestigeDialog =
        new("Tutorial__forcedPrestige_1", "Tutorial__forcedPrestige_2", "Tutorial__forcedPrestige_3");
    private static readonly ForcedDialog companionDialog = new("Tutorial__forcedCompanion_1");

    private int currentDialogStep;

    private bool IsAboutCompanions => popupParams.forcedDialogType == ForceDialogType.COMPANION;

    public override void Initialize(TutorialForcedPopupParams initParams)
    {
        base.Initialize(initParams);
        currentDialogStep = 0;
        companionLesson.SetActive(IsAboutCompanions);
        barnaby.SetActive(IsAboutCompanions);
        death.SetActive(!IsAboutCompanions);
        reaperTrigger.SetActive(!IsAboutCompanions);
        ShowPage();
        if (!IsAboutCompanions)
            return;

        Preferences.SetInt(Constants.PP_DID_SHOW_COMPANION_FORCED_TUT, 1);
        if (PlayerInventory.GetAllCompanions().Values.FirstOrDefault() is { } companion)
            companionListElement.Initialize(companion);
    }

    public void OnClickNext()
    {
        currentDialogStep++;
        ShowPage();
    }

    public void Close() => PopupHost?.ClosePopup<TutorialForcedPopupView, TutorialForcedPopupParams>();

    // The lesson is over when the player has done as told.
    protected override void OnFrame()
    {
        if (IsOpened && IsAboutCompanions && PlayerCompanions.CurrentSelectedAbility.Skill is not null)
            Close();
    }

    private void ShowPage()
    {
        var pages = (IsAboutCompanions ? companionDialog : prestigeDialog).DialogLocaIdents;
        var isLastPage = currentDialogStep == pages.Length - 1;
        dialogText.Text = Loca.Translate(pages[currentDialogStep]);
        nextStepButton.SetActive(!IsAboutCompanions && !isLastPage);
        okayButton.SetActive(!IsAboutCompanions && isLastPage);
    }

    private sealed record ForcedDialog(params string[] DialogLocaIdents);
}
