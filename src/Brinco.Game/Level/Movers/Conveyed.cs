using Brinco.Game.Level.Platforms;
using Brinco.Game.Player;

namespace Brinco.Game.Level.Movers;

/// <summary>Moves an object of a stream or a loop in a straight line.</summary>
/// <param name="velocity">Units a second of game time.</param>
public sealed class Conveyed(Vector2 velocity) : Component
{
    private PlayerController _hero = null!;

    /// <summary>
    /// Once the hero is dead or has finished, a loop stands still. A stream goes on without him, or its platforms
    /// would pile up at their source.
    /// </summary>
    public bool StopsWithHero { get; init; }

    protected override void OnStart() => _hero = Scene.Require<PlayerController>();

    protected override void OnStep()
    {
        if (!_hero.IsInPlay)
        {
            if (StopsWithHero)
                return;
            _hero.Leave(Node);
        }

        Node.LocalPosition += velocity * Clock.Step;
    }
}
