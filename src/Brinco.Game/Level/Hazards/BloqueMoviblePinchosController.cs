using Brinco.Game.Player;

namespace Brinco.Game.Level.Hazards;

/// <summary>A spiked block that slides to its destination and stays there.</summary>
public sealed class BloqueMoviblePinchosController : Component
{
    /// <summary>Among the children of the block's parent's parent.</summary>
    public const int DestinationChild = 2;

    /// <summary>Units a second of game time.</summary>
    public float speed = 1;

    /// <summary>Whether it slides at all.</summary>
    public bool mover;

    private PlayerController _hero = null!;
    private Node _destination = null!;

    protected override void OnStart()
    {
        _hero = Scene.Require<PlayerController>();
        _destination = Node.Parent!.Parent!.Child(DestinationChild);
    }

    protected override void OnStep()
    {
        if (mover && _hero.IsInPlay)
            Node.MoveToward(_destination.Position, speed * Clock.Step);
    }
}
