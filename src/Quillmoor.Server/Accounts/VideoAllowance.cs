namespace Quillmoor.Server.Accounts;

/// <summary>
/// Decides which rewarded videos pay premium currency: every second one, a few times a day, and none in a rush.
/// </summary>
public sealed class VideoAllowance
{
    private const int MinSecondsBetween = 30;
    private const int VideosPerPayment = 2;
    private const int PaymentsPerDay = 5;

    public long LastTime { get; set; }
    public int CountedThatDay { get; set; }

    /// <summary>Counts a video watched now and tells whether it pays.</summary>
    public bool Watch(long now)
    {
        if (now < LastTime + MinSecondsBetween)
            return false;

        var isSameDay = now / ServerTime.SecondsPerDay == LastTime / ServerTime.SecondsPerDay;
        CountedThatDay = isSameDay ? CountedThatDay + 1 : 1;
        LastTime = now;
        return CountedThatDay % VideosPerPayment == 0 && CountedThatDay <= VideosPerPayment * PaymentsPerDay;
    }
}
