namespace Quillmoor.Game.Screens.Items.Companions;

public sealed class CompanionInfoPopupParams : PopupParams
{
    /// <summary>An owned companion, or a record generated for a preview.</summary>
    public required InventoryItemData CompanionData { get; set; }

    public bool ShowReleaseSection { get; set; }
    public bool CanSelectSkill { get; set; }
    public bool CanLevelUp { get; set; }
}
