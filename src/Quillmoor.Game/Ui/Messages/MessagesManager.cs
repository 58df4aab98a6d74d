/*
 * Shows an agent's comment when a special enemy appears, one message at a time. OnNewEnemy picks
 * the agent, ShowBattleChatter picks the line and DisplayBattleChatter slides the box in and shows
 * the text, at once or typed out. HideAfter then triggers the slide out, whose end calls back into
 * BattleChatterSlideOutAnimationDone. From display to that callback isDisplayingText is true and
 * further messages are turned away.
 */
namespace Quillmoor.Game.Ui.Messages;

/// <summary>The speech box in which an agent comments on a boss, and the way into story dialogs.</summary>
public sealed partial class MessagesManager : Component
{
    private const string BusyMessage = "There is already a message displaying";
    private const int AnyMessage = -1;
    private const float IntroExtraSeconds = 2;

    /// <summary>
    /// Maps an agent's id to the number of the line chosen last, so that a random pick does not
    /// repeat it.
    /// </summary>
    private readonly Dictionary<long, int> lastDisplayedContractMessage = [];
    private SceneObject? imageObj;
    private bool isDisplayingText;
    private Routine? slowMessageCo;
    private Routine? delayedMessageHidingCo;

    private static bool IsInIntro => CurrentPlayer.CurrentLinearTutorialIdent == TutorialDialogIdent.IntroFirst;

    /// <summary>Lets an agent speak, unless another still does.</summary>
    /// <param name="contractId">The agent.</param>
    /// <param name="oneShot">Shows the line at once instead of typing it.</param>
    /// <param name="specificMessage">The number of the line, or -1 for any but the last one.</param>
    /// <param name="useSpecialImage">Shows the agent's alarmed face.</param>
    public void ShowBattleChatter(long contractId, bool oneShot, int specificMessage, bool useSpecialImage)
    {
        // A refused message is dropped, not queued.
        if (isDisplayingText)
        {
            DebugMessage.LogWarning(BusyMessage);
            PlayerInventory.ResetLastAddedContract();
            return;
        }

        List<int> candidates = [1, 2, 3];
        candidates.Remove(lastDisplayedContractMessage.GetValueOrDefault(contractId));
        var drawn = Rng.Pick(candidates);
        // A specific number is stored as well, so the next random pick avoids it too.
        var number = lastDisplayedContractMessage[contractId] = specificMessage == AnyMessage ? drawn : specificMessage;

        var line = GetLocaFromFile(LocaFile.ContractBattleChatter, Invariant($"contract.{contractId}_{number}"));
        // Without a picture nothing is displayed and isDisplayingText stays false, so the next
        // message can still come.
        if (Pictures.TryGetContractAnimation(contractId, useSpecialImage, out var picture))
            DisplayBattleChatter(picture, GetLocaFromFile(LocaFile.ContractsNames, contractId), line, oneShot);
    }

    /// <summary>
    /// Called by the animator once the box is off screen. Clearing the flag any earlier would let a
    /// new message in while the old portrait is still there.
    /// </summary>
    public void BattleChatterSlideOutAnimationDone()
    {
        imageObj?.Destroy();
        imageObj = null;
        SetBattleChatterElementsActive(false);
    }

    protected override void OnCreated()
    {
        ObjectRegistry.AddSceneComponent(this);
        Encounter.OnNewEnemy += OnNewEnemy;
        // A player who has already rated needs no check on each enemy.
        if (!DidRateApp)
            Progress.OnNextEnemy += OnNextEnemy;

        SetBattleChatterElementsActive(false);
    }

    protected override void OnDestroyed()
    {
        ObjectRegistry.RemoveSceneComponent(this);
        Encounter.OnNewEnemy -= OnNewEnemy;
        // Does nothing if the handler was never added or has already removed itself after the
        // prompt.
        Progress.OnNextEnemy -= OnNextEnemy;
    }

    private void OnNewEnemy(EnemyData enemy, bool isSpecial)
    {
        // The setting counts as on until a 0 is stored.
        if (enemy.BaseValues.Type == EnemyType.NORMAL || Preferences.GetInt(Constants.SETTING_BATTLE_CHATTER, 1) == 0)
            return;

        // An id of 0 or less means that there is no agent to speak.
        if (PlayerInventory.GetRandomContractId() is > 0 and var contractId)
            ShowBattleChatter(contractId, oneShot: false, AnyMessage, useSpecialImage: false);
    }

    private void DisplayBattleChatter(Template picture, string title, string line, bool oneShot)
    {
        // The intro's trigger ends the slide 40 pixels higher.
        cachedAnimator.SetTrigger(IsInIntro ? "SlideIn_Tut" : "SlideIn");
        imageObj = picture.Instantiate(battleChatterContractContainer);
        titleText.Text = title;
        SetBattleChatterElementsActive(true);
        if (oneShot)
        {
            contentText.Text = line;
            HideAfter(CoreBalancing.DisplayedMessageOneShotTimeout);
        }
        else if (slowMessageCo is null or { IsDone: true })
        {
            // The timer for hiding is started by the routine, not here, because the typing time
            // depends on the length of the line.
            slowMessageCo = StartRoutine(TypeAndHide(line));
        }
    }

    private IEnumerator TypeAndHide(string line)
    {
        // Waits until the last character is out, so the timeout gives the same reading time to
        // short and long lines.
        yield return contentText.TypeOut(line);
        HideAfter(CoreBalancing.DisplayedMessageSlowTimeout + (IsInIntro ? IntroExtraSeconds : 0));
    }

    private void HideAfter(float seconds)
    {
        // Only the latest timer may slide the box out; an older one would cut the current message
        // short.
        delayedMessageHidingCo?.Stop();
        delayedMessageHidingCo = CallLater(seconds, () => cachedAnimator.SetTrigger("SlideOut"));
    }

    private void SetBattleChatterElementsActive(bool active)
    {
        // The flag changes together with what is visible, since it is what ShowBattleChatter
        // checks.
        isDisplayingText = active;
        backgroundObj.SetActive(active);
        scrollTopObj.SetActive(active);
    }
}
