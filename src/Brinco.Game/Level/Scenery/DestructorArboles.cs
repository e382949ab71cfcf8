namespace Brinco.Game.Level.Scenery;

/// <summary>Removes the trees that have been left behind.</summary>
public sealed class DestructorArboles : TreeLine
{
    protected override Action<Node> Pass => static tree => tree.Destroy();
}
