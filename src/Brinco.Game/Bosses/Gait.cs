namespace Brinco.Game.Bosses;

/// <summary>Runs the body of a boss on the same object, faster in each of the three stages of its fight.</summary>
public class Gait : Component
{
    // For each stage, the speed at which it is held and the force that drives it.
    public float maxSpeed1 = 3;
    public float speed1 = 25;
    public float maxSpeed2 = 6;
    public float speed2 = 50;
    public float maxSpeed3 = 9;
    public float speed3 = 75;

    /// <summary>While true, no wall turns it.</summary>
    public bool HasJustTurned { get; private set; }

    public Body Body => Node.Get<Body>();

    /// <summary>One physics step of running. A turn does not reverse the speed, so the boss skids.</summary>
    /// <param name="stage">From 1. Any beyond the third runs like the third.</param>
    /// <param name="direction">Positive to the right; it scales the force.</param>
    public void Drive(int stage, float direction)
    {
        var (limit, force) = stage switch
        {
            1 => (maxSpeed1, speed1),
            2 => (maxSpeed2, speed2),
            _ => (maxSpeed3, speed3),
        };
        Body.Velocity = Body.Velocity with { X = Math.Clamp(Body.Velocity.X, -limit, limit) };
        Body.AddForce(new Vector2(force * direction, 0));
    }

    /// <summary>Stops the body, and takes it out of the reach of forces.</summary>
    public void Freeze()
    {
        Body.Velocity = Vector2.Zero;
        Body.IsKinematic = true;
    }

    /// <param name="cooldown">Real seconds until the next turn.</param>
    public void NoteTurn(float cooldown = 0.5f) => Run(QuitarGirado(cooldown));

    private Routine QuitarGirado(float cooldown)
    {
        HasJustTurned = true;
        yield return Wait.Seconds(cooldown);
        HasJustTurned = false;
    }
}
