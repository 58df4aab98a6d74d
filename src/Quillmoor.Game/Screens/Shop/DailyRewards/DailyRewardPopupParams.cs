namespace Quillmoor.Game.Screens.Shop.DailyRewards;

public sealed class DailyRewardPopupParams : PopupParams
{
    /// <summary>The calendar's entries, from day 1 on.</summary>
    public List<LootData> Loots { get; set; } = [];
}
