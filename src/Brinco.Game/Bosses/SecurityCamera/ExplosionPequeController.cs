namespace Brinco.Game.Bosses.SecurityCamera;

/// <summary>One of the blasts in which the camera goes.</summary>
public sealed class ExplosionPequeController : Component
{
    public const string Exploding = "ExplosionPeque_explosion";

    public void IniciarExplosion() => Node.Get<Animator>().Play(Exploding);
}
