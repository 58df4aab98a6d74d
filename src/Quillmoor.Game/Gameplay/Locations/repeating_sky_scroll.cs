namespace Quillmoor.Game.Gameplay.Locations;

/// <summary>Scrolls the image of its object sideways without end.</summary>
public sealed class repeating_sky_scroll : Component
{
    private Image? cachedImage;
    private float xOffset;

    /// <summary>In widths of the picture a second.</summary>
    public float speed { get; init; } = 0.5f;

    protected override void OnStarted() => cachedImage = Owner.GetComponent<Image>();

    protected override void OnFrame()
    {
        xOffset = (xOffset + Time.Delta * speed) % 1;
        cachedImage?.ScrollX = xOffset;
    }
}
