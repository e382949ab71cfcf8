namespace Brinco.Game.Bosses.Juggler;

/// <summary>The juggler on the high wire. Only his own balls hurt him, and each hit costs him a vehicle.</summary>
public sealed partial class Jefe3Controller() : Boss(world: 3)
{
    /// <summary>The scene object whose children are the balls of the three phases.</summary>
    public const string BallsName = "Bolas";

    /// <summary>The animator's flag for the wind-up before a ball.</summary>
    public const string Throwing = "Lanzando";

    public const int HolderChild = 0;

    /// <summary>Among the children of the balls' object, the first phase's; those of the others follow it.</summary>
    public const int FirstBallChild = 0;

    /// <summary>The vehicle of the first phase; those of the others follow it.</summary>
    public const int FirstVehicleChild = 1;

    // The children of the holder.
    public const int FigureChild = 0;
    public const int SmokeChild = 2;
    public const int HitBurstChild = 3;

    private const int LastPhase = 3;

    /// <summary>Real seconds between the steps of a change of phase.</summary>
    private const float Beat = 0.5f;

    private Node _bolas = null!;
    private Animator _anim = null!;
    private BossLives _lives = null!;
    private int _parte = 1;

    public override int Lives => _lives.Lives;

    /// <summary>The ball of the present phase.</summary>
    public Bola Ball => _bolas.Child(FirstBallChild + _parte - 1).Get<Bola>();

    protected override bool HidesControls => false;

    protected override float ResumeDelay => Beat;

    private Node Holder => Node.Child(HolderChild);

    public int DevuelveParte() => _parte;

    public bool DevuelveTocado() => _lives.IsDazed;

    public void QuitarTextoJefe3() => QuitarTextoJefe();

    /// <summary>A ball has hit him. That counts for nothing once the hero is dead.</summary>
    public void AsignarTocado()
    {
        if (Hero.DevuelveMuerto())
            return;
        Halt();
        if (_lives.Lose())
        {
            ParticleEmitter.PlayAll(Holder.Child(HitBurstChild));
            Run(QuitarTocado());
        }
        else
        {
            Fall();
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        _gait = Node.Get<Gait>();
        _anim = Holder.Child(FigureChild).Get<Animator>();
        _lives = new BossLives(LastPhase, _anim);
        _bolas = Scene.Require(BallsName);

        // From the very first step, or a held key would carry the hero out from under his switch for good.
        Hero.AsignarCorrerBloqueado(true);
        Hero.AsignarDashBloqueado(true);
    }

    protected override void OnFrame()
    {
        Emote(_anim);
        _anim.Set(Throwing, !IsInIntro && !Ball.bolaIniciada);
    }

    protected override Routine IniciarZoom()
    {
        CloseUp(Camera.Node.Position with { Y = Node.Position.Y - 3 }, zoom: 7);
        yield return Wait.Seconds(1);
        MostrarTextoJefe();
    }

    protected override void IniciarJefe() => Run(Serve());

    private Routine Serve()
    {
        Ball.Node.Active = true;
        Ball.IniciarBola();
        yield return Wait.Seconds(Beat);
        _empiezaACorrer = true;
    }

    private Routine QuitarTocado()
    {
        yield return Wait.For(_lives.Recover());
        HeadForCenter();
    }

    /// <summary>Back in the middle, he changes his vehicle and throws the next ball.</summary>
    private Routine RenaudarJefe()
    {
        yield return Wait.Seconds(Beat);
        var spent = Ball.Node;
        Node.Child(FirstVehicleChild + _parte - 1).Active = false;
        Node.Child(FirstVehicleChild + _parte++).Active = true;
        if (_parte == LastPhase)
            Find<BloquesSwitchesDosColoresJefe>()?.AsignarParte(2);
        yield return Wait.Seconds(Beat);
        spent.Active = false;
        yield return Wait.For(Serve());
    }

    /// <summary>His quiet fall, under the level's own music, which leaves the empty vehicle on the wire.</summary>
    private void Fall()
    {
        // Before the smoke, which starts where he is drawn: the slow motion that this begins moves that a little.
        Run(IniciarNivelCompletado(
            backgrounds: null, audioHolder: null, heroStop: null, pause: 2.5f, heldSlowMotion: false));
        _gait.Freeze();
        ParticleEmitter.PlayAll(Holder.Child(SmokeChild));
        Holder.Child(FigureChild).Opacity = 0;
    }
}
