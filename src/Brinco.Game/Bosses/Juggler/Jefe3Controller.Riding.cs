namespace Brinco.Game.Bosses.Juggler;

// His way along the wire.
public sealed partial class Jefe3Controller
{
    /// <summary>How near to x = 0 counts as the middle of the arena.</summary>
    private const float CenterReach = 0.1f;

    private const float TurnCooldown = 0.5f;

    public float maxSpeed1 = 3;
    public float speed1 = 25;
    public float maxSpeed2 = 6;
    public float speed2 = 50;
    public float maxSpeed3 = 9;
    public float speed3 = 75;

    private Body _body = null!;
    private bool _empiezaACorrer;
    private bool _moviendoAlCentro;
    private bool _jefeGirado;

    private Pace Pace => _parte switch
    {
        1 => new(maxSpeed1, speed1),
        2 => new(maxSpeed2, speed2),
        _ => new(maxSpeed3, speed3),
    };

    /// <summary>0 in the middle.</summary>
    private int WayToCenter => MathF.Abs(Node.Position.X) <= CenterReach ? 0 : -MathF.Sign(Node.Position.X);

    public bool DevuelveJefeGirado() => _jefeGirado;

    public void Girar()
    {
        GirarManual(-MathF.Sign(Node.LocalScale.X));
        Run(QuitarGirado());
    }

    /// <param name="direccion">1 to face right, -1 to face left.</param>
    public void GirarManual(int direccion) => Node.LocalScale = Node.LocalScale with { X = direccion };

    protected override void OnStep()
    {
        if (Hero.DevuelveMuerto())
        {
            Halt();
        }
        else if (_empiezaACorrer)
        {
            Pace.Drive(_body, Node.LocalScale.X);
        }
        else if (_moviendoAlCentro && WayToCenter != 0)
        {
            Pace.Drive(_body, WayToCenter);
        }
        else if (_moviendoAlCentro)
        {
            Halt();
            Run(RenaudarJefe());
        }
    }

    private void Halt()
    {
        _empiezaACorrer = _moviendoAlCentro = false;
        _body.Velocity = Vector2.Zero;
    }

    private void HeadForCenter()
    {
        if (WayToCenter != 0)
            GirarManual(WayToCenter);
        _moviendoAlCentro = true;
    }

    private Routine QuitarGirado()
    {
        _jefeGirado = true;
        yield return Wait.Seconds(TurnCooldown);
        _jefeGirado = false;
    }
}
