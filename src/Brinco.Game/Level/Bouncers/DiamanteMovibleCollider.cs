namespace Brinco.Game.Level.Bouncers;

/// <summary>The diamond's trigger, which only the sword sets off.</summary>
public sealed class DiamanteMovibleCollider : HitChild
{
    protected override void OnTriggerEnter(Collider other) => HitIf(other.Tag == Tags.PlayerEspada);
}
