namespace Brinco.Game.Level.Bouncers;

/// <summary>The boat spring's pad, for the hero or his sword.</summary>
public sealed class MuelleBarcoCollider : HitChild
{
    protected override void OnContactBegin(Contact contact) =>
        HitIf(contact.Is(Tags.Player) || contact.Is(Tags.PlayerEspada));
}
