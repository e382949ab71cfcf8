using SkiaSharp;

namespace Brinco.Content.Art;

/// <summary>A sprite that is painted on a Skia canvas.</summary>
public abstract class SkiaSprite(string name, Vector2 size, Vector2 pivot, Margins border = default)
    : Sprite(name, size, pivot, border)
{
    public sealed override unsafe void Rasterise(Span<byte> pixels, int width, int height)
    {
        var format = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        fixed (byte* first = pixels[..format.BytesSize])
        {
            using var surface = SKSurface.Create(format, (nint)first);
            surface.Canvas.Clear();
            surface.Canvas.Scale(width / Size.X, height / Size.Y);
            Paint(surface.Canvas);
        }
    }

    /// <summary>Paints in art pixels from the top left corner, y down.</summary>
    protected abstract void Paint(SKCanvas canvas);
}
