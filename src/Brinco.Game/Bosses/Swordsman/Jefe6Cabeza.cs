using Brinco.Game.Player;

namespace Brinco.Game.Bosses.Swordsman;

/// <summary>The swordsman's head, which only the sword hurts.</summary>
public sealed class Jefe6Cabeza : Component
{
    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Tag != Tags.PlayerEspada || Scene.Require<PlayerController>().DevuelveMuerto())
            return;
        var boss = Node.Parent!.Get<Jefe6Controller>();
        if (!boss.DevuelveTocado())
            boss.AsignarTocado();
    }
}
