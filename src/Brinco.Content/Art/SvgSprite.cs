using SkiaSharp;
using Svg.Skia;

namespace Brinco.Content.Art;

/// <summary>One group of a sheet.</summary>
/// <param name="box">In the sheet's coordinates.</param>
internal sealed class SvgSprite(Sheet sheet, string name, Rect box, Vector2 pivot, Margins border)
    : SkiaSprite(name, box.Size, pivot, border)
{
    protected override void Paint(SKCanvas canvas)
    {
        using var svg = new SKSvg();
        canvas.DrawPicture(svg.FromSvg(sheet.Extract(Name, box)));
    }
}
