using static System.FormattableString;

namespace Brinco.Tools.Play;

/// <summary>Names a point by the cell of the map under it, column and row as <c>preview</c> numbers them.</summary>
public static class MapCell
{
    /// <param name="corner">The map's lower left corner, in world units.</param>
    public static string Of(Vector2 corner, Vector2 point) =>
        Invariant($"{MathF.Floor(point.X - corner.X)},{MathF.Floor(point.Y - corner.Y)}");
}
