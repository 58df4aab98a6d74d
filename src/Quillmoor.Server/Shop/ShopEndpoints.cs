/*
 * Answers four shop requests: two sealed purchases that change an account, and two plain reads of
 * the catalogue. Both purchases hand the uploaded player data to the records first. A chest is
 * then charged per order id and an avatar once per account, and FindOnSale supplies the price or
 * refuses.
 */
namespace Quillmoor.Server.Shop;

/// <summary>
/// Sells chests and avatars at the catalogue's prices, and names the offers. The game rolls a chest's contents.
/// </summary>
internal sealed class ShopEndpoints(PlayerRecords records, WireFormat wire, ServerCatalogue catalogue, TimeProvider time)
{
    public void Map(Router router)
    {
        router.PostSealed<BuyChestData>("api/game/buyChest", BuyChest);
        router.PostSealed<BuyItemData>("api/game/buyItem", BuyAvatar);
        router.Post("api/game/offers", _ => Reply.Json(new OffersData { Offers = catalogue.Document.offers }));
        router.Post("api/game/dailyOffer", _ => Reply.Json(DailyOffer()));
    }

    private Reply BuyChest(Account account, BuyChestData request)
    {
        records.Accept(account, request.PlayerData);
        // An order id that already has a charge is answered from that charge, with no catalogue
        // lookup and no new payment. A repeated request thus reports the same winnings.
        var charge = account.FindCharge(request.OrderId) ?? ChargeFor(account, request);
        return Reply.Json(new ResponseBaseData { Message = "ok", Value = charge.Won ?? 0, Premium = account.Premium });
    }

    private Charge ChargeFor(Account account, BuyChestData request)
    {
        var (chest, price) = FindOnSale(request.ChestId, ItemType.ITEM_CHEST);
        return account.PayForOrder(request.OrderId, price, chest.LootItems.Sum(ServerCatalogue.PremiumIn));
    }

    private Reply BuyAvatar(Account account, BuyItemData request)
    {
        records.Accept(account, request.PlayerData);
        var (avatar, price) = FindOnSale(request.ItemId, ItemType.AVATAR);
        // Add returns false for an avatar the account already owns, so a repeat skips the payment
        // and still gets the record.
        if (account.PurchasedItems.Add(avatar.Id))
            account.Pay(price);

        return wire.Seal(records.Compose(account));
    }

    private (ItemDataBaseValues Item, int Price) FindOnSale(long id, ItemType type) =>
        catalogue.Item(id) is { } item && item.Type == type && ServerCatalogue.PremiumPrice(item) is { } price
            ? (item, price)
            : throw Refusal.NotForSale;

    private LootData? DailyOffer()
    {
        var offers = catalogue.LootOf(ItemChests.DailyOffer);
        // This also keeps the remainder below from dividing by zero.
        if (offers.Count == 0)
            return null;

        var today = time.Today();
        // Day 20000 since the Unix epoch with 7 offers gives 20000 % 7 = 1, the second offer.
        var offer = offers[(int)(today % offers.Count)];
        return new LootData
        {
            LootType = offer.LootType,
            LootItemId = offer.LootItemId,
            Quantity = offer.Quantity,
            ValidFrom = DateTime.UnixEpoch.AddDays(today),
            ValidUntil = DateTime.UnixEpoch.AddDays(today + 1),
        };
    }
}
