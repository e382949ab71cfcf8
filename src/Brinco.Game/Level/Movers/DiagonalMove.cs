namespace Brinco.Game.Level.Movers;

/// <summary>
/// Slides scenery to the right and jumps back. It follows the application's clock, so no route may rely on it.
/// </summary>
public sealed class DiagonalMove : Component
{
    /// <summary>Units a second of game time.</summary>
    public float speed = 5;

    /// <summary>The length of the run; at 0 the object stays where it is.</summary>
    public float clamppos;

    private Vector2 _start;

    protected override void OnStart() => _start = Node.Position;

    protected override void OnFrame()
    {
        if (clamppos <= 0)
            return;
        var runs = Clock.Time * speed / clamppos;
        Node.Position = _start + Vector2.UnitX * clamppos * (float)(runs - Math.Floor(runs));
    }
}
