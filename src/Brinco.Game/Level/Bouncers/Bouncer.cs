namespace Brinco.Game.Level.Bouncers;

/// <summary>An element that throws the hero up and gives back his dash.</summary>
public abstract class Bouncer : Touchable
{
    public const int WaypointChild = 2;
    public const int BurstChild = 3;

    /// <summary>Whether the patrol waits for the first bounce.</summary>
    public bool esperarPrimerSalto;

    private Node _burst = null!;

    public override int WaypointIndex => WaypointChild;

    protected override bool WaitsForTouch => esperarPrimerSalto;

    /// <summary>Real seconds until it throws again.</summary>
    protected virtual float RearmSeconds => 0.25f;

    protected Animator Animator => Node.Get<Animator>();

    protected abstract void React();

    // What comes behind the waypoint is taken before that leaves.
    protected override void OnCreate() => _burst = Node.Child(BurstChild);

    protected sealed override void OnTouched()
    {
        Node.GetOrNull<SoundSource>()?.Play();
        React();
        ParticleEmitter.PlayAll(_burst);
        FinishBounce();
        RearmAfter(RearmSeconds);
    }
}
