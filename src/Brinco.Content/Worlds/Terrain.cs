namespace Brinco.Content.Worlds;

/// <summary>The picture of a grid of terrain.</summary>
public static class Terrain
{
    /// <summary>How many cells are painted beyond the grid: more than a camera within it can see.</summary>
    private const int Margin = 10;

    /// <summary>Kept for a retry. A level's pieces take up to a megabyte, so only the latest are.</summary>
    private static readonly AppStatic<Painting?> Latest = new();

    /// <summary>The terrain with its props and trees, in world coordinates. Disguise the secret areas first.</summary>
    public static Node Paint(WorldLook look, TerrainGrid grid)
    {
        var area = grid.Bounds.Grown(Margin);
        if (Latest.Value is not { } painting || painting.Look != look || painting.Grid != grid)
            Latest.Value = painting = new Painting(look, grid, new TerrainPainter(look, grid, covered: false).Paint(area));
        return new Node("Paisaje")
        {
            new Mosaic(painting.Pieces),
            Planting.Scatter(look, grid, area),
        }.OnLayer(Layers.Terrain);
    }

    /// <summary>
    /// The pieces that hide an area given to <see cref="TerrainGrid.Disguise"/>, each an object with a
    /// <see cref="SpriteView"/>, placed from the area's centre. They reach over the outline of the terrain around it.
    /// </summary>
    public static IEnumerable<Node> Cover(WorldLook look, TerrainGrid grid, Rect area) =>
        new TerrainPainter(look, grid, covered: true).Paint(area.Grown(1))
            .Select(Pieces.ToNode)
            .Select(node => node.At(node.LocalPosition - area.Center));

    /// <summary>Random numbers that are the same whoever paints a cell, yet differ from level to level.</summary>
    internal static RandomStream DiceOf(TerrainGrid grid, int column, int row) =>
        new((ulong)(column * 73_856_093L + row * 19_349_663L + grid.Width * 83_492_791L + grid.Height));

    private sealed record Painting(WorldLook Look, TerrainGrid Grid, Mosaic.Piece[] Pieces);
}
