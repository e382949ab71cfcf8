/*
 * Moves the juggler by one of two flags in each physics step: running the way he faces, or heading
 * for x = 0 after a hit. Halt clears both, and reaching the middle starts RenaudarJefe, whose
 * Serve sets him running again.
 */
namespace Brinco.Game.Bosses.Juggler;

// His way along the wire.
public sealed partial class Jefe3Controller
{
    /// <summary>How near to x = 0 counts as the middle of the arena.</summary>
    private const float CenterReach = 0.1f;


    private Gait _gait = null!;
    private bool _empiezaACorrer;
    private bool _moviendoAlCentro;

    /// <summary>0 in the middle.</summary>
    private int WayToCenter => MathF.Abs(Node.Position.X) <= CenterReach ? 0 : -MathF.Sign(Node.Position.X);

    public bool DevuelveJefeGirado() => _gait.HasJustTurned;

    public void Girar()
    {
        GirarManual(-MathF.Sign(Node.LocalScale.X));
        _gait.NoteTurn();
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
            _gait.Drive(_parte, Node.LocalScale.X);
        }
        else if (_moviendoAlCentro && WayToCenter != 0)
        {
            // At x = 2 the way is -1, so the force pushes left; if he skids past the middle, it
            // turns round.
            _gait.Drive(_parte, WayToCenter);
        }
        else if (_moviendoAlCentro)
        {
            // Clears the flag first, so that RenaudarJefe starts once per arrival and not again in
            // the next step.
            Halt();
            Run(RenaudarJefe());
        }
    }

    private void Halt()
    {
        _empiezaACorrer = _moviendoAlCentro = false;
        _gait.Body.Velocity = Vector2.Zero;
    }

    private void HeadForCenter()
    {
        if (WayToCenter != 0)
            GirarManual(WayToCenter);
        _moviendoAlCentro = true;
    }
}
