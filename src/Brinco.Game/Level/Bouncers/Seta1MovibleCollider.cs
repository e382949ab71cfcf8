namespace Brinco.Game.Level.Bouncers;

/// <summary>The mushroom's cap, which the hero lands on.</summary>
public sealed class Seta1MovibleCollider : HitChild
{
    protected override void OnContactBegin(Contact contact) => HitIf(contact.Is(Tags.Player));
}
