/*
 * Decides when the highscores tab refreshes and what it then shows. Events, dropdown choices and
 * tournament changes only set needsUpdate; OnFrame sees it, or a timer that has run out, and calls
 * Initialize. Initialize sets which parts are visible, and rebuilds the lists only if the
 * ranking's time stamp differs from lastUpdate. Rebuild resets that stamp as well, which forces
 * new lists.
 */
namespace Quillmoor.Game.Screens.Profile.Rankings;

/// <summary>The highscores tab: the rankings of all players, or the player's league.</summary>
public sealed partial class ProfileMenuHighscoresView : Component
{
    private const int topRanksAmount = 50;
    private const int updateTryInterval = 5;

    private bool needsUpdate = true;

    /// <summary>When the rankings on screen arrived; 0 has the next refresh rebuild the lists.</summary>
    private long lastUpdate;

    private long lastAutoUpdate;

    // The tab opens on the global rankings.
    private int lastHighscoreTypeIndex = (int)HighscoreType.GLOBAL;
    private int lastRankTypeIndex;

    private bool IsLeaguePage => (HighscoreType)highscoreTypeDropdown.Value == HighscoreType.LEAGUE;

    private RankingType Ranking => (RankingType)rankingTypeDropdown.Value;

    /// <summary>
    /// Goes through the dropdown, so the page changes just as it does when the player picks it.
    /// </summary>
    public void Select(HighscoreType page) => highscoreTypeDropdown.Value = (int)page;

    protected override void OnEnabled()
    {
        ProfilePages.SwitchMenu(MenuType.Highscores);
        ProfilePages.OnRanklistUpdated += OnGlobalRanklistUpdated;
        PlayerLeague.OnRanklistUpdated += OnLeagueRanklistUpdated;

        // The last request may have failed, and hiding the tab stops a list that is still being built.
        Rebuild();
    }

    protected override void OnDisabled()
    {
        ProfilePages.OnRanklistUpdated -= OnGlobalRanklistUpdated;
        PlayerLeague.OnRanklistUpdated -= OnLeagueRanklistUpdated;
    }

    protected override void OnFrame()
    {
        var state = TournamentRules.GetCurrentTournamentState(out var timer);
        if (IsLeaguePage)
            FollowTournament(state, timer);

        // The global page refreshes by itself only while the player is in a running tournament or
        // waits for its reward; otherwise it waits for needsUpdate.
        var refreshesByItself =
            IsLeaguePage || state is TournamentState.PlayerIsPlaying or TournamentState.PlayerIsWaitingForReward;
        // The comparison is strict and in whole seconds: after a refresh at 100, the next one by
        // itself comes at 106, not 105.
        if (needsUpdate || (refreshesByItself && lastAutoUpdate + updateTryInterval < TimeHelper.UnixTimestampNow()))
            Initialize();
    }

    public void OnHighscoreTypeChanged(int index)
    {
        if (index == lastHighscoreTypeIndex)
            return;

        lastHighscoreTypeIndex = index;
        if (!IsLeaguePage)
            FacebookAdapter.LogViewedContentEvent("Rankings", Ranking.ToString());
        ShowFromTheTop();
    }

    public void OnRankTypeChanged(int index)
    {
        if (index == lastRankTypeIndex)
            return;

        lastRankTypeIndex = index;
        FacebookAdapter.LogViewedContentEvent("Rankings", Ranking.ToString());
        ShowFromTheTop();
    }

    private void ShowFromTheTop()
    {
        scroll.NormalizedPosition = 1;
        Rebuild();
    }

    /// <summary>
    /// Leaves lastUpdate alone: a new list brings a new stamp and is rebuilt, while the arrival of
    /// the ranking not on screen leaves the lists as they are.
    /// </summary>
    private void OnGlobalRanklistUpdated(RankingType type, RankingsDTO rankings) => needsUpdate |= !IsLeaguePage;

    // Its time stamp is not enough to go by: the player can pass two rivals within a second.
    private void OnLeagueRanklistUpdated(RankingsDTO rankings)
    {
        if (IsLeaguePage)
            Rebuild();
    }

    private void Rebuild() => (needsUpdate, lastUpdate) = (true, 0);

    private void Initialize()
    {
        (needsUpdate, lastAutoUpdate) = (false, TimeHelper.UnixTimestampNow());
        rankingTypeDropdown.SetActive(!IsLeaguePage);
        tournamentRulesButton.SetActive(IsLeaguePage);
        leaguePage.SetActive(IsLeaguePage);

        RankingsDTO? rankings = null;
        // On the league page the rankings are asked for only if InitializeLeaguePage wants
        // standings. If it does not, rankings stays null without counting as loading, so hint and
        // lists are both hidden.
        var isLoading = IsLeaguePage
            ? InitializeLeaguePage() && !PlayerLeague.TryGetRankings(out rankings)
            : !ProfilePages.TryGetRankings(Ranking, out rankings);
        loadingHint.SetActive(isLoading);
        topRanksElements.SetActive(rankings is not null);
        playerRankElements.SetActive(!IsLeaguePage && rankings?.RankingData?.Count > 0);
        if (rankings is null || rankings.LastUpdated == lastUpdate)
        {
            // With no ranking at hand this falls back to 0, so the next one to arrive is built
            // whatever was shown before.
            lastUpdate = rankings?.LastUpdated ?? 0;
            return;
        }

        lastUpdate = rankings.LastUpdated;
        BuildTopList(rankings);
        // The box is active only for a global ranking with at least one entry, so RankingData
        // cannot be null here. The routine gets its own array, which later changes to the list do
        // not touch.
        if (playerRankElements.IsActive)
            StartRoutine(BuildPlayerList([.. rankings.RankingData!]));
    }

    private void BuildTopList(RankingsDTO rankings)
    {
        // In a league, RankingData is the whole standings. For a global ranking the top comes from
        // Top100, and RankingData feeds the player's own table instead.
        var source = (IsLeaguePage ? rankings.RankingData : rankings.Top100) ?? [];
        topRanksHeadline.Localize(
            LocaFile.ProfileMenu, "topranks", new TranslateOption("%value%", IsLeaguePage ? source.Count : topRanksAmount));

        List<RankingDataVo?> rows = [.. source.Take(topRanksAmount)];
        // The line goes in after the last promoted rank, or at the end of a shorter list: with 3
        // rows and 5 promoted ranks it lands at index 3.
        if (IsLeaguePage)
            rows.Insert(Math.Min(rows.Count, TournamentService.PromotedRanks), null);
        topRanksTable.PopulateAsync([.. rows]);
    }

    private IEnumerator BuildPlayerList(RankingDataVo[] rows)
    {
        playerTable.PopulateAsync(rows);
        // Centres again on each frame while rows are being added, since each new row can shift the
        // player's. It runs one frame more than there are rows: 3 rows give 4 frames.
        for (var frame = 0; frame <= rows.Length; frame++)
        {
            yield return null;
            if (playerTable.OwnRow is { } ownRow)
                playerScroll.CenterOn(ownRow);
        }
    }
}
