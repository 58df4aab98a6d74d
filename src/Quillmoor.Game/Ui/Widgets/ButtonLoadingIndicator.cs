namespace Quillmoor.Game.Ui.Widgets;

/// <summary>
/// Locks its button on every click, before the click's other listeners run, until <see cref="OnStopLoading"/>.
/// In a layout: <c>button.With(new ButtonLoadingIndicator().As(out indicator))</c>.
/// </summary>
public class ButtonLoadingIndicator : OneTimeClickProgressButton
{
    public bool IsSpinning { get; private set; }

    public void OnStartLoading()
    {
        IsSpinning = true;
        ShowProgress();
    }

    public void OnStopLoading()
    {
        IsSpinning = false;
        HideProgress();
    }

    protected override void OnCreated() => button.Clicking += OnStartLoading;

    protected override void OnDestroyed() => button.Clicking -= OnStartLoading;
}
