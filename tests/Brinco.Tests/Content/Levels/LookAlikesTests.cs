using Brinco.Content.Levels.Format;

namespace Brinco.Tests.Content.Levels;

public class LookAlikesTests
{
    /// <summary>Rows from the top: a secret pocket with its coins in a cliff, under a ledge of falling blocks.</summary>
    private static readonly string[] Pocket =
    [
        "........",
        "...==...",
        "........",
        "....####",
        "SSSSS###",
        "oSSoo###",
        "########",
        "########",
    ];

    /// <summary>Three stubs of floor and a block between them: an arrangement of terrain alone.</summary>
    private static readonly string[] Stubs =
    [
        "........",
        "........",
        "...##...",
        "...##...",
        "........",
        "#......#",
        "#..#...#",
        "#..#...#",
    ];

    /// <summary>Brushes that every world draws with: no copy that a player would notice.</summary>
    public static TheoryData<string, string[]> Brushes => new()
    {
        { "a floor with a gap", [.. Enumerable.Repeat("........", 6), "###...##", "###...##"] },
        { "a tapering rock", ["........", ".######.", "..####..", "...##...", "...##...", .. Enumerable.Repeat("........", 3)] },
        { "blocks over a gap before a cliff", [.. Enumerable.Repeat("........", 3), "....####", "===..###", "......##", "......##", "......##"] },
        { "a pillar in a spiked floor", [.. Enumerable.Repeat("........", 2), .. Enumerable.Repeat("...##...", 4), "^^^##^^^", "########"] },
    };

    /// <summary>
    /// A piece that stands at 3,2 in a map of 30 by 12, its copy, where that is put in a map of what width and
    /// height, and whether the copy is found there.
    /// </summary>
    public static TheoryData<string, string[], string[], int, int, int, int, bool> Copies => new()
    {
        { "moved up and along", Pocket, Pocket, 40, 14, 20, 5, true },
        { "into a tall, narrow descent", Pocket, Pocket, 12, 60, 1, 41, true },
        { "turned left to right", Pocket, [.. Pocket.Select(Mirror)], 30, 12, 9, 1, true },
        { "with its pocket drawn in another letter", Pocket, [.. Pocket.Select(row => row.Replace('S', 'T'))], 30, 12, 3, 2, true },
        { "with walls to grip for ground", Stubs, [.. Stubs.Select(row => row.Replace('#', '%'))], 30, 12, 3, 2, true },
        { "with one cell changed", Pocket, Changed(Pocket, 1), 30, 12, 3, 2, true },
        { "with its coins moved", Pocket, [.. Pocket.Select(row => row.Replace('o', 'S'))], 30, 12, 3, 2, true },
        { "with four cells changed", Pocket, Changed(Pocket, 4), 30, 12, 3, 2, false },
    };

    [Theory]
    [MemberData(nameof(Copies))]
    public void ACopyIsFoundWhereverItIsPut(
        string copy, string[] original, string[] piece, int width, int height, int column, int row, bool found)
    {
        var first = Level("World1-1", original, 30, 12, 3, 2);
        var second = Level("World1-2", piece, width, height, column, row);

        var alike = LookAlikes.Among([first, second]);

        var there = alike.Any(pair => (pair.Column, pair.Row, pair.OtherColumn, pair.OtherRow) == (3, 2, column, row));
        Assert.True(found == there, $"{copy}: {string.Join(", ", alike)}");
    }

    [Theory]
    [MemberData(nameof(Brushes))]
    public void NothingIsFoundInCommonBrushes(string brush, string[] piece)
    {
        var alike = LookAlikes.Among([Level("World1-1", piece, 30, 12, 3, 2), Level("World1-2", piece, 40, 14, 20, 5)]);

        Assert.True(alike.Count == 0, $"{brush}: {string.Join(", ", alike)}");
    }

    [Fact]
    public void EveryLevelStartsAndEndsAlikeSoNoWindowOverTheHerosStartOrTheGoalCounts()
    {
        // The goal stands at 3,9 and the hero at 10,2; windows beside them are still found.
        string[] piece = ["G.......", .. Pocket[1..^1], "#######P"];

        var alike = LookAlikes.Among([Level("World1-1", piece, 30, 12, 3, 2), Level("World1-2", piece, 30, 12, 3, 2)]);

        Assert.NotEmpty(alike);
        Assert.DoesNotContain(alike, pair => Covers(pair, 3, 9) || Covers(pair, 10, 2));
        static bool Covers(LookAlike pair, int column, int row) =>
            column - pair.Column is >= 0 and < 8 && row - pair.Row is >= 0 and < 8;
    }

    private static string Mirror(string row) => new([.. row.Reverse()]);

    /// <summary>The piece with some cells of its shape turned to air, or air to ground.</summary>
    private static string[] Changed(string[] piece, int cells)
    {
        var rows = piece.Select(row => row.ToCharArray()).ToArray();
        (int Row, int Column)[] changes = [(1, 3), (3, 4), (4, 0), (0, 0)];
        foreach (var (row, column) in changes.Take(cells))
            rows[row][column] = rows[row][column] == LevelMap.Air ? LevelMap.Ground : LevelMap.Air;
        return [.. rows.Select(row => new string(row))];
    }

    /// <summary>
    /// A level of air that holds a piece with its lower left cell at the given column and row, and the hero and the
    /// goal in its lower corners unless the piece has them.
    /// </summary>
    private static LevelFile Level(string scene, string[] piece, int width, int height, int column, int row)
    {
        var top = height - row - piece.Length;
        var lines = Enumerable.Range(0, height).Select(line =>
            line >= top && line < top + piece.Length
                ? new string('.', column) + piece[line - top] + new string('.', width - column - piece[0].Length)
                : new string('.', width)).ToArray();
        if (!piece.Any(line => line.Contains('P')))
            lines[^1] = "P" + lines[^1][1..];
        if (!piece.Any(line => line.Contains('G')))
            lines[^1] = lines[^1][..^1] + "G";
        var marks = string.Concat("ST".Where(mark => lines.Any(line => line.Contains(mark)))
            .Select(mark => $"[mark.{mark}]\nkind = \"secret\"\n"));
        return new LevelFile(scene, $"time = 10\nmap = '''\n{string.Join('\n', lines)}\n'''\n{marks}");
    }
}
