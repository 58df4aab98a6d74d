/*
 * Fills a trap card in two steps. Initialize writes what depends on the trap and on whether it is
 * owned, and marks the stamp stale; OnFrameEnd then refreshes the stat, its font and the level
 * badge. While the card is enabled, changed damage rules or feature flags only mark the stamp
 * stale, whereas a level change of this trap runs Initialize again. Until Initialize has run there
 * is no trap data, and the frame step does nothing.
 */
namespace Quillmoor.Game.Screens.Items.Traps;

/// <summary>The card of a trap, grey while it is only on offer.</summary>
public sealed partial class TrapListElementView : Component
{
    private readonly RedrawStamp lastViewUpdate = new();
    private ItemDataBaseValues? trapDataBaseValues;
    private InventoryItemData? trapData;

    public bool IsItemOwned() => trapData is not null;

    public string GetTrapFontBinding() => TrapStats.GetTrapFontBinding(trapDataBaseValues?.Id ?? 0);

    public void Initialize(InventoryItemData trapData) => Initialize(trapData.Attributes);

    public void Initialize(ItemDataBaseValues trap)
    {
        trapDataBaseValues = trap;
        // This lookup has to come before the styling below, because a null trapData is what
        // IsItemOwned reads as not owned.
        PlayerInventory.TryGetItem(trap.Id, ItemType.TRAP, out trapData);
        Owner.Name = Invariant($"Trap_{trap.Id}");
        card.Style = IsItemOwned() ? Theme.Card : Theme.LockedCard;
        levelUpButtonTemplate.Initialize(trap, usesAmountToggle: false, $"{LocaFile.QM}__unlock");
        trapNameText.Localize(LocaFile.TrapsNames, trap.Id);
        descriptionText.Localize(LocaFile.TrapsDescription, trap.Id);
        Pictures.SetRewardIconSprite(trapImage, IsItemOwned() ? trap.Image : trap.GrayImage, ResourcesSubFolder.Traps);
        InitializeSkill(trap);
        lastViewUpdate.MarkStale();
    }

    protected override void OnEnabled()
    {
        DamageRules.OnModificationsUpdated += lastViewUpdate.MarkStale;
        FeatureFlags.OnFeaturesUpdated += lastViewUpdate.MarkStale;
        PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;
        // Changes raised while the card was disabled went unheard, so enabling counts as a change.
        lastViewUpdate.MarkStale();
    }

    protected override void OnFrameEnd()
    {
        // CatchUp is asked last, so it is not called for a card out of sight and a pending change
        // waits until the card can be seen.
        if (trapDataBaseValues is { } trap && !Owner.IsOutOfSight() && lastViewUpdate.CatchUp(trap))
            RefreshDynamicElements(trap);
    }

    protected override void OnDisabled()
    {
        DamageRules.OnModificationsUpdated -= lastViewUpdate.MarkStale;
        FeatureFlags.OnFeaturesUpdated -= lastViewUpdate.MarkStale;
        PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;
    }

    private void OnItemLevelChanged(InventoryItemData item, int levels, bool isNew)
    {
        // Initialize looks the item up again, so a trap that has just become owned loses its grey
        // look here.
        if (item.Attributes == trapDataBaseValues)
            Initialize(item);
    }

    private void InitializeSkill(ItemDataBaseValues trap)
    {
        // The pattern takes the first skill and fails on an empty list. Only the skill row is then
        // left unfilled; Initialize carries on.
        if (trap.Skills is not [var skill, ..])
        {
            DebugMessage.LogErrorFormat("{0}: No ability set for trap '{1}'!", nameof(TrapListElementView), trap.Name);
            return;
        }

        skillNameText.Localize(LocaFile.TrapsInfos, trap.Id, null, "_skillName");
        if (GetTrapFontBinding() is { Length: > 0 } style)
            skillNameText.Set(label => label.ApplyFontBinding(style)).Sized(Theme.CaptionSize);
        if (Pictures.TryGetSpriteFromAtlas(skill.Image, SpriteAtlasName.Interface, out var sprite))
            skillIcon.Sprite = sprite;
    }

    private void RefreshDynamicElements(ItemDataBaseValues trap)
    {
        // A trap that is not owned counts as level 0, and its stat is worked out for that level.
        var level = trapData?.Level ?? 0;
        var stat = TrapStats.GetTrapString(trap, level);
        statText.SetActive(stat.Length > 0);
        if (stat.Length > 0)
            statText.Localize(LocaFile.TrapsInfos, trap.Id, null, "_stat", new TranslateOption("%value%", stat));
        if (trap.Id == Constants.TRAP_PHOTO_ID)
            statText.ApplyFontBinding(
                FeatureFlags.IsFeatureActive(Constants.FEATURE_PHOTO_FLURRY) ? "Font_Diamond_" : "Font_PlainWhite_");

        levelBadge.SetActive(IsItemOwned());
        levelText.Localize(LocaFile.QM, "abbr_level", new TranslateOption("%lvl%", level));
    }
}
