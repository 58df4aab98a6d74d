/*
 * Reuses short-lived scene objects so that frequent effects need not be built each time.
 * SpawnObject looks for an idle match or duplicates the template, then places the object, switches
 * it on and calls Init. Death effects take another path: they live in four fixed slots outside the
 * list, which caps how many play at once. DeactivateAll and IsPooledObjectActive look only at the
 * list, so they do not cover those slots.
 */
namespace Quillmoor.Game.Gameplay.Effects.Pooling;

/// <summary>Hands out an idle object of the wanted kind, or builds one when all are busy. Positions are on the stage.</summary>
public sealed class ObjectPooler : SingletonComponentSelf<ObjectPooler>
{
    private readonly List<PooledObject> pooledObjects = [];
    private PooledObject? enemyDie1;
    private PooledObject? enemyDie2;
    private PooledObject? enemyDie3;
    private PooledObject? bossDie;

    public IReadOnlyList<PooledObject> PooledObjects => pooledObjects;

    public T SpawnObject<T>(T template, Vector2 position, SceneObject? parent) where T : PooledObject =>
        SpawnObject(template, position, 0, parent);

    public T SpawnObject<T>(T template, Vector2 position, float rotation, SceneObject? parent) where T : PooledObject
    {
        // An object counts as a match by its own Equals, so that method must accept only objects
        // that the cast to T below can take.
        var spawned = FindPooledObject(template) ?? BuildPooledObject(template, addToPooledObjectList: true);
        Place(spawned, position, rotation, parent);
        spawned.Init();
        return (T)spawned;
    }

    /// <summary>Null when three ordinary ghosts are dying already. A boss's effect starts over instead.</summary>
    public PooledObject? SpawnDieEffect(PooledObject template, Vector2 position, EnemyType enemyType, SceneObject? parent)
    {
        // Ordinary ghosts get the first free slot, so with two busy the third is used. The boss
        // slot is not checked for being busy, and placing it again restarts its particles. The
        // template matters only while a slot is still empty.
        var effect = enemyType == EnemyType.NORMAL
            ? IfIdle(ref enemyDie1) ?? IfIdle(ref enemyDie2) ?? IfIdle(ref enemyDie3)
            : bossDie ??= BuildPooledObject(template, addToPooledObjectList: false);
        if (effect is null)
            Log.Error($"po was null in SpawnDieEffect for enemyType {enemyType} (template {template}, position {position})");
        else
            Place(effect, position, 0, parent);

        return effect;

        // An empty slot is filled and used at once. A busy one gives null, which sends the
        // caller's chain on to the next slot.
        PooledObject? IfIdle(ref PooledObject? slot) =>
            slot is null ? slot = BuildPooledObject(template, addToPooledObjectList: false) : slot.IsActive() ? null : slot;
    }

    public bool IsPooledObjectActive(PooledObject kind) => pooledObjects.Find(pooled => pooled.Equals(kind))?.IsActive() == true;

    public void DeactivateAll() => pooledObjects.ForEach(static pooled => pooled.SetStatus(false));

    private PooledObject? FindPooledObject(PooledObject template)
    {
        foreach (var pooled in pooledObjects)
        {
            // Destroyed objects remain in the list, so they have to be passed over here.
            if (pooled.Equals(template) && !pooled.IsActive() && !pooled.IsDestroyed)
                return pooled;
        }

        return null;
    }

    private PooledObject BuildPooledObject(PooledObject template, bool addToPooledObjectList)
    {
        var built = template.Duplicate();
        if (addToPooledObjectList)
            pooledObjects.Add(built);

        return built;
    }

    private void Place(PooledObject pooled, Vector2 position, float rotation, SceneObject? parent)
    {
        // Without a parent the object goes under the pooler itself, which also takes it away from
        // the container of its last use.
        parent ??= Owner;
        if (pooled.Owner.Parent != parent)
            pooled.Owner.SetParent(parent);

        // The world position is set after the change of parent, so that it holds under the new
        // one.
        pooled.Owner.WorldPosition = position;
        pooled.Owner.Rotation = rotation;
        // Switching on comes last, so that particles start at the new place and not at the old
        // one.
        pooled.SetStatus(true);
    }
}
