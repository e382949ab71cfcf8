namespace Brinco.Game.Player.Gems;

/// <summary>A gem that allows the hero one more dash in his flight.</summary>
public sealed class ItemReactivarDashController : Gem
{
    protected override float TimeAway => 3;

    protected override void Affect(PlayerController hero) => hero.ReactivarDash(false);
}
