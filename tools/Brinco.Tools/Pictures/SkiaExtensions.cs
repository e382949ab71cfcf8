/*
 * Gives the tools' pictures one look for labels and one way to be written to disk.
 */
using Brinco.Content.Art;
using SkiaSharp;

namespace Brinco.Tools.Pictures;

/// <summary>What the tools' pictures have in common.</summary>
public static class SkiaExtensions
{
    /// <summary>White text with a dark edge, readable on any ground.</summary>
    public static void DrawLabel(
        this SKCanvas canvas, string text, float x, float baseline, float size, SKTextAlign align)
    {
        using var font = new SKFont(GameFont.Typeface, size);
        // The stroke straddles the outline, so 1.5 of its 3 pixels lie outside the letters; the
        // miter limit of 1 cuts sharp corners off instead of letting them spike.
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, StrokeMiter = 1 };
        using var face = new SKPaint { IsAntialias = true, Color = SKColors.White };
        canvas.DrawText(text, x, baseline, align, font, edge);
        // Drawn last, so that the white covers the inner half of the edge.
        canvas.DrawText(text, x, baseline, align, font, face);
    }

    public static void SaveAsPng(this SKBitmap bitmap, FileInfo file)
    {
        // Creates missing parent folders first, since creating the file would fail without them; a
        // file already there is overwritten.
        file.Directory?.Create();
        using var stream = file.Create();
        bitmap.Encode(stream, SKEncodedImageFormat.Png, 100);
    }
}
