namespace Brinco.Game.Level.Scenery;

/// <summary>An upright line that travels with the camera and acts on every tree to its left.</summary>
public abstract class TreeLine : Component
{
    public const string FirstGroup = "Arboles1";
    public const string SecondGroup = "Arboles2";

    private Node? _arboles1;
    private Node? _arboles2;

    protected override void OnStart() => (_arboles1, _arboles2) = (Find(FirstGroup), Find(SecondGroup));

    protected override void OnFrame() => ForTreesBefore(Node.Position.X, Pass);

    /// <summary>What becomes of a tree that the line has passed.</summary>
    protected abstract Action<Node> Pass { get; }

    protected void ForTreesBefore(float x, Action<Node> act)
    {
        foreach (var group in (ReadOnlySpan<Node?>)[_arboles1, _arboles2])
        {
            for (var i = 0; i < group?.ChildCount; i++)
            {
                if (group.Child(i).Position.X < x)
                    act(group.Child(i));
            }
        }
    }
}
