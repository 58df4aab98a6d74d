namespace Quillmoor.Engine.Widgets;

public class Toggle : Control
{
    private bool isOn;

    /// <summary>Fires on every change, also one made from code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>The player pressed it; fires after the change, if there was one.</summary>
    public event Action? Clicked;

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            (field = value)?.Members.Add(this);
        }
    }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, notify: true);
    }

    public void SetIsOnSilently(bool value) => Set(value, notify: false);

    protected internal override void OnClick()
    {
        if (!isOn || Group is not { AllowSwitchOff: false })
            IsOn = !isOn;
        Clicked?.Invoke();
    }

    protected override void OnDestroyed() => Group = null;

    private void Set(bool value, bool notify)
    {
        if (isOn == value)
            return;

        isOn = value;
        if (value)
            Group?.Members.Find(other => other != this && other.isOn)?.Set(false, notify);

        // A listener of the toggle that went off may have changed this one again.
        if (notify && isOn == value)
            ValueChanged?.Invoke(value);
    }
}
