/*
 * Adds nothing to PopupParams and just gives the ranks popup its own parameter type.
 */
namespace Quillmoor.Game.Screens.Shop.Ranks;

public sealed class AgentRanksPopupParams : PopupParams;
