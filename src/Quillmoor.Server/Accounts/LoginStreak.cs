namespace Quillmoor.Server.Accounts;

/// <summary>Counts the consecutive UTC days on which a player came back.</summary>
public sealed class LoginStreak
{
    /// <summary>0 on the first day of a streak.</summary>
    public int Length { get; set; }

    /// <summary>The length that the game last heard of, which lags until the day's first push is answered.</summary>
    public int AnnouncedLength { get; set; }

    /// <summary>The streak has restarted after a gap and the game has not heard of it yet.</summary>
    public bool WasReset { get; set; }

    public long? LastDay { get; set; }

    public void Visit(long today)
    {
        if (today <= LastDay)
            return;

        AnnouncedLength = Length;
        WasReset = today > LastDay + 1;
        Length = today == LastDay + 1 ? Length + 1 : 0;
        LastDay = today;
    }

    public void MarkAnnounced()
    {
        AnnouncedLength = Length;
        WasReset = false;
    }
}
