/*
 * Walks each row of the grid from left to right and gives each free floor cell a tree, a prop, a
 * tuft or nothing. The choice comes from dice made for that cell, so it repeats from one painting
 * to the next, while two column marks keep trees and props apart within a row. Trees become nodes
 * in two groups; props and tufts are gathered into one mosaic. Secret areas must be disguised
 * before this runs, because the tests for free cells read the disguises.
 */
using Brinco.Game.Level.Scenery;

namespace Brinco.Content.Worlds;

/// <summary>Scatters trees, props and tufts over the free floor, the same way every time.</summary>
internal static class Planting
{
    /// <summary>The fewest cells from one tree to the next on a floor.</summary>
    private const int TreeSpacing = 5;

    private const int TreeHeight = 5;

    public static Node Scatter(WorldLook look, TerrainGrid grid, Rect area)
    {
        Node[] groves = [new(TreeLine.FirstGroup), new(TreeLine.SecondGroup)];
        List<Mosaic.Piece> props = [];
        var (left, _, right, _) = grid.CellsIn(area);
        // Row 0 cannot be floor: the row below it reads as row 0 again, which would have to be
        // solid and air at once.
        for (var row = 1; row < grid.Height; row++)
        {
            var (nextTree, nextProp) = (left, left);
            var turn = Terrain.DiceOf(grid, 0, row).Below(look.Props.Length);
            for (var column = left; column <= right; column++)
            {
                if (!IsFreeFloor(grid, column, row))
                    continue;
                var dice = Terrain.DiceOf(grid, column, row);
                var foot = grid.CenterOf(column, row) + new Vector2(dice.Between(-0.15f, 0.15f), -0.5f);
                var flip = new Vector2(dice.Chance(0.5f) ? -1 : 1, 1);
                var isWide = IsFreeFloor(grid, column - 1, row) && IsFreeFloor(grid, column + 1, row);
                // A tree in column 10 keeps the next one out until column 15 and props until
                // column 12, so column 11 can get only a tuft.
                if (isWide && column >= nextTree && dice.Chance(0.3f) && HasRoomForTree(grid, column, row))
                {
                    var kind = dice.Below(groves.Length);
                    var tree = new Node("Arbol") { new SpriteView(look[$"tree-{kind + 1}"]) };
                    groves[kind].Add(tree.At(foot).Scaled(dice.Between(0.85f, 1.05f)));
                    (nextTree, nextProp) = (column + TreeSpacing, column + 2);
                }
                else if (isWide && column >= nextProp && dice.Chance(0.4f))
                {
                    // Going through the list in turn from a random start keeps a row from
                    // repeating one prop while others wait.
                    props.Add(Pieces.At(look[look.Props[turn++ % look.Props.Length]], foot, flip));
                    nextProp = column + 3;
                }
                else if (dice.Chance(0.25f))
                {
                    props.Add(Pieces.At(look["tuft"], foot, flip));
                }
            }
        }

        return new Node("Decorado") { new Mosaic([.. props]) { Order = 1 }, groves }.OnLayer(Layers.Props);
    }

    /// <summary>
    /// The floor must be real terrain, so nothing grows on top of a disguise, and the cell must
    /// look empty, so nothing shows inside one.
    /// </summary>
    private static bool IsFreeFloor(TerrainGrid grid, int column, int row) =>
        grid[column, row - 1] != Material.Air
        && grid.Apparent(column, row) == Material.Air
        && !grid.IsTaken(column, row);

    private static bool HasRoomForTree(TerrainGrid grid, int column, int row)
    {
        // The columns next to the tree were already found free by the caller's isWide, so only
        // those two away are left to ask.
        if (grid.IsTaken(column - 2, row) || grid.IsTaken(column + 2, row))
            return false;
        for (var y = row; y < row + TreeHeight; y++)
        {
            for (var x = column - 1; x <= column + 1; x++)
            {
                if (grid.Apparent(x, y) != Material.Air)
                    return false;
            }
        }

        return true;
    }
}
