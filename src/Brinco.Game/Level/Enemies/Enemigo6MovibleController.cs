using Brinco.Game.Player.Sensors;

namespace Brinco.Game.Level.Enemies;

/// <summary>The armoured winged enemy, which only the sword hurts.</summary>
public sealed class Enemigo6MovibleController : WingedEnemy
{
    protected override void BounceHero()
    {
        Hero.SaltoRebotarEspada();
        Find<CheckEspadaRebotar>()?.ContactoEspadaRebotar();
    }
}
