namespace Brinco.Art;

/// <summary>A sprite of an SVG sheet, as its group's attributes give it.</summary>
/// <param name="Box">In the sheet's coordinates.</param>
public sealed record SpriteMeasures(string Name, Rect Box, Vector2 Pivot, Margins Border);
