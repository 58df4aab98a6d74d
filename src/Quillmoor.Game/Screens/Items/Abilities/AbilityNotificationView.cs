namespace Quillmoor.Game.Screens.Items.Abilities;

/// <summary>The banner on a contract's card that announces a newly unlocked ability. It fills its parent.</summary>
public sealed partial class AbilityNotificationView : Component
{
    private const int FontSize = 18;

    private bool isNotificationShowing;
    private ItemDataBaseValues? itemData;

    private static InventoryDataController Inventory => ObjectRegistry.GetController<InventoryDataController>();

    private static ResourcesService Resources => ObjectRegistry.GetService<ResourcesService>();

    public void Initialize(ItemDataBaseValues item)
    {
        itemData = item;
        if (item.Type == ItemType.CONTRACT
            && Resources.TryGetContractNotificationBackground(item.ContractType, out var background))
            notificationBackground.Sprite = background;
        if (isNotificationShowing)
            HideNotification();
    }

    public void ShowNotification(ItemDataBaseValues item, AbilityData unlockedAbility)
    {
        if (item.Id != itemData?.Id || itemData.Type == ItemType.AVATAR)
            return;

        notificationAnimator.ResetTrigger("Close");
        notificationAnimator.SetTrigger(isNotificationShowing ? "Renew" : "Open");
        Resources.SetRewardIconSprite(notificationAbilityIcon, unlockedAbility.Image, ResourcesSubFolder.Abilities);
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

    protected override void OnCreated() => Inventory.OnAbilityUnlocked += ShowNotification;

    protected override void OnDestroyed() => Inventory.OnAbilityUnlocked -= ShowNotification;
}
