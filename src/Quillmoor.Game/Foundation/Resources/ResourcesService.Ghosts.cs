/*
 * Finds ghost pictures by name and keeps them in two pools, one shared by all locations and one
 * per location. The loaders fill the pools ahead of need, in steps or blocking, while
 * getGhostSprite loads a missing picture on demand. They all store through Keep, which ignores a
 * name its pool already has. Pictures of a location are also counted in the asset pool, and
 * ClearLocationGhostsPool gives that count back when it removes the location.
 */
namespace Quillmoor.Game.Foundation.Resources;

// Ghost pictures are large, so those of a location are readied ahead of need and let go after the player has left it.
public sealed partial class ResourcesService
{
    private readonly Dictionary<string, Sprite> commonEnemiesSpritePool = [];
    /// <summary>
    /// A key here marks its location as in use, even while its dictionary is empty; LoadEnemySprite
    /// relies on that.
    /// </summary>
    private readonly Dictionary<long, Dictionary<string, Sprite>> locationEnemiesSpritePool = [];

    /// <summary>The normal picture and then the hit picture; false, with what there is, when one is missing.</summary>
    public bool TryGetGhostSprites(long locationId, EnemyDataBaseValues enemyData, out List<Sprite> sprites)
    {
        // OfType drops the nulls, so a hit picture found alone sits at index 0.
        sprites = [.. ImagesOf([enemyData]).Select(name => getGhostSprite(locationId, name)).OfType<Sprite>()];
        return sprites.Count == 2;
    }

    public Sprite? getGhostSprite(long locationId, string spriteName)
    {
        // Looking up a location also creates its entry, so it counts as in use from here on,
        // whether or not a picture is found.
        var locationSprites = SpritesOf(locationId);
        if (commonEnemiesSpritePool.TryGetValue(spriteName, out var sprite)
            || locationSprites.TryGetValue(spriteName, out sprite))
            return sprite;

        if (TryGetSprite(spriteName, ResourcesSubFolder.Ghosts, out sprite))
            Keep(locationId, spriteName, sprite, isCommonEnemySprite: false);
        return sprite;
    }

    public IEnumerator LoadEnemySpriteAsync(
        long locationId, string spriteName, ResourcesSubFolder spriteLocation, bool isCommonEnemySprite)
    {
        if (isCommonEnemySprite && commonEnemiesSpritePool.ContainsKey(spriteName))
            yield break;

        var request = Assets.LoadSpriteAsync(SpritePath(spriteName, spriteLocation));
        while (!request.IsDone)
            yield return null;
        // A failed load stores nothing, so a later request tries again. If the location was
        // cleared during the wait, Keep creates its entry anew.
        if (request.Sprite is { } sprite)
            Keep(locationId, spriteName, sprite, isCommonEnemySprite);
    }

    /// <summary>A location's sprite is kept only if that location is in use already.</summary>
    public void LoadEnemySprite(long locationId, string spriteName, ResourcesSubFolder spriteLocation, bool isCommonEnemySprite)
    {
        if ((isCommonEnemySprite || locationEnemiesSpritePool.ContainsKey(locationId))
            && Assets.LoadSprite(SpritePath(spriteName, spriteLocation)) is { } sprite)
            Keep(locationId, spriteName, sprite, isCommonEnemySprite);
    }

    public IEnumerator LoadGhostsForLocationAsync(long locationId)
    {
        var names = ImagesOf(EnemyCatalogue.GetEnemiesForLocation(locationId));
        // Three enemies give six names. With five pictures kept, all six are requested again and
        // Keep ignores the five; a location without an entry compares as null and goes on to load.
        if (locationEnemiesSpritePool.GetValueOrDefault(locationId)?.Count >= names.Count)
            yield break;

        foreach (var name in names)
            yield return LoadEnemySpriteAsync(locationId, name, ResourcesSubFolder.Ghosts, isCommonEnemySprite: false);
        yield return null;
    }

    public IEnumerator LoadCommonGhostsAsync()
    {
        foreach (var name in ImagesOf(EnemyCatalogue.GetEnemiesForGroup(Constants.COMMON_GHOSTS_GROUP_ID)))
            yield return LoadEnemySpriteAsync(0, name, ResourcesSubFolder.Ghosts, isCommonEnemySprite: true);
        yield return null;
    }

    public void LoadCommonGhosts() => LoadCommonGhostsBlocking(int.MaxValue);

    public void LoadCommonGhostsBlocking(int numberOfGhosts)
    {
        // Counts enemies, not pictures, and takes at least one even for 0 or less; each brings two
        // pictures.
        var ghosts = EnemyCatalogue.GetEnemiesForGroup(Constants.COMMON_GHOSTS_GROUP_ID).Take(Math.Max(1, numberOfGhosts));
        foreach (var name in ImagesOf(ghosts))
            LoadEnemySprite(0, name, ResourcesSubFolder.Ghosts, isCommonEnemySprite: true);
    }

    private static List<string> ImagesOf(IEnumerable<EnemyDataBaseValues> enemies) =>
        [.. enemies.SelectMany(enemy => new[] { enemy.Image, enemy.ImageHit })];

    private Dictionary<string, Sprite> SpritesOf(long locationId) =>
        locationEnemiesSpritePool.GetValueOrDefault(locationId) ?? (locationEnemiesSpritePool[locationId] = []);

    private void Keep(long locationId, string spriteName, Sprite sprite, bool isCommonEnemySprite)
    {
        // Common pictures take no count in the asset pool and ignore the location, hence the 0
        // their loaders pass. TryAdd guards the count, so a location holds each name once.
        if (isCommonEnemySprite)
            commonEnemiesSpritePool.TryAdd(spriteName, sprite);
        else if (SpritesOf(locationId).TryAdd(spriteName, sprite))
            AddToAssetPool(sprite);
    }
}
