namespace Brinco.Game.Core;

/// <summary>A service that any scene may carry: the first copy outlives every load, and later ones go.</summary>
public abstract class PersistentComponent<TSelf> : Component where TSelf : PersistentComponent<TSelf>
{
    private static readonly AppStatic<Node?> _instantiate = new();

    protected override void OnCreate()
    {
        if (_instantiate.Value is not null)
        {
            Node.Destroy();
            return;
        }

        _instantiate.Value = Node;
        Node.SurvivesLoads = true;
        OnFirstCreate();
    }

    /// <summary>The set-up of the one copy that stays.</summary>
    protected virtual void OnFirstCreate() { }
}
