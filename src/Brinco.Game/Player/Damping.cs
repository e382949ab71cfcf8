namespace Brinco.Game.Player;

/// <summary>A critically damped spring: it closes on a goal as fast as it can without swinging past it.</summary>
internal struct Damping
{
    private Vector2 _velocity;

    /// <param name="smoothTime">The seconds by which it trails a goal that moves steadily.</param>
    public Vector2 Step(Vector2 position, Vector2 goal, float smoothTime, float seconds)
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var offset = position - goal;
        var drift = (_velocity + offset * stiffness) * seconds;
        _velocity = (_velocity - drift * stiffness) * decay;
        return goal + (offset + drift) * decay;
    }
}
