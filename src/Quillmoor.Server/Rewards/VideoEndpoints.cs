/*
 * Takes in the uploaded record, then pays for the video if the account's allowance permits, and
 * seals the answer.
 */
namespace Quillmoor.Server.Rewards;

/// <summary>Rewards the rainbow ghost's video: premium currency within the allowance, otherwise the game's own gold.</summary>
internal sealed class VideoEndpoints(PlayerRecords records, WireFormat wire, TimeProvider time)
{
    private const int PremiumPerVideo = 5;

    public void Map(Router router) => router.PostSealed<PlayerData>("api/game/watchedAd", Watched);

    private Reply Watched(Account account, PlayerData upload)
    {
        records.Accept(account, upload);
        var premium = account.Videos.Watch(time.UnixNow()) ? PremiumPerVideo : 0;
        // Earning comes before Compose, which copies the account's premium into the record; a
        // refused video earns 0 and is answered as gold.
        account.Earn(premium);
        return wire.Seal(new VideoAdRewardData
        {
            PlayerData = records.Compose(account),
            RewardType = premium > 0 ? LootType.PREMIUM : LootType.GOLD,
            Quantity = premium,
        });
    }
}
