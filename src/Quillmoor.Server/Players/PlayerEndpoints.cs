/*
 * Handles the calls for the player's record, gift confirmation and reports. An update stores the
 * record through PlayerRecords and answers with the account's own values. Gifts marked as
 * delivered go out in composed records until the game confirms them here, which settles them on
 * the account.
 */
namespace Quillmoor.Server.Players;

/// <summary>What a running game sends by itself: its record, its reports, and word that it has handed the gifts out.</summary>
internal sealed class PlayerEndpoints(PlayerRecords records, FeatureSchedule features, ReportStore reports, TimeProvider time)
{
    public void Map(Router router)
    {
        router.PostSealed<PlayerData>("api/game/updatePlayer", Update);
        router.Post("api/game/confirmPendingItems", ConfirmGifts);
        router.Post("api/game/report", call => WireFormat.Parse<ReportDataListDTO>(call.Body), Report);
    }

    private Reply Update(Account account, PlayerData upload)
    {
        records.Accept(account, upload);
        // The visit is counted before the answer reads the streak.
        account.Streak.Visit(time.Today());
        var answer = new UpdatePlayerDTO
        {
            NumVipPoints = account.VipPoints,
            NumConsecutiveLogins = account.Streak.Length,
            ConsecutiveLoginsReset = account.Streak.WasReset,
            PurchasedItems = [.. account.PurchasedItems],
            Features = features.Current(),
        };
        // Marked only once the answer holds the streak's values; the daily reward accepts the
        // announced length as well as the current one.
        account.Streak.MarkAnnounced();
        return Reply.Json(answer);
    }

    private static Reply ConfirmGifts(Account account)
    {
        foreach (var gift in account.Gifts.Where(gift => gift.IsDelivered))
        {
            // Premium is credited only now; for other items an amount of zero or less takes the
            // purchase back.
            if (gift.ItemId == ServerCatalogue.PremiumItemId)
                account.Earn(gift.Amount);
            else if (gift.Amount <= 0)
                account.PurchasedItems.Remove(gift.ItemId);
        }

        // With the settled gifts gone, a repeated confirmation pays nothing twice.
        account.Gifts.RemoveAll(gift => gift.IsDelivered);
        return Reply.Done;
    }

    private Reply Report(Account account, ReportDataListDTO list)
    {
        // One null entry refuses the whole list, before any report is stored.
        if (list.Reports == null || list.Reports.Exists(report => report == null))
            throw Refusal.Malformed;

        reports.Add(account.Id, list.Reports);
        return Reply.Done;
    }
}
