/*
 * Paint walks the area in blocks of two by two cells, and PaintBlock has PaintCell fill, texture,
 * outline and trim each cell before it lays one large texture over a block that is all ground.
 * Pieces go to four lists, one for each coat, which are joined at the end, so the order in which
 * cells are visited does not decide which coat lies on top. Colours follow the stratum, which
 * StratumOf works out from the depth of the ground and remembers for the neighbours that ask
 * again.
 */
namespace Brinco.Content.Worlds;

/// <summary>Works out the pieces of terrain from each cell's neighbours. Good for one painting.</summary>
/// <param name="covered">Whether secret areas are painted as the terrain that they pass for.</param>
internal sealed class TerrainPainter(WorldLook look, TerrainGrid grid, bool covered)
{
    private const int RowsPerStratum = 2;

    /// <summary>
    /// The signs of a cell's four quarters. A quarter's middle lies at a fourth of these from the
    /// cell's centre, and their negative mirrors sprites that are drawn for the lower left.
    /// </summary>
    private static readonly Vector2[] Quarters = [new(-1, -1), new(1, -1), new(-1, 1), new(1, 1)];
    private static readonly Color MortarShade = new(0.52f, 0.48f, 0.58f);
    private static readonly Color HollowShade = new(0.62f, 0.6f, 0.7f);

    private readonly TerrainKit _kit = new(look);
    private readonly Dictionary<(int Column, int Row), int> _strata = [];

    // The coats, from the back. Each is finished before the next, since pieces reach into their neighbours' cells.
    private readonly List<Mosaic.Piece> _fills = [], _textures = [], _edges = [], _caps = [];

    /// <summary>Paints in blocks of two by two cells, laid like bricks, so a little more than the area.</summary>
    public Mosaic.Piece[] Paint(Rect area)
    {
        var (left, bottom, right, top) = grid.CellsIn(area);
        // Clearing the lowest bit rounds down for negative numbers too, so -9 becomes -10. Blocks
        // thus lie on the same cells whatever the area, and a cover's textures line up with those
        // of the terrain around it.
        for (var row = bottom & ~1; row <= top; row += 2)
        {
            var shift = (row >> 1) & 1;
            for (var column = ((left - shift) & ~1) + shift; column <= right; column += 2)
                PaintBlock(column, row);
        }

        // The lists are not emptied, so a second call would return the first area's pieces again.
        return [.. _fills, .. _textures, .. _edges, .. _caps];
    }

    private Material At(int column, int row) => covered ? grid.Apparent(column, row) : grid[column, row];

    private bool IsOpen(int column, int row) => At(column, row) == Material.Air;

    private void PaintBlock(int column, int row)
    {
        // Whole means four cells of Ground; a single Grip or air cell leaves the grain to the
        // cells one by one.
        var isWhole = true;
        for (var i = 0; i < 4; i++)
            isWhole &= At(column + i % 2, row + i / 2) == Material.Ground;
        for (var i = 0; i < 4; i++)
            PaintCell(column + i % 2, row + i / 2, needsGrain: !isWhole);
        if (!isWhole)
            return;

        var dice = Terrain.DiceOf(grid, column, row);
        var stratum = StratumOf(column, row + 1);
        var buried = dice.Chance(0.7f) ? BuriedIn(column, row) : null;
        // Panels are lit from the left, and some buried things bear writing.
        var flip = new Vector2(_kit.Rim is not null && buried is null && dice.Chance(0.5f) ? -1 : 1, 1);
        // The corner that the four cells share, half a unit up and right of the first cell's
        // centre.
        var center = grid.CenterOf(column, row) + new Vector2(0.5f);
        _textures.Add(Pieces.At(buried ?? dice.Pick(_kit.Grains), center, flip, Dimming(stratum)));
    }

    /// <summary>Every fifth block may hold a thing. They lie a knight's move apart, no neighbours alike.</summary>
    private Sprite? BuriedIn(int column, int row)
    {
        // With a width of 40, the block at column 0 of row 0 gives 40, so turn 8 and rest 0; the
        // next hit in that row is column 10 with turn 9, hence another sprite. The mask also keeps
        // the index within 0 to 3 when the turn is negative.
        var (turn, rest) = Math.DivRem((column >> 1) + row + grid.Width, 5);
        var isUnderCap = IsOpen(column, row + 2) || IsOpen(column + 1, row + 2);
        return rest == 0 && !isUnderCap ? _kit.Buried[(turn + row) & 3] : null;
    }

    private void PaintCell(int column, int row, bool needsGrain)
    {
        // Asks for the apparent material even when uncovered, so that a secret area gets past here
        // and is painted as a hollow below.
        if (grid.Apparent(column, row) == Material.Air)
            return;
        var center = grid.CenterOf(column, row);
        var dice = Terrain.DiceOf(grid, column, row);
        switch (At(column, row))
        {
            // Reached only when uncovered: real air that is disguised. It gets a dark back wall
            // and returns before outline and caps.
            case Material.Air:
                _fills.Add(Pieces.Flat(Rect.Around(center, Vector2.One), look.Soil * HollowShade));
                _fills.Add(Pieces.At(_kit.SmallGrain, center, tint: HollowShade));
                return;
            case Material.Grip:
                Fill(column, row, look.Wall * MortarShade);
                _textures.Add(Pieces.At(TerrainKit.Bricks[(column + row) & 1], center, tint: look.Wall));
                break;
            default:
                var stratum = StratumOf(column, row);
                Fill(column, row, look.Strata[stratum]);
                JoinStrata(column, row, stratum, dice);
                if (needsGrain && (_kit.Rim is null || dice.Chance(0.4f)))
                    _textures.Add(Pieces.At(_kit.SmallGrain, center, tint: Dimming(stratum)));
                break;
        }

        Outline(column, row);
        Trim(column, row, -1, dice);
        Trim(column, row, 1, dice);
    }

    private void Fill(int column, int row, Color color)
    {
        var center = grid.CenterOf(column, row);
        // Open both sideways and up or down means that at least one quarter is a corner. Other
        // cells do with one flat piece instead of four.
        var hasCorner = (IsOpen(column - 1, row) || IsOpen(column + 1, row))
            && (IsOpen(column, row - 1) || IsOpen(column, row + 1));
        if (!hasCorner)
        {
            _fills.Add(Pieces.Flat(Rect.Around(center, Vector2.One), color));
            return;
        }

        foreach (var quarter in Quarters)
        {
            var middle = center + quarter / 4;
            _fills.Add(IsOpen(column + (int)quarter.X, row) && IsOpen(column, row + (int)quarter.Y)
                ? Pieces.At(TerrainKit.Corner, middle, -quarter, color)
                : Pieces.Flat(Rect.Around(middle, new Vector2(0.5f)), color));
        }
    }

    /// <summary>Lets the shallower strata around a cell bulge into it.</summary>
    private void JoinStrata(int column, int row, int stratum, RandomStream dice)
    {
        // The top stratum has nothing shallower beside it to let in.
        if (stratum == 0 || _kit.Rim is not { } rim)
            return;
        Bulge(rim.Top, 0, 1, new Vector2(dice.Chance(0.5f) ? -1 : 1, 1));
        Bulge(rim.Top, 0, -1, -Vector2.One);
        Bulge(rim.Side, -1, 0, Vector2.One);
        Bulge(rim.Side, 1, 0, -Vector2.One);

        void Bulge(Sprite sprite, int x, int y, Vector2 flip)
        {
            // A neighbour that is not Ground counts as the same stratum, so nothing bulges from
            // it.
            var other = At(column + x, row + y) == Material.Ground ? StratumOf(column + x, row + y) : stratum;
            var border = grid.CenterOf(column, row) + new Vector2(x, y) / 2;
            // Only the deeper cell of a pair draws the border, in the shallower one's colour.
            if (other < stratum)
                _textures.Add(Pieces.At(sprite, border, flip, look.Strata[other]));
        }
    }

    private void Outline(int column, int row)
    {
        foreach (var quarter in Quarters)
        {
            var (beside, over) = (column + (int)quarter.X, row + (int)quarter.Y);
            // The quarter's two outer sides decide: both open make an outer corner, one a straight
            // edge. With both closed, an open diagonal cell still needs an inner corner. Under
            // serves upper edges too, mirrored by the negative quarter.
            var edge = (IsOpen(beside, row), IsOpen(column, over)) switch
            {
                (true, true) => TerrainKit.Outer,
                (true, false) => TerrainKit.Side,
                (false, true) => TerrainKit.Under,
                _ => IsOpen(beside, over) ? TerrainKit.Inner : null,
            };
            if (edge is not null)
                _edges.Add(Pieces.At(edge, grid.CenterOf(column, row) + quarter / 4, -quarter));
        }
    }

    /// <summary>The grip pad and the cap of one half of a cell.</summary>
    /// <param name="side">-1 for the left half and 1 for the right.</param>
    private void Trim(int column, int row, int side, RandomStream dice)
    {
        // Sprites mirror about their pivot, so the left half is drawn as it is and the right half
        // reversed from the same point.
        var (center, flip) = (grid.CenterOf(column, row), new Vector2(-side, 1));
        var isOpen = IsOpen(column + side, row);
        if (isOpen && At(column, row) == Material.Grip)
            _caps.Add(Pieces.At(TerrainKit.Grip, center + new Vector2(side / 2f, 0), flip));
        if (IsOpen(column, row + 1))
            _caps.Add(Pieces.At(isOpen ? _kit.CapEnd : dice.Pick(_kit.Caps), center + new Vector2(0, 0.5f), flip));
    }

    private int StratumOf(int column, int row)
    {
        if (!_strata.TryGetValue((column, row), out var stratum))
            _strata[(column, row)] = stratum = DepthOf(column, row) / RowsPerStratum;
        return stratum;
    }

    /// <summary>Rows of ground above the cell, evened out with those beside it so that strata slope.</summary>
    private int DepthOf(int column, int row)
    {
        // With four strata this is 6, and 6 / 2 gives 3, the last index; no cell can go past the
        // end of the colours.
        var depth = (look.Strata.Length - 1) * RowsPerStratum;
        foreach (var side in (ReadOnlySpan<int>)[-1, 1])
        {
            // Looks sideways until the ground stops, so a cliff's open side does not make a cell
            // shallow. Columns farther off than the depth found so far could not lower it.
            for (var away = 0; away <= depth && grid.Apparent(column + side * away, row) == Material.Ground; away++)
            {
                // Each column beyond the first neighbour adds a row. If one three away has a
                // single row above it, that makes 2 + 1 = 3, and the cell is at most 3 deep.
                var found = Math.Max(away - 1, 0);
                for (var y = row + 1; found < depth && grid.Apparent(column + side * away, y) == Material.Ground; y++)
                    found++;
                depth = Math.Min(depth, found);
            }
        }

        return depth;
    }

    /// <summary>
    /// Stratum 0 keeps its full colour; stratum 3 gets 0.7, 0.7 and 0.82, so depth darkens towards
    /// blue.
    /// </summary>
    private static Color Dimming(int stratum) => new(1 - 0.1f * stratum, 1 - 0.1f * stratum, 1 - 0.06f * stratum);
}
