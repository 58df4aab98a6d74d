/*
 * Turns one rolled reward into a filled panel on screen. TryShowPanel picks a method by the item's
 * type; that method sets picture and texts and then calls Present, which handles sound, glow,
 * burst and activation in the same way for each kind. A contract item takes a detour through the
 * rarity build-up, so its panel appears later than the call. The scrap total in
 * scrapValueBeforeFirstItem is carried from reward to reward, so the order in which they are shown
 * matters.
 */
namespace Quillmoor.Game.Screens.Shop.Reveal;

public sealed partial class RewardPopupView
{
    private const int AbilityFontSize = 22;

    /// <summary>
    /// False means that nothing can be shown for the item, and ShowItem then moves on without
    /// waiting for a tap. True may come before the panel is visible, as with a contract item.
    /// </summary>
    private bool TryShowPanel(RewardedItem item, List<RewardedItem> remainingRewards)
    {
        // An id that is not in the catalogue gives null, which ends in the default case.
        var record = ItemCatalogue.GetItemData(item.Id);
        switch (record?.Type)
        {
            case ItemType.CONTRACT:
                ShowContractReward(record);
                return true;
            case ItemType.COMPANION:
                ShowCompanionReward(record);
                return true;
            // Needs the contract that uses the item as well; if that is not found, the item is
            // skipped like an unknown type.
            case ItemType.CONTRACT_ITEM when ItemCatalogue.GetItemData(record.CanBeUsedByItemId) is { } contract:
                HideCurrencyTopRight(true, CurrencyType.none, null);
                // The glow stays dark during the build-up, and SwitchGlow lights it again when the
                // callback presents the panel. Until then shownPanel is null, so taps have no
                // effect.
                glowParent.SetActive(false);
                buildUp.Play(record.Rarity,
                    () => ShowContractItemReward(contract, record, item.previousItemId, remainingRewards));
                return true;
            case ItemType.AVATAR:
                ShowAvatarReward(record);
                return true;
            case ItemType.MOCKTAIL:
                ShowMocktailReward(record, item.Amount.GetValueAtExponent(0));
                return true;
            // A currency item whose id maps to no currency type falls through to the default case.
            case ItemType.CURRENCY when ItemCatalogue.TryGetCurrencyTypeFromId(item.Id, out var currency):
                ShowCurrencyReward(currency, item.Amount);
                return true;
            case ItemType.PURCHASED:
                ShowPurchasedReward(record);
                return true;
            default:
                return false;
        }
    }

    private void ShowContractReward(ItemDataBaseValues contract)
    {
        HideCurrencyTopRight(true, CurrencyType.none, null);
        Pictures.SetRewardIconSprite(contractReward.Picture, contract.Image, ResourcesSubFolder.Contracts);
        contractReward.Headline.Localize(LocaFile.ContractsNames, contract.Id);
        Present(contractReward, RewardGlowType.GOLD, ItemRarity.EPIC);
    }

    private void ShowCompanionReward(ItemDataBaseValues companion)
    {
        Pictures.TryGetSpriteFromAtlas(companion.Image, SpriteAtlasName.Companions, out var sprite);
        companionReward.Picture.Sprite = sprite;
        companionReward.Headline.Localize(LocaFile.CompanionsNames, companion.Id);
        Present(companionReward, RewardGlowType.COMPANION, ItemRarity.LEGENDARY, droppedBy: DroppedBy.CompanionCage);
    }

    private void ShowContractItemReward(
        ItemDataBaseValues contract, ItemDataBaseValues droppedItem, long previousItem, List<RewardedItem> remainingRewards)
    {
        var glowType = EnumConversions.GetGlowFromRarity(droppedItem.Rarity);
        // Presented before Initialize, so the panel is already active when it receives its data.
        Present(contractItemReward, glowType, droppedItem.Rarity, Constants.SOUND_REWARD_ITEM, DroppedBy.GoldenMimic);
        // The running scrap total goes in and comes back changed, so the next contract item in the
        // same opening counts on from where this one ended.
        contractItemReward.Initialize(
            contract, droppedItem, previousItem, remainingRewards, Chest, popupParams.Source,
            scrapValueBeforeFirstItem, out scrapValueBeforeFirstItem);
    }

    private void ShowAvatarReward(ItemDataBaseValues avatar)
    {
        Pictures.TryGetAvatarIcon(avatar.Image, out var sprite);
        avatarReward.Picture.Sprite = sprite;
        avatarUnlockInfo.Localize(LocaFile.Achievements, $"hidden_{avatar.Id.ToInvariant()}");
        Present(avatarReward, RewardGlowType.RAINBOW, ItemRarity.LEGENDARY);
    }

    private void ShowMocktailReward(ItemDataBaseValues mocktail, int amount)
    {
        HideCurrencyTopRight(true, CurrencyType.none, null);
        Pictures.SetRewardIconSprite(mocktailReward.Picture, mocktail.IconImage, ResourcesSubFolder.Rewards);
        mocktailReward.Headline.Localize(LocaFile.MocktailNames, mocktail.Id);
        mocktailAmountText.Text = $"x{amount.ToInvariant()}";

        // Only the first skill is described. Without one the duration is formatted from 0 and no
        // ability is listed.
        var skill = mocktail.Skills.FirstOrDefault();
        mocktailDurationValue.Text = Formats.GetDynamicTimeString(skill?.BaseDurationSec ?? 0);
        var mocktailAbilities = skill?.GetSkillAbilities() ?? [];
        // Runs over the views and not the abilities, so lines left from an earlier mocktail
        // disappear: with two abilities, views 0 and 1 are filled and view 2 is hidden.
        foreach (var (index, view) in mocktailAbilityValueViews.Index())
        {
            view.SetActive(index < mocktailAbilities.Count);
            if (index < mocktailAbilities.Count)
                view.Initialize(mocktailAbilities[index], AbilityFontSize, AbilityFontSize);
        }

        Present(mocktailReward, RewardGlowType.MOCKTAIL, ItemRarity.RARE, Constants.SOUND_REWARD_MOCKTAIL,
            DroppedBy.MocktailMonster);
    }

    private void ShowCurrencyReward(CurrencyType currency, BigNumber amount)
    {
        // A currency not listed here appears with a silver glow and without a sound of its own.
        var (sound, glowType) = currency switch
        {
            CurrencyType.PREMIUM => (Constants.SOUND_REWARD_DIAMOND, RewardGlowType.GREEN),
            CurrencyType.GOLD => (Constants.SOUND_REWARD_GOLD, RewardGlowType.GOLD),
            CurrencyType.PRESTIGE => (Constants.SOUND_REWARD_TREAT, RewardGlowType.COMPANION),
            CurrencyType.SCRAP => (Constants.SOUND_REWARD_DIAMOND, RewardGlowType.BLUE),
            _ => (null, RewardGlowType.SILVER),
        };
        Pictures.TryGetCurrencyIcon(currency, out var icon);
        currencyReward.Picture.Sprite = icon;
        currencyReward.Headline.Text = $"+ {amount.ToNiceString()}";
        currencyReward.Headline.ApplyFontBinding(FontStyles.GetCurrencyFontIdent(currency, 45));
        // Set after the font binding, so that AmountSize holds whatever size the binding brings.
        currencyReward.Headline.FontSize = AmountSize;
        // Gold shows no balance. For the others the null amount means the player's balance, which
        // already includes this reward if it was granted, because granting comes before the
        // reveal.
        HideCurrencyTopRight(currency == CurrencyType.GOLD, currency, null);
        // Keeps the count in step with what has been shown: with 100 scrap before the opening and
        // 50 won here, the next contract item counts from 150.
        if (currency == CurrencyType.SCRAP)
            scrapValueBeforeFirstItem += amount.ConvertToInt();

        Present(currencyReward, glowType, ItemRarity.RARE, sound,
            currency == CurrencyType.PRESTIGE ? DroppedBy.CompanionCage : DroppedBy.None);
        // A currency without a sprite has its burst but no shower.
        if (Pictures.TryGetCurrencySprite(currency, out var piece))
            burst.Shower(piece);
    }

    private void ShowPurchasedReward(ItemDataBaseValues item)
    {
        Pictures.TryGetSpriteFromAtlas(item.Image, SpriteAtlasName.Interface, out var sprite);
        purchaseReward.Picture.Sprite = sprite;
        // The tuning value is looked up by the enum name that belongs to the item's id, and then
        // put into the hint text in place of %value%.
        var value = Tuning.GetNumberValue(((Constants.PurchaseItemBalancing)item.Id).ToString());
        purchasedItemDescription.Localize(LocaFile.Hints, item.Id, new TranslateOption("%value%", value));
        Present(purchaseReward, RewardGlowType.RAINBOW, ItemRarity.LEGENDARY);
    }

    /// <param name="fanfare">The panel is celebrated like an item of this rarity.</param>
    private void Present(
        RewardView panel, RewardGlowType glowType, ItemRarity fanfare, string? sound = null, DroppedBy droppedBy = DroppedBy.None)
    {
        // Only loot from a special boss names its ghost. The value is kept until FinishReveal
        // clears it, and FollowAnimation shows it once the first part of the panel is done.
        if (popupParams.Source == LootSource.SPECIAL_BOSS && droppedBy != DroppedBy.None)
            droppedBySource = droppedBy;
        if (sound is not null)
            AudioController.PlayClip(sound);
        if (fanfare >= ItemRarity.LEGENDARY)
            AudioController.PlayClip("Reward_fanfare");

        // A contract item stands in the middle of the screen, below its agent.
        SwitchGlow(glowType);
        // Both normally stand 260 above the middle; for a contract item the offset of -260 brings
        // them down to 260 - 260 = 0.
        glowParent.Offset = burst.Owner.Offset = new Vector2(0, panel == contractItemReward ? -FocusHeight : 0);
        burst.Play(RewardBurst.ColorOf(glowType), fanfare);
        // Lets OnTap reach the panel and CloseAllRewards hide it.
        shownPanel = panel;
        panel.SetActive(true);
    }

    private void ShowDroppedByGhost(long ghostId)
    {
        // Hidden first, so that an unknown ghost leaves no picture or name from an earlier one.
        droppedByInfoParent.SetActive(false);
        if (EnemyCatalogue.GetEnemyById(ghostId) is not { } ghost)
            return;

        Pictures.TryGetSpriteFromAtlas(ghost.ImageSmall, SpriteAtlasName.Photoalbum, out var sprite);
        droppedByImage.Sprite = sprite;
        droppedByName.Localize(LocaFile.GhostNames, ghostId);
        // The font is chosen per ghost, for example Font_Monster_773_36 for the id 773.
        droppedByName.ApplyFontBinding($"Font_Monster_{ghostId.ToInvariant()}_36");
        droppedByInfoParent.SetActive(true);
    }

    /// <summary>
    /// Can be called when no panel is shown, as before the first reward.
    /// </summary>
    private void CloseAllRewards()
    {
        shownPanel?.SetActive(false);
        shownPanel = null;
        droppedByInfoParent.SetActive(false);
    }
}
