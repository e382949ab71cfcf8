using Brinco.Game.Core;

namespace Brinco.Game.Menus.LevelSelect;

/// <summary>Writes a world's caption and, if it has a second child, the hero mode's line.</summary>
public sealed class InfoMundoController : Component
{
    public const int WorldChild = 0;
    public const int HeroModeChild = 1;

    public int mundo;

    protected override void OnStart()
    {
        Node.Child(WorldChild).Write($"{LocalizationGame.textoWorld2} {mundo}");
        if (Node.ChildCount > HeroModeChild)
            Node.Child(HeroModeChild).Write(LocalizationGame.textoModoHeroe);
    }
}
