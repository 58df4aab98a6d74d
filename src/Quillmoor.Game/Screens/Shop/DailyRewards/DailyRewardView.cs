namespace Quillmoor.Game.Screens.Shop.DailyRewards;

/// <summary>Makes the button on its object open the calendar and then disappear.</summary>
public sealed class DailyRewardView : Component
{
    public static void OpenCalendar() => PopupHost?.OpenPopup<DailyRewardPopupView, DailyRewardPopupParams>(
        new() { Loots = ItemCatalogue.GetItemChestBaseValues(ItemChests.DailyRewards)?.LootItems ?? [], UseOverlay = true });

    public void OnClick()
    {
        OpenCalendar();
        Owner.SetActive(false);
    }

    protected override void OnCreated() => Owner.GetComponent<Button>()?.OnClick(OnClick);
}
