using Brinco.Content.Levels.Elements;
using Brinco.Content.Levels.Format;

namespace Brinco.Tests.Content.Levels;

/// <summary>A piece of one level's map that is nearly the same as a piece of another's.</summary>
/// <param name="Column">The piece's lower left cell in the first level.</param>
/// <param name="Mirrored">Whether the first level matches only when turned left to right; its column is then
/// counted in the unturned map.</param>
public readonly record struct LookAlike(
    string Scene,
    int Column,
    int Row,
    string Other,
    int OtherColumn,
    int OtherRow,
    bool Mirrored,
    int Differences)
{
    public override string ToString() =>
        $"{Scene} at {Column},{Row}{(Mirrored ? " mirrored" : "")} looks like {Other} at {OtherColumn},{OtherRow}"
        + $" ({Differences} cells differ)";
}

/// <summary>
/// Finds pieces of map that two levels share, wherever they lie in each, mirrored or not, and with a few cells
/// changed. Coins do not count, nor windows over the hero's start or the goal, where every level begins and ends
/// alike.
/// </summary>
/// <remarks>
/// Every level is drawn with the same brushes: a floor, a ledge, a tapering rock, a spiked floor, a row of blocks
/// over a gap. One of those is no copy that a player would notice; each stands in a hundred places. What a player
/// does recognise is a stamp or an arrangement: a secret pocket of the same shape, a door under the same rock, the
/// same things placed around the same ledges, or several masses of terrain in the same places. So a window of 8 by
/// 8 cells counts when its shape has at least 10 cells and 4 corners, and it holds 2 cells of things placed (not
/// counting the rows of blocks and spikes that brushes draw) or 3 separate masses; two windows look alike when at
/// most 3 of their cells differ. Ground and walls to grip are one terrain; any other mark is weighed as the
/// kind that it places, whatever letter a level gives it. A window is split into four quarters: with at most 3
/// cells changed, one quarter of a copy is whole. So each window's quarters in which the outline turns are looked up
/// in an index of all quarters, and only the windows around those are weighed; quarters of plain air or ground would
/// stand for every level at once.
/// </remarks>
public static class LookAlikes
{
    private const int Width = 8;
    private const int Height = 8;
    private const int MostDifferences = 3;
    private const int FewestShapeCells = 10;
    private const int FewestCorners = 4;
    private const int FewestMarks = 2;
    private const int FewestMasses = 3;

    public static List<LookAlike> Among(IReadOnlyList<LevelFile> levels)
    {
        var sheets = levels.Select((level, order) => new Sheet(level, order, false)).ToArray();
        var index = new Dictionary<ulong, List<(Sheet Sheet, int X, int Y)>>();
        foreach (var sheet in sheets)
        {
            for (var y = 0; y + (Height / 2) <= sheet.Height; y++)
            {
                for (var x = 0; x + (Width / 2) <= sheet.Width; x++)
                {
                    var key = sheet.Quarter(x, y);
                    if (!index.TryGetValue(key, out var places))
                        index[key] = places = [];
                    places.Add((sheet, x, y));
                }
            }
        }

        var mirrors = levels.Select((level, order) => new Sheet(level, order, true));
        List<LookAlike> found = [];
        foreach (var sheet in sheets.Concat(mirrors))
        {
            for (var y = 0; y + Height <= sheet.Height; y++)
            {
                for (var x = 0; x + Width <= sheet.Width; x++)
                {
                    if (sheet.IsMemorable(x, y))
                        found.AddRange(LookAlikesOf(sheet, x, y, index));
                }
            }
        }

        return found;
    }

    private static IEnumerable<LookAlike> LookAlikesOf(
        Sheet sheet, int x, int y, Dictionary<ulong, List<(Sheet Sheet, int X, int Y)>> index)
    {
        var (halfWidth, halfHeight) = (Width / 2, Height / 2);
        (int X, int Y)[] quarters = [(0, 0), (halfWidth, 0), (0, halfHeight), (halfWidth, halfHeight)];
        for (var quarter = 0; quarter < quarters.Length; quarter++)
        {
            var (qx, qy) = quarters[quarter];
            if (sheet.Corners(qx + x, qy + y, halfWidth, halfHeight) == 0
                || !index.TryGetValue(sheet.Quarter(qx + x, qy + y), out var places))
                continue;
            foreach (var (other, ox, oy) in places)
            {
                var (left, bottom) = (ox - qx, oy - qy);
                if (other.Order <= sheet.Order
                    || left < 0 || bottom < 0 || left + Width > other.Width || bottom + Height > other.Height
                    || SeenThroughAnEarlierQuarter(quarter))
                    continue;
                var differences = sheet.Differences(x, y, other, left, bottom);
                if (differences <= MostDifferences && other.IsMemorable(left, bottom))
                    yield return new LookAlike(sheet.Scene, sheet.Mirrored ? sheet.Width - x - Width : x, y,
                        other.Scene, left, bottom, sheet.Mirrored, differences);

                // Each pair of windows is weighed once: through the first quarter with a corner that they share.
                bool SeenThroughAnEarlierQuarter(int through) => quarters[..through].Any(earlier =>
                    sheet.Corners(earlier.X + x, earlier.Y + y, halfWidth, halfHeight) > 0
                    && sheet.Quarter(earlier.X + x, earlier.Y + y) == other.Quarter(earlier.X + left, earlier.Y + bottom));
            }
        }
    }

    /// <summary>A map's cells, perhaps turned left to right, with sums that weigh any window of it at once.</summary>
    private sealed class Sheet
    {
        private const char Terrain = LevelMap.Ground;

        /// <summary>A character of its own for each kind of thing placed, beyond those that maps are drawn in.
        /// </summary>
        private static readonly Dictionary<ElementKind, char> KindMarks = ElementCatalog.All
            .Select((kind, index) => (kind, index))
            .ToDictionary(pair => pair.kind, pair => (char)('\u0100' + pair.index));

        private readonly char[] _cells;
        private readonly bool[] _shape;
        private readonly int[] _shapeCells;
        private readonly int[] _corners;
        private readonly int[] _leftOut;
        private readonly int[] _marked;
        private readonly ulong[] _quarters;

        public Sheet(LevelFile level, int order, bool mirrored)
        {
            var map = level.Map;
            (Scene, Order, Mirrored, Width, Height) = (level.Scene, order, mirrored, map.Width, map.Height);
            var kinds = level.Spots.Where(spot => spot.Mark.Length == 1).DistinctBy(spot => spot.Mark)
                .ToDictionary(spot => spot.Mark[0], spot => spot.Kind);
            (_cells, _shape) = (new char[Width * Height], new bool[Width * Height]);
            var (placed, leftOut) = (new bool[Width * Height], new bool[Width * Height]);
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                {
                    var cell = map[mirrored ? Width - 1 - x : x, y];
                    var kind = kinds.GetValueOrDefault(cell);
                    var at = (y * Width) + x;

                    // Terrain is terrain however it is drawn; coins are not the map's shape; each other mark is
                    // weighed as what it places, whatever letter a level gives it.
                    _cells[at] = cell is LevelMap.Ground or LevelMap.Grip
                        ? Terrain
                        : cell is LevelMap.Air or LevelMap.Hero || kind?.Name == "coin" ? LevelMap.Air : KindMarks[kind!];
                    _shape[at] = _cells[at] == Terrain || kind is { Extent: not Extent.Cell };
                    placed[at] = kind is { Extent: not Extent.Box } && _cells[at] != LevelMap.Air;

                    // Every level starts and ends alike: a window over the hero's start or the goal is left out.
                    leftOut[at] = cell == LevelMap.Hero || kind is { EndsLevel: true };
                }
            }

            _shapeCells = SumsBelowLeft(IsShape);
            _leftOut = SumsBelowLeft((x, y) => leftOut[(y * Width) + x]);
            _marked = SumsBelowLeft((x, y) => placed[(y * Width) + x]);
            _corners = SumsBelowLeft((x, y) => x + 1 < Width && y + 1 < Height && IsCorner(x, y));
            _quarters = new ulong[Width * Height];
            for (var y = 0; y + (LookAlikes.Height / 2) <= Height; y++)
            {
                for (var x = 0; x + (LookAlikes.Width / 2) <= Width; x++)
                {
                    // Two quarters that merely share a hash cost one needless weighing, cell by cell.
                    var hash = 14695981039346656037UL;
                    for (var row = y; row < y + (LookAlikes.Height / 2); row++)
                    {
                        for (var column = x; column < x + (LookAlikes.Width / 2); column++)
                            hash = (hash ^ this[column, row]) * 1099511628211UL;
                    }

                    _quarters[(y * Width) + x] = hash;
                }
            }
        }

        public string Scene { get; }

        public int Order { get; }

        public bool Mirrored { get; }

        public int Width { get; }

        public int Height { get; }

        private char this[int x, int y] => _cells[(y * Width) + x];

        /// <summary>A hash of the quarter of a window whose lower left cell is given.</summary>
        public ulong Quarter(int x, int y) => _quarters[(y * Width) + x];

        /// <summary>The corners whose squares lie wholly in a box.</summary>
        public int Corners(int x, int y, int width, int height) => Sum(_corners, x, y, width - 1, height - 1);

        public bool IsMemorable(int x, int y) =>
            Sum(_leftOut, x, y, LookAlikes.Width, LookAlikes.Height) == 0
            && Sum(_shapeCells, x, y, LookAlikes.Width, LookAlikes.Height) >= FewestShapeCells
            && Corners(x, y, LookAlikes.Width, LookAlikes.Height) >= FewestCorners
            && (Sum(_marked, x, y, LookAlikes.Width, LookAlikes.Height) >= FewestMarks || Masses(x, y) >= FewestMasses);

        public int Differences(int x, int y, Sheet other, int otherX, int otherY)
        {
            var differences = 0;
            for (var row = 0; row < LookAlikes.Height && differences <= MostDifferences; row++)
            {
                for (var column = 0; column < LookAlikes.Width; column++)
                {
                    if (this[x + column, y + row] != other[otherX + column, otherY + row])
                        differences++;
                }
            }

            return differences;
        }

        /// <summary>How many parts of the shape in a window stand apart from each other within it.</summary>
        private int Masses(int x, int y)
        {
            var (masses, seen, open) = (0, new HashSet<(int, int)>(), new Stack<(int X, int Y)>());
            for (var row = y; row < y + LookAlikes.Height; row++)
            {
                for (var column = x; column < x + LookAlikes.Width; column++)
                {
                    if (!Reach(column, row))
                        continue;
                    masses++;
                    while (open.TryPop(out var cell))
                    {
                        Reach(cell.X - 1, cell.Y);
                        Reach(cell.X + 1, cell.Y);
                        Reach(cell.X, cell.Y - 1);
                        Reach(cell.X, cell.Y + 1);
                    }
                }
            }

            return masses;

            bool Reach(int column, int row)
            {
                if (column < x || column >= x + LookAlikes.Width || row < y || row >= y + LookAlikes.Height
                    || !IsShape(column, row) || !seen.Add((column, row)))
                    return false;
                open.Push((column, row));
                return true;
            }
        }

        private bool IsShape(int x, int y) => _shape[(y * Width) + x];

        /// <summary>Whether the outline of the shape turns in the square whose lower left cell is given: it does
        /// unless the square is all shape, all else, or parted by one straight line.</summary>
        private bool IsCorner(int x, int y)
        {
            var shape = (IsShape(x, y) ? 1 : 0) + (IsShape(x + 1, y) ? 2 : 0) + (IsShape(x, y + 1) ? 4 : 0)
                        + (IsShape(x + 1, y + 1) ? 8 : 0);
            return shape is not (0 or 15 or 3 or 12 or 5 or 10);
        }

        /// <summary>For each cell, how many cells below it and left of it count.</summary>
        private int[] SumsBelowLeft(Func<int, int, bool> counts)
        {
            var sums = new int[(Width + 1) * (Height + 1)];
            for (var y = 0; y < Height; y++)
            {
                for (var x = 0; x < Width; x++)
                {
                    sums[((y + 1) * (Width + 1)) + x + 1] = (counts(x, y) ? 1 : 0) + sums[(y * (Width + 1)) + x + 1]
                        + sums[((y + 1) * (Width + 1)) + x] - sums[(y * (Width + 1)) + x];
                }
            }

            return sums;
        }

        private int Sum(int[] sums, int x, int y, int width, int height)
        {
            int At(int column, int row) => sums[(row * (Width + 1)) + column];
            return At(x + width, y + height) - At(x, y + height) - At(x + width, y) + At(x, y);
        }
    }
}
