namespace Brinco.Game.Player;

/// <summary>Kicks up dust at the hero's feet when he takes off, lands and runs.</summary>
public sealed class HeroDust(ParticleEmitter puff, ParticleEmitter trail) : HeroPart
{
    /// <summary>Toward or away from the floor; slower than this is a step, not a jump or a fall.</summary>
    private const float HardSpeed = 5;
    private const float RunningSpeed = 4;

    private bool _wasGrounded;
    private float _fastestFall;

    protected override void OnFrame()
    {
        var rise = Hero.Velocity.Y * Hero.Up;
        var tookOff = _wasGrounded && !Hero.grounded && rise > HardSpeed;
        var landed = Hero.grounded && _fastestFall > HardSpeed;
        if ((tookOff || landed) && !Hero.DevuelveMuerto())
            puff.Play();
        _wasGrounded = Hero.grounded;
        _fastestFall = Hero.grounded ? 0 : MathF.Max(_fastestFall, -rise);

        if (!Hero.grounded || Hero.HasWon || MathF.Abs(Hero.Velocity.X) < RunningSpeed)
            trail.Stop();
        else if (!trail.IsPlaying)
            trail.Play();
    }
}
