/*
 * Binds an inventory record to a card, follows its state and starts the mocktail on a press.
 * Initialize looks up the skill behind the record and fills the texts and the picture. OnFrameEnd
 * then calls UpdateState while the card is in sight, which reads the amount from the record and
 * the running state from PlayerSkills. The duration depends on a feature flag, so it is redrawn on
 * the features event instead.
 */
namespace Quillmoor.Game.Screens.Items.Mocktails;

/// <summary>One kind of mocktail. The card hides itself when none is left and none is running.</summary>
public sealed partial class MocktailListElement : Component
{
    private InventoryItemData? mocktailData;
    private SkillData? mocktailDefinition;
    /// <summary>
    /// Starts at -1 so that the first update writes the label even for an amount of 0.
    /// </summary>
    private int shownAmount = -1;

    /// <summary>False for a mocktail that cannot be shown.</summary>
    public bool Initialize(InventoryItemData? mocktail)
    {
        (mocktailData, mocktailDefinition) = (mocktail, FindDefinition(mocktail));
        // Comes before the check, so that a card without a usable record hides at once.
        UpdateState();
        if (mocktail is null || mocktailDefinition is null)
            return false;

        Owner.Name = Invariant($"Mocktail{mocktail.Id}");
        Pictures.SetRewardIconSprite(glassImage, mocktail.Attributes.Image, ResourcesSubFolder.Mocktails);
        nameText.Localize(LocaFile.MocktailNames, mocktail.Id);
        abilityValues.Show(mocktailDefinition.GetSkillAbilities());
        UpdateMocktailDuration();
        return true;
    }

    public void OnUseMocktail()
    {
        // Level is the number of glasses left. The stock is lowered only after ActivateMocktail
        // has returned true, so a refused drink uses up none.
        if (mocktailData is not { Level: > 0 } || !PlayerSkills.ActivateMocktail(mocktailData))
            return;

        PlayerInventory.DecreaseMocktailAmount(mocktailData.Id);
        fizz.Play();
        StartRoutine(new Clip().Rotate(glassImage, 0, 28, 0.7f, Ease.ThereAndBack).Play());
    }

    protected override void OnCreated() => FeatureFlags.OnFeaturesUpdated += UpdateMocktailDuration;

    protected override void OnFrameEnd()
    {
        if (!Owner.IsOutOfSight())
            UpdateState();
    }

    protected override void OnDestroyed() => FeatureFlags.OnFeaturesUpdated -= UpdateMocktailDuration;

    /// <summary>
    /// Logs the reason when there is no skill to show, and returns null in each such case: no
    /// record, an empty list or a null first entry. Only the first skill counts.
    /// </summary>
    private static SkillData? FindDefinition(InventoryItemData? mocktail)
    {
        const string view = nameof(MocktailListElement);
        if (mocktail is null)
            DebugMessage.LogErrorFormat("{0}: Got null mocktail data!", view);
        else if (mocktail.Attributes.Skills.Count == 0)
            DebugMessage.LogErrorFormat("{0}: Cannot find any skill for mocktail '{1}'!", view, mocktail.Attributes.Name);
        else if (mocktail.Attributes.Skills[0] is null)
            DebugMessage.LogErrorFormat(
                "{0}: Cannot find definition ability for mocktail '{1}'!", view, mocktail.Attributes.Name);
        return mocktail?.Attributes.Skills.FirstOrDefault();
    }

    private void UpdateMocktailDuration()
    {
        // The features event can arrive before Initialize, or after one that found no skill.
        if (mocktailDefinition is null)
            return;

        var isProlonged = FeatureFlags.IsFeatureActive(Constants.FEATURE_MOCKTAIL_MADNESS);
        // The cast drops the fraction: a product of 67.5 is shown as 67 seconds.
        var seconds = (int)(mocktailDefinition.BaseDurationSec * (isProlonged ? SkillData.MocktailMadnessFactor : 1));
        var duration = Formats.GetDynamicTimeString(seconds);
        durationText.Localize(LocaFile.QM, "Duration", new TranslateOption("%value%", duration));
        durationText.ApplyFontBinding(isProlonged ? "Font_Diamond_" : "Font_PlainWhite_");
    }

    private void UpdateState()
    {
        if (mocktailData is null || mocktailDefinition is null)
        {
            Owner.SetActive(false);
            return;
        }

        // The assignment inside the string remembers the amount just written, so the text is
        // rebuilt only when Level changes.
        if (shownAmount != mocktailData.Level)
            mocktailAmount.Text = Invariant($"x{shownAmount = mocktailData.Level}");

        var state = PlayerSkills.GetMocktailState(mocktailData.Id, out var skill);
        var isRunning = state is SkillState.Activation or SkillState.Active;
        var isLimitReached = PlayerSkills.IsActiveMocktailAmountLimitReached();
        // Drinking the last glass brings Level to 0, yet the card stays until that drink has run
        // out.
        Owner.SetActive(isRunning || mocktailData.Level > 0);
        // Button and limit notice both need the state None and differ only in the limit, so a
        // running mocktail shows its time even when the limit is reached.
        normalStateRoot.SetActive(state == SkillState.None && !isLimitReached);
        limitStateRoot.SetActive(state == SkillState.None && isLimitReached);
        activeStateRoot.SetActive(isRunning);
        card.Style = isRunning ? Theme.MarkedCard : Theme.Card;
        if (!isRunning)
            return;

        activeDurationText.Show(skill!.CurrentLeftDuration);
        // With 30 of 120 seconds left the bar is filled to 0.25; the cast makes this a float
        // division.
        timeLeft.FillAmount = skill.CurrentLeftDuration / (float)skill.CachedDuration;
    }
}
