using Brinco.Game.Core;

namespace Brinco.Game.Menus.Options;

/// <summary>Writes the line over the credits' list of songs.</summary>
public sealed class TextoCreditosController : Component
{
    public const int TextChild = 0;

    protected override void OnStart() => Node.Child(TextChild).Write(LocalizationGame.textoCreditosMusica);
}
