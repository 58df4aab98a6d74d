namespace Quillmoor.Game.Ui.Prestige;

public sealed class PrestigePopupParams : PopupParams;
