namespace Quillmoor.Server.Leagues;

/// <summary>The rules of the league tournaments: joining a group, scoring, and booking the result.</summary>
internal sealed class Tournaments(TournamentStore store, TimeSpan period, TimeProvider time)
{
    private const int GroupSize = 25;
    private const int PromotedRanks = 5;

    /// <summary>The current tournament and the next, with the player's part in them.</summary>
    public List<TournamentDTO> ListFor(Account account)
    {
        var current = RoundAt(time.UnixNow());
        return [Describe(current, account), Describe(current.Next, account)];
    }

    /// <summary>Enters the player into the current tournament; joining it again changes nothing.</summary>
    public void Join(Account account)
    {
        var now = time.UnixNow();
        var round = RoundAt(now + TournamentRound.GraceSeconds);
        if (now > round.JoiningEnd + TournamentRound.GraceSeconds)
            throw Refusal.JoiningClosed;

        if (store.FindEntry(account.Id, round.Id) == null)
            store.AddEntry(account.Id, round.Id, account.League, GroupSize, now);

        account.LastTournamentId = round.Id;
    }

    /// <summary>The group of the last tournament that the player joined; empty when there is none.</summary>
    public RankingsDTO Standings(Account account) => new()
    {
        RankingData = LastEntry(account) is { } entry ? store.Standings(entry.GroupId) : [],
        Top100 = [],
        LastUpdated = time.UnixNow(),
    };

    public void TakeScore(Account account, PlayerData record)
    {
        // A record saved before the game heard of joining still holds the stage of the tournament before.
        var showsJoined = record.CurrentTournaments?.Exists(tournament =>
            tournament.TournamentId == account.LastTournamentId && tournament.PlayerTournamentStartTime > 0) ?? false;
        if (!showsJoined || LastEntry(account) is not { IsFinal: false } entry)
            return;

        var statistics = record.PlayerStatistics;
        var seconds = Math.Max(0, statistics.DurationToTournamentMaxStage);
        if (seconds <= RoundOf(entry).PlayingTime + TournamentRound.GraceSeconds)
            store.RaiseScore(entry, statistics.MaxStageCurrentTournament, seconds);
    }

    /// <summary>The JSON of the player's result. The first call books it; later ones repeat it word for word.</summary>
    public string Result(Account account)
    {
        var entry = LastEntry(account) ?? throw Refusal.NoTournamentResult;
        var round = RoundOf(entry);
        var now = time.UnixNow();
        if (now < round.End || now > round.RewardsEnd + TournamentRound.GraceSeconds)
            throw entry.Result == null ? Refusal.NoTournamentResult : Refusal.AlreadyCollected;

        return entry.Result ?? Book(account, entry);
    }

    private string Book(Account account, TournamentEntry entry)
    {
        var standings = Standings(account);
        if (standings.RankingData!.Take(PromotedRanks).Any(row => row.PlayerId == account.Id) && account.League < League.DIAMOND1)
            account.League++;

        var result = WireFormat.Serialize(new TournamentResultDTO
        {
            TournamentId = entry.TournamentId,
            RankingsDTO = standings,
            NewLeague = account.League,
            RewardCollected = true,
            RewardItemIds = [],
        });
        store.BookResult(entry, result);
        return result;
    }

    private TournamentDTO Describe(TournamentRound round, Account account)
    {
        var entry = store.FindEntry(account.Id, round.Id);
        return new TournamentDTO
        {
            TournamentId = round.Id,
            TournamentStartTime = round.Start,
            TournamentEndTime = round.End,
            EndDateRewardsTime = round.RewardsEnd,
            PlayerTournamentStartTime = entry?.JoinedAt ?? 0,
            RewardClaimed = entry?.Result != null,
        };
    }

    private TournamentEntry? LastEntry(Account account) => store.FindEntry(account.Id, account.LastTournamentId);

    private TournamentRound RoundOf(TournamentEntry entry) => RoundAt(entry.TournamentId);

    private TournamentRound RoundAt(long unixTime) => TournamentRound.At(unixTime, (long)period.TotalSeconds);
}
