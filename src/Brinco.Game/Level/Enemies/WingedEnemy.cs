namespace Brinco.Game.Level.Enemies;

/// <summary>A flying enemy that loses a life each time the hero bounces off its head.</summary>
public abstract class WingedEnemy : Touchable
{
    public const int LeftWingChild = 0;
    public const int RightWingChild = 1;
    public const int HurtBoxChild = 2;
    public const int HeadChild = 3;
    public const int BarbsChild = 4;
    public const int BurstChild = 5;
    public const int WaypointChild = 6;
    public const int BodyChild = 7;
    private const float RearmSeconds = 0.2f;

    public int vidas = 1;

    /// <summary>Whether it turns to face the way it flies.</summary>
    public bool girar;

    private Node _body = null!;
    private bool _isDead;

    public override int WaypointIndex => WaypointChild;

    protected override bool MayMove => !_isDead && !Hero.DevuelveMuerto();

    protected override bool FacesItsWay => girar;

    public bool DevuelveMuerto() => _isDead;

    protected abstract void BounceHero();

    // The body comes behind the waypoint, so it is taken before that leaves.
    protected override void OnCreate() => _body = Node.Child(BodyChild);

    protected sealed override void OnTouched()
    {
        vidas--;
        Node.Get<Animator>().Enabled = false;
        Node.GetOrNull<SoundSource>()?.Play();
        BounceHero();
        FinishBounce();
        Arm(false);
        if (vidas > 0)
            RearmAfter(RearmSeconds);
        else
            Die();
    }

    protected override void OnRearm() => Arm(true);

    private void Arm(bool armed) =>
        Node.Child(HurtBoxChild).Active = Node.Child(HeadChild).Active = Node.Child(BarbsChild).Active = armed;

    private void Die()
    {
        _isDead = true;
        ParticleEmitter.PlayAll(Node.Child(BurstChild));
        _body.Opacity = Node.Child(LeftWingChild).Opacity = Node.Child(RightWingChild).Opacity = 0;
    }
}
