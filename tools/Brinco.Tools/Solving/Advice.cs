using System.Globalization;

namespace Brinco.Tools.Solving;

/// <summary>What a designer tells the solver about a level. Its route keeps that in comments, for next time.</summary>
/// <param name="Via">Cells of the map to pass in turn, as "X,Y X,Y".</param>
/// <param name="Breather">The least seconds before each hit on a boss, for a fight at a person's pace.</param>
/// <param name="Patience">How many moves to try without getting any further.</param>
public sealed record Advice(string Via = "", int Breather = 0, int Patience = Advice.UsualPatience)
{
    public const int UsualPatience = 60_000;

    public static Advice In(string route)
    {
        return new Advice(Noted("via") ?? "", Number("breather") ?? 0, Number("patience") ?? UsualPatience);

        string? Noted(string name) => route.Split('\n', StringSplitOptions.TrimEntries)
            .FirstOrDefault(line => line.StartsWith($"# {name} "))?[$"# {name} ".Length..];

        int? Number(string name) => int.TryParse(Noted(name), out var number) ? number : null;
    }

    /// <summary>The lines that <see cref="In"/> reads; none for what is as usual.</summary>
    public string AsComments() =>
        (Via == "" ? "" : $"# via {Via}\n")
        + (Breather == 0 ? "" : $"# breather {Breather}\n")
        + (Patience == UsualPatience ? "" : $"# patience {Patience}\n");

    internal IEnumerable<Vector2> Waypoints() => Via.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(point =>
        point.Split(',') is [var first, var second]
        && float.TryParse(first, CultureInfo.InvariantCulture, out var x)
        && float.TryParse(second, CultureInfo.InvariantCulture, out var y)
            ? new Vector2(x, y)
            : throw new ContentException($"'{point}' is not a point: give X,Y"));
}
