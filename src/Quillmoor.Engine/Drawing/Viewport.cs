namespace Quillmoor.Engine.Drawing;

/// <summary>Scales the portrait column to fit the window and centres it there.</summary>
public sealed class Viewport
{
    public static readonly Vector2 ColumnSize = new(1080, 1920);

    public static Viewport Current => Runtime.Current.Viewport;

    /// <summary>What shows where nothing is drawn.</summary>
    public Color Background { get; set; } = Color.Black;

    public int PixelWidth { get; private set; } = 540;

    public int PixelHeight { get; private set; } = 960;

    public long PixelCount => (long)PixelWidth * PixelHeight;

    /// <summary>Pixels to a design pixel.</summary>
    public float Scale => Math.Min(PixelWidth / ColumnSize.X, PixelHeight / ColumnSize.Y);

    /// <summary>The whole window in design pixels: at least the column.</summary>
    public Vector2 WindowSize => new Vector2(PixelWidth, PixelHeight) / Scale;

    /// <summary>From the stage (y up, origin at the centre) to pixels (y down, origin at the top left).</summary>
    public Matrix3x2 StageToPixels => new(Scale, 0, 0, -Scale, PixelWidth / 2, PixelHeight / 2);

    public void Resize(int pixelWidth, int pixelHeight) => (PixelWidth, PixelHeight) = (Math.Max(1, pixelWidth), Math.Max(1, pixelHeight));

    public Vector2 ToStage(Vector2 pixel) => new Vector2(pixel.X - PixelWidth / 2, PixelHeight / 2 - pixel.Y) / Scale;

    public Vector2 ToPixels(Vector2 point) => Vector2.Transform(point, StageToPixels);
}
