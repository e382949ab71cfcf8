namespace Brinco.Game.Player;

/// <summary>What the hero's bullets hurt: a component on the parent of a part tagged "EnemigoDisparable".</summary>
public interface IShootable
{
    void QuitarVida(int valor);
}
