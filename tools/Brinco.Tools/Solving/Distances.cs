/*
 * Estimates the effort of travel between two points over the cells of a terrain grid. The
 * constructor works out which cells have a foothold in reach; the first question about a goal cell
 * floods the whole grid backwards from it, and later ones look up the stored field. Footholds and
 * fields are not worked out again, so they hold for the terrain as it was when they were made.
 */
using Brinco.Content.Worlds;

namespace Brinco.Tools.Solving;

/// <summary>How far it is through a level's air between two points. Rising far from any foothold counts more.</summary>
internal sealed class Distances
{
    /// <summary>
    /// Rows of cells above the grid's top, so that a way can lead over the highest terrain.
    /// </summary>
    private const int Margin = 8;
    private const int JumpReach = 4;
    private const float UnsupportedRise = 4;
    /// <summary>
    /// Rock is dear rather than closed, so the flood reaches each cell and a distance is always
    /// finite.
    /// </summary>
    private const float ThroughRock = 50;

    private static readonly (int X, int Y)[] Around =
        [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (1, -1), (-1, 1), (-1, -1)];

    private readonly TerrainGrid _grid;
    private readonly int _height;
    private readonly bool[,] _supported;
    private readonly Dictionary<(int, int), float[,]> _toCell = [];

    public Distances(TerrainGrid grid)
    {
        _grid = grid;
        _height = grid.Height + Margin;
        _supported = new bool[grid.Width, _height];
        for (var x = 0; x < grid.Width; x++)
        {
            for (var y = 0; y < _height; y++)
                _supported[x, y] = HasFootholdUnder(x, y);
        }
    }

    public float Between(Vector2 from, Vector2 to)
    {
        var (x, y) = CellOf(from);
        var goal = CellOf(to);
        // In the same or a touching cell the straight line counts, whatever the terrain.
        if (Math.Abs(x - goal.X) <= 1 && Math.Abs(y - goal.Y) <= 1)
            return Vector2.Distance(from, to);
        if (!_toCell.TryGetValue(goal, out var field))
            _toCell[goal] = field = Flood(goal);

        // By way of the best neighbour's centre, so that the distance falls smoothly within a cell.
        var best = float.MaxValue;
        foreach (var (dx, dy) in Around)
        {
            if (!IsInside(x + dx, y + dy))
                continue;
            var toNeighbour = Vector2.Distance(from, _grid.CenterOf(x + dx, y + dy)) * Effort(x, y, dx, dy);
            best = MathF.Min(best, field[x + dx, y + dy] + toNeighbour);
        }

        return best;
    }

    private (int X, int Y) CellOf(Vector2 point)
    {
        // A point outside the map counts as the nearest cell at its edge.
        var cell = point - _grid.Bounds.Min;
        return (Math.Clamp((int)cell.X, 0, _grid.Width - 1), Math.Clamp((int)cell.Y, 0, _height - 1));
    }

    private bool IsInside(int x, int y) => x >= 0 && x < _grid.Width && y >= 0 && y < _height;

    private bool IsRock(int x, int y) => _grid[x, y] != Material.Air;

    private bool HasFootholdUnder(int x, int y)
    {
        // For a cell at height 10 this looks at rows 6 to 10, in the four columns to either side
        // and its own.
        for (var column = x - JumpReach; column <= x + JumpReach; column++)
        {
            for (var row = y - JumpReach; row <= y; row++)
            {
                var isFloor = IsRock(column, row) && !IsRock(column, row + 1);
                var holdsElement = row < _grid.Height && _grid.IsTaken(column, row);
                if (isFloor || holdsElement || _grid[column, row] == Material.Grip)
                    return true;
            }
        }

        return false;
    }

    /// <summary>The cost of each unit of a move out of a cell.</summary>
    private float Effort(int x, int y, int dx, int dy) =>
        IsRock(x + dx, y + dy) || IsRock(x + dx, y) || IsRock(x, y + dy) ? ThroughRock
        : dy > 0 && !_supported[x, y] ? UnsupportedRise
        : 1;

    /// <summary>
    /// Dijkstra's search, run from the goal outwards.
    /// </summary>
    private float[,] Flood((int X, int Y) goal)
    {
        var field = new float[_grid.Width, _height];
        var done = new bool[_grid.Width, _height];
        var open = new PriorityQueue<(int X, int Y), float>([(goal, 0)]);
        while (open.TryDequeue(out var cell, out var distance))
        {
            // A cell can be queued several times; the first to come out has the least distance, so
            // the rest are dropped.
            if (done[cell.X, cell.Y])
                continue;
            (done[cell.X, cell.Y], field[cell.X, cell.Y]) = (true, distance);
            foreach (var (dx, dy) in Around)
            {
                // The neighbour from which this move leads into the cell. Effort is thus charged
                // in the direction of travel: straight up out of an unsupported cell costs 4, back
                // down through air 1.
                var (x, y) = (cell.X - dx, cell.Y - dy);
                if (IsInside(x, y) && !done[x, y])
                    open.Enqueue((x, y), distance + MathF.Sqrt(dx * dx + dy * dy) * Effort(x, y, dx, dy));
            }
        }

        return field;
    }
}
