using Brinco.Content.Levels.Format;

namespace Brinco.Tests.Content.Levels;

public class LookAlikesTests
{
    /// <summary>Rows from the top: a block, a ledge with spikes, falling blocks and three stubs of floor.</summary>
    private static readonly string[] Piece =
    [
        "............",
        "..####......",
        "..####...^^.",
        ".........##.",
        ".....==.....",
        "##..........",
        "##.......###",
        "##...#...###",
    ];

    /// <summary>Brushes that every world draws with.</summary>
    private static readonly string[] FloorWithAGap = [.. Enumerable.Repeat("............", 6), "####...#####", "####...#####"];

    private static readonly string[] Rock =
        ["............", "...######...", "....####....", ".....##.....", .. Enumerable.Repeat("............", 4)];

    /// <summary>
    /// A piece that stands at 3,2 in a map of 30 by 12, its copy, where that is put in a map of what width and
    /// height, and whether it is found.
    /// </summary>
    public static TheoryData<string, string[], string[], int, int, int, int, bool> Copies => new()
    {
        { "moved up and along", Piece, Piece, 40, 14, 20, 5, true },
        { "into a tall, narrow descent", Piece, Piece, 14, 60, 1, 41, true },
        { "turned left to right", Piece, [.. Piece.Select(Mirror)], 30, 12, 9, 1, true },
        { "with one cell changed", Piece, Changed(Piece, 1), 30, 12, 3, 2, true },
        { "with coins strewn over it", Piece, [.. Piece.Select(row => row.Replace("...", ".o."))], 30, 12, 3, 2, true },
        { "with four cells changed", Piece, Changed(Piece, 4), 30, 12, 3, 2, false },
        { "of a floor with a gap", FloorWithAGap, FloorWithAGap, 30, 12, 3, 2, false },
        { "of a tapering rock", Rock, Rock, 30, 12, 3, 2, false },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void ACopyIsFoundWhereverItIsPutUnlessItIsOfCommonBrushes(
        string copy, string[] original, string[] piece, int width, int height, int column, int row, bool found)
    {
        var first = Map(original, 30, 12, 3, 2);
        var second = Map(piece, width, height, column, row);

        var alike = LookAlikes.Among([("World1-1", first), ("World1-2", second)]);

        Assert.True(found == alike.Count > 0, $"{copy}: {string.Join(", ", alike)}");
        if (found)
            Assert.Contains(alike, pair => (pair.Column, pair.Row, pair.OtherColumn, pair.OtherRow) == (3, 2, column, row));
    }

    private static string Mirror(string row) => new([.. row.Reverse()]);

    /// <summary>The piece with some cells of its shape turned to air, or air to ground.</summary>
    private static string[] Changed(string[] piece, int cells)
    {
        var rows = piece.Select(row => row.ToCharArray()).ToArray();
        (int Row, int Column)[] changes = [(4, 5), (4, 6), (2, 3), (2, 4)];
        foreach (var (row, column) in changes.Take(cells))
            rows[row][column] = rows[row][column] == LevelMap.Air ? LevelMap.Ground : LevelMap.Air;
        return [.. rows.Select(row => new string(row))];
    }

    /// <summary>A map of air that holds a piece with its lower left cell at the given column and row.</summary>
    private static LevelMap Map(string[] piece, int width, int height, int column, int row)
    {
        var top = height - row - piece.Length;
        var lines = Enumerable.Range(0, height).Select(line =>
            line >= top && line < top + piece.Length
                ? new string('.', column) + piece[line - top] + new string('.', width - column - piece[0].Length)
                : new string('.', width));
        return new LevelMap(string.Join('\n', lines), new Place("World1-1.toml", 1, 1));
    }
}
