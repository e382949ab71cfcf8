namespace Brinco.Game.Level.Bouncers;

/// <summary>The boat's spring, a little stronger than the others.</summary>
public sealed class MuelleBarcoController : Bouncer
{
    protected override void React()
    {
        Animator.Play("muelle_impulso");
        Hero.SaltoRebotarMuelleBarco();
    }
}
