using Brinco.Game.Core;

namespace Brinco.Game.Player;

// Running and braking.
public sealed partial class PlayerController
{
    private const int StepsToLeaveWall = 8;
    private const float GroundBrakeFactor = 0.67f;
    private const float GroundBrakeSeconds = 0.1f;
    private const float AirBrakeLoss = 0.075f;
    private const float AirBrakeSeconds = 0.01f;

    /// <summary>Every step without a direction adds a brake, and they compound.</summary>
    private readonly List<Brake> _brakes = [];
    private bool _correrBloqueado;
    private int _contadorMoverPared;
    private bool _tiempoIniciado;

    /// <summary>Left wins when both are held.</summary>
    private int HeldDirection => _tocandoIzquierda ? -1 : _tocandoDerecha ? 1 : 0;

    public void AsignarCorrerBloqueado(bool valor) => _correrBloqueado = valor;

    public void ReiniciarContadorMoverPared() => _contadorMoverPared = 0;

    private void Run()
    {
        var capped = Math.Clamp(Velocity.X, -maxSpeed, maxSpeed);
        if (capped == 0 && _impulsoBarrilHecho)
            _lanzadoBarril = false;
        var canSteer = !_lanzadoBarril && _impulsoBarrilHecho && !_correrBloqueado && !_saltandoPared && !_dashing;
        if (!canSteer || HeldDirection == 0)
            return;

        var hanging = agarrandoPared && !grounded;
        if (hanging && ++_contadorMoverPared < StepsToLeaveWall)
            return;

        // Off a wall the push follows the old facing, so a reversal takes hold one step after he has turned.
        _body.AddForce(new Vector2(speed * (hanging ? HeldDirection : Facing), 0));
        SetVelocityX(capped);
        CambiarDireccion(HeldDirection);
        if (!hanging)
            StartLevelTimer();
    }

    private void StartLevelTimer()
    {
        // He can still move after beating a boss, who may have started the clock before he did.
        if (_tiempoIniciado || HasWon)
            return;
        if (Find<TiempoLevelController>() is not { } timer || timer.DevuelveTiempoIniciado())
            return;
        timer.IniciarTiempo();
        _tiempoIniciado = true;
    }

    private void CompruebaFrenarPlayer()
    {
        if (TryBrake(grounded))
            _brakes.Add(NextPass(grounded));
    }

    private void ResumeBrakes()
    {
        var kept = 0;
        for (var i = 0; i < _brakes.Count; i++)
        {
            var brake = _brakes[i];
            if (Clock.RealTime < brake.DueAt)
                _brakes[kept++] = brake;
            else if (TryBrake(brake.OnGround))
                _brakes[kept++] = NextPass(brake.OnGround);
        }
        _brakes.RemoveRange(kept, _brakes.Count - kept);
    }

    /// <summary>One pass of a brake; false when the brake is over.</summary>
    private bool TryBrake(bool onGround) =>
        Velocity.X != 0 && HeldDirection == 0 && !_dashing && (onGround ? FrenarEjeXSuelo() : FrenarEjeXAire());

    private bool FrenarEjeXSuelo()
    {
        SetVelocityX(Velocity.X * GroundBrakeFactor);
        return true;
    }

    private bool FrenarEjeXAire()
    {
        if (grounded || _dashingManual || _saltandoPared || _lanzadoBarril)
            return false;
        SetVelocityX(Velocity.X - MathF.CopySign(AirBrakeLoss, Velocity.X));
        return true;
    }

    private Brake NextPass(bool onGround)
    {
        const double Rounding = 1e-4;
        return new Brake(onGround, Clock.RealTime + (onGround ? GroundBrakeSeconds : AirBrakeSeconds) - Rounding);
    }

    /// <param name="OnGround">Where it began. A ground brake goes on after he has left the ground.</param>
    private readonly record struct Brake(bool OnGround, double DueAt);
}
