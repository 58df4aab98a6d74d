/*
 * Builds the claim box: a loading hint, the result with its medal and league card, and the claim
 * button. The constructor fills the fields while it builds the tree, and Show later switches and
 * fills these parts.
 */
namespace Quillmoor.Game.Screens.Profile.Leagues;

public sealed partial class LeagueTournamentClaimInfoBox
{
    /// <summary>
    /// Show makes either this or claimInfoRoot visible, never both.
    /// </summary>
    private readonly SceneObject loadingHintRoot;
    private readonly SceneObject claimInfoRoot;
    /// <summary>
    /// Lies outside both roots, so it stays in view during loading and is only made unresponsive.
    /// </summary>
    private readonly KitButton claimButton;
    private readonly Label rankNumber;
    private readonly Label rankInfoText;
    private readonly LeagueRankInfoBox rankInfoBox = new();

    public LeagueTournamentClaimInfoBox() => Attach(
        Kit.Well(
            ProfileKit.Loading(LocaFile.Tournaments, Constants.LOCA_LEAGUE_LOADING_RESULT).As(out loadingHintRoot),
            Kit.Column(
                Kit.Heading().Says(LocaFile.Tournaments, "your_place"),
                Kit.Group("Medal",
                    Kit.Rays(Palette.Gold.WithAlpha(0.5f), 400),
                    Kit.Surface("Disc", Theme.Button(Tone.Gold) with { Radius = 999, Gloss = Color.Clear },
                        Kit.Heading(out rankNumber).Named("Place").Sized(120).Fill(new Edges(0, 0, 0, 12)))
                        .Size(220).PopIn()).Height(300),
                Kit.Title(out rankInfoText),
                rankInfoBox).Gap(24).As(out claimInfoRoot),
            Kit.TextButton("Claim", Tone.Go, OnClaimRewards, LocaFile.Tournaments, "claim").Width(520).As(out claimButton))
            .Named("ClaimBox").Gap(30).Pad(30).Justify(Align.Center).Height(ProfileKit.FullPageHeight));
}
