namespace Brinco.Game.Bosses;

/// <summary>How fast a boss runs: the force that drives it and the speed at which it is held.</summary>
public readonly record struct Pace(float MaxSpeed, float Force)
{
    /// <summary>One physics step of running. A turn does not reverse the speed, so the boss skids.</summary>
    /// <param name="direction">Positive to the right; it scales the force.</param>
    public void Drive(Body body, float direction)
    {
        body.Velocity = body.Velocity with { X = Math.Clamp(body.Velocity.X, -MaxSpeed, MaxSpeed) };
        body.AddForce(new Vector2(Force * direction, 0));
    }
}
