/*
 * Turns a level's text into a map, a terrain grid and the list of objects to build, and throws an
 * error with a place in the file when something is wrong. The constructor runs in a fixed order:
 * ReadTables collects the camera and mark tables, the top fields give the map and its corner, the
 * grid is made and filled, and only then are marks turned into spots. AreaOf converts cells to
 * world boxes through the grid, so nothing may call it earlier.
 */
using Brinco.Content.Levels.Elements;
using Brinco.Content.Worlds;
using Tomlyn.Parsing;

namespace Brinco.Content.Levels.Format;

/// <summary>A level file, read and checked. Immutable, so that every attempt at the level can share it.</summary>
public sealed class LevelFile
{
    /// <summary>The progress meter takes this for the start of every level that runs to the right.</summary>
    private const float UsualStart = -1.5f;

    private const float UsualBottom = -7;

    /// <summary>
    /// Tables by mark, filled by ReadTables. A name may be longer than one character, for objects
    /// placed only with at.
    /// </summary>
    private readonly Dictionary<string, Table> _marks = [];

    public LevelFile(string scene, string text)
    {
        Scene = scene;
        var top = new Place($"{scene}.toml", 1, 1);
        var table = ReadTables(text, top);
        var settings = new Values(table);
        var mapText = settings.Require<string>("map");
        var mapPlace = table["map"]!.ValuePlace;
        // The value's place is that of its opening quotes, and the first row is on the line below,
        // so errors in the map must count from there.
        Map = new LevelMap(mapText, mapPlace with { Line = mapPlace.Line + 1, Column = 1 });
        TimeLimit = settings.Require<int>("time");
        RunsDownward = settings.Get("verticalAbajo", false);

        var hero = Map.CellsOf(LevelMap.Hero) switch
        {
            [] => throw mapPlace.Error($"the map has no hero ({LevelMap.Hero})"),
            [var only] => only,
            [_, var second, ..] => throw Map.PlaceOf(second).Error("the map has a second hero"),
        };
        // Puts the centre of the hero's cell at start. With start = -1.5 and the hero in column 3,
        // left is -5, and -5 + 3 + 0.5 is -1.5 again.
        var left = settings.Get("start", UsualStart) - hero.Column - 0.5f;
        var corner = new Vector2(left, settings.Get("bottom", UsualBottom));
        // Must follow the last read of a top field, or a valid field would be refused as unknown.
        settings.RefuseUnread();
        Grid = new TerrainGrid(Map.Width, Map.Height, corner);
        HeroStart = AreaOf(hero).Center;
        Ground = [.. Map.BoxesOf(LevelMap.Ground).Select(AreaOf)];
        Grip = [.. Map.BoxesOf(LevelMap.Grip).Select(AreaOf)];

        FillGrid();
        Spots = [.. Marks().SelectMany(SpotsOf)];
        // Waits for the spots, since a mark's kind is not known before.
        foreach (var secret in Spots.Where(spot => spot.Kind.PassesForTerrain))
            Grid.Disguise(secret.Area);
        if (!Spots.Any(spot => spot.Kind.EndsLevel))
            throw mapPlace.Error($"the map has no goal ({ElementCatalog.GoalMark})");
    }

    public string Scene { get; }

    public LevelMap Map { get; }

    public TerrainGrid Grid { get; }

    /// <summary>The seconds within which a finish earns the time star.</summary>
    public int TimeLimit { get; }

    public bool RunsDownward { get; }

    public Vector2 HeroStart { get; }

    public IReadOnlyList<Rect> Ground { get; }

    public IReadOnlyList<Rect> Grip { get; }

    public IReadOnlyList<Spot> Spots { get; }

    /// <summary>Values for the camera's components, in place of those worked out from the map.</summary>
    public Table Camera { get; private set; } = new(default, []);

    private Table ReadTables(string text, Place top)
    {
        var document = SyntaxParser.Parse(text, top.File);
        // The parser gathers its errors instead of throwing, so the first is raised here.
        if (document.HasErrors)
            throw Place.Of(top.File, document.Diagnostics[0].Span).Error(document.Diagnostics[0].Message);
        foreach (var syntax in document.Tables)
        {
            var table = Table.Read(Place.Of(top.File, syntax.Span), syntax.Items);
            switch (Table.NamesIn(syntax.Name!))
            {
                case ["camera"]:
                    Camera = table;
                    break;
                case ["mark", var mark]:
                    _marks[mark] = table;
                    break;
                default:
                    throw table.Place.Error("unknown table: expected [camera] or [mark.X]");
            }
        }

        // The fields above the first heading.
        return Table.Read(top, document.KeyValues);
    }

    /// <summary>
    /// A cell is one world unit wide and high, counted from the grid's lower left corner.
    /// </summary>
    private Rect AreaOf(CellBox box) =>
        new(Grid.Bounds.Min.X + box.Column, Grid.Bounds.Min.Y + box.Row, box.Width, box.Height);

    private void FillGrid()
    {
        for (var column = 0; column < Map.Width; column++)
        {
            for (var row = 0; row < Map.Height; row++)
            {
                var cell = Map[column, row];
                if (cell is LevelMap.Ground or LevelMap.Grip)
                    Grid[column, row] = cell == LevelMap.Grip ? Material.Grip : Material.Ground;
                else if (cell != LevelMap.Air)
                    Grid.Take(column, row);
            }
        }
    }

    /// <summary>The marks that are drawn or have a table, in an order that does not depend on the file's.</summary>
    private IEnumerable<string> Marks() => Map.Characters
        .Except([LevelMap.Air, LevelMap.Ground, LevelMap.Grip, LevelMap.Hero])
        .Select(character => character.ToString())
        .Union(_marks.Keys)
        .Order(StringComparer.Ordinal);

    /// <summary>
    /// Makes one spot for each box of a mark, or a single spot for a kind of Whole extent. Boxes
    /// come from the map, from at, or from both.
    /// </summary>
    private IEnumerable<Spot> SpotsOf(string mark)
    {
        var cells = mark is [var character] ? Map.CellsOf(character) : [];
        // A mark without a table can only have come from the map, so it has a first cell to report
        // errors at.
        var table = _marks.GetValueOrDefault(mark) ?? new Table(Map.PlaceOf(cells[0]), []);
        var values = new Values(table);
        var kind = KindOf(mark, values);

        // Cell kinds get a box for each cell, and others get merged boxes. The test for no cells
        // keeps a long name from picking up the cells drawn with its first letter.
        var drawn = kind.Extent == Extent.Cell || cells is [] ? cells : Map.BoxesOf(mark[0]);
        // Applies only to boxes placed with at; drawn ones take their size from the map.
        var size = values.Get("size", Vector2.One);
        if (size is not { X: > 0, Y: > 0 })
            throw values.Error("size must be above 0 each way", "size");
        var placed = values.Get<Vector2[]>("at", []).Select(center => Rect.Around(center, size));
        List<Rect> boxes = [.. drawn.Select(AreaOf), .. placed];
        if (boxes is [])
            throw values.Error($"{mark} is neither in the map nor placed with at");

        // These three are used up here. The rest go to the element, which refuses those it has not
        // read once building is done.
        var own = table.Without("kind", "at", "size");
        return kind.Extent == Extent.Whole
            ? [new Spot(mark, kind, boxes, own)]
            : boxes.Select(box => new Spot(mark, kind, [box], own));
    }

    /// <summary>
    /// A kind in the table wins over the character's usual one, so a level can give a known
    /// character another meaning.
    /// </summary>
    private static ElementKind KindOf(string mark, Values values) => values.Has("kind")
        ? ElementCatalog.Named(values.Require<string>("kind")) ?? throw values.Error("unknown kind", "kind")
        : ElementCatalog.Drawn(mark)
            ?? throw values.Error($"unknown character {mark}: give it a [mark.{mark}] table with a kind");
}
