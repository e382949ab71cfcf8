namespace Brinco.Engine.Scenes;

/// <summary>A child and the index at which its parent's components look for it.</summary>
public readonly record struct ChildSlot(Node? Child, int Index);
