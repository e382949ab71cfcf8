namespace Brinco.Game.Level.Barrels;

/// <summary>
/// A cannon that catches the hero and shoots him along its axis, at the latest when the screen is pressed.
/// </summary>
public abstract class Barrel : Touchable
{
    public const int SeatChild = 2;
    public const int MouthChild = 3;
    public const int WaypointChild = 4;
    public const int SmokeChild = 5;
    private const float SeatingSpeed = 10;
    private const float RearmSeconds = 0.5f;
    private const string Recoil = "Barril1_lanzar";

    /// <summary>Real seconds before its patrol sets off.</summary>
    public float tiempo;

    /// <summary>The puff of a launch. It is taken from the barrel's children when the scene starts.</summary>
    public ParticleEmitter _particulasLanzado = null!;

    private Animator _animator = null!;
    private bool _holdsHero;
    private bool _isReady;

    public override int WaypointIndex => WaypointChild;

    protected Node Seat { get; private set; } = null!;

    protected Node Mouth { get; private set; } = null!;

    protected override bool MayMove => !Hero.DevuelveMuerto();

    protected override float? StartDelay => tiempo;

    public void AsignarListoParaLanzar(bool valor) => _isReady = valor;

    public bool DevuelveListoParaLanzar() => _isReady;

    /// <summary>Shoots the hero, if he is inside and alive.</summary>
    public void Launch()
    {
        if (!_holdsHero || Hero.DevuelveMuerto())
            return;
        _holdsHero = false;
        Hero.Node.SetParent(null);
        Hero.AsignarPausa(false);
        Hero.Node.Position = Mouth.Position;
        Hero.SaltoBarril();

        Node.GetOrNull<SoundSource>()?.Play();
        _animator.Set("Loaded", false);
        _animator.Play(Recoil);
        _particulasLanzado.Play();
        PrepararBarril();
    }

    protected override void OnStart()
    {
        _animator = Node.Get<Animator>();
        Seat = Node.Child(SeatChild);
        Mouth = Node.Child(MouthChild);
        _particulasLanzado = Node.Child(SmokeChild).Get<ParticleEmitter>();
        base.OnStart();
    }

    protected override void OnStep()
    {
        base.OnStep();
        if (_holdsHero && !Hero.DevuelveMuerto())
            Load();
    }

    protected override void OnFrame()
    {
        if (App.Touches.Pressed)
            Launch();
    }

    protected override void OnTouched()
    {
        var hero = Hero.Node;
        Hero.AsignarPausa(true);
        hero.Rotation = Node.Rotation;
        hero.LocalScale = hero.LocalScale with { X = Node.LocalScale.X };
        hero.SetParent(Node);
        _holdsHero = true;
        Hero.AsignarDentroBarril(true);
        Hero.AsignarDashPosible(false);
        Hero.AsignarDashHecho(true);

        _animator.Set("Loaded", true);
        _animator.Play(Recoil);
    }

    protected override void OnRearm() => _isReady = false;

    /// <summary>One physics step of what the barrel does with the hero inside.</summary>
    protected abstract void Load();

    /// <summary>Moves the hero a step toward a point of the barrel; true once he is there.</summary>
    protected bool SlideHeroTo(Node point)
    {
        var hero = Hero.Node;
        hero.LocalPosition = hero.LocalPosition.Toward(point.LocalPosition, SeatingSpeed * Clock.Step);
        return hero.LocalPosition == point.LocalPosition;
    }

    /// <summary>Lets the barrel take the hero again once it has recoiled.</summary>
    private void PrepararBarril() => RearmAfter(RearmSeconds);
}
