using Brinco.Game.Player.Sensors;

namespace Brinco.Game.Level.Bouncers;

/// <summary>A diamond that the hero bounces off with his sword.</summary>
public sealed class DiamanteMovibleController : Bouncer
{
    protected override void React()
    {
        Animator.Play("Diamante_contacto");
        Hero.SaltoRebotarEspada();
        Find<CheckEspadaRebotar>()?.ContactoEspadaRebotar();
    }
}
