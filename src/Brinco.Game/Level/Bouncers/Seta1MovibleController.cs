namespace Brinco.Game.Level.Bouncers;

/// <summary>A mushroom that throws the hero high.</summary>
public sealed class Seta1MovibleController : Bouncer
{
    protected override void React()
    {
        Animator.Play("seta1_impulso");
        Hero.SaltoRebotarSeta();
    }
}
