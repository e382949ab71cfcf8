namespace Brinco.Content.Levels.Format;

/// <summary>Cells of a map. Column 0 is the leftmost and row 0 the lowest.</summary>
public readonly record struct CellBox(int Column, int Row, int Width, int Height);

/// <summary>A level's map: a character for each cell. Pages parted by an empty line stand side by side.</summary>
public sealed class LevelMap
{
    public const char Air = '.';
    public const char Ground = '#';
    public const char Grip = '%';
    public const char Hero = 'P';

    private readonly string[] _rowsFromTop;
    private readonly List<(int Column, Place TopLeft)> _pages = [];

    /// <param name="start">Where the text's first line is.</param>
    public LevelMap(string text, Place start)
    {
        var lines = text.ReplaceLineEndings("\n").Split('\n');
        string[]? rows = null;
        for (var first = 0; first < lines.Length; first++)
        {
            var page = lines.Skip(first).TakeWhile(line => line != "").ToArray();
            if (page.Length == 0)
                continue;
            var place = start with { Line = start.Line + first };
            CheckShape(page, place, rows?.Length);
            _pages.Add((rows?[0].Length ?? 0, place));
            rows = rows is null ? page : [.. rows.Zip(page, string.Concat)];
            first += page.Length;
        }

        _rowsFromTop = rows ?? throw start.Error("the map is empty");
    }

    public int Width => _rowsFromTop[0].Length;

    public int Height => _rowsFromTop.Length;

    public IEnumerable<char> Characters => _rowsFromTop.SelectMany(row => row).Distinct();

    public char this[int column, int row] => _rowsFromTop[Height - 1 - row][column];

    /// <summary>Where the top left cell of a box is in the file.</summary>
    public Place PlaceOf(CellBox box)
    {
        var page = _pages.Last(page => page.Column <= box.Column);
        var line = page.TopLeft.Line + Height - box.Row - box.Height;
        return page.TopLeft with { Line = line, Column = box.Column - page.Column + 1 };
    }

    /// <summary>Each cell that holds a character, from the left.</summary>
    public List<CellBox> CellsOf(char character)
    {
        List<CellBox> cells = [];
        for (var column = 0; column < Width; column++)
        {
            for (var row = Height - 1; row >= 0; row--)
            {
                if (this[column, row] == character)
                    cells.Add(new CellBox(column, row, 1, 1));
            }
        }

        return cells;
    }

    /// <summary>
    /// The cells that hold a character, merged into boxes from the top down, each as wide and then as deep as it
    /// can be. So no stretch of floor is split.
    /// </summary>
    public List<CellBox> BoxesOf(char character)
    {
        List<CellBox> boxes = [];
        var merged = new bool[Width, Height];
        for (var top = Height - 1; top >= 0; top--)
        {
            for (var left = 0; left < Width; left++)
            {
                if (!IsFree(left, top))
                    continue;
                var width = 1;
                while (left + width < Width && IsFree(left + width, top))
                    width++;
                var bottom = top + 1;
                while (bottom > 0 && TryMerge(left, width, bottom - 1))
                    bottom--;
                boxes.Add(new CellBox(left, bottom, width, top - bottom + 1));
            }
        }

        return boxes;

        bool IsFree(int column, int row) => this[column, row] == character && !merged[column, row];

        bool TryMerge(int left, int width, int row)
        {
            if (!Enumerable.Range(left, width).All(column => IsFree(column, row)))
                return false;
            for (var column = left; column < left + width; column++)
                merged[column, row] = true;
            return true;
        }
    }

    private static void CheckShape(string[] page, Place place, int? height)
    {
        if (Array.FindIndex(page, line => line.Length != page[0].Length) is >= 0 and var ragged)
        {
            var (found, wanted) = (page[ragged].Length, page[0].Length);
            throw (place with { Line = place.Line + ragged, Column = Math.Min(found, wanted) + 1 })
                .Error($"ragged map: this row has {found} cells and the first of its page {wanted}");
        }

        if (height is not null && page.Length != height)
            throw place.Error($"ragged map: this page has {page.Length} rows and the first has {height}");
    }
}
