using System.Collections.Concurrent;
using SkiaSharp;

namespace Brinco.Content.Art;

/// <summary>The typeface of all the game's texts: Open Sans ExtraBold. Safe to use from any thread.</summary>
public sealed class GameFont : Font
{
    /// <summary>How far a letter's outline reaches beyond its face, in art pixels.</summary>
    private const float OutlineWidth = 0.11f * Em;

    /// <summary>Clear art pixels round each letter, so that its smoothed edge is not cut off at small sizes.</summary>
    private const float Margin = 6;

    private static readonly Lazy<SKFont> Outlines = new(Load);

    private readonly ConcurrentDictionary<char, Glyph> _glyphs = new();

    private GameFont()
    {
    }

    public static GameFont Instance { get; } = new();

    public static SKTypeface Typeface => Outlines.Value.Typeface;

    public override float CapHeight => 0.714f * Em;

    public override Glyph GlyphOf(char letter) => _glyphs.GetOrAdd(letter, Shape);

    private static SKFont Load()
    {
        using var file = typeof(GameFont).Assembly.GetManifestResourceStream("OpenSans-ExtraBold.ttf");
        using var data = SKData.Create(file);
        return new SKFont(SKTypeface.FromData(data), Em) { Hinting = SKFontHinting.None, LinearMetrics = true };
    }

    private static Glyph Shape(char letter)
    {
        if (char.IsControl(letter))
            return new Glyph(0, null, null);

        lock (Outlines)
        {
            ReadOnlySpan<ushort> id = [Outlines.Value.GetGlyph(letter)];
            var advance = Outlines.Value.MeasureText(id);
            return Outlines.Value.GetGlyphPath(id[0]) is { IsEmpty: false } path
                ? new Glyph(advance, Letter(letter, path, 0), Letter(letter, path, OutlineWidth))
                : new Glyph(advance, null, null);
        }
    }

    private static LetterSprite Letter(char letter, SKPath path, float growth) =>
        new(letter.ToString(), path, SKRect.Inflate(path.Bounds, growth + Margin, growth + Margin), growth);

    /// <param name="box">Measured from the pen, y down.</param>
    private sealed class LetterSprite(string name, SKPath path, SKRect box, float growth)
        : SkiaSprite(
            name, new Vector2(box.Width, box.Height), new Vector2(-box.Left / box.Width, box.Bottom / box.Height))
    {
        protected override void Paint(SKCanvas canvas)
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(path, paint);
            if (growth == 0)
                return;

            paint.Style = SKPaintStyle.Stroke;
            paint.StrokeWidth = 2 * growth;
            paint.StrokeJoin = SKStrokeJoin.Round;
            canvas.DrawPath(path, paint);
        }
    }
}
