/*
 * Declares a popup and its parameters, which add nothing to their bases.
 */
namespace Quillmoor.Game.Pending;

public sealed class PrestigePopupView : PopupBase<PrestigePopupParams>;

public sealed class PrestigePopupParams : PopupParams;
