namespace Quillmoor.Game.Foundation.Resources;

public sealed partial class ResourcesService
{
    private const float SecondsBetweenReleases = 0.1f;
    private const int RequestsPerFullUnload = 5;

    private readonly Dictionary<Sprite, int> usedAssetPool = [];
    private readonly List<long> locationsToClear = [];
    private bool isCleaningUpLocationEnemies;
    private int locationsToUnload;

    /// <summary>Counts one more holder of the picture, so that its pixels outlast the other holders.</summary>
    public void AddToAssetPool(Sprite texture) => usedAssetPool[texture] = usedAssetPool.GetValueOrDefault(texture) + 1;

    /// <summary>Gives a picture back and returns how many holders remain.</summary>
    public int RemoveFromAssetPool(Sprite texture, bool unloadTexture)
    {
        var holders = usedAssetPool.GetValueOrDefault(texture) - 1;
        if (holders > 0)
            return usedAssetPool[texture] = holders;

        usedAssetPool.Remove(texture);
        if (unloadTexture)
            Assets.Release(texture);
        return 0;
    }

    public void AddLocationToClear(long locationId)
    {
        if (!locationsToClear.Contains(locationId))
            locationsToClear.Add(locationId);
    }

    public void ClearAllLocationGhosts()
    {
        // On a host that is never switched off, since a release that stopped halfway would block all later ones.
        foreach (var locationId in locationsToClear)
            Loom.Instance.StartRoutine(ClearLocationGhostsPool(locationId));
        locationsToClear.Clear();
    }

    /// <summary>Lets a location's pictures go one by one. While one location is being released, another is skipped.</summary>
    public IEnumerator ClearLocationGhostsPool(long locationId)
    {
        if (isCleaningUpLocationEnemies || !locationEnemiesSpritePool.Remove(locationId, out var sprites))
            yield break;

        isCleaningUpLocationEnemies = true;
        foreach (var sprite in sprites.Values)
        {
            RemoveFromAssetPool(sprite, unloadTexture: true);
            yield return Wait.Seconds(SecondsBetweenReleases);
        }
        isCleaningUpLocationEnemies = false;
    }

    public void UnloadLocationsAndUnusedAssets()
    {
        if (++locationsToUnload < RequestsPerFullUnload)
            return;

        locationsToUnload = 0;
        Assets.ReleaseUnused();
    }
}
