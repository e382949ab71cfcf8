using Brinco.Game.Player;

namespace Brinco.Game.Level.Enemies;

/// <summary>An enemy that the pistol's bullets hurt, and that may leave a coin behind.</summary>
public abstract class Robot(string explosionState) : Patroller, IShootable
{
    /// <summary>The animator's flag that is set while it patrols.</summary>
    public const string Moving = "Moving";

    public const int BodyChild = 0;
    public const int TargetChild = 1;
    public const int HurtBoxChild = 2;
    public const int BurstChild = 3;
    public const int WaypointChild = 5;

    private const float FlashSeconds = 0.1f;

    private static readonly Color FlashColor = new(1, 0, 0.5f);

    public int vidas = 1;

    /// <summary>Real seconds before it sets off.</summary>
    public float tiempo;

    /// <summary>Real seconds for which it rests at each end.</summary>
    public float tiempoParado;

    /// <summary>Whether it turns to face the way it goes.</summary>
    public bool girar;

    /// <summary>Builds the coin.</summary>
    public required Func<Node> _moneda;

    /// <summary>Whether it drops a coin.</summary>
    public bool tieneMoneda;

    private bool _isDead;

    public override int WaypointIndex => WaypointChild;

    protected override bool MayMove => !_isDead && !Hero.DevuelveMuerto();

    protected override float? StartDelay => tiempo;

    protected override float? EndPause => tiempoParado;

    protected override bool FacesItsWay => girar;

    public bool DevuelveMuerto() => _isDead;

    public void QuitarVida(int valor)
    {
        vidas -= valor;
        if (vidas > 0)
            Run(AnimacionTocado());
        else if (!_isDead)
            Explode();
    }

    protected override void OnFrame() => Node.Get<Animator>().Set(Moving, IsUnderWay);

    private Routine AnimacionTocado()
    {
        var body = Node.Child(BodyChild).Get<SpriteView>();
        body.Color = FlashColor;
        Node.Child(TargetChild).GetOrNull<SoundSource>()?.Play();
        yield return Wait.Seconds(FlashSeconds);
        body.Color = Color.White;
    }

    private void Explode()
    {
        _isDead = true;
        Node.GetOrNull<SoundSource>()?.Play();
        Node.Child(BodyChild).Active = Node.Child(TargetChild).Active = Node.Child(HurtBoxChild).Active = false;
        ParticleEmitter.PlayAll(Node.Child(BurstChild));
        Node.Get<Animator>().Play(explosionState);
        if (tieneMoneda)
            Scene.Add(_moneda().At(Node.Position));

        // The pistol aims at whatever stands among the enemies.
        Node.SetParent(null);
    }
}
