namespace Quillmoor.Game.Startup.Tracking;

/// <summary>Measures play time and time in menus, and reports milestones once per device. Times are whole seconds.</summary>
public sealed partial class TrackingDataController : IDataController
{
    private const long NotMeasuring = -1;

    private long playtime = NotMeasuring;
    private long sessionTime;

    public TrackingDataController() => PlayerInventory.OnOpenMenu += OnOpenMenu;

    public void StartPlaytimeTracking()
    {
        if (playtime < 0)
            playtime = sessionTime = TimeHelper.UnixTimestampNow();
    }

    public int GetPlaytimeNow() => CurrentPlayer.Playtime + (playtime < 0 ? 0 : SecondsSince(playtime));

    public int GetSessionPlayTime() => sessionTime <= 0 ? 0 : SecondsSince(sessionTime);

    /// <summary>The total, which the caller has to store: the measurement starts over from here.</summary>
    public int GetPlayerCurrentPlaytime()
    {
        var total = GetPlaytimeNow();
        if (playtime >= 0)
            playtime = TimeHelper.UnixTimestampNow();
        return total;
    }

    public void SavePlaytimeTracking()
    {
        if (playtime < 0)
            return;

        CurrentPlayer.ForgetSnapshot();
        CurrentPlayer.GetUpdatedPlayerData();
        playtime = NotMeasuring;
        sessionTime = 0;
        SendMenuTimes();
        Analytics.Flush();
    }

    // A clock that is put back takes no time away.
    private static int SecondsSince(long mark) => (int)Math.Max(0, TimeHelper.UnixTimestampNow() - mark);
}
