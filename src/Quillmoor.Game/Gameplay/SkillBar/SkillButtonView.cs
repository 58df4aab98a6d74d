/*
 * Ties a button to one trap or companion and turns a tap into the use of its skill. Initialize
 * clears what belonged to the item before, loads the effect and sprites, and has ShowReadyOrLocked
 * look for a usable item; until one is found, taps are refused. OnActivateSkill then takes a photo
 * or casts, and the new state shows when UpdateButton reads it from PlayerSkills. The search for
 * the item is repeated whenever the state comes back to None or Done.
 */
namespace Quillmoor.Game.Gameplay.SkillBar;

/// <summary>Fires the skill of a trap or companion, and shows it locked, ready, running or cooling down.</summary>
public sealed partial class SkillButtonView : Component
{
    private ItemDataBaseValues? itemBaseData;
    private SkillData? skillBaseData;
    private bool bypassOwnedCheck;

    // Null while the player does not own the item.
    private InventoryItemData? itemData;

    private bool IsCamera => itemBaseData?.Id == Constants.TRAP_PHOTO_ID;

    /// <param name="itemDataBaseValues">The trap or companion.</param>
    /// <param name="skillEffectTemplate">Null for a companion's own effect, or else to keep the present one.</param>
    /// <param name="bypassOwnedCheck">The skill can be used without owning its item.</param>
    public void Initialize(ItemDataBaseValues itemDataBaseValues, Template? skillEffectTemplate, bool bypassOwnedCheck)
    {
        (itemBaseData, this.bypassOwnedCheck) = (itemDataBaseValues, bypassOwnedCheck);
        (lastSkillState, fakeCooldown) = (SkillState.None, false);
        // With lastSkillState reset to None, the next update enters the new item's present state
        // even if its skill is already running or cooling down.
        DestroyEffect();
        // An empty list and a null first entry both give null here; the message below tells them
        // apart.
        skillBaseData = itemBaseData.Skills.FirstOrDefault();
        if (skillBaseData is null)
        {
            DebugMessage.LogErrorFormat(
                itemBaseData.Skills.Count == 0
                    ? "{0}: No abilities are defined for trap '{1}'!"
                    : "{0}: No skill base is defined for trap '{1}'!",
                nameof(SkillButtonView), itemBaseData.Name);
            Owner.SetActive(false);
            return;
        }

        var isCompanion = itemBaseData.Type == ItemType.COMPANION;
        // SfxName names the companion's visual effect as well as the sound that Cast plays.
        if (skillEffectTemplate is null && isCompanion && skillBaseData.SfxName.Length > 0)
            Pictures.TryGetVFXTemplate(skillBaseData.SfxName, ResourcesSubFolder.CompanionSkillEffects, out skillEffectTemplate);

        // OnItemLevelChanged passes null for a trap just gained and relies on this to keep the
        // effect that the skill bar gave it.
        this.skillEffectTemplate = skillEffectTemplate ?? this.skillEffectTemplate;
        var atlas = isCompanion ? SpriteAtlasName.Companions : SpriteAtlasName.Interface;
        if (Pictures.TryGetSpriteFromAtlas(skillBaseData.Image, atlas, out var sprite))
            skillImage.Sprite = activeImage.Sprite = cooldownSkillImage.Sprite = sprite;

        // The grey sprite is found by name: "strike" needs a "strike_grey" in the same atlas. If a
        // lookup fails, the images keep their former sprites.
        if (Pictures.TryGetSpriteFromAtlas(skillBaseData.Image + "_grey", atlas, out var grey))
            lockedImage.Sprite = cooldownIndicator.Sprite = grey;

        ShowReadyOrLocked();
    }

    public void OnActivateSkill()
    {
        // Only the state None lets a tap through. The camera's pretend cooldown is unknown to
        // PlayerSkills, so it does not block here.
        if (itemData is null || skillBaseData is null || PlayerSkills.GetSkillState(itemData.Id, out _) != SkillState.None)
        {
            AudioController.PlayClip("Button_Denied");
            feedback.SetTrigger("Refuse");
        }
        else if (IsCamera)
        {
            TakePhoto(itemData);
        }
        else
        {
            Cast(itemData, skillBaseData);
        }
    }

    public void OnClickRewind() =>
        PopupHost?.OpenPopup<VideoSnapshotPopupView, VideoSnapshotPopupParams>(new() { UseOverlay = true });

    protected override void OnCreated() => PlayerInventory.OnItemLevelChanged += OnItemLevelChanged;

    protected override void OnDisabled() => DestroyEffect();

    /// <summary>
    /// The event would otherwise keep a reference to the destroyed button and go on calling it.
    /// </summary>
    protected override void OnDestroyed() => PlayerInventory.OnItemLevelChanged -= OnItemLevelChanged;

    private void OnItemLevelChanged(InventoryItemData itemData, int level, bool isNew)
    {
        // Reacts only when the player gains this very item, which turns a locked button ready. A
        // mere rise in level changes nothing here.
        if (isNew && itemData.Id == itemBaseData?.Id)
            Initialize(itemData.Attributes, null, bypassOwnedCheck: false);
    }

    private void Cast(InventoryItemData item, SkillData skill)
    {
        var isCompanion = item.Attributes.Type == ItemType.COMPANION;
        var isGamble = skill.Id == Constants.SKILL_BIG_GAMBLE_ID;
        // Comes before the activation because the template must be in place when the state turns
        // Active and CreateEffect instantiates it.
        if (isGamble)
            skillEffectTemplate = PlayerSkills.SetupBigGamble(skill, item);

        // A companion's level is capped by the skill: level 12 with a maximum of 10 casts at 10.
        var level = isCompanion ? Math.Min(item.Level, skill.MaxLevel) : -1;
        // An instant companion skill deals its damage here, and only if the activation succeeded.
        if (PlayerSkills.TryActivateSkill(item, level) && isCompanion && skill.BaseDurationSec == 0)
            Gamestate!.DealInstantSkillDamage(skill);

        if (!isGamble && skill.SfxName.Length > 0)
            AudioController.PlayClip(skill.SfxName);
    }

    private void ShowReadyOrLocked()
    {
        itemData = FindUsableItem();
        Show(itemData is null ? lockedState : normalState);
        // Without an item OnFrame no longer calls UpdateButton, so no later change of state would
        // end a running effect.
        if (itemData is null)
            DestroyEffect();
    }

    /// <summary>
    /// Finds the item whose skill a tap would use; null locks the button. A lent skill gets a
    /// generated item, a trap must be in the inventory, and a companion's skill must be the
    /// selected one.
    /// </summary>
    private InventoryItemData? FindUsableItem()
    {
        if (itemBaseData is null)
            return null;

        if (bypassOwnedCheck)
        {
            // InitializeTutorialSkills sets the abilities' level before it calls Initialize, so
            // that level is read here. Without a first ability it is 1.
            var level = skillBaseData?.Ability1?.AbilityLevel ?? 1;
            return ItemCatalogue.GenerateInventoryItem(itemBaseData.Id, level);
        }

        if (itemBaseData.Type == ItemType.TRAP)
            return PlayerInventory.GetAllTraps().GetValueOrDefault(itemBaseData.Id);

        var selected = PlayerCompanions.CurrentSelectedAbility;
        return selected.Skill == skillBaseData ? selected.Companion : null;
    }
}
