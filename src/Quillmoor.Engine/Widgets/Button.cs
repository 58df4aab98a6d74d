namespace Quillmoor.Engine.Widgets;

public class Button : Control
{
    /// <summary>Fires just before <see cref="Clicked"/>.</summary>
    public event Action? Clicking;

    public event Action? Clicked;

    /// <summary>Fires as the pointer goes down rather than when it is released, for rapid tapping.</summary>
    public bool FiresOnPress { get; set; }

    /// <summary>Runs the listeners in the order they were added; one that fails does not stop the rest.</summary>
    public void Click()
    {
        Clicking?.Invoke();
        foreach (var listener in Delegate.EnumerateInvocationList(Clicked))
            Log.Guard(listener);
    }

    protected internal override void OnPointerDown()
    {
        if (FiresOnPress)
            Click();
    }

    protected internal override void OnClick()
    {
        if (!FiresOnPress)
            Click();
    }
}
