using Brinco.Content.Levels.Elements;

namespace Brinco.Content.Levels.Format;

/// <summary>One object that a level file asks for.</summary>
/// <param name="Mark">Its character in the map, or the name of its table.</param>
/// <param name="Boxes">In the world. Several only for a kind that takes all the cells of its mark together.</param>
public sealed record Spot(string Mark, ElementKind Kind, IReadOnlyList<Rect> Boxes, Table Table)
{
    /// <summary>The box around all its cells.</summary>
    public Rect Area { get; } =
        Boxes.Aggregate((a, b) => a.Union(b));
}
