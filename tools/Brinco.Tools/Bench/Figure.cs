using System.Text.Json.Serialization;

namespace Brinco.Tools.Bench;

/// <summary>A row of the bench's table.</summary>
/// <param name="Note">The scene that gave the figure, or its baseline.</param>
public sealed record Figure(string Name, string Measured, string Target, bool Holds, string Note)
{
    public static Figure Under(string name, double value, double limit, string unit, string note) =>
        new(name, $"{Rounded(value)} {unit}", $"under {limit} {unit}", value < limit, note);

    public static Figure AgainstEmpty(string name, double value, double empty, double mostTimes, string unit) => new(
        name,
        $"{Rounded(value)} {unit}, {value / empty:0.00} times",
        $"at most {mostTimes} times",
        value <= mostTimes * empty,
        $"empty window {Rounded(empty)} {unit}");

    /// <summary>As a Markdown table.</summary>
    public static string Table(IEnumerable<Figure> figures)
    {
        List<string[]> rows =
        [
            ["figure", "measured", "target", "holds", "where, or baseline"],
            .. figures.Select(row => new[] { row.Name, row.Measured, row.Target, row.Holds ? "yes" : "NO", row.Note }),
        ];
        var widths = rows[0].Select((_, column) => rows.Max(row => row[column].Length)).ToArray();
        rows.Insert(1, [.. widths.Select(width => new string('-', width))]);
        return string.Join('\n', rows.Select(
            row => $"| {string.Join(" | ", row.Select((cell, column) => cell.PadRight(widths[column])))} |"));
    }

    private static string Rounded(double value) => value.ToString(value < 1 ? "0.00" : value < 100 ? "0.0" : "0");
}

/// <summary>Carries the tour's figures out of the game, whose trimmed runtime serialises only what is declared.</summary>
[JsonSerializable(typeof(Figure[]))]
internal sealed partial class FigureJson : JsonSerializerContext;
