using SkiaSharp;

namespace Brinco.Content.Art;

/// <summary>A sprite that plays a recorded picture, made or read the first time that it is drawn.</summary>
/// <param name="picture">Draws in art pixels from the top left corner.</param>
public sealed class PictureSprite(string name, Vector2 size, Vector2 pivot, Margins border, Func<SKPicture> picture)
    : SkiaSprite(name, size, pivot, border)
{
    private readonly Lazy<SKPicture> _picture = new(picture);

    protected override void Paint(SKCanvas canvas) => canvas.DrawPicture(_picture.Value);
}
