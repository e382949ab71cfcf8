using SkiaSharp;

namespace Brinco.Content.Art;

/// <summary>A sprite that is painted on a Skia canvas.</summary>
internal abstract class SkiaSprite(string name, Vector2 size, Vector2 pivot, Margins border = default)
    : Sprite(name, size, pivot, border)
{
    public sealed override void Rasterise(Span<byte> pixels, int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Paint(canvas);
        bitmap.GetPixelSpan().CopyTo(pixels);
    }

    /// <summary>Paints in art pixels from the top left corner, y down.</summary>
    protected abstract void Paint(SKCanvas canvas);
}
