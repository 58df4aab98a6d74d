/*
 * Keeps one card per owned companion and explains skill selection to a player who has not chosen a
 * skill yet. OnCreated adds cards for the companions already owned; after that, inventory events
 * add and remove them through the same two methods. Opening the companions menu starts
 * ExplainSkillSelection, which uses the first card for its lesson.
 */
namespace Quillmoor.Game.Screens.Items.Companions;

/// <summary>The book's page of companions: the adoption, and a card for each one that the player owns.</summary>
public sealed partial class CompanionPageView : Component
{
    /// <summary>
    /// Finds the card to destroy when a companion goes; its count also decides on the empty notice
    /// and the lesson.
    /// </summary>
    private readonly Dictionary<InventoryItemData, CompanionListElement> companionsList = [];

    public void AddCompanionInstance(InventoryItemData companion)
    {
        var card = companionsList[companion] = companionTemplate.Instantiate<CompanionListElement>(scrollRect.Content);
        card.Initialize(companion);
        noCompanionsParentObj.SetActive(false);
        // A new card is placed in the same Content as the closing icon, which has to be moved
        // behind it again.
        lastElement.Owner.MoveToLast();
    }

    public void RemoveCompanionInstance(InventoryItemData companion, int amount)
    {
        if (companionsList.Remove(companion, out var card))
            card.Owner.Destroy();
        noCompanionsParentObj.SetActive(companionsList.Count == 0);
    }

    protected override void OnCreated()
    {
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
        PlayerInventory.OnCompanionRemoved += RemoveCompanionInstance;
        PlayerInventory.OnOpenMenu += OnOpenMenu;
        foreach (var companion in PlayerInventory.GetAllCompanions().Values)
            AddCompanionInstance(companion);
    }

    protected override void OnFrame() => adoptParentObject.SetActive(PlayerCompanions.NotAdoptedCompanions.Count > 0);

    protected override void OnDestroyed()
    {
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
        PlayerInventory.OnCompanionRemoved -= RemoveCompanionInstance;
        PlayerInventory.OnOpenMenu -= OnOpenMenu;
    }

    private void OnItemLevelChanged(InventoryItemData item, int levels, bool isNew)
    {
        // Only a new companion needs a card. For one already here, the card hears the same event
        // and redraws its level itself.
        if (isNew && item.Attributes.Type == ItemType.COMPANION)
            AddCompanionInstance(item);
    }

    private void OnOpenMenu(MenuType menu)
    {
        if (menu == MenuType.Companions)
            StartRoutine(ExplainSkillSelection());
    }

    private IEnumerator ExplainSkillSelection()
    {
        // Stops if the lesson is marked as done or there is no card to show it on. In the second
        // case nothing is stored, so a later opening can still give it.
        if (Preferences.GetInt(Constants.PP_DID_SHOW_COMPANION_FORCED_TUT) == 1 || companionsList.Count == 0)
            yield break;

        // Whoever has a skill selected needs no lesson, so it is marked as done without being
        // shown.
        if (PlayerCompanions.CurrentSelectedAbility.Skill is not null)
        {
            Preferences.SetInt(Constants.PP_DID_SHOW_COMPANION_FORCED_TUT, 1);
            yield break;
        }

        yield return null;
        var (companion, card) = companionsList.First();
        // Scrolling to a fixed place first makes the test below independent of where the player
        // had left the page. The intersection equals the card's bounds only if the card is wholly
        // in view, so a card cut off at the edge gets centred too.
        scrollRect.NormalizedPosition = 1;
        // In a short book the card can lie below the fold, where the lesson's copy of it would float over nothing.
        if (scrollRect.Owner.WorldBounds.Intersect(card.Owner.WorldBounds) != card.Owner.WorldBounds)
            scrollRect.CenterOn(card);
        PopupHost?.OpenPopup<TutorialForcedPopupView, TutorialForcedPopupParams>(
            new() { forcedDialogType = ForceDialogType.COMPANION, companion = companion, companionCard = card.Owner });
    }
}
