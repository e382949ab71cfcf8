using Brinco.Game.Player;

namespace Brinco.Game.Bosses.Twins;

/// <summary>One of the two wind-up mice: a charger that stays unseen until its director calls it up.</summary>
public abstract class Twin : Charger
{
    public const int WreckageChild = 7;

    public SoundClip? clipHumo;

    /// <summary>Where the camera stands while it speaks: a little toward its brother.</summary>
    public float CloseUpX => Node.Position.X + Inward;

    public Animator Animator => Node.Child(FigureChild).Get<Animator>();

    /// <summary>The side on which its brother starts: 1 for the right.</summary>
    protected abstract float Inward { get; }

    public void PonerInvisible() => Show(false);

    public void PonerVisible() => Show(true);

    public void SonidoVisibleHumo() => Node.Get<SoundSource>().Play(clipHumo, 0.3f, pitch: 0.7f);

    /// <summary>Steps out of a cloud of smoke.</summary>
    public void Appear()
    {
        ParticleEmitter.PlayAll(Node.Child(SmokeChild));
        PonerVisible();
        SonidoVisibleHumo();
    }

    protected abstract void ReportBeaten(Jefes3GemelosController director);

    protected abstract bool IsBrotherDown(Jefes3GemelosController director);

    protected override void OnCreate() => Beaten = Fall;

    // The first to fall gives the hero back his dash, for the fight goes on.
    private void Fall()
    {
        ParticleEmitter.PlayAll(Node.Child(WreckageChild));
        var director = Node.Parent!.Get<Jefes3GemelosController>();
        ReportBeaten(director);
        if (!IsBrotherDown(director))
            Scene.Require<PlayerController>().AsignarDashPosible(true);
    }
}

/// <summary>The twin on the left.</summary>
public sealed class Jefe3_1Controller : Twin
{
    protected override float Inward => 1;

    protected override void ReportBeaten(Jefes3GemelosController director) => director.AsignarJefe1Muerto(true);

    protected override bool IsBrotherDown(Jefes3GemelosController director) => director.DevuelveJefe2Muerto();
}

/// <summary>The twin on the right, who speaks first.</summary>
public sealed class Jefe3_2Controller : Twin
{
    protected override float Inward => -1;

    protected override void ReportBeaten(Jefes3GemelosController director) => director.AsignarJefe2Muerto(true);

    protected override bool IsBrotherDown(Jefes3GemelosController director) => director.DevuelveJefe1Muerto();
}

/// <summary>The left twin's head.</summary>
public sealed class Jefe3_1Cabeza : BossHead;

/// <summary>The right twin's head.</summary>
public sealed class Jefe3_2Cabeza : BossHead;
