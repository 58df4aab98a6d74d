namespace Quillmoor.Game.Ui.Popups;

/// <summary>
/// A modal view, laid out with <see cref="Kit.Popup"/>. There is one of each class; it stays in its scene, running
/// and registered under that class, while it is closed.
/// </summary>
public abstract class PopupBase<ParamType> : Component where ParamType : PopupParams
{
    protected Animator? popupAnimator;

    /// <summary>Set from the first opening on.</summary>
    protected ParamType popupParams = null!;

    public bool IsOpened { get; private set; }

    public virtual void Initialize(ParamType initParams) => popupParams = initParams;

    public void SetOpened(bool isOpened)
    {
        IsOpened = Owner.IsInteractive = isOpened;
        popupAnimator?.SetBool("IsOpened", isOpened);
    }

    protected override void OnCreated()
    {
        popupAnimator = Owner.GetComponent<Animator>();
        ObjectRegistry.AddSceneComponent(GetType(), this);
    }

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(GetType(), this);
}
