/*
 * Renders the map of a level from a playthrough that has barely begun, and sketches measurements
 * over it. Draw prepares the scene, divides the map into strips of equal width and joins their
 * pictures in a ContactSheet. DrawStrip renders the level's own objects first and then adds the
 * ruler and whichever of the colliders, lines and route path are asked for, each over the ones
 * before. The strips share one playthrough and one Screenshot, so they show the same moment.
 */
using Brinco.Content;
using Brinco.Content.Art;
using Brinco.Content.Levels;
using Brinco.Desktop;
using Brinco.Game;
using Brinco.Tools.Play;
using SkiaSharp;

namespace Brinco.Tools.Pictures;

/// <summary>A whole level as it starts, under a ruler of its map's cells. A long one is cut into strips.</summary>
public sealed class LevelPreview(string scene)
{
    private const int PixelsPerCell = 24;
    private const int WidestStrip = 76;
    private const int Margin = 2;
    private const int RulerStep = 5;

    private static readonly Color Paper = Color.Hex(0xa9c4d8);

    private readonly Playthrough _play = Playthrough.At(scene);
    private readonly Rect _map = LevelLibrary.Get(scene).Grid.Bounds;

    public bool ShowsColliders { get; init; }

    public bool ShowsLines { get; init; }

    public RoutePath? Path { get; init; }

    public SKBitmap Draw()
    {
        _play.Wait(1);
        // A canvas without a size in the world belongs to the screen, and would lie across the
        // level.
        foreach (var canvas in _play.Scene.FindAll<Canvas>().Where(canvas => canvas.SizeInWorld is null))
            canvas.Node.Opacity = 0;
        using var screenshot = new Screenshot();
        var columns = (int)MathF.Round(_map.Size.X);
        // Strips are made equally wide instead of leaving a short rest. For 200 columns, 199 / 76
        // + 1 gives 3 strips and 199 / 3 + 1 gives 67 columns each: 0 to 66, 67 to 133 and 134 to
        // 199. The last strip then reaches one column past the map.
        var count = (columns - 1) / WidestStrip + 1;
        var width = (columns - 1) / count + 1;
        return ContactSheet.Of([.. Enumerable.Range(0, count).Select(strip => (
            $"{scene}, columns {strip * width} to {Math.Min(columns, (strip + 1) * width) - 1}",
            DrawStrip(screenshot, new Rect(_map.Min.X + strip * width, _map.Min.Y, width, _map.Size.Y))))]);
    }

    /// <summary>The backdrop only makes sense through the camera.</summary>
    private static bool IsOfTheLevel(Node root) =>
        root.GetOrNull<Camera>() is null && root.Layer is not <= Layers.Clouds;

    /// <summary>
    /// The first match wins, so a spike or an enemy is red even if it is a trigger.
    /// </summary>
    private static Color ColorOf(Collider collider) => collider switch
    {
        { Tag: Tags.Pinchos or Tags.Enemigo } => Color.Hex(0xff0000),
        { IsTrigger: true } => Color.Hex(0xffee00),
        { Tag: Tags.GroundSaltarPared } => Color.Hex(0x00ffff),
        _ => Color.Hex(0x0030ff),
    };

    private SKBitmap DrawStrip(Screenshot screenshot, Rect cells)
    {
        var list = new DrawList(GameFont.Instance);
        // The margin leaves room for the ruler's numbers, which stand outside the cells.
        list.Fill(_play.App, cells.Grown(Margin), PixelsPerCell, IsOfTheLevel);
        var picture = screenshot.Take(list.Quads, Paper, list.Screen.Size, PixelSize.Of(list.Screen.Size));

        using var pad = new SketchPad(picture, list.View);
        DrawRuler(pad, cells);
        if (ShowsColliders)
            DrawColliders(pad);
        if (ShowsLines)
        {
            var nodes = _play.Scene.Roots.SelectMany(root => root.Tree());
            foreach (var sketch in nodes.SelectMany(node => node.GetAll<ISketch>()))
                sketch.Sketch(pad);
        }

        Path?.Draw(pad);
        return picture;
    }

    /// <summary>Columns count from 0 at the left, rows from 0 at the bottom.</summary>
    private void DrawRuler(SketchPad pad, Rect cells)
    {
        // Cut to the map, since the last strip may be wider than what is left of it.
        var area = new Rect(cells.Min, Vector2.Min(cells.Max, _map.Max));
        // PixelSize serves as a pair of whole numbers here: the cells counted from the map's
        // corner. The loops include the last one, which draws the closing edge.
        var (first, last) = (PixelSize.Of(area.Min - _map.Min), PixelSize.Of(area.Max - _map.Min));
        for (var column = first.Width; column <= last.Width; column++)
        {
            var x = _map.Min.X + column;
            Rule(column, area.Min with { X = x }, area.Max with { X = x }, new Vector2(0.5f, 1));
        }

        for (var row = 0; row <= last.Height; row++)
        {
            var y = _map.Min.Y + row;
            Rule(row, area.Min with { Y = y }, area.Max with { Y = y }, new Vector2(1, 0.5f));
        }

        void Rule(int number, Vector2 from, Vector2 to, Vector2 toLabel)
        {
            var isMarked = number % RulerStep == 0;
            pad.Line(from, to, Color.Black with { A = isMarked ? 0.25f : 0.07f }, 1);
            if (!isMarked)
                return;

            pad.Text(to + toLabel, $"{number}");
            // The offset reaches one cell past the end of the line, so taking away two along the
            // line puts this number one cell before its start. The half cell across centres both
            // numbers on the column or row that the line opens.
            pad.Text(from + toLabel - 2 * Vector2.Normalize(to - from), $"{number}");
        }
    }

    private void DrawColliders(SketchPad pad)
    {
        // Colliders that are not running are left out. Only neighbouring points are joined, so a
        // shape looks closed only if its outline ends where it began.
        foreach (var collider in _play.Scene.FindAll<Collider>().Where(collider => collider.IsRunning))
        {
            var points = collider.Outline;
            for (var i = 1; i < points.Length; i++)
                pad.Line(points[i - 1], points[i], ColorOf(collider), 1.5f);
        }
    }
}
