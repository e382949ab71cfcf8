/*
 * Turns contact with colliders tagged GroundSaltarPared into the hero's wall grip, a contact sound
 * and slide dust. Entering and staying both go through Grip, which reports the side of the wall
 * and then settles the dust. Entering in the air also clears the hero's barrel flag and plays the
 * sound picked by tipoPlayer, unless he is dead. Leaving ends the grip and stops the dust.
 */
namespace Brinco.Game.Player.Sensors;

/// <summary>Feels for a wall that can be gripped, on the side that the hero faces.</summary>
public sealed class CheckPared : HeroPart
{
    private const float DustBelowSpeed = -2.9f;

    public SoundClip? clipContactoParedHierba;
    public SoundClip? clipContactoParedNieve;
    public SoundClip? clipContactoParedBloque;
    public SoundClip? clipContactoParedBosque;
    public SoundClip? clipContactoParedMetal;
    public SoundClip? clipContactoParedPiedra;

    private ParticleEmitter _dust = null!;

    /// <summary>
    /// A tipoPlayer outside 1 to 6 gives null, and the contact is then silent.
    /// </summary>
    private SurfaceSound? WallSound => Hero.tipoPlayer switch
    {
        1 => new(clipContactoParedHierba, 0.2f, Pitch: 1.4f),
        2 => new(clipContactoParedNieve, 0.2f, Pitch: 1.4f),
        3 => new(clipContactoParedBloque, 0.1f, Pitch: 1.4f),
        4 => new(clipContactoParedBosque, 0.3f),
        5 => new(clipContactoParedMetal, 1),
        6 => new(clipContactoParedPiedra, 0.075f),
        _ => null,
    };

    protected override void OnStart() => _dust = Node.Parent!.Child(HeroParts.SlideDust).Get<ParticleEmitter>();

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.GroundSaltarPared)
            return;
        Grip(other, afresh: true);
        if (Hero.grounded)
            return;
        Hero.AsignarLanzadoBarril(false);
        if (!Hero.DevuelveMuerto())
            WallSound?.PlayOn(Node.Get<SoundSource>());
    }

    /// <summary>
    /// On the ground each stay clears the dash and restarts the counter again; in the air only the
    /// entry does.
    /// </summary>
    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.GroundSaltarPared)
            Grip(other, afresh: Hero.grounded);
    }

    protected override void OnTriggerLeave(Collider other)
    {
        if (other.Tag != Tags.GroundSaltarPared)
            return;
        Hero.AgarrandoPared(false, SideOf(other));
        _dust.Stop();
    }

    private void Grip(Collider wall, bool afresh)
    {
        Hero.AgarrandoPared(true, SideOf(wall));
        if (afresh)
        {
            Hero.AsignarActivarDash(false);
            Hero.ReiniciarContadorMoverPared();
        }
        // Dust starts at a fall of 2.9 or faster: -3.5 starts it, -2 does not. Once playing, it
        // goes on through a slower slide until he lands, dies or leaves the wall.
        if (Hero.grounded || Hero.DevuelveMuerto())
            _dust.Stop();
        else if (!_dust.IsPlaying && Hero.Velocity.Y <= DustBelowSpeed)
            _dust.Play();
    }

    private int SideOf(Collider wall) => wall.Node.Position.X < Node.Position.X ? PlayerController.WallOnLeft : 0;
}
