/*
 * Shows one portrait in the popup's grid. Init settles from the catalogues how the portrait is
 * come by and what it costs, and InitializeDynamicUI then draws lock and price from what the
 * player owns. The popup calls the latter again at each setup and after a purchase. A click passes
 * the tile and its usability to the popup, which keeps track of the selection and decides what
 * happens.
 */
namespace Quillmoor.Game.Screens.Profile.Avatars;

/// <summary>One portrait to pick, with its lock or its price.</summary>
public sealed class AvatarStyleGridElement : Component
{
    private readonly Image avatarImage;
    private readonly Box avatarBackground;
    private readonly Image achievementLock;
    private readonly Box diamondObject;
    private readonly Label diamondValueText;
    /// <summary>
    /// Set by Init, which has to run before the tile can be clicked.
    /// </summary>
    private AvatarSelectionPopupView avatarPopupView = null!;

    public AvatarStyleGridElement() => Attach(
        Kit.Pressable("Portrait", OnSelect,
            Kit.Surface("Tile", Theme.Card,
                Kit.Picture(out avatarImage).Fill(9),
                Kit.Icon("lock", 64).At(Anchor.BottomRight, -4, 6).As(out achievementLock),
                Kit.Pill(Kit.Picture("Atlasses/Interface/premium_icon").Size(34), Kit.Number(out diamondValueText).Sized(28))
                    .Gap(4).Pad((14, 2)).At(Anchor.Bottom, 0, -4).As(out diamondObject)).As(out avatarBackground)).Height(160));

    public long AvatarId { get; private set; }
    public Sprite Portrait => avatarImage.Sprite!;
    public AvatarType avatarType { get; private set; }

    /// <summary>0 once the portrait is owned.</summary>
    public int premiumCost { get; private set; }

    public long achievementId { get; private set; }

    /// <summary>
    /// Asked afresh at each call. An achievement portrait depends on the collected achievements
    /// alone, a premium one on its price having dropped to 0.
    /// </summary>
    public bool IsUsable => avatarType switch
    {
        AvatarType.Achievement =>
            CurrentPlayer.CollectedAchievements.ContainsKey(achievementId),
        AvatarType.Premium => premiumCost == 0,
        _ => true,
    };

    public bool IsMarked
    {
        set => avatarBackground.Style = value ? Theme.MarkedCard : Theme.Card;
    }

    public void Init(Sprite sprite, ItemDataBaseValues avatarValues, AvatarSelectionPopupView popup)
    {
        (avatarImage.Sprite, avatarPopupView, AvatarId, Owner.Name) = (sprite, popup, avatarValues.Id, sprite.Name);
        ItemCatalogue.TryGetCurrencyIdFromType(CurrencyType.PREMIUM, out var premiumId);
        // An achievement goes before a price: a portrait that has both becomes an achievement one
        // and its cost stays 0. With neither, the type keeps its default, Free.
        if (AchievementCatalogue.TryGetAchievementFromUnlockedItemId(AvatarId, out var unlockedBy))
            (avatarType, achievementId) = (AvatarType.Achievement, unlockedBy);
        else if (avatarValues.Prices.Find(price => price.CurrencyItemId == premiumId) is { } price)
            (avatarType, premiumCost) = (AvatarType.Premium, price.Quantity);

        InitializeDynamicUI(didJustBuy: false);
    }

    public void InitializeDynamicUI(bool didJustBuy)
    {
        // Owning is recorded by dropping the price: a portrait for 250 goes to 0, which hides the
        // pill and makes IsUsable true. Only Init sets a price again. A purchase passes
        // didJustBuy, so the result does not depend on the inventory.
        if (didJustBuy || PlayerInventory.TryGetAvatar(AvatarId, out _))
            premiumCost = 0;

        // Only achievement portraits are blacked out; a premium one that is not owned keeps its
        // colours and shows its price.
        var isLocked = avatarType == AvatarType.Achievement && !IsUsable;
        avatarImage.Color = isLocked ? Constants.IMAGECOLOR_BLACK : Color.White;
        achievementLock.SetActive(isLocked);
        diamondObject.SetActive(premiumCost > 0);
        diamondValueText.Text = premiumCost.ToInvariant();
    }

    private void OnSelect() => avatarPopupView.SetSelectedSprite(this, IsUsable);
}
