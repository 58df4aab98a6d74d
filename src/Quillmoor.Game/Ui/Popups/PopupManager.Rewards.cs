/*
 * Packs rewards, chests and plain messages into parameters and opens the matching popup through
 * OpenPopup. Nothing is granted in these methods themselves; the items, their source and the
 * finish action travel on to RewardPopupView.
 */
namespace Quillmoor.Game.Ui.Popups;

public sealed partial class PopupManager
{
    /// <summary>Grants exactly these items and shows them one by one.</summary>
    /// <param name="vipLevelToRemove">The VIP level whose pending reward this is, or -1.</param>
    public void TriggerReward(
        PopupType followupPopup, LootSource source, KeyValuePair<ItemDataBaseValues, BigNumber>[] specificItems,
        bool onlyShow, Action? finishAction, long vipLevelToRemove)
    {
        // On bad input the method logs and returns: no popup opens and finishAction is not called.
        if (specificItems.Length == 0)
        {
            DebugMessage.LogError("Can not trigger a reward with an empty specificItems array!");
            return;
        }

        // FindIndex gives -1 if no key is null, otherwise the first such index: a null key in the
        // second of three pairs logs 1. One bad entry rejects the whole array.
        if (Array.FindIndex(specificItems, pair => pair.Key is null) is >= 0 and var missing)
        {
            DebugMessage.LogErrorFormat("Can not trigger a reward with item == null in specificItems[{0}]!", missing);
            return;
        }

        OpenPopup<RewardPopupView, RewardPopupParams>(new()
        {
            GlowType = RewardGlowType.COMPANION,
            Source = source,
            SpecificItems = specificItems,
            OnlyShowItems = onlyShow,
            VipLevelToRemove = vipLevelToRemove,
            UseOverlay = true,
            FollowupPopup = followupPopup,
            FinishAction = finishAction,
        });
    }

    /// <summary>
    /// Wraps the single item in an array, so the checks above hold for it too.
    /// </summary>
    public void TriggerReward(
        PopupType followupPopup, LootSource source, KeyValuePair<ItemDataBaseValues, BigNumber> specificItem,
        bool onlyShow, Action? finishAction, long vipLevelToRemove) =>
        TriggerReward(followupPopup, source, [specificItem], onlyShow, finishAction, vipLevelToRemove);

    /// <summary>Opens a chest at once, free of charge.</summary>
    public void RewardChest(ItemChests chest, Action? finishAction)
    {
        // The chest's name becomes part of the event's name, so renaming an enum member changes
        // what is reported.
        Analytics.Send($"RewardChest_{chest}");
        OpenPopup<RewardPopupView, RewardPopupParams>(new()
        {
            GlowType = EnumConversions.GetGlowFromChest(chest),
            ItemChest = chest,
            Source = LootSource.CHEST,
            VipLevelToRemove = -1,
            UseOverlay = true,
            OpenChestDirectly = true,
            FinishAction = finishAction,
        });
    }

    /// <summary>
    /// UseOverlay stays false, so an info popup neither raises the shared overlay nor counts in
    /// OpenedPopups; the view brings its own dimming. A second call while it is open replaces the
    /// text and restarts its timer.
    /// </summary>
    public void ShowInfo(string text, bool quitApp = false) =>
        OpenPopup<InfoPopupView, InfoPopupParams>(new() { InfoText = text, QuitApp = quitApp });

    /// <summary>Tells the player what a failed request's answer means.</summary>
    public void ShowServerError(string answer, bool quitApp = false) =>
        ShowInfo(JsonUtil.GetInfoMessageFromResponse(answer), quitApp);
}
