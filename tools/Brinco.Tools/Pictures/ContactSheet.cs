/*
 * Lays pictures out on a dark sheet, row by row from the left, with every cell measured by the
 * first picture, so the list must not be empty.
 */
using SkiaSharp;

namespace Brinco.Tools.Pictures;

/// <summary>Pictures of one size side by side, each under its caption.</summary>
public static class ContactSheet
{
    private const int Widest = 2400;
    private const int Gap = 6;
    private const int CaptionHeight = 24;

    public static SKBitmap Of(IReadOnlyList<(string Caption, SKBitmap Picture)> cells)
    {
        var (width, height) = (cells[0].Picture.Width + Gap, cells[0].Picture.Height + CaptionHeight);
        // Both divisions round up. With pictures 494 wide a cell takes 500, so 4 fit in a row; 5
        // pictures then need 2 rows, and 3 columns spread them as 3 and 2 instead of 4 and 1.
        // Math.Max keeps one column for pictures wider than the sheet.
        var rows = (cells.Count - 1) / Math.Max(1, Widest / width) + 1;
        var columns = (cells.Count - 1) / rows + 1;
        var sheet = new SKBitmap(columns * width - Gap, rows * height);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(new SKColor(0x20, 0x20, 0x28));
        for (var i = 0; i < cells.Count; i++)
        {
            var (x, y) = (i % columns * width, i / columns * height + CaptionHeight);
            canvas.DrawLabel(cells[i].Caption, x + Gap, y - Gap, 16, SKTextAlign.Left);
            canvas.DrawBitmap(cells[i].Picture, x, y, SKSamplingOptions.Default);
        }

        return sheet;
    }
}
