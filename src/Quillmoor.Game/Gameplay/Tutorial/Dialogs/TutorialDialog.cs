/*
 * Runs a dialog as an index into a list of pages. Initialize chooses the pages for the ident and
 * shows the first; NextStep and Skip move the index, then either redraw through InitCurrentStep or
 * close the popup. Close also runs the finish callback from the params, which is how the caller
 * goes on with its story.
 */
namespace Quillmoor.Game.Gameplay.Tutorial.Dialogs;

/// <summary>Plays one story dialog, page by page.</summary>
public sealed partial class TutorialDialog : PopupBase<TutorialDialogParams>
{
    private List<TutorialDialogStep> dialogSteps = [];
    private int currentStep;
    /// <summary>
    /// Set while a page is being typed out; Speak clears it at its end.
    /// </summary>
    private Routine? typewriter;

    /// <summary>The dialog that is playing, or played last.</summary>
    public TutorialDialogIdent DialogIdent => popupParams?.DialogIdent ?? TutorialDialogIdent.None;

    public override void Initialize(TutorialDialogParams initParams)
    {
        base.Initialize(initParams);
        backgroundGradient.SetActive(initParams.UseBackgroundGradient);
        dialogSteps = ChoosePages(initParams.DialogIdent);
        currentStep = 0;
        InitCurrentStep();
    }

    public void NextStep()
    {
        // Counts up before comparing: with three pages, the third press makes the index 3 and
        // closes the dialog.
        if (++currentStep < dialogSteps.Count)
            InitCurrentStep();
        else
            Close();
    }

    /// <summary>
    /// Turns no page itself: what "back" means is up to the caller, and without an action nothing
    /// happens.
    /// </summary>
    public void PreviousStep() => popupParams.BackButtonAction?.Invoke();

    /// <summary>Jumps to the last page, and past it if that can be skipped too.</summary>
    public void Skip()
    {
        // Has to be read before the index moves on the next line, or it would always be true.
        var wasOnLastPage = currentStep == dialogSteps.Count - 1;
        currentStep = dialogSteps.Count - 1;
        if (!wasOnLastPage && dialogSteps is [.., { AdditionalButton: TutorialStepAdditionalButton.Skip }])
            Close();
        else
            InitCurrentStep();
    }

    public void OnClickNotNow()
    {
        // Cleared before Close, which would otherwise run it.
        popupParams.DialogFinishCallback = null;
        Close();
    }

    public void Close()
    {
        // Closed before the callback runs, since that may open another popup, as the intro does
        // with the avatar choice.
        PopupHost?.ClosePopup<TutorialDialog, TutorialDialogParams>();
        popupParams.DialogFinishCallback?.Invoke();
    }

    // Some dialogs are a stock of single pages rather than a story.
    private static List<TutorialDialogStep> ChoosePages(TutorialDialogIdent ident)
    {
        // An ident without a script gives an empty list, which InitCurrentStep reports instead of
        // indexing into it.
        if (TutorialScript.GetDialogSteps(ident) is not { } pages)
            return [];

        // Death's message follows the number of prestiges and then stays on the last page: with
        // five pages, 2 prestiges pick index 2, and 9 pick index 4.
        return ident switch
        {
            TutorialDialogIdent.TournamentRankup => PageOfLeague(pages),
            TutorialDialogIdent.TournamentRankupFail => [Rng.Pick(pages)],
            TutorialDialogIdent.DeathPrestigeMessage =>
                [pages[Math.Min(CurrentPlayer.PlayerStats.NumPrestiges, pages.Count - 1)]],
            _ => pages,
        };
    }

    private static List<TutorialDialogStep> PageOfLeague(List<TutorialDialogStep> pages)
    {
        // League 1 has page 0. An index below zero or past the end yields null, so that the error
        // is logged and all pages are played instead.
        var index = (int)CurrentPlayer.PlayerLeague - 1;
        if (pages.ElementAtOrDefault(index) is { } page)
            return [page];

        DebugMessage.LogErrorFormat(
            "{0}: Rankup dialog ident is too big for the number of available steps! step: {1}, stepCount: {2}",
            nameof(TutorialDialog), index, pages.Count);
        return pages;
    }

    private void InitCurrentStep()
    {
        if (dialogSteps.Count == 0)
        {
            DebugMessage.LogErrorFormat("{0}: Got zero dialog steps for the dialog!", nameof(TutorialDialog));
            return;
        }

        var page = dialogSteps[currentStep];
        backButton.SetActive(page.AdditionalButton == TutorialStepAdditionalButton.Back);
        skipButton.SetActive(page.AdditionalButton == TutorialStepAdditionalButton.Skip);
        notNowButton.SetActive(page.AdditionalButton == TutorialStepAdditionalButton.NotNow);
        nextButtonText.Localize(LocaFile.Tutorial, DialogIdent == TutorialDialogIdent.RateTheApp ? "button_rate" : "button_next");
        leftCharacter.Show(page.LeftCharacterTemplate, page.LeftCharacterName);
        rightCharacter.Show(page.RightCharacterTemplate, page.RightCharacterName);

        // Without this, the previous page's routine could go on writing into the same label, and
        // its end would freeze the characters while the new page is still speaking.
        typewriter?.Stop();
        typewriter = StartRoutine(Speak(GetLocaFromFile(
            TutorialService.TableOf(DialogIdent),
            page.SpeechBubbleTextIdent,
            new TranslateOption("%playername%", CurrentPlayer.PlayerName))));
    }

    private IEnumerator Speak(string text)
    {
        // The characters move only as long as the text is being typed; what follows waits for its
        // end.
        yield return dialogText.TypeOut(text);
        leftCharacter.SetAnimationsSpeed(0);
        rightCharacter.SetAnimationsSpeed(0);
        typewriter = null;
    }
}
