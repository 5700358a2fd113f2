/*
 * Scales pictures into equal cells, row by row, each with its caption beneath, and writes the grid
 * as one PNG. Save sizes the grid from the number of pictures, then decodes, draws and releases
 * them one at a time.
 */
using SkiaSharp;

namespace PocketArcade.Desktop;

/// <summary>Lays portrait pictures out in a captioned grid.</summary>
public static class ContactSheet
{
    const int MostColumns = 7;
    const int CellWidth = 270, CellHeight = 480, CaptionHeight = 34, Gap = 10;
    const int ColumnStep = CellWidth + Gap, RowStep = CellHeight + CaptionHeight;
    const float CaptionSize = 18;

    static readonly SKColor Paper = new(0x2B, 0x23, 0x50);

    public static void Save(IReadOnlyList<(string Caption, string PngPath)> pictures, string path)
    {
        // Both divisions round up, which evens out the rows: 8 pictures take 2 rows, then (8 + 1)
        // / 2 = 4 columns, not 7 and 1. An empty list still gives one blank cell.
        int rows = Math.Max(1, (pictures.Count + MostColumns - 1) / MostColumns);
        int columns = Math.Max(1, (pictures.Count + rows - 1) / rows);
        using var surface = SKSurface.Create(new SKImageInfo(Gap + columns * ColumnStep, Gap + rows * RowStep));
        using var typeface = Typeface.Load(Typeface.RegularFile);
        surface.Canvas.Clear(Paper);
        for (int i = 0; i < pictures.Count; i++)
        {
            var cell = SKRect.Create(Gap + i % columns * ColumnStep, Gap + i / columns * RowStep, CellWidth, CellHeight);
            using var picture = SKImage.FromEncodedData(File.ReadAllBytes(pictures[i].PngPath));
            surface.Canvas.DrawImage(picture, cell, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
            DrawCaption(surface.Canvas, typeface, pictures[i].Caption, cell);
        }
        using var sheet = surface.Snapshot();
        PngFile.Save(sheet, path);
    }

    static void DrawCaption(SKCanvas canvas, SKTypeface typeface, string caption, SKRect cell)
    {
        using var font = new SKFont(typeface, CaptionSize);
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        // Only a caption wider than its cell shrinks: 540 across in 270 halves the size to 9. An
        // empty one measures 0, and the infinite quotient leaves the size as it was.
        font.Size *= MathF.Min(1, cell.Width / font.MeasureText(caption));
        canvas.DrawText(caption, cell.MidX, cell.Bottom + CaptionSize + 4, SKTextAlign.Center, font, paint);
    }
}
