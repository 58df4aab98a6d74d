namespace Quillmoor.Game.Gameplay.Effects.Pooling;

/// <summary>Something short-lived that <see cref="ObjectPooler"/> reuses. One outside every scene serves as template.</summary>
public abstract class PooledObject : CachedComponent
{
    /// <summary>Builds a new object of the same kind.</summary>
    public abstract PooledObject Duplicate();

    /// <summary>Runs each time the pool hands the object out.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Whether this can stand in for the other.</summary>
    public virtual bool Equals(PooledObject other) => GetType() == other.GetType();

    /// <summary>Busy, and so not to be handed out.</summary>
    public virtual bool IsActive() => Owner.IsActive;

    public virtual void SetStatus(bool status) => Owner.SetActive(status);
}
