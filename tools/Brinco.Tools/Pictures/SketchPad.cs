/*
 * Turns world points into pixels through the view and paints them straight into the caller's
 * bitmap. Pixel places each shape and Pen colours it; one paint serves lines and dots, so its
 * colour and width last only until the next call changes them. Dispose frees the canvas and paint
 * but leaves the bitmap to its owner.
 */
using SkiaSharp;

namespace Brinco.Tools.Pictures;

/// <summary>Draws over a picture of the world, in the world's units.</summary>
/// <param name="view">From the world to pixels from the lower left corner.</param>
public sealed class SketchPad(SKBitmap picture, Matrix3x2 view) : ISketchPad, IDisposable
{
    private const float TextSize = 13;

    private readonly SKCanvas _canvas = new(picture);
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round };

    public void Line(Vector2 from, Vector2 to, Color color) => Line(from, to, color, 2);

    /// <param name="width">In pixels.</param>
    public void Line(Vector2 from, Vector2 to, Color color, float width)
    {
        _paint.StrokeWidth = width;
        _canvas.DrawLine(Pixel(from), Pixel(to), Pen(color));
    }

    /// <summary>
    /// The radius is scaled by M11 alone, which fits a view that scales both axes equally and does
    /// not rotate.
    /// </summary>
    public void Dot(Vector2 center, float radius, Color color) =>
        _canvas.DrawCircle(Pixel(center), radius * view.M11, Pen(color));

    public void Text(Vector2 center, string text)
    {
        var pixel = Pixel(center);
        // Text is drawn from its baseline, so it moves down by a third of its size, about 4
        // pixels, to centre on the point.
        _canvas.DrawLabel(text, pixel.X, pixel.Y + TextSize / 3, TextSize, SKTextAlign.Center);
    }

    public void Dispose()
    {
        _paint.Dispose();
        _canvas.Dispose();
    }

    private SKPoint Pixel(Vector2 point)
    {
        var pixel = Vector2.Transform(point, view);
        // Skia counts rows from the top: in a picture 200 pixels high, a height of 50 becomes row
        // 150.
        return new SKPoint(pixel.X, picture.Height - pixel.Y);
    }

    private SKPaint Pen(Color color)
    {
        _paint.ColorF = new SKColorF(color.R, color.G, color.B, color.A);
        return _paint;
    }
}
