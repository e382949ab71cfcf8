using Brinco.Game.Player;

namespace Brinco.Game.Bosses;

/// <summary>A boss's body that runs from wall to wall, faster with every stomp on its head.</summary>
/// <remarks>It has no solid and no weight: a trigger on its own object feels ahead for walls and the hero.</remarks>
public class Charger : Gait, IStompable
{
    /// <summary>The animator's flag for the fight.</summary>
    public const string Attacking = "Atacando";

    /// <summary>The animator's number for the horizontal speed in the direction it faces; negative in a skid.</summary>
    public const string Speed = "Velocidad";

    /// <summary>All that is drawn of it, with the animator.</summary>
    public const int FigureChild = 0;

    public const int SmokeChild = 4;

    // Children 1 to 3 are what hurts; a stomp switches them off until it is back on its feet.
    public const int FirstArmedChild = 1;
    public const int LastArmedChild = 3;
    public const int HitBurstChild = 5;
    public const int ShadowChild = 6;

    public SoundClip? clipTocado;
    public SoundClip? clipMuerto;

    /// <summary>The skid at a wall.</summary>
    public SoundClip? clipGiro;

    private PlayerController _player = null!;
    private Animator _anim = null!;
    private Stomps _stomps = null!;
    private RoutineHandle? _recovery;
    private bool _empiezaACorrer;

    /// <summary>For each life, in the order of the fight: the real seconds for which it cannot turn again.</summary>
    public float[] TurnCooldowns { get; set; } = [0.5f, 0.5f, 0.5f];

    /// <summary>Called within the last stomp.</summary>
    public Action? Beaten { get; set; }

    public int Lives => _stomps.Lives;

    private int StompsTaken => TurnCooldowns.Length - Lives;

    private float Facing => Node.LocalScale.X;

    public void IniciarJefe()
    {
        _empiezaACorrer = true;
        _anim.Set(Attacking, true);
    }

    public bool DevuelveTocado() => _stomps.IsDazed;

    public void AsignarTocado()
    {
        Halt();
        Arm(false);

        // A stomp within the recovery of the last one starts it over, and the last stomp ends it for good.
        _recovery?.Stop();
        if (_stomps.Take(clipTocado, clipMuerto))
        {
            ParticleEmitter.PlayAll(Node.Child(HitBurstChild));
            _recovery = Run(QuitarTocado());
            return;
        }

        ParticleEmitter.PlayAll(Node.Child(SmokeChild));
        Show(false);
        Beaten?.Invoke();
    }

    protected override void OnStart()
    {
        _player = Scene.Require<PlayerController>();
        _anim = Node.Child(FigureChild).Get<Animator>();
        _stomps = new Stomps(TurnCooldowns.Length, _player, _anim, Node.Get<SoundSource>());
    }

    protected override void OnStep()
    {
        if (_player.DevuelveMuerto())
        {
            Halt();
            _anim.Set(Attacking, false);
        }

        if (_empiezaACorrer)
            Drive(stage: StompsTaken + 1, Facing);
        _anim.Set(Speed, Body.Velocity.X * MathF.Sign(Facing));
    }

    // Once it has run into the hero, it stands until a stomp and its recovery, even if he lives.
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag == Tags.Player && Lives > 0)
            Halt();
    }

    // A wall that is still there after the cooldown turns it too, so that it can never be left pushing against one.
    protected override void OnTriggerStay(Collider other)
    {
        var isAhead = (other.Node.Position.X - Node.Position.X) * Facing > 0;
        if (other.Tag != Tags.GroundSaltarPared || HasJustTurned || !isAhead)
            return;
        Node.LocalScale = Node.LocalScale with { X = -Facing };
        Node.Get<SoundSource>().Play(clipGiro, 0.3f, pitch: 1);
        NoteTurn(TurnCooldowns[Math.Min(StompsTaken, TurnCooldowns.Length - 1)]);
    }

    protected void Show(bool shown)
    {
        Node.Child(FigureChild).Opacity = shown ? 1 : 0;
        Node.Child(ShadowChild).Active = shown;
    }

    private void Halt()
    {
        _empiezaACorrer = false;
        Freeze();
    }

    private void Arm(bool armed)
    {
        for (var i = FirstArmedChild; i <= LastArmedChild; i++)
            Node.Child(i).Active = armed;
    }

    private Routine QuitarTocado()
    {
        yield return Wait.For(_stomps.Recover());
        Arm(true);
        Body.IsKinematic = false;
        _empiezaACorrer = true;
    }
}
