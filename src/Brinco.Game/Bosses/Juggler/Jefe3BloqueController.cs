namespace Brinco.Game.Bosses.Juggler;

/// <summary>Feels for the wall ahead of the juggler, and turns him.</summary>
public sealed class Jefe3BloqueController : Component
{
    private Jefe3Controller _jefe = null!;

    protected override void OnStart() => _jefe = Node.GetAbove<Jefe3Controller>()!;

    protected override void OnTriggerStay(Collider other)
    {
        if (other.Tag == Tags.GroundSaltarPared && !_jefe.DevuelveJefeGirado())
            _jefe.Girar();
    }
}
