using SkiaSharp;

namespace Quillmoor.Engine.Drawing;

/// <summary>What a graphic draws with. The canvas is set to its rectangle: origin at the top left, y down.</summary>
/// <param name="Paint">Shared and anti-aliased; whoever changes more than its colour puts that back.</param>
/// <param name="Matrix">From the rectangle to pixels.</param>
/// <param name="ScreenScale">Pixels to a design pixel, before any object's own scale.</param>
/// <param name="IsAccelerated">A graphics card does the drawing.</param>
internal readonly record struct DrawContext(
    SKCanvas Canvas, SKPaint Paint, Vector2 Size, float Alpha, Matrix3x2 Matrix, float ScreenScale, bool IsAccelerated)
{
    /// <summary>Drawn out of sight, as the graphic will look at rest: see <see cref="Rehearsal"/>.</summary>
    public bool IsRehearsal { get; init; }

    public SKRect Bounds => SKRect.Create(Size.X, Size.Y);

    /// <summary>How much the object and its ancestors magnify the graphic.</summary>
    public float Zoom => MathF.Sqrt(MathF.Abs(Matrix.GetDeterminant())) / ScreenScale;

    public void SetMatrix(Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    /// <summary>Draws an image pixel for pixel, which is several times as fast as resampling it. The corner is in pixels.</summary>
    public void Copy(SKImage image, Vector2 corner)
    {
        SetMatrix(Matrix3x2.CreateTranslation(corner));
        Canvas.DrawImage(image, 0, 0, SKSamplingOptions.Default, Paint);
        SetMatrix(Matrix);
    }
}
