namespace Brinco.Game.Level.Hazards;

/// <summary>A floating spiked platform, which shakes on request.</summary>
public sealed class PlatPinchoController : Component
{
    private const int Jolts = 6;
    private const float JoltSeconds = 0.05f;
    private const float LeastJolt = 0.025f;
    private const float GreatestJolt = 0.05f;

    private bool _isShaking;

    /// <summary>Does nothing during a shake, which would else end away from the platform's place.</summary>
    public void Vibrar()
    {
        if (!_isShaking)
            Run(IniciarVibrar());
    }

    private Routine IniciarVibrar()
    {
        _isShaking = true;
        var (place, random) = (Node.Position, App.Random);
        for (var i = 0; i < Jolts; i++)
        {
            var jolt = new Vector2(random.Between(LeastJolt, GreatestJolt), random.Between(LeastJolt, GreatestJolt));
            Node.Position = place + (random.Chance(0.5f) ? jolt : -jolt);
            yield return Wait.Seconds(JoltSeconds);
        }

        Node.Position = place;
        _isShaking = false;
    }
}
