namespace Brinco.Game.Player;

// The flight out of a barrel.
public sealed partial class PlayerController
{
    private const float WeightlessSeconds = 0.25f;
    private const float BarrelBrakeAbove = 15;
    private const float BarrelBrakeLoss = 0.5f;

    private bool _lanzadoBarril;
    private bool _dentroBarril;
    private RoutineHandle? _flight;

    /// <summary>False during the weightless first part of a launch.</summary>
    private bool _impulsoBarrilHecho = true;

    /// <summary>While this holds he cannot steer, which spares the route solver from trying.</summary>
    public bool IsShotFromBarrel => _lanzadoBarril;

    public void AsignarLanzadoBarril(bool valor) => _lanzadoBarril = valor;

    public void AsignarDentroBarril(bool valor) => _dentroBarril = valor;

    /// <summary>Throws him along the rotation that the barrel has given him, and sets him upright.</summary>
    public void SaltoBarril()
    {
        _lanzadoBarril = true;
        _impulsoBarrilHecho = _dentroBarril = _tocandoSaltar = false;
        _body.Velocity = Vector2.Zero;
        _body.GravityScale = 0;
        var push = BarrelPush(Node.LocalRotation);
        _body.AddImpulse(push * JumpPower);
        if (push is { X: 0, Y: < 0 })
            CambiarDireccion(1);
        Node.LocalRotation = 0;

        // What is left of an earlier flight or run would cut this one short.
        _brakes.Clear();
        _flight?.Stop();
        _flight = Run(QuitarLanzadoBarril());
    }

    /// <summary>In jump powers. An angle off the eight directions gives no push.</summary>
    private static Vector2 BarrelPush(float degrees)
    {
        var eighths = MathF.Round(degrees / 45);
        if (MathF.Abs(degrees - eighths * 45) > 1e-3f)
            return Vector2.Zero;
        var aim = Vector2.Round(Vector2.UnitY.Turned(eighths * 45));
        return aim * (eighths % 2 == 0 ? 2.25f : 1.5f);
    }

    private Routine QuitarLanzadoBarril()
    {
        yield return Wait.Seconds(WeightlessSeconds);
        _impulsoBarrilHecho = true;
        if (!_dentroBarril)
            _body.GravityScale = _gravedadPlayer;
        _dashPosible = true;
        yield return Wait.For(FrenarLanzadoBarril());
    }

    // Only upward and rightward speed is braked.
    private Routine FrenarLanzadoBarril()
    {
        while (Velocity.X > BarrelBrakeAbove || Velocity.Y > BarrelBrakeAbove)
        {
            _body.Velocity = new Vector2(Braked(Velocity.X), Braked(Velocity.Y));
            yield return Wait.Seconds(0.01f);
        }

        static float Braked(float value) => value > BarrelBrakeAbove ? value - BarrelBrakeLoss : value;
    }
}
