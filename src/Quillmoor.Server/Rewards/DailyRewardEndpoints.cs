namespace Quillmoor.Server.Rewards;

/// <summary>Approves one entry of the reward calendar a UTC day, and pays it when it is premium currency.</summary>
internal sealed class DailyRewardEndpoints(PlayerRecords records, WireFormat wire, ServerCatalogue catalogue, TimeProvider time)
{
    public void Map(Router router) => router.PostSealed<GetDailyRewardData>("api/game/getDailyReward", Collect);

    private Reply Collect(Account account, GetDailyRewardData request)
    {
        var record = records.Accept(account, request.PlayerData);
        var isCollected = account.LastDailyRewardTime / ServerTime.SecondsPerDay >= time.Today();

        // A game that never got the first answer sends the order again, and gets the answer again, unpaid, so that it can
        // hand out the day's item at last. An older game named the order as failed and sent a new one.
        var isRepeated = (request.OrderId != 0 && request.OrderId == account.LastDailyRewardOrder)
            || record.FailedOrders.Contains(account.LastDailyRewardOrder);
        if (isCollected && !isRepeated)
            throw Refusal.AlreadyCollected;

        account.LastDailyRewardOrder = request.OrderId;
        if (isCollected)
            return wire.Seal(records.Compose(account));

        // A player who is quicker than the day's first push still sees the calendar of the last visit.
        var streak = account.Streak;
        streak.Visit(time.Today());
        var calendar = catalogue.LootOf(ItemChests.DailyRewards);
        var index = request.NumDayReward - 1;
        if (calendar.Count == 0 || (index != streak.Length % calendar.Count && index != streak.AnnouncedLength % calendar.Count))
            throw Refusal.RewardNotAvailable;

        account.Earn(ServerCatalogue.PremiumIn(calendar[index]) * (request.WatchedAd ? 2 : 1));
        account.LastDailyRewardTime = time.UnixNow();

        // News of a reset makes the game offer the day's reward, which is gone now.
        streak.WasReset = false;
        return wire.Seal(records.Compose(account));
    }
}
