namespace Brinco.Game.Player.Gems;

/// <summary>A gem that turns gravity over for a time, or back.</summary>
public sealed class ItemInvertirGravedadController : Gem
{
    /// <summary>In real seconds.</summary>
    public float tiempoGravedad = 5;

    protected override float TimeAway => tiempoGravedad + 1;

    protected override void Affect(PlayerController hero) => hero.InvertirGravedad(tiempoGravedad);
}
