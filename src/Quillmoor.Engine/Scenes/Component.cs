namespace Quillmoor.Engine.Scenes;

/// <summary>
/// A behaviour on a scene object. The constructor only builds (layout, defaults); the component comes to life, with
/// <see cref="OnCreated"/>, when its object is first active in a scene.
/// </summary>
public abstract partial class Component : INode
{
    private SceneObject? owner;
    private bool enabled = true;
    private bool isCreated;
    private bool isStarted;

    /// <summary>The object that carries this component; one named after the type is made if there is none yet.</summary>
    public SceneObject Owner => owner ?? AttachTo(new SceneObject(GetType().Name));

    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshRunning();
        }
    }

    /// <summary>Enabled, on an object that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool IsListedForFrames { get; set; }

    public override string ToString() => $"{owner?.Name} ({GetType().Name})";

    /// <summary>Makes <paramref name="layout"/>'s root the object of this component. For a view's constructor.</summary>
    protected void Attach(INode layout) => AttachTo(layout.Owner);

    /// <summary>Has the object measured again, after a change to the room that this component needs.</summary>
    protected void InvalidateLayout() => owner?.InvalidateLayout();

    /// <summary>The component has joined its object; the place to set that object up.</summary>
    protected virtual void OnAttached() { }

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once before the first frame, when everything that was loaded with this component is created.</summary>
    protected virtual void OnStarted() { }

    protected virtual void OnFrame() { }

    protected virtual void OnFrameEnd() { }

    protected virtual void OnDisabled() { }

    /// <summary>Runs only if the component was created.</summary>
    protected virtual void OnDestroyed() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnQuit() { }

    internal SceneObject AttachTo(SceneObject target)
    {
        if (owner is not null)
            throw new InvalidOperationException($"{this} already has an object.");

        owner = target;
        target.Enlist(this);
        OnAttached();
        Create();
        RefreshRunning();
        return target;
    }

    internal void Create()
    {
        if (isCreated || IsDestroyed || !Owner.IsActiveInScene)
            return;

        isCreated = true;
        Log.Guard(this, static c => c.OnCreated());
    }

    internal void RefreshRunning()
    {
        var shouldRun = isCreated && enabled && !IsDestroyed && Owner.IsActiveInScene;
        if (shouldRun == IsRunning)
            return;

        IsRunning = shouldRun;
        if (!shouldRun)
        {
            Log.Guard(this, static c => c.OnDisabled());
            return;
        }

        Runtime.Current.Lifecycle.Enlist(this, needsStart: !isStarted);
        Log.Guard(this, static c => c.OnEnabled());
    }

    internal void Start()
    {
        if (isStarted || !IsRunning)
            return;

        isStarted = true;
        Log.Guard(this, static c => c.OnStarted());
    }

    internal void RunFrame()
    {
        if (isStarted && IsRunning)
            Log.Guard(this, static c => c.OnFrame());
    }

    internal void RunFrameEnd()
    {
        if (isStarted && IsRunning)
            Log.Guard(this, static c => c.OnFrameEnd());
    }

    internal void NotifyPause(bool paused) => OnPause(paused);

    internal void NotifyQuit() => OnQuit();

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Enabled = false;
        if (isCreated)
            Log.Guard(this, static c => c.OnDestroyed());
        StopAllRoutines();
        CancelCalls();
        IsDestroyed = true;
    }
}
