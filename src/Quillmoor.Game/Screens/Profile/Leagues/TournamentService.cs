using System.Diagnostics.CodeAnalysis;

namespace Quillmoor.Game.Screens.Profile.Leagues;

/// <summary>Knows the league tournaments and works out, from the clock, where the player stands in them.</summary>
public sealed partial class TournamentService : IService
{
    /// <summary>Keeps the game from asking for a result before the server's clock has reached the end too.</summary>
    private const int EndDelaySeconds = 3;

    // The entries are those of the player record, so the delay is added when an end is read and never written back.
    private List<TournamentDTO> currentTournaments = [];

    /// <summary>The player has come far enough to take part. The high stage of the opening fight is only for show.</summary>
    public bool IsUnlocked =>
        CurrentPlayer.PlayerStats.MaxStage >= CoreBalancing.TournamentUnlockStage
        && CurrentPlayer.CurrentLinearTutorialIdent != TutorialDialogIdent.IntroFirst;

    private static long Now => TimeHelper.UnixTimestampNow();

    public void Initialize(List<TournamentDTO> currentTournaments)
    {
        InitRankBenefitsCache();
        this.currentTournaments = [.. currentTournaments.OrderBy(tournament => tournament.TournamentStartTime)];
    }

    public TournamentDTO? GetCurrentTournament() => currentTournaments.Find(static tournament =>
        tournament.TournamentStartTime < Now && Now < tournament.EndDateRewardsTime && !tournament.RewardClaimed);

    public TournamentDTO? GetNextTournament() =>
        currentTournaments.Find(static tournament => Now < tournament.TournamentStartTime);

    public TournamentState GetCurrentTournamentState() => GetCurrentTournamentState(out _);

    /// <param name="timerValue">The seconds until the state ends.</param>
    public TournamentState GetCurrentTournamentState(out long timerValue)
    {
        var tournament = GetCurrentTournament();
        if (tournament is null || !IsPlayingCurrentTournament(out var playingTime))
            return IsTournamentJoinable(tournament, out timerValue) ? TournamentState.PlayerCanJoin : TournamentState.None;

        if (IsTournamentRewardClaimable(tournament, out timerValue))
            return TournamentState.PlayerCanClaimRewards;

        timerValue = playingTime > 0 ? playingTime : EndOf(tournament) - Now;
        return playingTime > 0 ? TournamentState.PlayerIsPlaying : TournamentState.PlayerIsWaitingForReward;
    }

    /// <summary>True once the player has joined, even when the personal time, half the tournament's length, is used up.</summary>
    public bool IsPlayingCurrentTournament(out long remainingTime)
    {
        remainingTime = 0;
        if (GetCurrentTournament() is not { PlayerTournamentStartTime: > 0 } tournament)
            return false;

        var half = (EndOf(tournament) - tournament.TournamentStartTime) / 2;
        remainingTime = SecondsUntil(tournament.PlayerTournamentStartTime + half);
        return true;
    }

    public bool IsTournamentRewardClaimable(TournamentDTO? tournament, out long remainingTime)
    {
        remainingTime = tournament is not null && EndOf(tournament) < Now ? SecondsUntil(tournament.EndDateRewardsTime) : 0;
        return remainingTime > 0;
    }

    public bool IsTournamentJoinable(TournamentDTO? tournament, out long remainingTime)
    {
        remainingTime =
            IsTournamentRunning(tournament) ? SecondsUntil((tournament.TournamentStartTime + EndOf(tournament)) / 2) : 0;
        return remainingTime > 0;
    }

    public bool IsTournamentRunning([NotNullWhen(true)] TournamentDTO? tournament) =>
        tournament is not null && tournament.TournamentStartTime <= Now && Now < EndOf(tournament);

    private static long EndOf(TournamentDTO tournament) => tournament.TournamentEndTime + EndDelaySeconds;

    private static long SecondsUntil(long time) => Math.Max(0, time - Now);
}
