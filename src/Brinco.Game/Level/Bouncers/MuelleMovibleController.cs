namespace Brinco.Game.Level.Bouncers;

/// <summary>A spring that throws the hero high.</summary>
public sealed class MuelleMovibleController : Bouncer
{
    protected override void React()
    {
        Animator.Play("muelle_impulso");
        Hero.SaltoRebotarMuelle();
    }
}
