using Brinco.Game.Core;

namespace Brinco.Game.Player.Sensors;

/// <summary>The hero's feet: they tell him when he stands, and sound his landings.</summary>
public sealed class CheckGround : HeroPart
{
    /// <summary>The drop onto the floor at the start of a level makes no sound.</summary>
    private const float SilentSeconds = 0.25f;
    private const float TakeOffSpeed = 9;

    public SoundClip? clipPasoHierba;
    public SoundClip? clipPasoNieve;
    public SoundClip? clipPasoBloque;
    public SoundClip? clipPasoBosque;
    public SoundClip? clipPasoMetal;
    public SoundClip? clipPasoPiedra;

    private SurfaceSound? Footstep => Hero.tipoPlayer switch
    {
        1 => new(clipPasoHierba, 0.2f, Pitch: 1.4f),
        2 => new(clipPasoNieve, 0.3f, Pitch: 1.4f),
        3 => new(clipPasoBloque, 0.2f, Pitch: 1.4f),
        4 => new(clipPasoBosque, 0.3f),
        5 => new(clipPasoMetal, 1),
        6 => new(clipPasoPiedra, 0.2f),
        _ => null,
    };

    protected override void OnContactBegin(Contact contact)
    {
        if (Tags.IsGround(contact.Tag))
            Land();
        Hero.AsignarLanzadoBarril(false);
    }

    protected override void OnContactStay(Contact contact)
    {
        if (Tags.IsGround(contact.Tag))
            Hero.grounded = true;
    }

    protected override void OnContactEnd(Contact contact)
    {
        if (Tags.IsGround(contact.Tag))
            Hero.grounded = false;
    }

    private void Land()
    {
        if (Hero.IsInPlay && !Hero.agarrandoPared && Find<TiempoLevelController>()?.DevuelveSegundos() > SilentSeconds)
            Footstep?.PlayOn(Node.Get<SoundSource>());
        Hero.grounded = true;
        Hero.agarrandoPared = false;
        Hero.AsignarActivarDash(false);
        // Brushing the next piece of floor as he takes off at a seam must not cut the jump short.
        if (Hero.Velocity.Y * Hero.Up < TakeOffSpeed)
            Hero.AsignarTocandoSaltar(false);
    }
}
