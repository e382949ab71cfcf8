/*
 * Carries one bullet from launch to removal. The shooter sets its direction and force and then
 * clears balaPausada, which starts true and holds the bullet still until then. From there OnStep
 * calls Fly, which pushes once and later starts Fade. A hit, the end of the fade or the hero's
 * death destroys the node.
 */
namespace Brinco.Game.Player.Pistol;

/// <summary>The hero's bullet: it hurts what can be shot, stops at walls and fades past its range.</summary>
public sealed class BalaDisparoPersonaje5 : Component
{
    public const int SpriteChild = 0;
    public const int ImpactChild = 1;
    public const int TrailChild = 2;
    private const float DistanciaMaxima = 7;

    public float direccion = -1;

    // A force for one step, so the speed follows from the body's mass.
    public float velocidadX = 5;
    public float velocidadY;
    public bool balaIniciada;
    public bool balaPausada = true;

    private PlayerController _player = null!;
    private float _startPosX;
    private bool _desaparecerBala;

    public void AsignarDireccionBala(float valor) => direccion = valor;

    public void AsignarVelocidadBala(float vX, float vY) => (velocidadX, velocidadY) = (vX, vY);

    public void AsignarBalaPausada(bool valor) => balaPausada = valor;

    public float DevuelveDireccionBala() => direccion;

    public bool DevuelveBalaPausada() => balaPausada;

    protected override void OnStart()
    {
        _player = Scene.Require<PlayerController>();
        _startPosX = Node.Position.X;
    }

    protected override void OnStep()
    {
        if (!balaPausada)
            Fly();
        if (_player.DevuelveMuerto())
            Node.Destroy();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (Tags.EnemigoDisparable or Tags.GroundSaltarPared or Tags.Pinchos))
            return;
        balaPausada = true;
        // Walls and spikes only stop the bullet. A target without a parent, or whose parent has no
        // IShootable, takes no damage, yet the bullet is still spent.
        if (other.Tag == Tags.EnemigoDisparable)
            other.Node.Parent?.GetOrNull<IShootable>()?.QuitarVida(1);
        // Detached before the bullet is destroyed, so that the burst can play on without it.
        var impact = Node.Child(ImpactChild);
        impact.SetParent(null);
        impact.Get<ParticleEmitter>().Play();
        Node.Destroy();
    }

    private void Fly()
    {
        // Pushed on the first unpaused step only; a force on each step would keep speeding it up.
        if (!balaIniciada)
            Node.Get<Body>().AddForce(new Vector2(velocidadX * direccion, velocidadY));
        balaIniciada = true;
        // The sign makes distance along the flight positive: from X 3 with direccion -1, reaching
        // -4 gives -7 * -1 = 7 and starts the fade. _desaparecerBala keeps later steps from
        // starting another.
        if (!_desaparecerBala && (Node.Position.X - _startPosX) * MathF.Sign(direccion) >= DistanciaMaxima)
            Run(Fade());
    }

    private Routine Fade()
    {
        _desaparecerBala = true;
        var sprite = Node.Child(SpriteChild).Get<SpriteView>();
        var trail = Node.Child(TrailChild).Get<Trail>();
        // The sprite's alpha decides the end; the trail loses twice as much per pass and is gone
        // about halfway.
        while (sprite.Alpha > 0)
        {
            sprite.Alpha = MathF.Max(0, sprite.Alpha - 0.1f);
            trail.Alpha = MathF.Max(0, trail.Alpha - 0.2f);
            yield return Wait.Seconds(0.01f);
        }
        balaPausada = true;
        Node.Destroy();
    }
}
