using Brinco.Game.Core;

namespace Brinco.Game.Bosses.Gunner;

/// <summary>
/// The crowned gunner: a volley, a run to and fro, then a throw of his crown. A stomp on his head hurts him whenever he
/// is not dazed, whatever he is doing.
/// </summary>
public sealed class Jefe4Controller() : Boss(world: 4), IStompable
{
    public const int FigureChild = 0;
    public const int MuzzleChild = 1;
    public const int CatchChild = 2;
    public const int HeadChild = 3;
    public const int TrunkChild = 4;
    public const int SmokeChild = 5;
    public const int HitBurstChild = 6;
    public const int ShadowChild = 7;
    public const int AudioChild = 8;

    /// <summary>Real seconds after a turn at a wall in which no wall turns him again.</summary>
    private const float TurnCooldown = 0.5f;

    /// <summary>How far the crown flies beyond the other end of his run.</summary>
    private const float CrownOvershoot = 0.7f;

    /// <summary>The push and the gravity scale of a straight, a rising and a falling shot.</summary>
    private static readonly (float X, float Y, float Gravity)[] Shots = [(4, 0, 0), (4, 3, 2), (4, -3.5f, 1)];

    /// <summary>One for each life, in the order of the fight.</summary>
    private static readonly Phase[] Phases =
    [
        new(Shots: 3, ShotKinds: 1, Legs: 1, RunSpeed: 6, CrownSpeed: 10),
        new(Shots: 3, ShotKinds: 3, Legs: 3, RunSpeed: 8, CrownSpeed: 13),
        new(Shots: 6, ShotKinds: 3, Legs: 4, RunSpeed: 10, CrownSpeed: 16),
    ];

    /// <summary>The other end of his run, from where he starts.</summary>
    public Vector2 to;
    public Node _fondosJefe4Muerto = null!;
    public Func<Node> _corona = null!;
    public Func<Node> _balaDisparo = null!;
    public SoundClip? clipTocado;
    public SoundClip? clipMuerto;
    public SoundClip? clipDisparo;
    public SoundClip? clipCorrer;

    private Animator _anim = null!;
    private SoundSource _sonido = null!;
    private Stomps _stomps = null!;
    private Vector2 _from;
    private Vector2 _target;
    private int _legsLeft;
    private bool _jefeGirado;

    public override int Lives => _stomps.Lives;

    private Phase Now => Phases[^Lives];

    private float Facing => Node.LocalScale.X;

    /// <summary>Once he is beaten or the hero is dead, nothing more that he would do begins.</summary>
    private bool IsOver => Lives == 0 || Hero.DevuelveMuerto();

    public void QuitarTextoJefe4() => QuitarTextoJefe();

    public bool DevuelveTocado() => _stomps.IsDazed;

    public void CoronaRegresada()
    {
        _anim.Set(GunnerAnimation.Bareheaded, false);
        Run(IniciarJefeDisparando());
    }

    // A stomp stops nothing that he is doing: a run goes on to its throw, while the crown in flight bursts.
    public void AsignarTocado()
    {
        Node.Child(CatchChild).Active = Node.Child(TrunkChild).Active = false;
        if (_stomps.Take(clipTocado, clipMuerto))
        {
            ParticleEmitter.PlayAll(Node.Child(HitBurstChild));
            Run(QuitarTocado());
            return;
        }

        ParticleEmitter.PlayAll(Node.Child(SmokeChild));
        Node.Child(FigureChild).Active = Node.Child(ShadowChild).Active = false;
        Run(IniciarNivelCompletado(_fondosJefe4Muerto, Node.Child(AudioChild), pause: 1));
    }

    protected override void OnStart()
    {
        base.OnStart();
        _anim = Node.Child(FigureChild).Get<Animator>();
        _sonido = Node.Get<SoundSource>();
        _stomps = new Stomps(Phases.Length, Hero, _anim, _sonido);
        (_from, _target) = (Node.Position, Node.Position + to);
    }

    protected override void OnFrame() => Emote(_anim);

    protected override void OnStep()
    {
        if (_legsLeft == 0 || IsOver || !Node.MoveToward(_target, Now.RunSpeed * Clock.Step))
            return;
        (_from, _target) = (_target, _from);
        Turn();
        if (--_legsLeft > 0)
        {
            _sonido.Play(clipCorrer, 0.3f);
            return;
        }

        StopLegs();
        Run(LanzarCorona());
    }

    // His body is kinematic and moved only by his legs, so stopping them is all it takes to stop him.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.GroundSaltarPared && !_jefeGirado)
        {
            Turn();
            Run(QuitarGirado());
        }

        if (other.Tag == Tags.Player && Lives > 0)
            StopLegs();
    }

    protected override void IniciarJefe() => Run(IniciarJefeDisparando());

    private Routine IniciarJefeDisparando()
    {
        PlaySong(Songs.Boss2);
        _anim.Set(GunnerAnimation.Shooting, true);
        _anim.Play(GunnerAnimation.Threat);
        yield return Wait.Seconds(2);
        yield return Wait.For(Volley());
    }

    private Routine Volley()
    {
        if (IsOver)
            yield break;
        for (var shot = 0; shot < Now.Shots; shot++)
        {
            if (shot > 0)
                yield return Wait.Seconds(1);
            if (IsOver)
                yield break;
            Disparo();
        }

        _anim.Set(GunnerAnimation.Shooting, false);
        yield return Wait.Seconds(2);
        if (IsOver)
            yield break;
        _anim.Set(GunnerAnimation.Running, true);
        _sonido.Play(clipCorrer, 0.3f);
        _legsLeft = Now.Legs;
    }

    private void Disparo()
    {
        var muzzle = Node.Child(MuzzleChild);
        var shot = Shots[App.Random.Below(Now.ShotKinds)];
        var bullet = Scene.Add(_balaDisparo().At(muzzle.Position)).Get<BalaDisparoJefe4>();
        bullet.Node.Get<Body>().GravityScale = shot.Gravity;
        bullet.AsignarDireccionBala(Facing);
        bullet.AsignarVelocidadBala(shot.X, shot.Y);
        bullet.AsignarBalaPausada(false);
        _sonido.Play(clipDisparo, 0.25f);
        _anim.Play(GunnerAnimation.Shot);
        ParticleEmitter.PlayAll(muzzle);
    }

    private Routine LanzarCorona()
    {
        yield return Wait.Seconds(0.6f);
        if (IsOver)
            yield break;
        _anim.Set(GunnerAnimation.Bareheaded, true);
        Node.Child(CatchChild).Active = true;
        var start = new Vector2(Node.Position.X, Node.Child(MuzzleChild).Position.Y + 0.1f);
        var crown = Scene.Add(_corona().At(start)).Get<CoronaLanzadaJefe4>();
        crown.Reach = MathF.Abs(to.X) + CrownOvershoot;
        crown.AsignarDireccionCorona(Facing);
        crown.AsignarVelocidadCorona(Now.CrownSpeed);
        crown.AsignarCoronaPausada(false);
    }

    private Routine QuitarTocado()
    {
        _anim.Set(GunnerAnimation.Shooting, true);
        yield return Wait.For(_stomps.Recover());
        _anim.Set(GunnerAnimation.Bareheaded, false);
        Node.Child(TrunkChild).Active = true;
        yield return Wait.Seconds(1);
        yield return Wait.For(Volley());
    }

    private Routine QuitarGirado()
    {
        _jefeGirado = true;
        yield return Wait.Seconds(TurnCooldown);
        _jefeGirado = false;
    }

    private void Turn() => Node.LocalScale = Node.LocalScale with { X = -Facing };

    private void StopLegs()
    {
        _legsLeft = 0;
        _anim.Set(GunnerAnimation.Running, false);
    }

    /// <param name="ShotKinds">From how many kinds of shot each one is drawn.</param>
    /// <param name="Legs">How often he crosses the arena in a run.</param>
    private sealed record Phase(int Shots, int ShotKinds, int Legs, float RunSpeed, float CrownSpeed);
}
