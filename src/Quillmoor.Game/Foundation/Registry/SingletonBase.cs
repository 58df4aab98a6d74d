namespace Quillmoor.Game.Foundation.Registry;

/// <summary>
/// Remembers the one component of a type while it is enabled. An override of a life-cycle call must call the base.
/// </summary>
public abstract class SingletonBase<T> : CachedComponent where T : SingletonBase<T>
{
    private static readonly PerRun<T?> _instance = new();

    private protected static T? Current
    {
        get => _instance.Value is { IsDestroyed: false } live ? live : null;
        set => _instance.Value = value;
    }

    /// <summary>Neither searches nor creates.</summary>
    public static bool HasInstance() => Current is not null;

    public static TT? FindObjectOfTypeT<TT>() where TT : Component => Stage.Find<TT>();

    public static List<TT> FindObjectsOfTypeT<TT>() where TT : Component => Stage.FindAll<TT>();

    // A search finds only running components, and this one may be asked for before it runs.
    protected override void OnCreated() => Current ??= Stage.Find<T>() ?? (T)this;

    protected override void OnDisabled()
    {
        if (Current == this)
            Current = null;
    }
}
