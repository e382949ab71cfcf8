namespace Brinco.Game.Bosses.Swordsman;

/// <summary>The swordsman's head, which only the sword hurts.</summary>
public sealed class Jefe6Cabeza : BossHead
{
    protected override bool IsHurtBy(string tag) => tag == Tags.PlayerEspada;
}
