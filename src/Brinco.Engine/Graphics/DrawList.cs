/*
 * Turns the scene tree into a flat list of screen quads. Fill resets the frame's state, then
 * Gather walks down from each chosen root, handing placement, glide, layer and opacity on to the
 * children and noting an Entry for each drawable that shows. The entries are sorted, and only then
 * does each drawable's Draw call back into Add, whose sprite overload drops what lies off the
 * screen. View and the lag feed the walk and Screen feeds Add, so they are set first.
 */
using System.Runtime.InteropServices;

namespace Brinco.Engine.Graphics;

/// <summary>One frame's picture, as quads from back to front. Used again frame after frame.</summary>
public sealed class DrawList(Font font)
{
    private readonly List<Entry> _entries = [];
    private readonly List<Quad> _quads = [];
    private float _lag;

    /// <summary>
    /// A window onto the list's own storage, not a copy, so read it before the next Fill clears and
    /// refills the list.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(_quads);

    public Color Background { get; private set; }

    /// <summary>In screen pixels; nothing outside it is listed.</summary>
    public Rect Screen { get; private set; }

    /// <summary>From the world to the screen.</summary>
    public Matrix3x2 View { get; private set; }

    internal Font Font => font;

    /// <summary>Lists any part of the world, whatever the camera sees.</summary>
    /// <param name="include">Chooses among the top-level objects.</param>
    public void Fill(App app, Rect world, float pixelsPerUnit, Func<Node, bool> include)
    {
        var screen = world.Size * pixelsPerUnit;
        // A camera's size is half its height: a world 10 units high at 32 pixels per unit gives a
        // screen 320 high and a scale of 320 / 2 / 5 = 32.
        Fill(app, screen, Camera.ViewOf(world.Center, world.Size.Y / 2, screen), include);
    }

    internal void Fill(App app) => Fill(app, app.Screen, Camera.ViewOf(app), static _ => true);

    internal bool Sees(Rect area, in Matrix3x2 toScreen) => Screen.Overlaps(area.Transformed(toScreen));

    /// <param name="detail">Screen pixels per art pixel, where that is not what the piece's own stretch says.</param>
    internal void Add(Sprite sprite, Rect area, Rect source, in Matrix3x2 toScreen, Color tint, float? detail = null)
    {
        if (!Sees(area, toScreen))
            return;
        // Screen pixels per art pixel on each axis: an area 2 units wide at 50 pixels a unit,
        // showing the whole of a sprite 40 wide, gives 100 / 40 = 2.5. A mirrored source has a
        // negative size, hence Abs.
        var stretch = Vector2.Abs(Geometry.Stretch(toScreen) * area.Size / (source.Size * sprite.Size));
        Add(new Quad(
            sprite,
            Vector2.Transform(area.Min, toScreen),
            Vector2.Transform(new Vector2(area.Max.X, area.Min.Y), toScreen),
            Vector2.Transform(area.Max, toScreen),
            Vector2.Transform(new Vector2(area.Min.X, area.Max.Y), toScreen),
            source,
            tint,
            sprite is BlankSprite ? 1 : detail ?? MathF.Min(stretch.X, stretch.Y)));
    }

    internal void Add(in Quad quad)
    {
        if (quad.Tint.A > 0 && quad.Detail > 0)
            _quads.Add(quad);
    }

    private void Fill(App app, Vector2 screen, Matrix3x2 view, Func<Node, bool> include)
    {
        Screen = new Rect(Vector2.Zero, screen);
        View = view;
        Background = app.Scene.Find<Camera>()?.Background ?? Color.Black;
        _lag = app.Clock.DrawLag;
        _quads.Clear();
        foreach (var root in app.Scene.RootList)
        {
            if (include(root))
                Gather(root, new Inherited(null, Vector2.Zero, 0, 1));
        }

        // List.Sort may reorder equals, so the comparison ends with Sequence, which keeps the
        // order of the walk.
        _entries.Sort();
        foreach (ref var entry in CollectionsMarshal.AsSpan(_entries))
            entry.Drawable.Draw(this, entry.Place, entry.Drawable.Color with { A = entry.Alpha });
        _entries.Clear();
    }

    private void Gather(Node node, in Inherited above)
    {
        if (!node.IsShown || node.Opacity <= 0)
            return;
        var glide = above.Glide + node.Glide;
        Placement place;
        var isOnCanvas = true;
        // Below a canvas the parent's placement decides; elsewhere a node starts from its own
        // world transform, and one with a Canvas begins a canvas for its children.
        if (above.OnCanvas is { } parent)
        {
            place = UiRect.Place(node, parent);
        }
        else
        {
            var toWorld = node.ToWorld;
            toWorld.Translation -= glide * _lag;
            var canvas = node.GetOrNull<Canvas>();
            isOnCanvas = canvas is not null;
            place = canvas?.Place(toWorld * View) ?? new Placement(toWorld * View, default);
        }

        var own = new Inherited(
            isOnCanvas ? place : null, glide, node.Layer ?? above.Layer, above.Opacity * node.Opacity);
        foreach (var component in node.Components)
        {
            if (component is not Drawable { IsRunning: true, Alpha: > 0 } drawable)
                continue;
            // Capped before opacity applies, so an Alpha of 1.5 at opacity 0.5 gives 0.5, not
            // 0.75.
            var alpha = MathF.Min(drawable.Alpha, 1) * own.Opacity;
            _entries.Add(new Entry(drawable, place, alpha, own.Layer, _entries.Count));
        }

        foreach (var child in node)
            Gather(child, own);
    }

    private readonly record struct Inherited(Placement? OnCanvas, Vector2 Glide, int Layer, float Opacity);

    private readonly record struct Entry(Drawable Drawable, Placement Place, float Alpha, int Layer, int Sequence)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) =>
            (Layer, Drawable.Order, Sequence).CompareTo((other.Layer, other.Drawable.Order, other.Sequence));
    }
}
