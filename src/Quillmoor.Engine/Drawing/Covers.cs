namespace Quillmoor.Engine.Drawing;

/// <summary>The large opaque rectangles of a frame, in pixels, gathered from front to back: nothing behind them is drawn.</summary>
internal sealed class Covers
{
    private const float SmallestArea = 20_000;

    private readonly List<Rect> covers = [];

    public void Clear() => covers.Clear();

    public void Add(Rect pixels)
    {
        // Only whole pixels count; the hair's breadth forgives rounding errors.
        pixels = pixels.Expand(0.01f);
        var inside = new Rect(
            Vector2.Round(pixels.Min, MidpointRounding.ToPositiveInfinity),
            Vector2.Round(pixels.Max, MidpointRounding.ToNegativeInfinity));
        if (inside.Area >= SmallestArea)
            covers.Add(inside);
    }

    /// <summary>What stays of an area when every side that lies under a cover from end to end is cut off.</summary>
    public Rect Trim(Rect area)
    {
        var (min, max) = (area.Min, area.Max);
        foreach (var cover in covers)
        {
            for (var along = 0; along < 2; along++)
            {
                var across = 1 - along;
                if (cover.Min[across] > min[across] || cover.Max[across] < max[across])
                    continue;

                if (cover.Min[along] <= min[along])
                    min[along] = Math.Max(min[along], cover.Max[along]);
                else if (cover.Max[along] >= max[along])
                    max[along] = Math.Min(max[along], cover.Min[along]);
            }
        }

        return new Rect(min, max);
    }
}
