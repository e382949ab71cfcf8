/*
 * Checks glyphs by what they paint: Ink rasterises a sprite and returns the bounds of its visible
 * pixels in font units, which the test compares with the font's own measures.
 */
using Brinco.Content.Art;

namespace Brinco.Tests.Content.Art;

public class GameFontTests
{
    [Fact]
    public void ACapitalStandsOnThePenAndItsOutlineSurroundsIt()
    {
        var glyph = GameFont.Instance.GlyphOf('H');
        var (face, outline) = (Ink(glyph.Face!), Ink(glyph.Outline!));

        Assert.Equal(0, face.Min.Y, 1.5f);
        Assert.Equal(GameFont.Instance.CapHeight, face.Max.Y, 1.5f);
        Assert.Equal(glyph.Advance / 2, face.Center.X, 1.5f);
        // The outline must reach 11 units beyond the face on each side, give or take 2.
        Assert.InRange(Vector2.Distance(face.Grown(11).Min, outline.Min), 0, 2);
        Assert.InRange(Vector2.Distance(face.Grown(11).Max, outline.Max), 0, 2);
    }

    [Fact]
    public void ASpaceOnlyMovesThePen() =>
        Assert.True(GameFont.Instance.GlyphOf(' ') is { Advance: > 0, Face: null, Outline: null });

    /// <summary>The bounds of the painted pixels, measured from the pivot, y up.</summary>
    private static Rect Ink(Sprite sprite)
    {
        const int Side = 200;
        var pixels = sprite.Rasterise(Side, Side);
        // A pixel has four bytes, alpha last, and row 0 is the top. So i = 0 lies at (0.5, 199.5)
        // / 200 before the pivot is taken off and the size applied.
        var points = Enumerable.Range(0, Side * Side).Where(i => pixels[4 * i + 3] > 127)
            .Select(i => (new Vector2(i % Side + 0.5f, Side - i / Side - 0.5f) / Side - sprite.Pivot) * sprite.Size)
            .ToList();
        // Aggregate throws on an empty list, so a sprite without visible pixels fails the test.
        return new Rect(points.Aggregate(Vector2.Min), points.Aggregate(Vector2.Max));
    }
}
