namespace Brinco.Content.Worlds;

public enum Material : byte
{
    Air,
    Ground,

    /// <summary>Ground whose sides the hero can hold and jump from.</summary>
    Grip,
}

/// <summary>Terrain as cells of one unit. Column 0 is the leftmost and row 0 the lowest.</summary>
/// <param name="corner">Where the lower left corner of cell (0, 0) lies in the world.</param>
public sealed class TerrainGrid(int width, int height, Vector2 corner)
{
    private readonly Material[] _cells = new Material[width * height];
    private readonly Material[] _disguises = new Material[width * height];
    private readonly bool[] _taken = new bool[width * height];

    public int Width { get; } = width;

    public int Height { get; } = height;

    public Rect Bounds { get; } = new(corner, corner + new Vector2(width, height));

    /// <summary>Beyond the grid the nearest cell goes on without end, so terrain shows no edge there.</summary>
    public Material this[int column, int row]
    {
        get => _cells[Nearest(column, row)];
        set => _cells[Nearest(column, row)] = value;
    }

    public Vector2 CenterOf(int column, int row) => Bounds.Min + new Vector2(column + 0.5f, row + 0.5f);

    /// <summary>Whether an object stands in the cell, so that no prop should.</summary>
    public bool IsTaken(int column, int row) => _taken[Nearest(column, row)];

    public void Take(int column, int row) => _taken[Nearest(column, row)] = true;

    /// <summary>What the cell looks like while every secret area is covered.</summary>
    public Material Apparent(int column, int row) =>
        this[column, row] is not Material.Air and var real ? real : _disguises[Nearest(column, row)];

    /// <summary>Makes the air in a part of the world a secret area, which passes for terrain.</summary>
    public void Disguise(Rect area, Material material = Material.Ground)
    {
        var (left, bottom, right, top) = CellsIn(area);
        for (var row = bottom; row <= top; row++)
        {
            for (var column = left; column <= right; column++)
                _disguises[Nearest(column, row)] = material;
        }
    }

    /// <summary>The outermost columns and rows within a part of the world.</summary>
    public (int Left, int Bottom, int Right, int Top) CellsIn(Rect area)
    {
        var (min, max) = (Vector2.Round(area.Min - Bounds.Min), Vector2.Round(area.Max - Bounds.Min));
        return ((int)min.X, (int)min.Y, (int)max.X - 1, (int)max.Y - 1);
    }

    private int Nearest(int column, int row) =>
        Math.Clamp(row, 0, Height - 1) * Width + Math.Clamp(column, 0, Width - 1);
}
