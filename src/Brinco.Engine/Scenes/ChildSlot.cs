namespace Brinco.Engine.Scenes;

/// <summary>A child, and the index at which its parent's components look for it, if they do.</summary>
public readonly record struct ChildSlot(Node? Child, int? Index)
{
    /// <summary>A child that nothing reads by index, for helpers that take both kinds.</summary>
    public static implicit operator ChildSlot(Node? child) => new(child, null);
}
