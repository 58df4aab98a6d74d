using Quillmoor.Engine.Content;
using Quillmoor.Server.Content;

namespace Quillmoor.Server;

/// <summary>The balancing database, indexed for the server's rules. It never changes, so servers may share one.</summary>
public sealed class ServerCatalogue
{
    public const long PremiumItemId = (long)CurrencyType.PREMIUM;

    private static readonly Lazy<ServerCatalogue> shipped = new(() =>
    {
        var folder = ContentFolder.Find();
        return new ServerCatalogue(DatabaseBuilder.Build(folder), Path.Combine(folder, "Art", "News"));
    });

    private readonly Dictionary<long, ItemDataBaseValues> items;
    private readonly HashSet<long> enemies;
    private readonly Dictionary<string, float> numbers;
    private readonly Lazy<string> compressedDocument;

    public ServerCatalogue(ServerDataCollection document, string newsFolder)
    {
        Document = document;
        NewsFolder = newsFolder;
        items = document.items.ToDictionary(item => item.Id);
        enemies = [.. document.enemies.Select(enemy => enemy.Id)];
        numbers = document.balancingValues.DistinctBy(value => value.Identifier)
            .ToDictionary(value => value.Identifier, value => value.FloatValue);
        compressedDocument = new(() => CompressedText.Compress(JsonUtil.Serialize(document)));
        StarterAvatarId = ItemsOfType(ItemType.AVATAR)
            .First(avatar => PremiumPrice(avatar) == null && document.achievements.All(goal => goal.UnlockedItemId != avatar.Id))
            .Id;
    }

    /// <summary>The database made from the game's content folder, built once per process.</summary>
    public static ServerCatalogue Shipped => shipped.Value;

    public ServerDataCollection Document { get; }
    public string NewsFolder { get; }

    /// <summary>The first avatar that neither costs anything nor waits for an achievement.</summary>
    public long StarterAvatarId { get; }

    /// <summary>The document as it travels inside the envelope: Base64 of its gzipped JSON.</summary>
    public string CompressedDocument => compressedDocument.Value;

    /// <summary>The price in premium currency, or null for an item that is not sold for it.</summary>
    public static int? PremiumPrice(ItemDataBaseValues item) =>
        item.Prices.Find(price => price.CurrencyItemId == PremiumItemId) is { Quantity: > 0 } found
            ? (int)(found.Quantity * Math.Pow(10, found.QuantityExponent))
            : null;

    /// <summary>The premium currency in a line of loot. The device grants everything else itself.</summary>
    public static int PremiumIn(LootData loot) =>
        loot is { LootType: LootType.PREMIUM } or { LootType: LootType.ITEM, LootItemId: PremiumItemId } ? loot.Quantity : 0;

    public ItemDataBaseValues? Item(long id) => items.GetValueOrDefault(id);

    public bool IsEnemy(long id) => enemies.Contains(id);

    public IEnumerable<ItemDataBaseValues> ItemsOfType(ItemType type) => Document.items.Where(item => item.Type == type);

    public IReadOnlyList<LootData> LootOf(ItemChests chest) => Item((long)chest)?.LootItems ?? [];

    /// <summary>The highest VIP level that the points reach; 0 below the first.</summary>
    public int VipLevelOf(int points) => Enumerable.Range(1, WholeNumber("TotalVipLevels"))
        .TakeWhile(level => points >= WholeNumber($"VipLevel_{level}"))
        .Count();

    /// <summary>A balancing value cut to a whole number, as the game reads it; 0 when it is missing.</summary>
    public int WholeNumber(string identifier) => (int)numbers.GetValueOrDefault(identifier);
}
