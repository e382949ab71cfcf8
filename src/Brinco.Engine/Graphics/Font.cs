namespace Brinco.Engine.Graphics;

/// <summary>A typeface whose letters are white sprites. Measures are art pixels at size <see cref="Em"/>.</summary>
public abstract class Font
{
    public const float Em = 100;

    /// <summary>The height of a capital letter over the baseline.</summary>
    public abstract float CapHeight { get; }

    public abstract Glyph GlyphOf(char letter);
}

/// <summary>One letter. Its sprites have their pivot at the pen, on the baseline; white space has none.</summary>
/// <param name="Outline">The letter grown all round, to be drawn behind it in another colour.</param>
public sealed record Glyph(float Advance, Sprite? Face, Sprite? Outline);
