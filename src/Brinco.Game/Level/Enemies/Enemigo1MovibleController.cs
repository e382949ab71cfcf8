namespace Brinco.Game.Level.Enemies;

/// <summary>The winged enemy that the hero stomps on.</summary>
public sealed class Enemigo1MovibleController : WingedEnemy
{
    protected override void BounceHero() => Hero.SaltoRebotar();
}
