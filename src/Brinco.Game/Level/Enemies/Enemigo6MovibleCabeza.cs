namespace Brinco.Game.Level.Enemies;

/// <summary>The head that only the sword hurts.</summary>
public sealed class Enemigo6MovibleCabeza : HitChild
{
    protected override void OnTriggerEnter(Collider other) => HitIf(other.Tag == Tags.PlayerEspada);
}
