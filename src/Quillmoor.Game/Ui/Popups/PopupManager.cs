/*
 * Finds a popup's single view in ObjectRegistry, fills it and opens or closes it. Views that ask
 * for the overlay are kept in openPopups, and the shared dimming stays up until that set is empty.
 * Popups opened without the overlay are shown all the same but are not tracked here.
 */
namespace Quillmoor.Game.Ui.Popups;

/// <summary>Opens and closes popups by their class, and dims the game behind them.</summary>
public sealed partial class PopupManager : Component
{
    /// <summary>
    /// A set, so that opening the same view twice counts once and one close is enough to remove it.
    /// </summary>
    private readonly HashSet<Component> openPopups = [];
    private readonly Animator overlay;

    public PopupManager()
    {
        var dimming = Kit.Dimming().OnLayer(Layers.Overlay);
        // The flag "IsActive" drives the dimming: it fades in or out over 0.2 seconds and rests in
        // "Lowered".
        overlay = new Animator()
            .State("Lowered", new Clip().FadeTo(dimming, 0))
            .State("Raised", new Clip().FadeTo(dimming, 1, 0.2f))
            .State("Lowering", new Clip().FadeTo(dimming, 0, 0.2f), next: "Lowered")
            .When("IsActive", true, to: "Raised")
            .When("IsActive", false, to: "Lowering");
        Owner.Add(dimming.With(overlay));
    }

    /// <summary>How many overlay popups are open.</summary>
    public int OpenedPopups => openPopups.Count;

    /// <summary>True while overlay popups are open, and each of them is one of a kind.</summary>
    public bool AreOnlyOpen(Func<Component, bool> isOfKind)
    {
        foreach (var popup in openPopups)
        {
            if (!isOfKind(popup))
                return false;
        }

        // With nothing open the loop finds no mismatch, so the count is needed to answer false.
        return openPopups.Count > 0;
    }

    public void OpenPopup<TView, TParams>(TParams initParams) where TView : PopupBase<TParams> where TParams : PopupParams
    {
        if (Find<TView>() is not { } view)
            return;

        // The view takes its contents before it is shown; the other way round it would open with
        // those of the last time.
        view.Initialize(initParams);
        view.SetOpened(true);
        if (!initParams.UseOverlay)
            return;

        openPopups.Add(view);
        overlay.SetBool("IsActive", true);
    }

    public void ClosePopup<TView, TParams>() where TView : PopupBase<TParams> where TParams : PopupParams
    {
        if (Find<TView>() is not { } view)
            return;

        view.SetOpened(false);
        // Does nothing for a popup that was opened without the overlay.
        openPopups.Remove(view);
        // The dimming stays while another overlay popup is still open.
        overlay.SetBool("IsActive", openPopups.Count > 0);
    }

    protected override void OnCreated() => ObjectRegistry.AddSceneComponent(this);

    protected override void OnDestroyed() => ObjectRegistry.RemoveSceneComponent(this);

    /// <summary>
    /// Views register under their concrete class, so TView must be that class and not a base. If
    /// none is registered, the error is logged here and opening or closing does nothing.
    /// </summary>
    private static TView? Find<TView>() where TView : Component
    {
        var view = ObjectRegistry.GetSceneComponent<TView>();
        if (view is null)
        {
            DebugMessage.LogErrorFormat(
                "{0}: Cannot find popup of type '{1}' in the object registry! Forgot to register?",
                nameof(PopupManager), typeof(TView));
        }

        return view;
    }
}
