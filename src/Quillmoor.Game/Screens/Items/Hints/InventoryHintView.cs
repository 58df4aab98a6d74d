/*
 * Moves a hint box between the four values of HintState, which combine two facts: unfolded or not,
 * and put away or not. OnStarted creates the tips and shows the stored state. After that each
 * click handler picks the next state and hands it to Change, which shows and stores it.
 */
namespace Quillmoor.Game.Screens.Items.Hints;

/// <summary>
/// The tips at the top of a page. The player can unfold them or put them away, and finds them so in the next run.
/// </summary>
public sealed partial class InventoryHintView : Component
{
    private readonly List<TipListElement> allTips = [];
    private HintState currentState;

    private string PreferenceKey => "Hint_" + locaHeadlineString;

    private bool IsExpanded => currentState is HintState.expanded or HintState.expandHidden;

    public void OnClickShowMore() => Change(HintState.expanded);

    public void OnClickShowLess() => Change(HintState.normal);

    /// <summary>
    /// Putting the box away keeps its fold: expanded becomes expandHidden, from which
    /// OnClickShowTip returns to expanded and not to normal.
    /// </summary>
    public void OnClickHideTip() => Change(IsExpanded ? HintState.expandHidden : HintState.hidden);

    public void OnClickShowTip() => Change(IsExpanded ? HintState.expanded : HintState.normal);

    protected override void OnStarted()
    {
        headlineText.Localize(LocaFile.Hints, locaHeadlineString);
        foreach (var key in locaTipStrings)
        {
            tipListParent.Add(new TipListElement().As(out var tip));
            tip.Initialize(key);
            allTips.Add(tip);
        }

        // Has to follow the loop, since Show reaches only the tips already in allTips.
        Show((HintState)Preferences.GetInt(PreferenceKey));
    }

    private void Change(HintState state)
    {
        Show(state);
        Preferences.SetInt(PreferenceKey, (int)state);
    }

    private void Show(HintState state)
    {
        // Must be set first, as IsExpanded below reads this field and not the parameter.
        currentState = state;
        var isHidden = state is HintState.hidden or HintState.expandHidden;
        infoObject.SetActive(!isHidden);
        showTipButton.SetActive(isHidden);
        showMoreButton.SetActive(!IsExpanded);
        showLessButton.SetActive(IsExpanded);
        allTips.ForEach(IsExpanded ? tip => tip.ExpandTip() : tip => tip.ShrinkTip());
    }
}
