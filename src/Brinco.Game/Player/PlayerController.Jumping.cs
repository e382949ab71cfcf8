/*
 * Turns the held jump flag into at most one move per press, and offers bounces to other code.
 * JumpAndDash tries a ground jump, then a wall jump, then a dash, and _saltando marks the press as
 * used until AsignarTocandoSaltar(false) clears it. A ground jump grows while the flag stays set;
 * a wall jump sets _saltandoPared, which blocks steering and the air brake for a moment. Vertical
 * impulses follow Up, so they also work under inverted gravity.
 */
namespace Brinco.Game.Player;

// Jumps, wall jumps and bounces.
public sealed partial class PlayerController
{
    /// <summary>The wall side that means a wall on his left; 0 is one on his right.</summary>
    public const int WallOnLeft = 1;

    private const float JumpPower = 11;
    private const float JumpPowerPared = 10;
    private const float SteeringLockSeconds = 0.2f;
    private const float JumpVolume = 0.35f;

    /// <summary>What a held jump gains, each after its wait in real seconds.</summary>
    private static readonly (float Wait, float Impulse)[] Boosts =
        [(0.05f, 1.1f), (0.02f, 1.1f), (0.015f, 1.1f), (0.01f, 1.1f), (0.01f, 1.1f), (0.01f, 1.1f), (0.01f, 1.25f)];

    public SoundClip? clipSalto;

    /// <summary>The current press has been used.</summary>
    private bool _saltando;
    private bool _saltandoPared;
    private int _ladoContacto;

    /// <summary>The wall sensor's report.</summary>
    public void AgarrandoPared(bool valor, int lado)
    {
        _ladoContacto = lado;
        agarrandoPared = valor;
        // During a wall jump's lock the sideways speed is kept, or a report from the sensor would
        // cancel the push off the wall.
        if (!_saltandoPared)
            SetVelocityX(0);
    }

    public void SaltoRebotar() => Bounce(1);

    public void SaltoRebotarEspada() => Bounce(1.5f);

    public void SaltoRebotarSeta() => Bounce(2.25f);

    public void SaltoRebotarMuelle() => Bounce(2.25f);

    public void SaltoRebotarMuelleBarco() => Bounce(2.35f);

    private void Bounce(float factor)
    {
        // Ends the remaining boosts of a held jump, which would otherwise add to the bounce.
        // Zeroing the vertical speed next makes the bounce equally strong after any fall.
        _tocandoSaltar = false;
        SetVelocityY(0);
        PushUp(JumpPower * factor);
    }

    private void JumpAndDash()
    {
        if (!_tocandoSaltar || _saltando)
            return;
        // Marked before a move is chosen, so a press that finds none possible is used up too.
        _saltando = true;
        if (grounded)
            Jump();
        else if (agarrandoPared)
            WallJump();
        else if (CanDash)
            Dash();
    }

    private void Jump()
    {
        SetVelocityY(0);
        PushUp(JumpPower);
        _sonido?.Play(clipSalto, JumpVolume);
        Run(CompruebaMasImpulso());
    }

    private Routine CompruebaMasImpulso()
    {
        // Held throughout, the boosts add 7.85 to the first impulse of 11 over about 0.125
        // seconds; letting go forfeits the rest.
        foreach (var (wait, impulse) in Boosts)
        {
            yield return Wait.Seconds(wait);
            if (!_tocandoSaltar)
                yield break;
            PushUp(impulse);
        }
    }

    private void WallJump()
    {
        var away = _ladoContacto == WallOnLeft ? 1 : -1;
        _saltandoPared = true;
        _body.Velocity = Vector2.Zero;
        CambiarDireccion(away);
        // With the wall on his left, away is 1 and the impulse is about 7.4 to the right and 13
        // along Up.
        _body.AddImpulse(new Vector2(away * JumpPowerPared / 1.35f, JumpPowerPared * 1.3f * Up));
        agarrandoPared = false;
        _tocandoSaltar = false;
        _sonido?.Play(clipSalto, JumpVolume);
        Run(QuitarTiempoSaltandoPared());
    }

    private Routine QuitarTiempoSaltandoPared()
    {
        yield return Wait.Seconds(SteeringLockSeconds);
        _saltandoPared = false;
    }
}
