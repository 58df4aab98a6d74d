/*
 * Fills the popup's grid with portrait tiles and reacts when one is picked. InitializeTiles runs
 * at each setup, rebuilds the tiles when their number no longer fits the portraits on offer, and
 * marks the one the player wears. A pick arrives from a tile in SetSelectedSprite, which marks it
 * and then either wears the portrait or opens the achievement or the purchase panel. The marked
 * tile is shared state: buying acts on it, and the free button stays disabled while there is none.
 */
namespace Quillmoor.Game.Screens.Profile.Avatars;

// The tiles, and what picking one does.
public sealed partial class AvatarSelectionPopupView
{
    private readonly List<AvatarStyleGridElement> tiles = [];
    /// <summary>
    /// The highlighted tile, which may be a locked one that is only being looked at. The checkmark,
    /// not this field, shows which portrait is worn.
    /// </summary>
    private AvatarStyleGridElement? lastSelected;

    // Set once a portrait has been chosen, so that the first setup, reopened from the briefing, shows it as chosen.
    private bool hasChosenPortrait;

    private List<Sprite> freeSprites => field ??= Assets.LoadAllSprites("Avatars/Free");
    private List<Sprite> unlockablesSprites => field ??= Assets.LoadAllSprites("Avatars/Unlockable");

    /// <summary>Wears a usable portrait at once; any other tells how it can be had.</summary>
    public void SetSelectedSprite(AvatarStyleGridElement tile, bool isUsable)
    {
        // Comes before the panels, because the buy button later orders whatever tile is marked.
        Mark(tile, isUsable);
        unlockInfoObject.SetActive(!isUsable && tile.avatarType == AvatarType.Achievement);
        buyInfoObject.SetActive(!isUsable && tile.avatarType == AvatarType.Premium);

        if (isUsable)
        {
            hasChosenPortrait = true;
            CurrentPlayer.SetNewNameAndIcon(CurrentPlayer.PlayerName, tile.Portrait.Name);
        }
        else if (tile.avatarType == AvatarType.Achievement)
            ShowAchievement(tile);
        else
            ShowOffer(tile);
    }

    public void OnCloseInfos()
    {
        unlockInfoObject.SetActive(false);
        buyInfoObject.SetActive(false);
    }

    private void InitializeTiles()
    {
        lastSelected?.IsMarked = false;
        lastSelected = null;
        // The checkmark sits inside the worn tile, so it goes back to the popup before BuildTiles
        // can destroy that tile and take it along.
        checkmarkImage.Hidden().Owner.SetParent(Owner);

        var portraits = firstSetup ? freeSprites : [.. freeSprites, .. unlockablesSprites];
        // Going from the first setup to a later one adds the unlockable portraits: with 8 free and
        // 12 unlockable ones, 8 tiles meet 20 portraits and the grid is rebuilt.
        if (tiles.Count != portraits.Count)
            BuildTiles(portraits);
        // Tiles that were kept may show an old lock or price, since the player can have gained the
        // portrait in between.
        foreach (var tile in tiles)
            tile.InitializeDynamicUI(didJustBuy: false);

        // In a first setup without a choice nothing gets marked, so the player has to pick a
        // portrait before the free button works.
        if ((!firstSetup || hasChosenPortrait) && tiles.Find(tile => tile.AvatarId == CurrentPlayer.AvatarId) is { } worn)
            Mark(worn, isWorn: true);
    }

    private void BuildTiles(List<Sprite> portraits)
    {
        foreach (var tile in tiles)
            tile.Hidden().Owner.Destroy();
        tiles.Clear();

        foreach (var portrait in portraits)
        {
            // A portrait that the item catalogue does not know gets no tile.
            if (ItemCatalogue.TryGetAvatarIdFromIconName(portrait.Name, out var id)
                && ItemCatalogue.GetItemData(id) is { } avatar)
                tiles.Add(new AvatarStyleGridElement().Set(tile => tile.Init(portrait, avatar, this)));
        }

        // Sorts by the enum's values, so free comes before achievement and achievement before
        // premium, then by price. Owned premium portraits cost 0 and lead their group. The order
        // is fixed here; a later purchase does not move its tile.
        scrollViewContentTransform.Add(tiles.OrderBy(tile => tile.avatarType).ThenBy(tile => tile.premiumCost));
    }

    private void Mark(AvatarStyleGridElement tile, bool isWorn)
    {
        lastSelected?.IsMarked = false;
        tile.IsMarked = true;
        lastSelected = tile;
        // A portrait that is not usable gets the highlight only, and the checkmark stays on the
        // one that is worn.
        if (!isWorn)
            return;

        checkmarkImage.Hidden().Owner.SetParent(tile);
        checkmarkImage.SetActive(true);
    }

    private void ShowAchievement(AvatarStyleGridElement tile)
    {
        if (!AchievementCatalogue.TryGetAchievementFromId(tile.achievementId, out var achievement))
            throw new InternalException("Could not find Achievement with ID " + tile.achievementId + " for avatar selection!");

        var required = achievement.RequiredAmount;
        var progress = PlayerAchievements.GetAchievementProgress(achievement);
        var isReached = progress >= required;
        achievementAvatar.Sprite = tile.Portrait;
        achievementInfo.Text = achievement.Hidden
            ? TextOf("hidden")
            : Formats.GetAchievementString(achievement.Type);
        // Progress is capped at the goal, so 130 of 100 reads as 100/100.
        achievementValue.Text = $"{(isReached ? required : progress).ToString(0, 2)}/{required.ToString(0, 2)}";
        achievementValue.SetActive(!achievement.Hidden);
        // This panel opens only for achievements that are not yet collected, so a reached goal
        // here means that collecting it is the step still missing.
        achievementHintObj.SetActive(isReached && !achievement.Hidden);
    }

    private void ShowOffer(AvatarStyleGridElement tile)
    {
        buyAvatarImage.Sprite = tile.Portrait;
        buyButton.SetActive(IsOnline);
        internetRequiredButton.SetActive(!IsOnline);
        buyButton.Interactable = !buyButtonIndicator.IsSpinning && CurrentPlayer.PremiumCurrency >= tile.premiumCost;
        buyButton.Price.Text = tile.premiumCost.ToInvariant();
    }
}
