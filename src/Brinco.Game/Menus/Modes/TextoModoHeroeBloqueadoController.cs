using Brinco.Game.Core;

namespace Brinco.Game.Menus.Modes;

/// <summary>Writes the note that says how the hero mode opens.</summary>
public sealed class TextoModoHeroeBloqueadoController : Component
{
    public const int TextChild = 0;

    protected override void OnCreate() => Node.Child(TextChild).Write(LocalizationGame.textoModoHeroeBloqueado);
}
