/*
 * Listens for ability unlocks from creation to destruction and shows the banner when the unlock
 * belongs to the item last given to Initialize. Another unlock while the banner is up renews it
 * and restarts the wait before HideNotification.
 */
namespace Quillmoor.Game.Screens.Items.Abilities;

/// <summary>The banner on a contract's card that announces a newly unlocked ability. It fills its parent.</summary>
public sealed partial class AbilityNotificationView : Component
{
    private const int FontSize = 18;

    private bool isNotificationShowing;
    private ItemDataBaseValues? itemData;

    public void Initialize(ItemDataBaseValues item)
    {
        itemData = item;
        if (item.Type == ItemType.CONTRACT
            && Pictures.TryGetContractNotificationBackground(item.ContractType, out var background))
            notificationBackground.Sprite = background;
        // A banner still up belongs to the item shown before and must not stay on the new item's
        // card.
        if (isNotificationShowing)
            HideNotification();
    }

    public void ShowNotification(ItemDataBaseValues item, AbilityData unlockedAbility)
    {
        // Before Initialize the left-hand id is compared with null and differs, so the method
        // returns without reading the type of a missing item.
        if (item.Id != itemData?.Id || itemData.Type == ItemType.AVATAR)
            return;

        // A Close trigger still waiting from an earlier hide would shut the new banner.
        notificationAnimator.ResetTrigger("Close");
        notificationAnimator.SetTrigger(isNotificationShowing ? "Renew" : "Open");
        Pictures.SetRewardIconSprite(notificationAbilityIcon, unlockedAbility.Image, ResourcesSubFolder.Abilities);
        notificationAbility.Initialize(unlockedAbility, FontSize, FontSize);
        isNotificationShowing = true;
        CancelCalls(HideNotification);
        CallLater(CoreBalancing.ContractNewAbilityNotificationSeconds, HideNotification);
    }

    public void HideNotification()
    {
        CancelCalls(HideNotification);
        notificationAnimator.SetTrigger("Close");
        isNotificationShowing = false;
    }

    protected override void OnCreated() => PlayerInventory.OnAbilityUnlocked += ShowNotification;

    protected override void OnDestroyed() => PlayerInventory.OnAbilityUnlocked -= ShowNotification;
}
