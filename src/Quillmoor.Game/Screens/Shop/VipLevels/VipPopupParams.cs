namespace Quillmoor.Game.Screens.Shop.VipLevels;

public sealed class VipPopupParams : PopupParams
{
    /// <summary>Runs when all new points have been shown and all their rewards handed out.</summary>
    public Action? FinishAction { get; set; }

    /// <summary>Reveals the rewards without granting them.</summary>
    public bool OnlyShowItems { get; set; }
}
