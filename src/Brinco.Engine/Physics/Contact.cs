namespace Brinco.Engine.Physics;

/// <summary>A touch between two solids, as one of them sees it.</summary>
/// <param name="Normal">Points away from the other collider: up, for one that is stood on.</param>
public readonly record struct Contact(Collider Other, Vector2 Normal)
{
    /// <summary>The other collider's own tag.</summary>
    public string Tag => Other.Tag;

    /// <summary>Whether the other collider, or the body that it belongs to, bears a tag.</summary>
    public bool Is(string tag) => Other.Tag == tag || Other.Body?.Node.Tag == tag;
}
