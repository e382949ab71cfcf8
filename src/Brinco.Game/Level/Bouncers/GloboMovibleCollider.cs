namespace Brinco.Game.Level.Bouncers;

/// <summary>The balloon's skin, which the hero pops.</summary>
public sealed class GloboMovibleCollider : HitChild
{
    protected override void OnContactBegin(Contact contact) => HitIf(contact.Is(Tags.Player));
}
