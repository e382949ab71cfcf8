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

    private int Nearest(int column, int row) => Math.Clamp(row, 0, Height - 1) * Width + Math.Clamp(column, 0, Width - 1);
}
