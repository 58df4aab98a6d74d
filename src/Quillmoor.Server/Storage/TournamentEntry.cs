namespace Quillmoor.Server.Storage;

/// <summary>One player's part in one tournament.</summary>
/// <param name="IsFinal">The group's scores no longer change, because one of its players has been given the result.</param>
/// <param name="Result">The JSON of this player's result, once it has been booked.</param>
internal sealed record TournamentEntry(long Id, long TournamentId, long GroupId, long JoinedAt, bool IsFinal, string? Result);
