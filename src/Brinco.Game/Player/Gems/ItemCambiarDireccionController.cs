namespace Brinco.Game.Player.Gems;

/// <summary>A gem that turns the hero the way its holder faces.</summary>
public sealed class ItemCambiarDireccionController : Gem
{
    /// <summary>It also gives him back his dash.</summary>
    public bool reactivarDash;

    protected override float TimeAway => 6;

    protected override void Affect(PlayerController hero)
    {
        hero.CambiarDireccion(Holder.LocalScale.X);
        if (reactivarDash)
            hero.ReactivarDash(false);
    }
}
