/*
 * Passes the touch of a ball on to the juggler as a hit, after parking the current ball unless it
 * is already paused.
 */
namespace Brinco.Game.Bosses.Juggler;

/// <summary>The juggler's body, as his balls meet it.</summary>
public sealed class Jefe3Collider : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.Bola)
            return;
        var boss = Node.GetAbove<Jefe3Controller>()!;
        if (!boss.Ball.DevuelveBolaPausada())
            boss.Ball.BolaPausadaJefeTocado();
        boss.AsignarTocado();
    }
}
