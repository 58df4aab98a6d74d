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
        if ((initParams.companion ?? PlayerInventory.GetAllCompanions().Values.FirstOrDefault()) is { } companion)
            companionListElement.Initialize(companion);
        CoverCompanionCard();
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
        if (!IsOpened || !IsAboutCompanions)
            return;

        if (PlayerCompanions.CurrentSelectedAbility.Skill is not null)
            Close();
        else
            CoverCompanionCard();
    }

    // The lifted copy, and the hand that points at it, lie over the very card on the page, wherever the book and
    // its list have put that card in this window.
    private void CoverCompanionCard()
    {
        if (popupParams.companionCard is not { IsActiveInScene: true } card)
            return;

        // Centres, since the two are pinned at different points.
        var shift = card.WorldBounds.Center - companionListElement.Owner.WorldBounds.Center;
        if (shift.LengthSquared() < 0.01f)
            return;

        companionListElement.Owner.WorldPosition += shift;
        pointingHand.WorldPosition += shift;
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
