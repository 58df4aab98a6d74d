namespace Quillmoor.Game.Gameplay.Tutorial.Dialogs;

public enum ForceDialogType
{
    PRESTIGE = 0,
    COMPANION = 1,
}

public sealed class TutorialForcedPopupParams : PopupParams
{
    public ForceDialogType forcedDialogType { get; set; }

    /// <summary>The companion whose card the lesson lifts out of the page; the first one when unset.</summary>
    public InventoryItemData? companion { get; set; }

    /// <summary>That card on the page, which the lifted copy covers.</summary>
    public SceneObject? companionCard { get; set; }
}
