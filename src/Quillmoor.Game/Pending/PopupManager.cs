/*
 * Extends PopupManager with a reward call that opens nothing and does not call finishAction.
 */
namespace Quillmoor.Game.Pending;

public static class PendingPopupManager
{
    public static void TriggerReward(
        this PopupManager popups, PopupType followupPopup, LootSource source,
        KeyValuePair<ItemDataBaseValues, BigNumber>[] specificItems, bool onlyShow, Action? finishAction, long vipLevelToRemove)
    {
    }
}
