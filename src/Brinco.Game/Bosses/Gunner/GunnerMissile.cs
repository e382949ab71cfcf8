using Brinco.Game.Player;

namespace Brinco.Game.Bosses.Gunner;

/// <summary>Something that the gunner sends at the hero. It kills at a touch, and does not outlast the fight.</summary>
public abstract class GunnerMissile : Component
{
    public const int PuffChild = 1;

    protected PlayerController Hero { get; private set; } = null!;

    protected virtual bool IsSpent => Hero.DevuelveMuerto() || Hero.HasWon;

    protected override void OnStart() => Hero = Scene.Require<PlayerController>();

    protected sealed override void OnStep()
    {
        if (IsSpent)
            Burst();
        else
            Fly();
    }

    protected abstract void Fly();

    protected void Strike()
    {
        Burst();
        Hero.AsignarMuerto();
    }

    protected void Burst()
    {
        var puff = Node.Child(PuffChild);
        puff.SetParent(null);
        ParticleEmitter.PlayAll(puff);
        Node.Destroy();
    }
}
