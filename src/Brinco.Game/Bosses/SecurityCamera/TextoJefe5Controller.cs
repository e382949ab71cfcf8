using Brinco.Game.Core;

namespace Brinco.Game.Bosses.SecurityCamera;

/// <summary>Writes the caption that announces the security protocol.</summary>
public sealed class TextoJefe5Controller : Component
{
    public const int TextChild = 0;

    protected override void OnStart() => Node.Child(TextChild).Get<Label>().Text = LocalizationGame.textoSeguridadJefe5;
}
