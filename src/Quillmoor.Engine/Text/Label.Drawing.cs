/*
 * Draws a label from cached Skia text blobs, one for each run of words that share a colour. Draw
 * rebuilds them when the layout, VisibleCharacters or the room has changed, then paints the
 * outline and the fill over it. BuildBlobs places the words of flow's lines, AddRun adds their
 * glyphs and FinishBlob closes a blob. Colours and opacity are applied while drawing, so changing
 * them needs no rebuild.
 */
using SkiaSharp;

namespace Quillmoor.Engine.Text;

public sealed partial class Label
{
    // Every distinct scale makes Skia rasterise the glyphs anew, so text that pulses does so in steps.
    private const float ZoomSteps = 16;

    /// <summary>
    /// Shared by all labels, so BuildBlobs has to end with FinishBlob: a run left inside would turn
    /// up in the next label's blob.
    /// </summary>
    private static readonly SKTextBlobBuilder BlobBuilder = new();

    private readonly List<(SKTextBlob Blob, Color? Color)> blobs = [];
    private bool areBlobsStale = true;
    private Vector2 blobRoom;
    private float blobFontSize;

    protected override void OnDestroyed() => ClearBlobs();

    internal override void Draw(in DrawContext context)
    {
        if (areBlobsStale || blobRoom != context.Size)
            BuildBlobs(context.Size);

        var zoom = context.Zoom;
        // A zoom of 1.04 becomes 17/16 = 1.0625, and the matrix scales by the ratio around the
        // centre. A zoom of 1/32 or less rounds to 0 and draws nothing.
        var steppedZoom = MathF.Round(zoom * ZoomSteps) / ZoomSteps;
        if (blobs.Count == 0 || steppedZoom == 0)
            return;
        if (Math.Abs(steppedZoom - zoom) > 1e-4f)
            context.SetMatrix(Matrix3x2.CreateScale(steppedZoom / zoom, context.Size / 2) * context.Matrix);

        if (OutlineWidth > 0)
            DrawOutline(context);

        foreach (var (blob, color) in blobs)
        {
            context.Paint.Color = color?.ToSkia(context.Alpha * Color.A) ?? Color.ToSkia(context.Alpha);
            context.Canvas.DrawText(blob, 0, 0, context.Paint);
        }
    }

    private void DrawOutline(in DrawContext context)
    {
        var paint = context.Paint;
        var opacity = context.Alpha * Color.A;
        // Squared, so the outline fades faster than the text: at half opacity it has a quarter.
        paint.Color = OutlineColor.ToSkia(opacity * opacity);
        (paint.Style, paint.StrokeJoin, paint.StrokeWidth) = (SKPaintStyle.Stroke, SKStrokeJoin.Round, 2 * OutlineWidth * blobFontSize);

        // Sitting a little low, the outline doubles as a drop shadow.
        foreach (var (blob, _) in blobs)
            context.Canvas.DrawText(blob, 0, OutlineWidth * blobFontSize * 0.3f, paint);
        paint.Style = SKPaintStyle.Fill;
    }

    /// <summary>
    /// Fit last breaks the text at the size it returns, so it has to run before flow's lines are
    /// read.
    /// </summary>
    private void BuildBlobs(Vector2 room)
    {
        ClearBlobs();
        (areBlobsStale, blobRoom, blobFontSize) = (false, room, Fit(room));
        var top = (room.Y - flow.Size.Y * blobFontSize) * VerticalAlign.Fraction();
        Color? color = null;
        foreach (var line in flow.Lines)
        {
            var x = (room.X - line.Width * blobFontSize) * Align.Fraction();
            // The step in the loop header also runs after continue, so spaces and hidden words
            // still take up their width.
            for (var i = line.Start; i < line.End; x += flow.Pieces[i++].Width * blobFontSize)
            {
                var piece = flow.Pieces[i];
                if (piece.Kind != PieceKind.Word || piece.Start >= VisibleCharacters)
                    continue;

                if (piece.Style.Color != color)
                    FinishBlob(color);
                color = piece.Style.Color;
                AddRun(piece, x, top + line.Baseline * blobFontSize);
            }
        }

        FinishBlob(color);
    }

    private void AddRun(TextPiece piece, float x, float baseline)
    {
        var size = blobFontSize * piece.Style.Scale;
        // With 8 visible characters, a five-glyph word that starts at 6 shows 2 glyphs.
        var count = Math.Min(piece.Word.Glyphs.Length, VisibleCharacters - piece.Start);
        if (count == 0)
            return;

        var run = BlobBuilder.AllocateRawHorizontalRun(Font.Of(piece.Style.Weight).At(size, piece.Style.Italic), count, baseline);
        piece.Word.Glyphs.AsSpan(0, count).CopyTo(run.Glyphs);
        for (var i = 0; i < count; i++)
            run.Positions[i] = x + piece.Word.Offsets[i] * size;
    }

    private void FinishBlob(Color? color)
    {
        if (BlobBuilder.Build() is { } blob)
            blobs.Add((blob, color));
    }

    private void ClearBlobs()
    {
        foreach (var (blob, _) in blobs)
            blob.Dispose();
        blobs.Clear();
    }
}
