/*
 * Builds a fixed dialog with a heading and one card for each rule, all in the constructor, with
 * texts from the tournaments' table.
 */
namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>Explains the tournaments.</summary>
public sealed class TournamentRulesPopupView : PopupBase<TournamentRulesPopupParams>
{
    public TournamentRulesPopupView() => Attach(Kit.Popup("TournamentRules", Layers.Popup,
        Kit.Dialog(Kit.Heading().Says(LocaFile.Tournaments, "rules_title"), Close,
            Rule("prestige", "rules_join"),
            Rule("hourglass", "rules_time"),
            Rule("flag", "rules_score"),
            Rule("trophy", "rules_promotion"),
            Rule("gift", "rules_claim"))));

    /// <summary>
    /// Does nothing when there is no PopupHost.
    /// </summary>
    public void Close() => PopupHost?.ClosePopup<TournamentRulesPopupView, TournamentRulesPopupParams>();

    /// <summary>
    /// The ident serves twice, as the card's name and as the key of its text.
    /// </summary>
    private static Box Rule(string icon, string ident) =>
        Kit.Card(ident, Kit.Icon(icon, 96), Kit.Body().Says(LocaFile.Tournaments, ident).Left().Grow()).Gap(22);
}
