/*
 * Shows how a tournament ended and pays its reward. A result comes from Initialize, or through the
 * event while the box is enabled, and Show stores it and swaps the loading hint for the medal.
 * Claiming opens the fireworks popup first; GiveReward is handed over as its close action. It
 * pays, clears the result, ends the league and saves, in that order.
 */
namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>The result of a finished tournament, and the button that hands out its reward.</summary>
public sealed partial class LeagueTournamentClaimInfoBox : Component
{
    /// <summary>Stands in when the result lacks the player.</summary>
    private const int LastRank = 25;

    /// <summary>
    /// Null while no result is there, which also bars GiveReward from paying.
    /// </summary>
    private TournamentResultDTO? currentResult;
    private RankingDataVo? myRankData;

    private int myRank => myRankData?.Rank ?? LastRank;

    /// <summary>
    /// Chooses the dialog and the text and is a condition for the companion, so the three agree.
    /// </summary>
    private bool IsInTopFive => myRank <= TournamentService.PromotedRanks;

    public void Initialize() => Show(PlayerLeague.GetLeagueResult());

    public void OnClaimRewards() => PopupHost?.OpenPopup<FireworksPopupView, FireworksPopupParams>(new()
    {
        DialogIdent = IsInTopFive ? TutorialDialogIdent.TournamentRankup : TutorialDialogIdent.TournamentRankupFail,
        OnPopupCloseAction = GiveReward,
    });

    public void GiveReward()
    {
        // Show(null) below clears the result, so a second call ends here and pays nothing.
        if (currentResult is null)
            return;

        // Has to be worked out before Show(null), because it reads the player's rank. It finds a
        // companion only at the first league of a tier: with three leagues to a tier, those are
        // the values 1, 4 and 7.
        var companion = CompanionReward(currentResult.NewLeague);
        // A chest goes before scrap, and scrap is paid only without one. The companion is handed
        // to the chest as a follow-up action, but shares one list with the scrap.
        if (myRankData is { ChestReward: not ItemChests.Null and var chest })
        {
            PopupHost?.RewardChest(chest, companion.Length > 0 ? () => Grant(companion) : null);
        }
        else if (myRankData is { ScrapAmount: > 0 and var amount }
            && ItemCatalogue.GenerateCurrencyItem(CurrencyType.SCRAP) is { } scrap)
        {
            Grant([.. companion, new(scrap, new BigNumber(0, amount))]);
        }

        Show(null);
        PlayerLeague.TerminateCurrentLeague();

        // The reward and the end of the claim reach the disk together.
        Saver.SaveNow();
    }

    /// <summary>
    /// Results that arrive while the box is disabled are not heard here; Initialize fetches them
    /// from PlayerLeague.
    /// </summary>
    protected override void OnEnabled() => PlayerLeague.OnTournamentResultsReceived += Show;

    protected override void OnDisabled() => PlayerLeague.OnTournamentResultsReceived -= Show;

    private static void Grant(KeyValuePair<ItemDataBaseValues, BigNumber>[] items) =>
        PopupHost?.TriggerReward(
            PopupType.NONE, LootSource.TOURNAMENT, items, onlyShow: false, finishAction: null, vipLevelToRemove: -1);

    /// <summary>The companion of a tier that has just been entered, or nothing.</summary>
    private KeyValuePair<ItemDataBaseValues, BigNumber>[] CompanionReward(League newLeague) =>
        IsInTopFive
        && ((int)newLeague - 1) % TournamentService.LeaguesPerTier == 0
        && PlayerInventory.GetUnclaimedCompanions(newLeague) is [.., var companion]
            ? [new(companion, BigNumber.One)]
            : [];

    /// <summary>
    /// Null brings back the loading hint and disables the claim button.
    /// </summary>
    private void Show(TournamentResultDTO? result)
    {
        (currentResult, myRankData) = (result, result?.RankingsDTO?.RowOf(CurrentPlayer.PlayerId));
        claimButton.Interactable = result is not null;
        loadingHintRoot.SetActive(result is null);
        claimInfoRoot.SetActive(result is not null);
        if (result is null)
            return;

        // A result without the player's row shows "?", while the text below it is chosen as for
        // rank 25.
        rankNumber.Text = myRankData?.Rank.ToInvariant() ?? "?";
        rankInfoText.Localize(
            LocaFile.Tournaments, IsInTopFive ? Constants.LOCA_LEAGUE_IN_TOP_FIVE : Constants.LOCA_LEAGUE_NOT_IN_TOP_FIVE);
        rankInfoBox.Initialize(result.NewLeague, CurrentPlayer.AvatarId);
    }
}
