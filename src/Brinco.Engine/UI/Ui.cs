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
    public static Node? TopmostAt(Scene scene, Vector2 screenPoint)
    {
        (Node? Node, int Layer) top = (null, int.MinValue);
        if (new Rect(Vector2.Zero, scene.App.Screen).Contains(screenPoint))
        {
            foreach (var root in scene.RootList)
                Search(root, 0, screenPoint, ref top);
        }

        return top.Node;
    }

    private static void Search(Node node, int layer, Vector2 point, ref (Node? Node, int Layer) top)
    {
        if (!node.IsShown)
            return;
        layer = node.Layer ?? layer;
        if (layer >= top.Layer && node.GetOrNull<PointerTarget>() is { IsRunning: true } && Contains(node, point))
            top = (node, layer);
        foreach (var child in node)
            Search(child, layer, point, ref top);
    }

    private static Placement PlacementOf(Node node)
    {
        if (node.GetOrNull<Canvas>() is { } canvas)
            return canvas.Place(node.ToWorld * Camera.ViewOf(node.Scene!.App));
        var parent = node.Parent ?? throw new ContentException($"{node.Path} has no canvas.");
        return UiRect.Place(node, PlacementOf(parent));
    }
}
