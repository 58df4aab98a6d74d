namespace Quillmoor.Server.Shop;

/// <summary>Charges for releasing a companion. The game removes the companion and refunds its treats.</summary>
internal sealed class CompanionEndpoints(PlayerRecords records, ServerCatalogue catalogue)
{
    // The game works the price out in its own truncating arithmetic, which can land just beside ours.
    private const int PriceTolerance = 1;

    public void Map(Router router) => router.PostSealed<ReleaseCompanionData>("api/game/releaseCompanion", Release);

    private Reply Release(Account account, ReleaseCompanionData request)
    {
        var record = records.Accept(account, request.PlayerData);
        if (account.FindCharge(request.OrderId) != null)
            return Paid(account);

        var adopted = record.InventoryItems.DistinctBy(owned => owned.Id).Count(owned =>
            catalogue.Item(owned.Id) is { Type: ItemType.COMPANION, ContractType: not ContractType.INFERNAL });

        var shownPrice = request.PremiumCurrencyAmount;
        if (shownPrice < 0 || Math.Abs(shownPrice - ReleasePrice(adopted)) > PriceTolerance)
            throw Refusal.WrongPrice;

        account.PayForOrder(request.OrderId, shownPrice);
        return Paid(account);
    }

    private static Reply Paid(Account account) => Reply.Json(new ResponseBaseData { Message = "ok", Premium = account.Premium });

    private int ReleasePrice(int adopted)
    {
        var worth = (AdoptionPrice(adopted) + AdoptionPrice(adopted + 1)) * 10;
        return (int)Math.Min(catalogue.WholeNumber("COMPANION_MAX_RELEASE_COST"), Math.Pow(3.2, Math.Log(worth, 8)) + 43);
    }

    private static double AdoptionPrice(int number) => number * Math.Pow(1.31, number);
}
