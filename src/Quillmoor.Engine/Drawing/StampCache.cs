using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>All that decides the pixels of a stamp.</summary>
internal readonly record struct StampLook(object Subject, int Variant, Color Color, Vector2 Size, Matrix3x2 Matrix);

/// <summary>Painted graphics by their look. Beyond a budget, those that were used longest ago go. Main thread only.</summary>
internal static class StampCache
{
    private const int BudgetInWindows = 8;
    private const float NewInWindowsPerFrame = 0.1f;

    private static readonly Dictionary<StampLook, LinkedListNode<Stamp>> ByLook = [];
    private static readonly LinkedList<Stamp> OldestFirst = [];
    private static long pixels;
    private static long newPixels;

    /// <summary>A page that opens makes its stamps over several frames, so that none of them is late.</summary>
    public static bool TakesMore => newPixels < NewInWindowsPerFrame * Viewport.Current.PixelCount;

    public static int Count => ByLook.Count;

    public static SKImage? Find(in StampLook look)
    {
        if (!ByLook.TryGetValue(look, out var node))
            return null;

        OldestFirst.Remove(node);
        OldestFirst.AddLast(node);
        return node.Value.Image;
    }

    public static SKImage Add(in StampLook look, SKImage image)
    {
        var stamp = new Stamp(look, image, image.Width * image.Height);
        (pixels, newPixels) = (pixels + stamp.Pixels, newPixels + stamp.Pixels);
        while (pixels > BudgetInWindows * Viewport.Current.PixelCount && OldestFirst.First?.Value is { } oldest)
        {
            OldestFirst.RemoveFirst();
            ByLook.Remove(oldest.Look);
            pixels -= oldest.Pixels;
            oldest.Image.Dispose();
        }

        ByLook[look] = OldestFirst.AddLast(stamp);
        return image;
    }

    public static void EndFrame() => newPixels = 0;

    private sealed record Stamp(StampLook Look, SKImage Image, int Pixels);
}
