namespace Brinco.Engine.Scenes;

/// <summary>Settings that a prefab chains to an object it has just built.</summary>
public static class NodeBuilding
{
    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 localPosition)
    {
        node.LocalPosition = localPosition;
        return node;
    }

    public static Node Turned(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }

    public static Node Scaled(this Node node, float scale) => node.Scaled(scale, scale);

    public static Node Scaled(this Node node, float x, float y)
    {
        node.LocalScale = new Vector2(x, y);
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.Active = false;
        return node;
    }

    public static Node OnLayer(this Node node, int layer)
    {
        node.Layer = layer;
        return node;
    }

    /// <summary>Marks a child as the one that its parent's components read at this index.</summary>
    public static ChildSlot AsChild(this Node? node, int index) => new(node, index);

    /// <summary>Appends a child that must land at its index, so that a tree built out of order fails as it is built.
    /// Null fills the slot with nothing, and what follows takes its place.</summary>
    public static void Add(this Node parent, ChildSlot slot)
    {
        if (slot.Index is { } index && parent.ChildCount != index)
            throw new ContentException(
                $"{parent.Path}: {slot.Child?.Name ?? "nothing"} belongs at child {index}, " +
                $"but would be child {parent.ChildCount}.");
        parent.Add(slot.Child);
    }

    public static void Add(this Node parent, IEnumerable<ChildSlot> slots)
    {
        foreach (var slot in slots)
            parent.Add(slot);
    }

    public static Node With(this Node node, params ReadOnlySpan<Component> components)
    {
        foreach (var component in components)
            node.Add(component);
        return node;
    }
}
