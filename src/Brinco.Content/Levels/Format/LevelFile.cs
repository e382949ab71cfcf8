using Brinco.Content.Levels.Elements;
using Brinco.Content.Worlds;
using Tomlyn.Parsing;

namespace Brinco.Content.Levels.Format;

/// <summary>A level file, read and checked. Immutable, so that every attempt at the level builds from the same one.</summary>
public sealed class LevelFile
{
    /// <summary>The progress meter takes this for the start of every level that runs to the right.</summary>
    private const float UsualStart = -1.5f;

    private const float UsualBottom = -7;

    private readonly Dictionary<string, Table> _marks = [];
    private readonly List<Spot> _spots = [];

    public LevelFile(string scene, string text)
    {
        Scene = scene;
        var top = new Place($"{scene}.toml", 1, 1);
        var table = ReadTables(text, top);
        var settings = new Values(table);
        var mapText = settings.Require<string>("map");
        var mapPlace = table["map"]!.ValuePlace;
        Map = new LevelMap(mapText, mapPlace with { Line = mapPlace.Line + 1, Column = 1 });
        TimeLimit = settings.Require<int>("time");
        RunsDownward = settings.Get("verticalAbajo", false);

        var hero = Map.CellsOf(LevelMap.Hero) switch
        {
            [] => throw mapPlace.Error($"the map has no hero ({LevelMap.Hero})"),
            [var only] => only,
            [_, var second, ..] => throw Map.PlaceOf(second).Error("the map has a second hero"),
        };
        var corner = new Vector2(settings.Get("start", UsualStart) - hero.Column - 0.5f, settings.Get("bottom", UsualBottom));
        settings.RefuseUnread();
        Grid = new TerrainGrid(Map.Width, Map.Height, corner);
        HeroStart = AreaOf(hero).Center;
        Ground = [.. Map.BoxesOf(LevelMap.Ground).Select(AreaOf)];
        Grip = [.. Map.BoxesOf(LevelMap.Grip).Select(AreaOf)];

        FillGrid();
        ReadSpots();
        foreach (var secret in _spots.Where(spot => spot.Kind.PassesForTerrain))
            Grid.Disguise(secret.Area);
        if (!_spots.Any(spot => spot.Kind.EndsLevel))
            throw mapPlace.Error("the map has no goal (G)");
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

    public IReadOnlyList<Spot> Spots => _spots;

    /// <summary>Values for the camera's components, in place of those worked out from the map.</summary>
    public Table Camera { get; private set; } = new(default, []);

    private Table ReadTables(string text, Place top)
    {
        var document = SyntaxParser.Parse(text, top.File);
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

        return Table.Read(top, document.KeyValues);
    }

    private Rect AreaOf(CellBox box) => new(Grid.Bounds.Min.X + box.Column, Grid.Bounds.Min.Y + box.Row, box.Width, box.Height);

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

    private void ReadSpots()
    {
        var drawn = Map.Characters.Except([LevelMap.Air, LevelMap.Ground, LevelMap.Grip, LevelMap.Hero]);
        foreach (var mark in drawn.Select(character => character.ToString()).Union(_marks.Keys).Order(StringComparer.Ordinal))
        {
            var cells = mark is [var character] ? Map.CellsOf(character) : [];
            var table = _marks.GetValueOrDefault(mark) ?? new Table(Map.PlaceOf(cells[0]), []);
            var values = new Values(table);
            var kind = values.Has("kind")
                ? ElementCatalog.Named(values.Require<string>("kind")) ?? throw values.Error("unknown kind", "kind")
                : ElementCatalog.Drawn(mark) ?? throw values.Error($"unknown character {mark}: give it a [mark.{mark}] table with a kind");

            var drawnBoxes = kind.Extent == Extent.Cell || cells is [] ? cells : Map.BoxesOf(mark[0]);
            var size = values.Get("size", Vector2.One);
            List<Rect> boxes = [.. drawnBoxes.Select(AreaOf), .. values.Get<Vector2[]>("at", []).Select(at => Rect.Around(at, size))];
            if (boxes is [])
                throw values.Error($"{mark} is neither in the map nor placed with at");

            var own = table with { Fields = [.. table.Fields.Where(field => field.Name is not ("kind" or "at" or "size"))] };
            if (kind.Extent == Extent.Whole)
                _spots.Add(new Spot(mark, kind, boxes, own));
            else
                _spots.AddRange(boxes.Select(box => new Spot(mark, kind, [box], own)));
        }
    }
}
