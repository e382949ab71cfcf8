namespace Brinco.Game.Level.Bouncers;

/// <summary>The spring's pad, for the hero or his sword.</summary>
public sealed class MuelleMovibleCollider : HitChild
{
    protected override void OnContactBegin(Contact contact) =>
        HitIf(contact.Is(Tags.Player) || contact.Is(Tags.PlayerEspada));
}
