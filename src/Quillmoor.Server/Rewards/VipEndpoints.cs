/*
 * Checks the requested VIP levels against the account's points and pays the premium part of each
 * level once.
 */
namespace Quillmoor.Server.Rewards;

/// <summary>Approves the rewards that the game rolled for VIP levels, when the player's points reach them.</summary>
internal sealed class VipEndpoints(PlayerRecords records, ServerCatalogue catalogue)
{
    public void Map(Router router) => router.PostSealed<GetVipLevelData>("api/game/getVipLevel", Approve);

    private Reply Approve(Account account, GetVipLevelData request)
    {
        records.Accept(account, request.PlayerData);
        var levels = request.PotentialVipRewardItems?.Keys ?? throw Refusal.Malformed;
        var reached = catalogue.VipLevelOf(account.VipPoints);
        // One level out of reach refuses the whole request before anything is paid.
        if (levels.Any(level => level < 1 || level > reached))
            throw Refusal.VipLevelNotReached;

        // With level 2 paid and 4 requested, this pays levels 3 and 4; an empty request counts as
        // 0 and pays nothing.
        while (account.PaidVipLevel < levels.DefaultIfEmpty().Max())
        {
            account.Earn(catalogue.LootOf(ItemChests.VipLevel1 + account.PaidVipLevel).Sum(ServerCatalogue.PremiumIn));
            account.PaidVipLevel++;
        }

        return Reply.Done;
    }
}
