using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Screens.Profile.Leagues;

// The standings of the player's group.
public sealed partial class TournamentDataController
{
    private RankingsDTO? cachedRankings;
    private bool isCurrentlyUpdatingRankings;

    /// <summary>The best stage of this tournament that was reached in this run of the game.</summary>
    private int ownBestStage;

    public event Action<RankingsDTO>? OnRanklistUpdated;

    /// <summary>Gives the standings at hand, and asks for new ones when those are missing or old.</summary>
    public bool TryGetRankings([NotNullWhen(true)] out RankingsDTO? rankings)
    {
        rankings = cachedRankings;
        if (rankings is null || rankings.IsOlderThan(Constants.LEAGUERANKINGS_UPDATE_INTERVAL))
            RequestRankings();
        return rankings is not null;
    }

    public void RequestRankings()
    {
        if (isCurrentlyUpdatingRankings)
            return;

        isCurrentlyUpdatingRankings = true;
        Post(Constants.API_CALL_LEAGUE_RANKINGS, OnRankingsFetched, error =>
        {
            isCurrentlyUpdatingRankings = false;
            DebugMessage.LogErrorFormat("{0}: Couldn't load league ranklist from server! Error: {1}", Name, error);
        });
    }

    /// <summary>Moves the player up the standings at once, without waiting for the server. A tie passes nobody.</summary>
    public void CheckForLocalChanges(int newMaxStage)
    {
        ownBestStage = newMaxStage;
        if (cachedRankings is not { RankingData.Count: > 0 } rankings)
            return;

        if (rankings.RowOf(playerId) is not { } ownRow)
            DebugMessage.LogErrorFormat("{0}: Cannot find my own data in tournament rankings!", Name);
        else if (Climb(rankings, ownRow))
            OnRanklistUpdated?.Invoke(rankings);
    }

    private bool Climb(RankingsDTO rankings, RankingDataVo ownRow)
    {
        var rows = rankings.RankingData!;
        ownRow.Value = ownBestStage;
        var position = rows.IndexOf(ownRow);
        var target = position;
        while (target > 0 && rows[target - 1].Value < ownRow.Value)
            target--;
        if (target == position)
            return false;

        rows.RemoveAt(position);
        rows.Insert(target, ownRow);
        for (var i = 0; i < rows.Count; i++)
            rows[i].Rank = i + 1;
        HoldRankings(rankings);
        return true;
    }

    private void OnRankingsFetched(string answer)
    {
        isCurrentlyUpdatingRankings = false;
        cachedRankings = null;
        if (string.IsNullOrEmpty(answer))
        {
            DebugMessage.LogErrorFormat("{0}: Got empty league rankins response from server!", Name);
        }
        else if (JsonUtil.TryDeserialize(answer, out RankingsDTO? rankings))
        {
            HoldRankings(rankings);

            // The server knows only the last upload, which must not push the player back down.
            if (rankings.RowOf(playerId) is { } ownRow && ownRow.Value < ownBestStage)
                Climb(rankings, ownRow);
            OnRanklistUpdated?.Invoke(rankings);
        }
    }

    private void HoldRankings(RankingsDTO rankings)
    {
        AddRewardsToRankings(rankings);
        rankings.LastUpdated = TimeHelper.UnixTimestampNow();
        cachedRankings = rankings;
    }

    private void AddRewardsToRankings(RankingsDTO? rankings)
    {
        foreach (var row in rankings?.RankingData ?? [])
        {
            var isPromoted = row.Rank <= TournamentService.PromotedRanks;
            row.ChestReward = isPromoted ? TournamentRules.GetLeagueRewardChest(currentLeague, row.Rank) : ItemChests.Null;
            row.ScrapAmount = isPromoted ? 0 : TournamentRules.GetLeagueRewardScrap(currentLeague, row.Rank);
        }
    }
}
