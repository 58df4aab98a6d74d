/*
 * Renders SVG files into one PNG, as cards in a grid with the file name under each. Write picks
 * and sorts the files, works out the grid and then calls DrawPicture and DrawLabel for one cell
 * after another on a shared surface. The PNG is written after the last cell, so a picture that
 * fails to load leaves no new sheet behind.
 */
using System.Text.RegularExpressions;
using SkiaSharp;
using Svg.Skia;

namespace Quillmoor.Art.Sheets;

/// <summary>Lays pictures out in a labelled grid, so that a whole family can be judged at a glance.</summary>
public static class ContactSheet
{
    private const int SheetWidth = 1800;
    private const int LabelHeight = 20;
    private const int Margin = 6;

    /// <summary>Writes the SVG files below a folder to a PNG and returns how many there were.</summary>
    /// <param name="filter">A regular expression that a picture's path within the folder must match.</param>
    public static int Write(string folder, string pngPath, string filter = "")
    {
        // The pattern sees the relative path without its four characters of ".svg", may match
        // anywhere in it and ignores case. Ordinal order keeps the sheet the same under any
        // culture.
        string[] files = Directory.GetFiles(folder, "*.svg", SearchOption.AllDirectories)
            .Where(file => Regex.IsMatch(Path.GetRelativePath(folder, file)[..^4], filter, RegexOptions.IgnoreCase))
            .Order(StringComparer.Ordinal)
            .ToArray();
        if (files.Length == 0)
            return 0;

        // For 40 files the root of 60 rounds up to 8 columns, which gives cells of 225 pixels and
        // 5 rows.
        int columns = Math.Clamp((int)Math.Ceiling(Math.Sqrt(files.Length * 1.5)), 4, 14);
        int cell = SheetWidth / columns;
        int rows = (files.Length + columns - 1) / columns;
        using var surface = SKSurface.Create(new SKImageInfo(SheetWidth, rows * (cell + LabelHeight)));
        surface.Canvas.Clear(SKColor.Parse("#241a4a"));
        using var typeface = SKTypeface.FromStream(typeof(ContactSheet).Assembly.GetManifestResourceStream("Label.ttf"));
        for (int i = 0; i < files.Length; i++)
        {
            // With 8 columns of 225 pixels, picture 9 is in column 1 and row 1, at x 225 and y
            // 245.
            var bounds = SKRect.Create(i % columns * cell, i / columns * (cell + LabelHeight), cell, cell);
            DrawPicture(surface.Canvas, files[i], bounds);
            DrawLabel(surface.Canvas, Path.GetFileNameWithoutExtension(files[i]), bounds, typeface);
        }

        // A bare file name has no folder part, so the path is made full first.
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(pngPath))!);
        using var image = surface.Snapshot();
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(pngPath, png.ToArray());
        return files.Length;
    }

    private static void DrawPicture(SKCanvas canvas, string file, SKRect cell)
    {
        // SKRect is a struct, so this shrinks a copy and DrawLabel still gets the full cell.
        cell.Inflate(-Margin / 2f, -Margin / 2f);
        using var card = new SKPaint { Color = SKColor.Parse("#45347f"), IsAntialias = true };
        canvas.DrawRoundRect(cell, Margin, Margin, card);

        using var svg = new SKSvg();
        SKPicture picture = svg.Load(file) ?? throw new InvalidDataException($"{file} is not a picture.");
        SKRect size = picture.CullRect;
        canvas.Save();
        // The transforms act on the picture in reverse order: its centre moves to the origin, its
        // longer side is scaled to fit, and it then moves to the cell's centre.
        canvas.Translate(cell.MidX, cell.MidY);
        canvas.Scale((cell.Width - Margin) / Math.Max(size.Width, size.Height));
        canvas.Translate(-size.MidX, -size.MidY);
        canvas.ClipRect(size);
        canvas.DrawPicture(picture);
        canvas.Restore();
    }

    private static void DrawLabel(SKCanvas canvas, string label, SKRect cell, SKTypeface typeface)
    {
        using var font = new SKFont(typeface, 14);
        // Labels shrink but never grow: one twice as wide as its room is drawn at size 7.
        font.Size *= Math.Min(1, (cell.Width - Margin) / font.MeasureText(label));
        using var ink = new SKPaint { Color = SKColors.White, IsAntialias = true };
        canvas.DrawText(label, cell.MidX, cell.Bottom + 13, SKTextAlign.Center, font, ink);
    }
}
