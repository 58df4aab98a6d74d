/*
 * Adds nothing to PopupParams; it gives TournamentRulesPopupView a parameter type.
 */
namespace Quillmoor.Game.Screens.Profile.Leagues;

public sealed class TournamentRulesPopupParams : PopupParams;
