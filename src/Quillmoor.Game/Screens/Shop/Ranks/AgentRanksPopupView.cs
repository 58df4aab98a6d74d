namespace Quillmoor.Game.Screens.Shop.Ranks;

/// <summary>The ladder of all league ranks, the highest at the top.</summary>
public sealed class AgentRanksPopupView : PopupBase<AgentRanksPopupParams>
{
    private readonly ScrollView ladder;
    private readonly AgentRankPromotionIndicator marker = new();

    public AgentRanksPopupView() => Attach(Kit.Popup("AgentRanksPopup", Layers.Popup,
        Kit.Dialog(Kit.Heading().Says(LocaFile.QM, "ranks_title"), Close, Kit.Scroll(marker).Height(1300).As(out ladder))));

    public override void Initialize(AgentRanksPopupParams initParams)
    {
        base.Initialize(initParams);

        // Few players ever look, so the boxes are built on the first opening. They fill themselves whenever they are shown.
        ladder.Content.SetActive(false);
        if (ladder.Content.Children.Count == 1)
        {
            for (var rank = League.DIAMOND1; rank >= League.ROOKIE; rank--)
            {
                ladder.Content.Add(new LeagueRankInfoBox(rank, manageRankPopupIndicator: true));
                if (Math.DivRem((int)rank - 1, TournamentService.LeaguesPerTier) is (var tier, 0))
                    ladder.Content.Add(new LeagueCompanionRewardTeaser(rank, tier));
            }
        }

        ladder.Content.SetActive(true);
        CallLater(0, ScrollToPlayer);
    }

    public void Close() => PopupHost?.ClosePopup<AgentRanksPopupView, AgentRanksPopupParams>();

    private void ScrollToPlayer()
    {
        if (marker.Owner.IsActive)
            ladder.CenterOn(marker);
        else
            ladder.NormalizedPosition = 1;
    }
}
