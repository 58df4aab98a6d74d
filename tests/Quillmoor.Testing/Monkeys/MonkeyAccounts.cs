/*
 * Starts the game for a monkey from one of three accounts. New only launches; the others first
 * move the clock to when a tournament can be joined, then fill in the player's record through the
 * callback of StartAtBattle. Rich and Late share that callback, with isLate choosing the amounts
 * and how much Some lets through.
 */
namespace Quillmoor.Testing;

internal static class MonkeyAccounts
{
    public static void Start(GameDriver game, MonkeyAccount account)
    {
        if (account == MonkeyAccount.New)
        {
            game.Launch();
            return;
        }

        var isLate = account == MonkeyAccount.Late;
        game.Time.Advance(game.Server.TimeUntilJoiningOpens());
        game.StartAtBattle(record =>
        {
            var content = game.Server.Catalogue.Document;
            // Sorted before grouping, and a lookup keeps that order, so First, Take and SkipLast
            // below go by OrderValue.
            var items = content.items.OrderBy(item => item.OrderValue).ToLookup(item => item.Type);
            (record.PlayerProgressData.CurrentLevel, record.PlayerProgressData.CurrentEnemy) = (isLate ? 1999 : 99, 8);
            record.Player.Gold = new BigNumber(isLate ? 300 : 20, 5).ToJson();
            record.Player.Prestige = new BigNumber(3, 5).ToJson();
            (record.Player.Premium, record.Player.Scrap) = (20_000, 50_000);
            // Has to precede Vip, which takes the number of these photos for a late account.
            record.Photos = [.. Some(content.enemies, 12).Select(ghost => ghost.Id)];
            (record.Player.Vip, record.Player.VipLevel) = isLate ? (record.Photos.Count, 9) : (0, 0);
            record.PendingItems = new() { [(long)CurrencyType.PREMIUM] = 10, [items[ItemType.MOCKTAIL].First().Id] = 2 };
            // Keeps one agent per group, the one with the lowest OrderValue.
            var agents = items[ItemType.CONTRACT].DistinctBy(agent => InventoryService.GetContractGroupId(agent.OrderValue));
            Own(Some(agents, 4), 200);
            Own(Some(items[ItemType.CONTRACT_ITEM].Where(item => item.Rarity == ItemRarity.RARE), 6), 1);
            Own([.. Some(items[ItemType.TRAP], 3), .. Some(items[ItemType.COMPANION], 2), .. items[ItemType.MOCKTAIL]], 5);

            // Late gets all but the last, so one of each kind stays unowned; Rich gets the first
            // few.
            IEnumerable<T> Some<T>(IEnumerable<T> all, int few) => isLate ? all.SkipLast(1) : all.Take(few);

            void Own(IEnumerable<ItemDataBaseValues> things, int level) =>
                record.InventoryItems.AddRange(things.Select(thing => new InventoryItemData { Id = thing.Id, Level = level }));
        });
    }
}
