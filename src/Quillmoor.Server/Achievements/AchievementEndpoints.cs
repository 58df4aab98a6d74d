namespace Quillmoor.Server.Achievements;

/// <summary>Names the timed achievements on offer, and pays an achievement once, or once in its period.</summary>
internal sealed class AchievementEndpoints(
    PlayerRecords records, TimedAchievements timed, WireFormat wire, ServerCatalogue catalogue, TimeProvider time)
{
    public void Map(Router router)
    {
        router.Post("api/game/currentAchievements", _ => Reply.Json(timed.Current()));
        router.PostSealed<GetAchievementData>("api/game/getAchievement", Collect);
    }

    private Reply Collect(Account account, GetAchievementData request)
    {
        // The record is evidence but not a save: an older game sent it without a fresh snapshot, gold older than items.
        var record = PlayerRecords.Verify(account, request.PlayerData);
        account.Refund(record.FailedOrders);
        var achievement = catalogue.Document.achievements.Find(candidate => candidate.Id == request.AchievementId)
            ?? throw Refusal.RewardNotAvailable;
        var isPermanent = achievement.Duration == AchievementDuration.UNLIMITED;
        var start = isPermanent ? 0 : PeriodStart(achievement);

        // A game that never got the first answer gets it again, unpaid; otherwise it would ask for ever.
        if (IsCollected(account.CollectedAchievements, achievement, start))
        {
            return IsCollected(record.AchievementCollectedMap, achievement, start)
                ? throw Refusal.AlreadyCollected
                : wire.Seal(records.Compose(account));
        }

        var isReached = isPermanent
            ? AchievementProof.ShowsPermanent(
                record, achievement, catalogue.VipLevelOf(account.VipPoints), time.UnixNow() - account.CreatedAt)
            : AchievementProof.ShowsTimed(record, achievement, start);
        if (!isReached)
            throw Refusal.AchievementNotReached;

        Pay(account, achievement);
        return wire.Seal(records.Compose(account));
    }

    private long PeriodStart(AchievementData achievement) =>
        timed.Current().Find(offer => offer.Id == achievement.Id)?.AchievementStart ?? throw Refusal.RewardNotAvailable;

    private static bool IsCollected(Dictionary<long, long> collected, AchievementData achievement, long periodStart) =>
        collected.TryGetValue(achievement.Id, out var collectedAt) && collectedAt >= periodStart;

    private void Pay(Account account, AchievementData achievement)
    {
        account.CollectedAchievements[achievement.Id] = time.UnixNow();
        account.Earn(achievement.RewardPremium);
        if (catalogue.Item(achievement.UnlockedItemId)?.Type == ItemType.PURCHASED)
            account.PurchasedItems.Add(achievement.UnlockedItemId);
    }
}
