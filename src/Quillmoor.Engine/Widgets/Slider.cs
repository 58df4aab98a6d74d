/*
 * Keeps a value, a fill and a handle in step, and turns the pointer's place along the track into
 * that value.
 */
namespace Quillmoor.Engine.Widgets;

/// <summary>A value from 0 to 1, set by pressing or dragging along a track.</summary>
public sealed class Slider(Fillable fill, SceneObject handle) : Control
{
    private float value;

    public event Action<float>? ValueChanged;

    public float Value
    {
        get => value;
        set
        {
            // Compared after clamping, so dragging on beyond an end fires nothing more.
            var previous = this.value;
            SetValueSilently(value);
            if (this.value != previous)
                ValueChanged?.Invoke(this.value);
        }
    }

    protected internal override bool TakesDrags => true;

    public void SetValueSilently(float newValue)
    {
        value = fill.FillAmount = Math.Clamp(newValue, 0, 1);
        handle.AnchorMin = handle.AnchorMax = new Vector2(value, 0.5f);
    }

    protected override void OnCreated() => SetValueSilently(value);

    protected internal override void OnPointerDown() => FollowPointer();

    protected internal override void OnDrag(Vector2 delta) => FollowPointer();

    private void FollowPointer()
    {
        // The handle's anchors are fractions of its parent, so the pointer is measured against
        // that same rectangle: 50 into a track of 200 gives 0.25.
        var track = (handle.Parent ?? Owner).WorldBounds;
        Value = (Pointer.Position.X - track.Min.X) / track.Size.X;
    }
}
