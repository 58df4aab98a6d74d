namespace Quillmoor.Tools.Playtest;

/// <summary>Shares gold out among the avatar and the hired agents, always to the most damage for the price.</summary>
internal static class ShoppingList
{
    private const int Milestone = CoreBalancing.CONTRACT_LEVEL_BONUS_INTERVAL;

    /// <param name="expectedGold">Income that is worth waiting for, if it pays for a better buy.</param>
    /// <returns>The levels to buy of each item.</returns>
    public static Dictionary<InventoryItemData, int> For(double gold, double expectedGold)
    {
        PlayerInventory.TryGetAvatar(CurrentPlayer.AvatarId, out var avatar);
        var offers = PlayerInventory.GetAllContracts().Values.Append(avatar!).Select(item => NextOffer(item, item.Level)).ToList();
        Dictionary<InventoryItemData, int> levels = [];
        while (offers.Where(offer => offer.Price <= gold + expectedGold).MaxBy(offer => offer.Worth) is { } best
            && best.Price <= gold)
        {
            gold -= best.Price;
            var bought = levels[best.Item] = levels.GetValueOrDefault(best.Item) + 1;
            offers[offers.IndexOf(best)] = NextOffer(best.Item, best.Item.Level + bought);
        }

        return levels;
    }

    private static Offer NextOffer(InventoryItemData item, int level)
    {
        var record = item.Attributes;
        var price = PriceUpTo(level + 1);
        if (record.Type == ItemType.AVATAR)
            return new(item, price, Finger.TapsPerSecond * record.GetAvatarDamageInRange(level, level + 1).Roughly() / price);

        // A level is also a step towards the next leap in damage.
        return new(item, price, Math.Max(WorthUpTo(level + 1), WorthUpTo(level + Milestone - (level % Milestone))));

        double PriceUpTo(int target) => record.GetCostInRange(level, target).Roughly();

        double WorthUpTo(int target) => record.GetPassiveContractDamageInRange(level, target).Roughly() / PriceUpTo(target);
    }

    private sealed record Offer(InventoryItemData Item, double Price, double Worth);
}
