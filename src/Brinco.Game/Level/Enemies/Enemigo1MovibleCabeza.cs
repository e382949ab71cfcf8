namespace Brinco.Game.Level.Enemies;

/// <summary>The head that the hero stomps on.</summary>
public sealed class Enemigo1MovibleCabeza : HitChild
{
    protected override void OnContactBegin(Contact contact) => HitIf(contact.Is(Tags.Player));
}
