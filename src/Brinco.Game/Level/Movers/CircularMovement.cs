using Brinco.Game.Player;

namespace Brinco.Game.Level.Movers;

/// <summary>Carries its object round a centre, upright, for as long as the hero lives.</summary>
public sealed class CircularMovement : Component
{
    public Node center = null!;

    /// <summary>Negative turns clockwise.</summary>
    public float degreesPerSecond = -65;

    private Vector2 _arm;
    private float _turned;
    private bool _isStopped;

    public void AcelerarMovimiento() => degreesPerSecond *= 4;

    public void PararMovimiento() => _isStopped = true;

    protected override void OnStart() => _arm = Node.Position - center.Position;

    protected override void OnStep()
    {
        if (_isStopped || Find<PlayerController>() is not { } hero || hero.DevuelveMuerto())
            return;
        _turned = Geometry.Wrap(_turned + degreesPerSecond * Clock.Step);
        Node.Position = center.Position + _arm.Turned(_turned);
    }
}
