using Brinco.Game.Core;

namespace Brinco.Game.Menus.Options;

/// <summary>Writes the line over the maker's name in the credits.</summary>
public sealed class TextoDesarrolladorController : Component
{
    protected override void OnStart() => Node.Write(LocalizationGame.textoCreditos1);
}
