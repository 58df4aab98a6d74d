namespace Quillmoor.Server.Leagues;

/// <summary>
/// The timetable of one tournament, in Unix seconds. Rounds follow one another without a gap, each in three equal parts:
/// players join in the first, the last to join finishes with the second, and rewards are claimed in the third.
/// </summary>
internal readonly record struct TournamentRound(long Start, long Period)
{
    /// <summary>The game moves every end 3 s later; the rest is for a request's time on the way.</summary>
    public const int GraceSeconds = 5;

    public long Id => Start;

    /// <summary>How long each player has, from the moment of joining.</summary>
    public long PlayingTime => Period / 3;

    public long JoiningEnd => Start + PlayingTime;
    public long End => Start + 2 * PlayingTime;
    public long RewardsEnd => Start + Period;
    public TournamentRound Next => this with { Start = RewardsEnd };

    public static TournamentRound At(long time, long period) => new(time - time % period, period);
}
