namespace Brinco.Engine.UI;

/// <summary>Where the shown objects of a canvas are on the screen.</summary>
public static class Ui
{
    public static Vector2 CenterOf(Node node) => BoundsOf(node).Center;

    /// <summary>The upright box around an object's rectangle, in screen pixels.</summary>
    public static Rect BoundsOf(Node node)
    {
        var place = PlacementOf(node);
        return place.Area.Transformed(place.ToScreen);
    }

    public static bool Contains(Node node, Vector2 screenPoint)
    {
        var place = PlacementOf(node);
        return Matrix3x2.Invert(place.ToScreen, out var toLocal)
            && place.Area.Contains(Vector2.Transform(screenPoint, toLocal));
    }

    /// <summary>The nearest object with a <see cref="PointerTarget"/> under a point of the screen.</summary>
    /// <remarks>Of two on the same layer, the one drawn later, further down the tree, is nearer.</remarks>
    public static Node? TopmostAt(Scene scene, Vector2 screenPoint)
    {
        var targets = scene.Index.OfType<PointerTarget>();
        if (targets is null || !new Rect(Vector2.Zero, scene.App.Screen).Contains(screenPoint))
            return null;
        (Node? Node, int Layer) top = (null, int.MinValue);
        foreach (var target in targets)
        {
            var (node, layer) = (target.Node, LayerOf(target.Node));
            var isNearer = layer > top.Layer || (layer == top.Layer && node.ComesAfter(top.Node!));
            if (isNearer && target.IsRunning && Contains(node, screenPoint))
                top = (node, layer);
        }

        return top.Node;
    }

    private static int LayerOf(Node node)
    {
        for (var above = node; above is not null; above = above.Parent)
        {
            if (above.Layer is { } layer)
                return layer;
        }

        return 0;
    }

    private static Placement PlacementOf(Node node)
    {
        if (node.GetOrNull<Canvas>() is { } canvas)
            return canvas.Place(node.ToWorld * Camera.ViewOf(node.Scene!.App));
        var parent = node.Parent ?? throw new ContentException($"{node.Path} has no canvas.");
        return UiRect.Place(node, PlacementOf(parent));
    }
}
