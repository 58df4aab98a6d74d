namespace Quillmoor.Testing.Driving;

/// <summary>Getting and looking through rewards.</summary>
public static class RewardMoves
{
    extension(GameDriver game)
    {
        public RewardPopupView RewardPopup => game.Get<RewardPopupView>();

        public void Reward(LootSource source, params (long Id, int Amount)[] items) => game.Get<PopupManager>().TriggerReward(
            PopupType.NONE, source,
            [.. items.Select(item => KeyValuePair.Create(ItemOf(item.Id), new BigNumber(0, item.Amount)))],
                false, null, -1);

        /// <summary>Waits until the reward on screen asks for a tap.</summary>
        public void WaitForReward() => game.WaitUntil(() => game.IsShown("RewardPopup/TapHint"));

        /// <summary>Taps through the reveal, until the popup closes or offers another chest.</summary>
        public void TapThroughRewards()
        {
            game.WaitUntil(() => game.RewardPopup.IsOpened && game.IsShown("RewardPopup/RevealControls"));
            game.WaitUntil(
                () => !game.RewardPopup.IsOpened || !game.IsShown("RewardPopup/RevealControls") || TapOn(game), seconds: 40);
            game.Play(0.3);
        }
    }

    private static ItemDataBaseValues ItemOf(long id) => ItemCatalogue.GetItemData(id)!;

    private static bool TapOn(GameDriver game)
    {
        if (game.IsShown("RewardPopup/TapHint"))
            game.TryTap("RewardPopup/Continue");
        return false;
    }
}
