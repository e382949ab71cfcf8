/*
 * Fills the help panel once at start, so a change of language shows only after the scene is loaded
 * again.
 */
using Brinco.Game.Core;

namespace Brinco.Game.Menus.Options;

/// <summary>Writes the three texts of the help panel.</summary>
public sealed class AyudaController : Component
{
    public const int TitleChild = 3;
    public const int WorldsChild = 4;
    public const int ExtraLevelChild = 5;

    protected override void OnStart()
    {
        // PanelChild counts from the parent of the opening button, so this component belongs on
        // that parent.
        var panel = Node.Child(PanelToggleButton.PanelChild);
        panel.Child(TitleChild).Write(LocalizationGame.textoAyuda1);
        panel.Child(WorldsChild).Write(LocalizationGame.textoAyuda2);
        panel.Child(ExtraLevelChild).Write(LocalizationGame.textoAyuda3);
    }
}
