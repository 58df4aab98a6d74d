namespace Quillmoor.Engine.Widgets;

public class Toggle : Control
{
    private bool isOn;

    /// <summary>Fires on every change, also one made from code.</summary>
    public event Action<bool>? ValueChanged;

    /// <summary>
    /// The player's press turned it on or off: fires after <see cref="ValueChanged"/>, with the value it was left at. A press
    /// that leaves it as it was, and a change made from code, fire nothing.
    /// </summary>
    public event Action<bool>? SwitchedByPlayer;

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
        var wasOn = isOn;
        if (!isOn || Group is not { AllowSwitchOff: false })
            IsOn = !isOn;
        if (isOn != wasOn)
            SwitchedByPlayer?.Invoke(isOn);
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
