namespace Brinco.Engine.UI;

/// <summary>Points of a rectangle, as shares of its size.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1);
    public static readonly Vector2 Top = new(0.5f, 1);
    public static readonly Vector2 TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f);
    public static readonly Vector2 Center = new(0.5f, 0.5f);
    public static readonly Vector2 Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0);
    public static readonly Vector2 Bottom = new(0.5f, 0);
    public static readonly Vector2 BottomRight = new(1, 0);
}

/// <summary>An object's rectangle on a canvas. Its local position is that of its pivot from its anchor.</summary>
/// <param name="anchor">A point of the parent's rectangle; its centre by default.</param>
public sealed class UiRect(float width, float height, Vector2? anchor = null) : Component
{
    /// <summary>Added to whatever lies between the anchors.</summary>
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>Two different points stretch the rectangle with its parent.</summary>
    public Rect Anchors { get; init; } = Rect.Around(anchor ?? Anchor.Center, Vector2.Zero);

    public Vector2 Pivot { get; init; } = Anchor.Center;

    internal static Placement Place(Node node, in Placement parent)
    {
        var rect = node.GetOrNull<UiRect>();
        var anchors = rect?.Anchors ?? Rect.Unit;
        var pivot = rect?.Pivot ?? Anchor.Center;
        var span = new Rect(parent.Area.At(anchors.Min), parent.Area.At(anchors.Max));
        var size = span.Size + (rect?.Size ?? Vector2.Zero);
        return new Placement(
            node.ToParent * Matrix3x2.CreateTranslation(span.At(pivot)) * parent.ToScreen,
            new Rect(-pivot * size, (Vector2.One - pivot) * size));
    }
}
