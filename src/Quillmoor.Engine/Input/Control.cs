namespace Quillmoor.Engine.Input;

/// <summary>A component that reacts to the pointer over its object, or over a descendant that blocks the pointer.</summary>
public abstract class Control : Component
{
    /// <summary>It was pressed while not interactable.</summary>
    public event Action? Refused;

    /// <summary>When off, the control still stops the pointer but does nothing.</summary>
    public bool Interactable { get; set; } = true;

    public bool IsHovered { get; internal set; }

    public bool IsPressed { get; internal set; }

    /// <summary>Takes over a press that moves, even one that began on another control inside it.</summary>
    protected internal virtual bool TakesDrags => false;

    internal void Refuse() => Refused?.Invoke();

    protected override void OnAttached() => Owner.BlocksPointer = true;

    protected internal virtual void OnPointerEnter() { }

    protected internal virtual void OnPointerLeave() { }

    protected internal virtual void OnPointerDown() { }

    /// <summary>Pressed and released on this control, without a drag between.</summary>
    protected internal virtual void OnClick() { }

    protected internal virtual void OnDrag(Vector2 delta) { }

    /// <summary>Returns false to pass the wheel on to the controls above. Positive notches scroll towards the top.</summary>
    protected internal virtual bool OnWheel(float notches) => false;
}
